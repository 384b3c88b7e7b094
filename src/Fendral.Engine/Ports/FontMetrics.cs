using Fendral.Engine.Rendering;

namespace Fendral.Engine.Ports;

public interface FontMetrics
{
    /// <summary>The families of the fonts installed on the machine.</summary>
    IReadOnlyList<string> InstalledFamilies { get; }

    /// <summary>The advance of one line of text at font size 1.</summary>
    float WidthOf(string text, Font font);
}
