namespace Fendral.Desktop.Rendering;

/// <summary>A place along one axis of a picture, and the texture coordinate shown there.</summary>
public readonly record struct Cut(float Position, float Uv);

/// <summary>One axis of a picture laid over a stretch: two borders that keep their shape, and a middle.</summary>
/// <param name="Border">The length of each border, in the units of <paramref name="From"/>; zero for none.</param>
/// <param name="BorderShare">The share of the picture that each border shows.</param>
/// <param name="Texels">The picture's length in its texture, without the margin.</param>
public readonly record struct SliceAxis(float From, float To, float Border, float BorderShare, int Texels)
{
    public const int MostCuts = 4;

    private const int Margin = TextureCache.Margin;

    /// <summary>The ends of the slices, the outer ones beyond the texture's margin.</summary>
    /// <param name="fill">The share of the stretch, from its start, at which the picture is cut off.</param>
    public ReadOnlySpan<Cut> Divide(Span<Cut> cuts, float fill = 1)
    {
        var overhang = Margin * (Border > 0 ? Border / BorderShare : To - From) / Texels;
        var borderUv = (Margin + BorderShare * Texels) / (Texels + 2 * Margin);
        var count = 0;
        cuts[count++] = new Cut(From - overhang, 0);
        if (Border > 0)
        {
            cuts[count++] = new Cut(From + Border, borderUv);
            cuts[count++] = new Cut(To - Border, 1 - borderUv);
        }

        cuts[count++] = new Cut(To + overhang, 1);
        return fill < 1 ? CutOff(cuts[..count], float.Lerp(From, To, fill)) : cuts[..count];
    }

    private static Span<Cut> CutOff(Span<Cut> cuts, float end)
    {
        var last = 1;
        while (last < cuts.Length - 1 && cuts[last].Position < end)
        {
            last++;
        }

        var (before, after) = (cuts[last - 1], cuts[last]);
        var share = (end - before.Position) / (after.Position - before.Position);
        cuts[last] = new Cut(end, float.Lerp(before.Uv, after.Uv, share));
        return cuts[..(last + 1)];
    }
}
