namespace Fendral.Game.Shell.Composition;

/// <summary>The preview of the chosen skins.</summary>
public sealed class ShopPreviewGroup
{
    public ShopPreviewGroup(CoreGroup core)
    {
    }
}
