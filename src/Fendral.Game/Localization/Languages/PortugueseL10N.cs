/*
 * Supplies the Portuguese wording for menus, prompts, rewards and consent screens through
 * ILocalizedUI. The wording is European Portuguese, seen in DEFINIÇÕES and PRÉMIO, and speaks to
 * the player as tu; Brazilian forms would mix two standards. The properties return fixed values
 * without state, so they can be read at any time and in any order. A required member added to the
 * interface needs its counterpart here for the class to compile.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in Portuguese.</summary>
public sealed class PortugueseL10N : ILocalizedUI
{
    /// <summary>
    /// SimpleLocalization.Start replaces the font of the plain labels only for FontChoice.Default,
    /// so Custom leaves them as the scene has them.
    /// </summary>
    public string Fonts => FontChoice.Custom;
    public string Loading => "A CARREGAR";
    public string Level => "NÍVEL";
    public string Score => "PONTUAÇÃO";
    public string Skip => "SALTAR";
    public string Settings => "DEFINIÇÕES";
    public string Sound => "SOM";
    public string Vibration => "VIBRAÇÃO";
    public string Get => "OBTER";
    public string Next => "SEGUINTE";
    public string Complete => "CONCLUÍDO";
    public string ComingSoon => "Em breve";
    public string NotNow => "AGORA NÃO";
    public string RateUs => "AVALIA-NOS";
    public string WantToExitQ => "QUERES SAIR?";
    public string LevelCompleted => "NÍVEL CONCLUÍDO";
    public string LevelFailed => "NÍVEL FALHADO";
    public string TapToContinue => "TOCA PARA CONTINUAR";
    public string Shop => "LOJA";
    public string LoveThisGameQ => "GOSTAS DO NOSSO JOGO?\n Avalia-nos!";
    public string MoreInformation => "MAIS INFORMAÇÕES";
    public string Yes => "SIM";
    public string No => "NÃO";
    /// <summary>
    /// Uses the same verb as Restart, so the question mark is what tells the prompt from the
    /// button.
    /// </summary>
    public string RestartQ => "RECOMEÇAR?";
    public string NoThanks => "NÃO, OBRIGADO";
    public string Pause => "PAUSA";
    public string MainMenu => "MENU PRINCIPAL";
    public string Play => "JOGAR";
    public string ThanksForInstalling => "Obrigado por instalares o jogo!";

    /// <summary>
    /// «mais informações» names the button captioned by MoreInformation, apart from the capitals.
    /// Rename both together. The pieces end in a space because joining adds none.
    /// </summary>
    public string GDPR_1 =>
        "Na BRAMWELD LTD respeitamos a tua privacidade e a segurança dos teus dados, e pedimos o teu consentimento " +
        "para tratar os teus dados de jogo e mostrar-te apenas anúncios relevantes. Toca em «mais informações» " +
        "para veres em pormenor como os usamos";

    /// <summary>
    /// The age of 16 is written out here and again in AcceptTerms, so a new limit has to be entered
    /// in both.
    /// </summary>
    public string GDPR_2 =>
        "Aceito os termos da BRAMWELD LTD e dos seus parceiros e confirmo que tenho pelo menos 16 anos ou a " +
        "autorização do meu tutor";

    public string DataProtection => "Proteção de dados";

    /// <summary>
    /// The quotes around id_1 are escaped only for C#; the label receives them bare. A translation
    /// may alter the words inside the link but has to keep its id and both closing tags.
    /// </summary>
    public string AcceptTerms =>
        "A tua privacidade é importante para nós e queremos ser transparentes. Vê como tratamos os dados que podem " +
        "ser obtidos sobre ti ou o teu dispositivo. Ao continuares, confirmas que tens mais de 16 anos e que " +
        "conheces e aceitas a nossa <#0059FF><link=\"id_1\">Política de Privacidade</link></color>";

    public string Accept => "ACEITAR";
    public string Welcome => "BEM-VINDO";
    public string ChestRoom => "SALA DOS BAÚS";
    public string SpecialPrize => "PRÉMIO ESPECIAL";
    /// <summary>
    /// The amount is written into the caption, so changing the reward means editing this text.
    /// </summary>
    public string GetThreeKey => "OBTER +3";
    public string UnlockRandom => "DESBLOQUEAR AO ACASO";
    public string FreeGift => "PRESENTE\nGRÁTIS";
    public string Open => "ABRIR";
    public string PickUp => "RECOLHER";
    public string Continue => "CONTINUAR";
    public string PrivacyNotice => "AVISO DE PRIVACIDADE";
    public string DailyMissions => "MISSÕES";
    public string CompleteDailyMissionsToGetItems => "CONCLUI AS MISSÕES DIÁRIAS PARA OBTERES ESTES ITENS";
    public string DailyBonus => "BÓNUS DIÁRIO";
    public string Day => "DIA";
    public string YourReward => "A TUA RECOMPENSA";
    public string Claim => "RESGATAR";
    public string SomethingWrong => "ALGO CORREU MAL! TENTA NOVAMENTE";
    public string PrivacyPolicy => "POLÍTICA DE PRIVACIDADE";
    public string TapToStart => "TOCA PARA COMEÇAR";
    public string Restart => "RECOMEÇAR";
    public string Terms => "TERMOS DE SERVIÇO";
    public string NextDay => "DIA SEGUINTE";
    public string Reset => "REPOR";
}
