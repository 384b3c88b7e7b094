namespace Fendral.Engine.Rendering;

/// <summary>
/// A square picture of meshes on a clear ground, shown through <see cref="Sprite.Of"/>. It holds what the camera saw;
/// the host makes the pixels when it is first shown.
/// </summary>
/// <param name="size">The length of a side, in pixels.</param>
public sealed class RenderTexture(int size, MeshCommand[] meshes)
{
    public int Size => size;

    public ReadOnlySpan<MeshCommand> Meshes => meshes;
}
