namespace Fendral.Game.Level.Skins;

/// <summary>The looks a player can choose from, each list indexed by the stored skin id of its kind.</summary>
public interface SkinsHolder
{
    IReadOnlyList<Sprite> PointSprites { get; }

    IReadOnlyList<Sprite> BallSprites { get; }

    IReadOnlyList<Material> RopeMaterials { get; }

    /// <summary>One repeat of each rope, for a rope that is laid from separate pieces.</summary>
    IReadOnlyList<Sprite> RopeSprites { get; }

    IReadOnlyList<Sprite> Backgrounds { get; }
}

public sealed class SkinsHolderBehaviour : Component, SkinsHolder
{
    public IReadOnlyList<Sprite> PointSprites => SkinArt.Nodes;

    public IReadOnlyList<Sprite> BallSprites => SkinArt.Balls;

    public IReadOnlyList<Material> RopeMaterials => SkinArt.Ropes;

    public IReadOnlyList<Sprite> RopeSprites { get; } = [.. SkinArt.Ropes.Select(rope => rope.Texture)];

    public IReadOnlyList<Sprite> Backgrounds => SkinArt.Backgrounds;
}

public static class SkinLists
{
    /// <summary>The skin with a stored id, or the default one when the id names none.</summary>
    public static T Skin<T>(this IReadOnlyList<T> skins, int id) => skins[id >= 0 && id < skins.Count ? id : 0];
}
