namespace Fendral.Game.Objects.Colorants;

/// <summary>A colour pot as the judge sees it.</summary>
public interface ColorantAction
{
    /// <summary>The pot has dyed a rope's balls.</summary>
    event Action<ObjectColor>? ActionWithColor;
}
