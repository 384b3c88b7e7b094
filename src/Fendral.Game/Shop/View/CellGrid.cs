/*
 * Lays out the active children again in every LateUpdate, so cells that are added, removed or
 * hidden close ranks without a call.
 */
namespace Fendral.Game.Shop.View;

/// <summary>Sets the cells out column by column. A strip narrower than its viewport stands in the middle.</summary>
public sealed class CellGrid : Component
{
    public const int Rows = 2;
    public const float Pitch = 228;

    private const float Padding = 24;

    protected override void LateUpdate()
    {
        var strip = (RectTransform)Transform;
        var cells = strip.Children.Where(child => child.SceneObject.IsActive).Cast<RectTransform>().ToList();
        var columns = (cells.Count + Rows - 1) / Rows;
        var viewportWidth = ((RectTransform)strip.Parent!).Size.X;
        strip.Sized(MathF.Max(columns * Pitch + 2 * Padding, viewportWidth), strip.SizeDelta.Y);
        foreach (var (index, cell) in cells.Index())
        {
            var (column, row) = Math.DivRem(index, Rows);
            // With five cells there are three columns, and index 3 falls in column 1, row 1: x is
            // 0 and y is -114.
            cell.At((column - (columns - 1) / 2f) * Pitch, ((Rows - 1) / 2f - row) * Pitch);
        }
    }
}
