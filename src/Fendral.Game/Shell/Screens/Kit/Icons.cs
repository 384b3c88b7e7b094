/*
 * Holds one ready-made sprite for each picture, built through Named from a short name, so that
 * screens refer to a field and not to a path. The fields are filled once, when the class is
 * initialised, and are then handed to helpers such as AddIcon and AddIconButton.
 */
namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>The square pictures that stand for things and actions.</summary>
public static class Icons
{
    // Things, in their own colours.
    public static readonly Sprite Clock = Named("clock");
    public static readonly Sprite Crystal = Named("crystal");
    public static readonly Sprite Eraser = Named("eraser");
    public static readonly Sprite Gift = Named("gift");
    public static readonly Sprite Heart = Named("heart");
    public static readonly Sprite Hint = Named("hint");
    public static readonly Sprite Key = Named("key");
    public static readonly Sprite KeyEmpty = Named("key-empty");
    public static readonly Sprite Lock = Named("lock");
    public static readonly Sprite Map = Named("map");
    public static readonly Sprite Missions = Named("missions");
    public static readonly Sprite Ranking = Named("ranking");
    public static readonly Sprite Shop = Named("shop");
    public static readonly Sprite Star = Named("star");
    public static readonly Sprite StarEmpty = Named("star-empty");
    public static readonly Sprite Video = Named("video");

    // Actions, in white: for coloured buttons, or to be tinted.
    public static readonly Sprite Back = Named("back");
    public static readonly Sprite Check = Named("check");
    /// <summary>
    /// AddCloseButton lays this on the Close style's face, and ButtonLook then tints it white,
    /// which leaves the picture's own colour as it is.
    /// </summary>
    public static readonly Sprite Close = Named("close");
    public static readonly Sprite Next = Named("next");
    public static readonly Sprite Play = Named("play");
    public static readonly Sprite Plus = Named("plus");
    public static readonly Sprite Restart = Named("restart");
    public static readonly Sprite Settings = Named("settings");
    public static readonly Sprite Skip = Named("skip");

    /// <summary>
    /// Puts the folder before the name, so "key-empty" becomes "ui/icons/key-empty". It reads no
    /// static field, so the fields above may stand in any order.
    /// </summary>
    private static Sprite Named(string name) => new("ui/icons/" + name);
}
