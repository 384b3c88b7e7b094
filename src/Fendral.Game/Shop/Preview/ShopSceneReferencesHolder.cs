namespace Fendral.Game.Shop.Preview;

/// <summary>The parts of the shop's preview that wear a skin.</summary>
public sealed class ShopSceneReferencesHolder : Component
{
    public required SceneObject ShopSceneContainer { get; init; }

    public required Image ShopSceneBackground { get; init; }

    public required IReadOnlyList<SpriteRenderer> ShopSceneBalls { get; init; }

    public required SpriteRenderer ShopSceneNode { get; init; }

    public required IReadOnlyList<SpriteRenderer> RopeSegments { get; init; }
}
