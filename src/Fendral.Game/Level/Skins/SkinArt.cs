namespace Fendral.Game.Level.Skins;

/// <summary>The pictures of every skin. Saved games name a skin by its index, so new ones go at the end.</summary>
public static class SkinArt
{
    private static readonly string[] BallNames = ["classic"];

    public static readonly IReadOnlyList<Sprite> Balls = Pictures("balls", BallNames);

    public static readonly IReadOnlyList<Sprite> Nodes = Pictures("nodes", BallNames);

    public static readonly IReadOnlyList<Material> Ropes = [Rope("classic")];

    public static readonly IReadOnlyList<Sprite> Backgrounds = Pictures("backgrounds", ["lagoon"]);

    private static Sprite[] Pictures(string folder, string[] names) =>
        [.. names.Select(name => new Sprite($"skins/{folder}/{name}"))];

    private static Material Rope(string name, float tileLength = 1) => new(new Sprite($"skins/ropes/{name}"), tileLength);
}
