/*
 * Supplies the Italian wording for menus, prompts, rewards and consent screens through
 * ILocalizedUI. Nothing is computed or stored: a property returns a fixed text or, for the font, a
 * FontChoice value, so there is no set-up and no order of calls. A member added to the interface
 * without a default body must be added here too, or the class does not compile. The player is
 * addressed informally, with tu, and new texts should keep to that.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in Italian.</summary>
public sealed class ItalianL10N : ILocalizedUI
{
    /// <summary>
    /// SimpleLocalization.Start puts the default font on the plain labels only when this equals
    /// FontChoice.Default. With Custom that step is passed over and the labels keep the fonts they
    /// have.
    /// </summary>
    public string Fonts => FontChoice.Custom;
    public string Loading => "CARICAMENTO";
    public string Level => "LIVELLO";
    public string Score => "PUNTEGGIO";
    public string Skip => "SALTA";
    public string Settings => "IMPOSTAZIONI";
    public string Sound => "AUDIO";
    public string Vibration => "VIBRAZIONE";
    public string Get => "OTTIENI";
    public string Next => "AVANTI";
    public string Complete => "COMPLETATO";
    public string ComingSoon => "In arrivo";
    public string NotNow => "NON ORA";
    public string RateUs => "VALUTACI";
    public string WantToExitQ => "VUOI USCIRE?";
    public string LevelCompleted => "LIVELLO COMPLETATO";
    public string LevelFailed => "LIVELLO FALLITO";
    public string TapToContinue => "TOCCA PER CONTINUARE";
    public string Shop => "NEGOZIO";
    public string LoveThisGameQ => "TI PIACE IL NOSTRO GIOCO?\n Lasciaci un voto!";
    public string MoreInformation => "ALTRE INFO";
    /// <summary>
    /// The accent belongs to the word: SI without it is a pronoun and does not mean yes.
    /// </summary>
    public string Yes => "SÌ";
    public string No => "NO";
    public string RestartQ => "RICOMINCIARE?";
    public string NoThanks => "NO, GRAZIE";
    public string Pause => "PAUSA";
    public string MainMenu => "MENU PRINCIPALE";
    public string Play => "GIOCA";
    public string ThanksForInstalling => "Grazie per aver installato il gioco!";

    /// <summary>
    /// «altre info» quotes the caption in MoreInformation, so a new caption there has to be
    /// repeated here. The space at the end of a piece keeps the joined words apart.
    /// </summary>
    public string GDPR_1 =>
        "Noi di BRAMWELD LTD rispettiamo la tua privacy e la sicurezza dei tuoi dati, e ti chiediamo il consenso a " +
        "trattare i tuoi dati di gioco per mostrarti solo annunci pertinenti. Premi «altre info» per sapere nel " +
        "dettaglio come li usiamo";

    public string GDPR_2 =>
        "Accetto le condizioni di BRAMWELD LTD e dei suoi partner e confermo di avere almeno 16 anni o il permesso " +
        "del mio tutore";

    public string DataProtection => "Protezione dei dati";

    /// <summary>
    /// The link tag sits inside the colour tag and closes first. Keep id_1 when translating, since
    /// it identifies the link, while the words between the tags are free to change.
    /// </summary>
    public string AcceptTerms =>
        "La tua privacy ci sta a cuore e vogliamo essere trasparenti. Scopri come trattiamo i dati che riguardano " +
        "te o il tuo dispositivo. Continuando confermi di avere più di 16 anni e di aver letto e accettato la " +
        "nostra <#0059FF><link=\"id_1\">Informativa sulla privacy</link></color>";

    public string Accept => "ACCETTA";
    public string Welcome => "BENVENUTO";
    public string ChestRoom => "SALA DEI FORZIERI";
    public string SpecialPrize => "PREMIO SPECIALE";
    /// <summary>
    /// The amount is part of the text, with no placeholder, so another reward needs another string.
    /// </summary>
    public string GetThreeKey => "OTTIENI +3";
    public string UnlockRandom => "SBLOCCA A CASO";
    public string FreeGift => "REGALO\nGRATIS";
    public string Open => "APRI";
    public string PickUp => "RACCOGLI";
    public string Continue => "CONTINUA";
    public string PrivacyNotice => "AVVISO SULLA PRIVACY";
    public string DailyMissions => "MISSIONI";
    public string CompleteDailyMissionsToGetItems => "COMPLETA LE MISSIONI GIORNALIERE PER OTTENERE QUESTI OGGETTI";
    public string DailyBonus => "BONUS GIORNALIERO";
    public string Day => "GIORNO";
    public string YourReward => "LA TUA RICOMPENSA";
    public string Claim => "RISCATTA";
    public string SomethingWrong => "QUALCOSA È ANDATO STORTO! RIPROVA";
    public string PrivacyPolicy => "INFORMATIVA SULLA PRIVACY";
    public string TapToStart => "TOCCA PER INIZIARE";
    public string Restart => "RICOMINCIA";
    public string Terms => "TERMINI DI SERVIZIO";
    public string NextDay => "GIORNO SEGUENTE";
    public string Reset => "AZZERA";
}
