/*
 * Answers the captions of ILocalizedUI in French, as constants with no state behind them. The
 * texts address the player as vous throughout, and a new caption should keep to that. The class is
 * sealed and covers the interface only, so a French ILocalizedGame can't be derived from it while
 * it stays sealed, as EnglishGameL10N is from EnglishL10N.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in French.</summary>
public sealed class FrenchL10N : ILocalizedUI
{
    /// <summary>
    /// Labels keep their screens' fonts under Custom, so those fonts have to draw the accented
    /// capitals used here, such as the É in RÉGLAGES.
    /// </summary>
    public string Fonts => FontChoice.Custom;
    public string Loading => "CHARGEMENT";
    public string Level => "NIVEAU";
    public string Score => "SCORE";
    public string Skip => "PASSER";
    public string Settings => "RÉGLAGES";
    public string Sound => "SON";
    public string Vibration => "VIBRATION";
    public string Get => "OBTENIR";
    public string Next => "SUIVANT";
    public string Complete => "TERMINÉ";
    public string ComingSoon => "Bientôt disponible";
    public string NotNow => "PLUS TARD";
    public string RateUs => "NOTEZ-NOUS";
    /// <summary>
    /// French puts a space before a question or exclamation mark, and the captions here keep to it.
    /// </summary>
    public string WantToExitQ => "VOULEZ-VOUS QUITTER ?";
    public string LevelCompleted => "NIVEAU RÉUSSI";
    public string LevelFailed => "NIVEAU ÉCHOUÉ";
    public string TapToContinue => "TOUCHEZ POUR CONTINUER";
    public string Shop => "BOUTIQUE";
    public string LoveThisGameQ => "VOUS AIMEZ NOTRE JEU ?\n Donnez-nous une note !";
    public string MoreInformation => "EN SAVOIR PLUS";
    public string Yes => "OUI";
    public string No => "NON";
    public string RestartQ => "RECOMMENCER ?";
    public string NoThanks => "NON MERCI";
    public string Pause => "PAUSE";
    public string MainMenu => "MENU PRINCIPAL";
    public string Play => "JOUER";
    public string ThanksForInstalling => "Merci d'avoir installé le jeu !";

    /// <summary>
    /// The words between the guillemets are those of MoreInformation in lower case, the caption
    /// that the player is told to touch. Reword both together, or the text points to a button with
    /// another name.
    /// </summary>
    public string GDPR_1 =>
        "Chez BRAMWELD LTD, nous respectons votre vie privée et la sécurité de vos données. Nous vous demandons " +
        "votre accord pour traiter vos données de jeu afin de ne vous montrer que des publicités pertinentes. " +
        "Touchez « en savoir plus » pour voir comment nous les utilisons";

    public string GDPR_2 =>
        "J'accepte les conditions de BRAMWELD LTD et de ses partenaires, et je confirme avoir au moins 16 ans ou " +
        "l'autorisation de mon représentant légal";

    public string DataProtection => "Protection des données";

    /// <summary>
    /// Touching only the translated words is enough when this changes: the link has to stay last
    /// and keep the id id_1, because ILocalizedUI describes the text as ending in that link.
    /// </summary>
    public string AcceptTerms =>
        "Votre vie privée nous tient à cœur et nous voulons être transparents. Découvrez comment nous traitons les " +
        "données qui vous concernent, vous ou votre appareil. En continuant, vous confirmez avoir plus de 16 ans " +
        "et accepter notre <#0059FF><link=\"id_1\">Politique de confidentialité</link></color>";

    public string Accept => "ACCEPTER";
    public string Welcome => "BIENVENUE";
    public string ChestRoom => "SALLE DES COFFRES";
    public string SpecialPrize => "PRIX SPÉCIAL";
    public string GetThreeKey => "OBTENIR +3";
    public string UnlockRandom => "DÉBLOQUER AU HASARD";
    public string FreeGift => "CADEAU\nGRATUIT";
    public string Open => "OUVRIR";
    public string PickUp => "RAMASSER";
    public string Continue => "CONTINUER";
    public string PrivacyNotice => "AVIS DE CONFIDENTIALITÉ";
    public string DailyMissions => "MISSIONS";
    public string CompleteDailyMissionsToGetItems => "TERMINEZ LES MISSIONS DU JOUR POUR OBTENIR CES OBJETS";
    public string DailyBonus => "BONUS QUOTIDIEN";
    public string Day => "JOUR";
    public string YourReward => "VOTRE RÉCOMPENSE";
    public string Claim => "RÉCUPÉRER";
    public string SomethingWrong => "UNE ERREUR EST SURVENUE ! VEUILLEZ RÉESSAYER";
    /// <summary>
    /// The same name, in mixed case, is the visible link in AcceptTerms, so a change of wording
    /// belongs in both places.
    /// </summary>
    public string PrivacyPolicy => "POLITIQUE DE CONFIDENTIALITÉ";
    public string TapToStart => "TOUCHEZ POUR COMMENCER";
    public string Restart => "RECOMMENCER";
    public string Terms => "CONDITIONS D'UTILISATION";
    public string NextDay => "JOUR SUIVANT";
    public string Reset => "RÉINITIALISER";
}
