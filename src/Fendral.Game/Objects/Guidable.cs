namespace Fendral.Game.Objects;

/// <summary>An object that a tutorial can lift above its dimming.</summary>
public interface Guidable
{
    /// <summary>Its sprites and particles, back to front.</summary>
    IEnumerable<Renderer> Renderers { get; }
}
