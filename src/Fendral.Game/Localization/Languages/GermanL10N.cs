/*
 * Answers the captions of ILocalizedUI in German, as constants that can be read in any order. The
 * texts address the player with the informal du, and a new caption should do the same. Captions
 * are shown as typed, so the capitals are written out here and not made by the screens. Like the
 * French and Chinese classes, it is sealed and has no texts of the game itself.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in German.</summary>
public sealed class GermanL10N : ILocalizedUI
{
    /// <summary>
    /// With Custom the main canvas doesn't switch to the default font, so the screens' own fonts
    /// have to draw umlauts such as the Ä in LÄDT.
    /// </summary>
    public string Fonts => FontChoice.Custom;
    public string Loading => "LÄDT";
    public string Level => "LEVEL";
    public string Score => "PUNKTE";
    public string Skip => "ÜBERSPRINGEN";
    public string Settings => "EINSTELLUNGEN";
    public string Sound => "TON";
    public string Vibration => "VIBRATION";
    public string Get => "HOLEN";
    public string Next => "WEITER";
    public string Complete => "FERTIG";
    public string ComingSoon => "Demnächst";
    public string NotNow => "NICHT JETZT";
    public string RateUs => "BEWERTEN";
    public string WantToExitQ => "MÖCHTEST DU DAS SPIEL BEENDEN?";
    public string LevelCompleted => "LEVEL GESCHAFFT";
    public string LevelFailed => "LEVEL VERLOREN";
    public string TapToContinue => "ZUM FORTFAHREN TIPPEN";
    public string Shop => "SHOP";
    public string LoveThisGameQ => "GEFÄLLT DIR UNSER SPIEL?\n Bitte bewerte uns!";
    public string MoreInformation => "MEHR INFOS";
    public string Yes => "JA";
    public string No => "NEIN";
    public string RestartQ => "NEU STARTEN?";
    public string NoThanks => "NEIN, DANKE";
    public string Pause => "PAUSE";
    public string MainMenu => "HAUPTMENÜ";
    public string Play => "SPIELEN";
    public string ThanksForInstalling => "Danke fürs Installieren!";

    /// <summary>
    /// The quoted „Mehr Infos“ is the caption of MoreInformation in mixed case, so the two have to
    /// change together.
    /// </summary>
    public string GDPR_1 =>
        "Wir bei BRAMWELD LTD achten deine Privatsphäre und die Sicherheit deiner Daten. Wir bitten um deine " +
        "Einwilligung, deine Spieldaten zu verarbeiten, um dir nur passende Werbung zu zeigen. Unter „Mehr Infos“ " +
        "erfährst du genau, wie wir deine Daten nutzen";

    public string GDPR_2 =>
        "Ich stimme den Bedingungen von BRAMWELD LTD und ihren Partnern zu und bestätige, dass ich mindestens 16 " +
        "Jahre alt bin oder die Erlaubnis meiner Erziehungsberechtigten habe";

    public string DataProtection => "Datenschutz";

    /// <summary>
    /// The word unsere before the link agrees with the feminine noun inside it, so another noun
    /// there may need another ending outside the tags. The id id_1 is not a text and stays as it
    /// is.
    /// </summary>
    public string AcceptTerms =>
        "Deine Privatsphäre ist uns wichtig, und wir wollen transparent sein. Bitte lies nach, wie wir Daten über " +
        "dich oder dein Gerät verarbeiten. Wenn du fortfährst, bestätigst du, dass du älter als 16 Jahre bist, und " +
        "akzeptierst unsere <#0059FF><link=\"id_1\">Datenschutzerklärung</link></color>";

    public string Accept => "AKZEPTIEREN";
    public string Welcome => "WILLKOMMEN";
    public string ChestRoom => "SCHATZKAMMER";
    public string SpecialPrize => "SONDERPREIS";
    public string GetThreeKey => "+3 HOLEN";
    public string UnlockRandom => "ZUFÄLLIG FREISCHALTEN";
    /// <summary>
    /// The hyphen belongs to the word, which is one compound split over two lines: GRATIS-GESCHENK.
    /// If the line break goes, the hyphen can stay.
    /// </summary>
    public string FreeGift => "GRATIS-\nGESCHENK";
    public string Open => "ÖFFNEN";
    public string PickUp => "ABHOLEN";
    public string Continue => "FORTFAHREN";
    public string PrivacyNotice => "DATENSCHUTZHINWEIS";
    public string DailyMissions => "MISSIONEN";
    public string CompleteDailyMissionsToGetItems => "ERFÜLLE TÄGLICHE MISSIONEN, UM DIESE DINGE ZU ERHALTEN";
    public string DailyBonus => "TAGESBONUS";
    public string Day => "TAG";
    public string YourReward => "DEINE BELOHNUNG";
    public string Claim => "EINLÖSEN";
    public string SomethingWrong => "ETWAS IST SCHIEFGELAUFEN! BITTE VERSUCHE ES ERNEUT";
    /// <summary>
    /// This is the policy that AcceptTerms links to, under the same noun, while PrivacyNotice uses
    /// a different one, DATENSCHUTZHINWEIS. Keep the two apart when rewording.
    /// </summary>
    public string PrivacyPolicy => "DATENSCHUTZERKLÄRUNG";
    public string TapToStart => "ZUM STARTEN TIPPEN";
    public string Restart => "NEUSTART";
    public string Terms => "NUTZUNGSBEDINGUNGEN";
    public string NextDay => "NÄCHSTER TAG";
    public string Reset => "ZURÜCKSETZEN";
}
