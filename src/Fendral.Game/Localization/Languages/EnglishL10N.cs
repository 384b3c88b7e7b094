/*
 * Holds the English interface captions behind ILocalizedUI. The class is not sealed because
 * EnglishGameL10N derives from it and adds the game's own texts, so a caption changed here changes
 * there too. The properties aren't virtual, so a derived class can hide them but not override
 * them. Nothing is stored, and they can be read in any order.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in English.</summary>
public class EnglishL10N : ILocalizedUI
{
    /// <summary>
    /// Custom leaves labels in the fonts that their screens gave them, and EnglishGameL10N inherits
    /// this answer.
    /// </summary>
    public string Fonts => FontChoice.Custom;
    public string Loading => "LOADING";
    /// <summary>
    /// Only the word, with no placeholder, so a screen that shows a level's number has to add it.
    /// </summary>
    public string Level => "LEVEL";
    public string Score => "SCORE";
    public string Skip => "SKIP";
    public string Settings => "SETTINGS";
    public string Sound => "SOUND";
    public string Vibration => "VIBRATION";
    public string Get => "GET";
    public string Next => "NEXT";
    public string Complete => "COMPLETE";
    public string ComingSoon => "Coming soon";
    public string NotNow => "NOT NOW";
    public string RateUs => "RATE US";
    public string WantToExitQ => "DO YOU WANT TO EXIT?";
    public string LevelCompleted => "LEVEL COMPLETED";
    public string LevelFailed => "LEVEL FAILED";
    public string TapToContinue => "TAP TO CONTINUE";
    public string Shop => "SHOP";
    /// <summary>
    /// The space after the line break is part of the text, so the second line starts with it.
    /// </summary>
    public string LoveThisGameQ => "DO YOU LOVE OUR GAME?\n Please rate us!";
    public string MoreInformation => "MORE INFO";
    public string Yes => "YES";
    public string No => "NO";
    public string RestartQ => "RESTART?";
    public string NoThanks => "NO THANKS";
    public string Pause => "PAUSE";
    public string MainMenu => "MAIN MENU";
    public string Play => "PLAY";
    public string ThanksForInstalling => "Thanks for installing!";

    public string GDPR_1 =>
        "Here at BRAMWELD LTD we respect and value your privacy and data security and we would like to get your " +
        "consent on processing your game data to show you only relevant ads. You can check in detail how we use " +
        "your data by pressing \"more information\"";

    public string GDPR_2 =>
        "I agree to the terms of BRAMWELD LTD and their partners, and I confirm that I am at least 16 years old or " +
        "I have my guardians permission";

    public string DataProtection => "Data protection";

    /// <summary>
    /// The pieces join with nothing between them, so each one but the last ends in its own space.
    /// The tags nest, with the color opened before the link and closed after it. A rewording may
    /// change the words inside the link, but the id stays id_1.
    /// </summary>
    public string AcceptTerms =>
        "Your privacy is our concern. We intend to provide transparency and ensure user privacy. Please learn more " +
        "about how we process the data that can be obtained about you or your device. By continuing you confirm " +
        "that you are over 16 years old and you confirm that you acknowledge and accept our " +
        "<#0059FF><link=\"id_1\">Privacy Policy</link></color>";

    public string Accept => "ACCEPT";
    public string Welcome => "WELCOME";
    public string ChestRoom => "CHEST ROOM";
    public string SpecialPrize => "SPECIAL PRIZE";
    /// <summary>
    /// The 3 is written into the caption and not filled in by WithCount, so another number means an
    /// edit in each language class.
    /// </summary>
    public string GetThreeKey => "GET +3";
    public string UnlockRandom => "UNLOCK RANDOM";
    public string FreeGift => "FREE\nGIFT";
    public string Open => "OPEN";
    public string PickUp => "PICK UP";
    public string Continue => "CONTINUE";
    public string PrivacyNotice => "PRIVACY NOTICE";
    public string DailyMissions => "MISSIONS";
    public string CompleteDailyMissionsToGetItems => "COMPLETE DAILY MISSIONS TO GET THESE ITEMS";
    public string DailyBonus => "DAILY BONUS";
    public string Day => "DAY";
    public string YourReward => "YOUR REWARD";
    public string Claim => "CLAIM";
    public string SomethingWrong => "SOMETHING WENT WRONG! PLEASE TRY AGAIN";
    public string PrivacyPolicy => "PRIVACY POLICY";
    public string TapToStart => "TAP TO START";
    public string Restart => "RESTART";
    public string Terms => "TERMS OF SERVICE";
    public string NextDay => "NEXT DAY";
    public string Reset => "RESET";
}
