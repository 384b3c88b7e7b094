/*
 * Supplies the Spanish wording for menus, prompts, rewards and consent screens through
 * ILocalizedUI. The texts speak to the player as tú, and a formal usted in a new one would clash
 * with them. The properties hand out fixed values, so the class has no state, no set-up and no
 * order of reads. When the interface gains a required member, this class must gain it as well to
 * compile.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in Spanish.</summary>
public sealed class SpanishL10N : ILocalizedUI
{
    /// <summary>
    /// Start in SimpleLocalization acts only on FontChoice.Default; Custom therefore keeps the
    /// plain labels in the fonts they were given.
    /// </summary>
    public string Fonts => FontChoice.Custom;
    public string Loading => "CARGANDO";
    public string Level => "NIVEL";
    public string Score => "PUNTOS";
    public string Skip => "SALTAR";
    public string Settings => "AJUSTES";
    public string Sound => "SONIDO";
    public string Vibration => "VIBRACIÓN";
    public string Get => "OBTENER";
    public string Next => "SIGUIENTE";
    public string Complete => "COMPLETADO";
    public string ComingSoon => "Próximamente";
    public string NotNow => "AHORA NO";
    public string RateUs => "VALÓRANOS";
    /// <summary>
    /// Spanish opens a question with ¿ as well as closing it, so a rewording has to keep both
    /// marks.
    /// </summary>
    public string WantToExitQ => "¿QUIERES SALIR?";
    public string LevelCompleted => "NIVEL COMPLETADO";
    public string LevelFailed => "NIVEL FALLIDO";
    public string TapToContinue => "TOCA PARA CONTINUAR";
    public string Shop => "TIENDA";
    public string LoveThisGameQ => "¿TE GUSTA NUESTRO JUEGO?\n ¡Valóranos!";
    public string MoreInformation => "MÁS INFORMACIÓN";
    /// <summary>
    /// Without the accent the word means "if", not yes.
    /// </summary>
    public string Yes => "SÍ";
    public string No => "NO";
    public string RestartQ => "¿REINICIAR?";
    public string NoThanks => "NO, GRACIAS";
    public string Pause => "PAUSA";
    public string MainMenu => "MENÚ PRINCIPAL";
    public string Play => "JUGAR";
    public string ThanksForInstalling => "¡Gracias por instalar el juego!";

    /// <summary>
    /// «más información» points the player to the button captioned by MoreInformation; a new
    /// caption there must be copied here. Each break falls after a space, so that no two words run
    /// together.
    /// </summary>
    public string GDPR_1 =>
        "En BRAMWELD LTD respetamos tu privacidad y la seguridad de tus datos, y te pedimos permiso para tratar " +
        "tus datos de juego con el fin de mostrarte solo anuncios relevantes. Pulsa «más información» para ver en " +
        "detalle cómo los usamos";

    public string GDPR_2 =>
        "Acepto las condiciones de BRAMWELD LTD y sus socios, y confirmo que tengo al menos 16 años o el permiso " +
        "de mi tutor";

    public string DataProtection => "Protección de datos";

    /// <summary>
    /// The link closes before the colour that surrounds it. Its id must survive a rewording,
    /// because it marks the link independently of the language. The age of 16 also appears in
    /// GDPR_2.
    /// </summary>
    public string AcceptTerms =>
        "Tu privacidad nos importa y queremos ser transparentes. Infórmate de cómo tratamos los datos que pueden " +
        "obtenerse sobre ti o tu dispositivo. Al continuar confirmas que tienes más de 16 años y que conoces y " +
        "aceptas nuestra <#0059FF><link=\"id_1\">Política de privacidad</link></color>";

    public string Accept => "ACEPTAR";
    public string Welcome => "BIENVENIDO";
    public string ChestRoom => "SALA DE COFRES";
    public string SpecialPrize => "PREMIO ESPECIAL";
    /// <summary>
    /// The +3 is plain text, so it does not follow a change of the reward by itself.
    /// </summary>
    public string GetThreeKey => "OBTÉN +3";
    public string UnlockRandom => "DESBLOQUEAR AL AZAR";
    public string FreeGift => "REGALO\nGRATIS";
    public string Open => "ABRIR";
    public string PickUp => "RECOGER";
    public string Continue => "CONTINUAR";
    public string PrivacyNotice => "AVISO DE PRIVACIDAD";
    public string DailyMissions => "MISIONES";
    public string CompleteDailyMissionsToGetItems => "COMPLETA LAS MISIONES DIARIAS PARA CONSEGUIR ESTOS OBJETOS";
    public string DailyBonus => "BONO DIARIO";
    public string Day => "DÍA";
    public string YourReward => "TU RECOMPENSA";
    public string Claim => "RECLAMAR";
    public string SomethingWrong => "¡ALGO HA SALIDO MAL! INTÉNTALO DE NUEVO";
    public string PrivacyPolicy => "POLÍTICA DE PRIVACIDAD";
    public string TapToStart => "TOCA PARA EMPEZAR";
    public string Restart => "REINICIAR";
    public string Terms => "CONDICIONES DE USO";
    public string NextDay => "DÍA SIGUIENTE";
    public string Reset => "RESTABLECER";
}
