namespace Fendral.Game.Localization;

/// <summary>The captions of the interface in one language. They are shown as they stand, case included.</summary>
public interface ILocalizedUI
{
    /// <summary>Not a text: the <see cref="FontChoice"/> of the language.</summary>
    string Fonts { get; }

    string Loading { get; }
    string Level { get; }
    string Score { get; }
    string Skip { get; }
    string Settings { get; }
    string Sound { get; }
    string Vibration { get; }
    string Get { get; }
    string Next { get; }
    string Complete { get; }
    string ComingSoon { get; }
    string NotNow { get; }
    string RateUs { get; }
    string WantToExitQ { get; }
    string LevelCompleted { get; }
    string LevelFailed { get; }
    string TapToContinue { get; }
    string Shop { get; }
    string LoveThisGameQ { get; }
    string MoreInformation { get; }
    string Yes { get; }
    string No { get; }
    string RestartQ { get; }
    string NoThanks { get; }
    string Pause { get; }
    string MainMenu { get; }
    string Play { get; }
    string ThanksForInstalling { get; }
    string GDPR_1 { get; }
    string GDPR_2 { get; }
    string DataProtection { get; }

    /// <summary>Rich text that ends in the link "id_1" to the privacy policy.</summary>
    string AcceptTerms { get; }

    string Accept { get; }
    string Welcome { get; }
    string ChestRoom { get; }
    string SpecialPrize { get; }
    string GetThreeKey { get; }
    string UnlockRandom { get; }
    string FreeGift { get; }
    string Open { get; }
    string PickUp { get; }
    string Continue { get; }
    string PrivacyNotice { get; }
    string DailyMissions { get; }
    string CompleteDailyMissionsToGetItems { get; }
    string DailyBonus { get; }
    string Day { get; }
    string YourReward { get; }
    string Claim { get; }
    string SomethingWrong { get; }
    string PrivacyPolicy { get; }
    string TapToStart { get; }
    string Restart { get; }
    string Terms { get; }
    string NextDay { get; }
    string Reset { get; }
}
