namespace Fendral.Game.Objects;

/// <summary>A number that is written on the board, and so comes and goes with its level.</summary>
public static class BoardLabel
{
    /// <param name="fontSize">In screen pixels.</param>
    public static Label AddTo(SceneObject owner, string name, float fontSize, int sortingOrder)
    {
        var rect = RectTransform.Create(name, owner.Transform).Sized(1.5f * fontSize, 1.5f * fontSize);
        rect.Add(new Canvas { SortingOrder = sortingOrder });
        return rect.Add(new Label
        {
            FontSize = fontSize,
            Outline = new TextOutline(Color.Hex(0x1D2547), Width: 0.09f, Drop: 0.04f),
        });
    }

    /// <summary>Keeps the text readable, however its object is turned and its level mirrored.</summary>
    public static void ShowUpright(this Label label, string text, Transform levelRoot)
    {
        label.Text = text;
        label.Transform.Rotation = Quaternion.Identity;
        label.Transform.LocalScale = levelRoot.LocalScale / Screen.PixelsPerUnit;
    }
}
