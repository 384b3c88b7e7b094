namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>The face of a button, and the outline of its caption.</summary>
public sealed record ButtonStyle(Sprite Face, Color Edge)
{
    /// <summary>Green: the one thing that the player most likely wants.</summary>
    public static readonly ButtonStyle Main = Of("green", 0x17602B);

    /// <summary>Orange: offers, purchases and rewarded ads.</summary>
    public static readonly ButtonStyle Offer = Of("orange", 0x86390F);

    /// <summary>Violet: every other action.</summary>
    public static readonly ButtonStyle Plain = Of("violet", 0x2F2482);

    /// <summary>Pink: closing.</summary>
    public static readonly ButtonStyle Close = Of("pink", 0x771B4E);

    /// <summary>White: a ground for a coloured icon.</summary>
    public static readonly ButtonStyle Light = Of("light", 0x2F2482);

    /// <summary>Glass: declining, as in "no thanks".</summary>
    public static readonly ButtonStyle Quiet = new(Theme.Glass, Theme.Ink);

    /// <summary>Grey: what any button turns while it is not interactable.</summary>
    public static readonly ButtonStyle Disabled = Of("grey", 0x4F4E75);

    private static ButtonStyle Of(string color, int edge) =>
        new(Theme.Sliced("button-" + color, 56, 56), Color.Hex(edge));
}
