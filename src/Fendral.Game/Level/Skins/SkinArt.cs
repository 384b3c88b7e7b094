namespace Fendral.Game.Level.Skins;

/// <summary>The pictures of every skin. Saved games name a skin by its index, so new ones go at the end.</summary>
public static class SkinArt
{
    /// <summary>The length of one repeat of any rope's picture, in rope widths.</summary>
    public const float RopeTileLength = 1.5f;

    private static readonly string[] BallNames =
    [
        "classic", "ladybird", "strawberry", "cheeky", "melon", "toadstool", "ninja", "peppermint", "yarn", "circus",
        "ruby", "dragon",
    ];

    private static readonly string[] RopeNames =
    [
        "classic", "candy", "chain", "rainbow", "vine", "pearls", "hemp", "neon", "racing", "climber",
        "regal", "lightning",
    ];

    private static readonly string[] BackgroundNames =
    [
        "lagoon", "peaks", "forest", "city", "reef", "dunes", "winter", "sweets", "chalkboard", "orbit",
        "aurora", "arcade",
    ];

    public static IReadOnlyList<Sprite> Balls { get; } = Pictures("balls", BallNames);

    public static IReadOnlyList<Sprite> Nodes { get; } = Pictures("nodes", BallNames);

    public static IReadOnlyList<Material> Ropes { get; } =
        [.. Pictures("ropes", RopeNames).Select(picture => new Material(picture, RopeTileLength))];

    public static IReadOnlyList<Sprite> Backgrounds { get; } = Pictures("backgrounds", BackgroundNames);

    private static Sprite[] Pictures(string folder, string[] names) =>
        [.. names.Select(name => new Sprite($"skins/{folder}/{name}"))];
}
