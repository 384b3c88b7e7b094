using Fendral.Engine.Rendering;

namespace Fendral.Engine.Ports;

public interface FontMetrics
{
    /// <summary>The advance of one line of text at font size 1.</summary>
    float WidthOf(string text, Font font);
}
