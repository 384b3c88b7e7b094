using Fendral.Desktop.Rendering;

namespace Fendral.Tests.Desktop.Rendering;

public sealed class SliceAxisTests
{
    // 16 texels and a margin of 2 on each side: a texel is 0.05 of the texture, and a border of 4 texels is 40 long.
    [Theory]
    [InlineData(1, new float[] { -20, 0, 40, 0.3f, 360, 0.7f, 420, 1 })]
    [InlineData(0.5f, new float[] { -20, 0, 40, 0.3f, 200, 0.5f })]
    [InlineData(0.05f, new float[] { -20, 0, 20, 0.2f })]
    public void BordersKeepTheirShapeAndAFillCutsThePictureOff(float fill, float[] positionsAndUvs)
    {
        var axis = new SliceAxis(From: 0, To: 400, Border: 40, BorderShare: 0.25f, Texels: 16);

        var cuts = axis.Divide(new Cut[SliceAxis.MostCuts], fill).ToArray();

        Assert.Equal(
            positionsAndUvs,
            cuts.SelectMany(cut => new[] { cut.Position, cut.Uv }),
            (expected, actual) => MathF.Abs(expected - actual) < 1e-4f);
    }
}
