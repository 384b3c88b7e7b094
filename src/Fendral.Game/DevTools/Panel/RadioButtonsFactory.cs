namespace Fendral.Game.DevTools.Panel;

/// <summary>Adds radio buttons one under another.</summary>
public static class RadioButtonsFactory
{
    /// <summary>The gap between two buttons, as a share of a button's height.</summary>
    private const float SpaceScaleFactor = 1.2f;

    public static CheckBox Instantiate(Template template, RectTransform parent, List<CheckBox> list, string text)
    {
        var copy = template.Instantiate(parent);
        var radio = copy.RequireComponent<RadioButton>().CheckBox;
        copy.Transform.RequireChildAndComponent<Label>("Text").Text = text;
        if (list is [.., var last])
        {
            var row = (RectTransform)copy.Transform;
            row.LocalPosition = last.Button.Transform.LocalPosition - new Vector3(0, SpaceScaleFactor * row.Size.Y, 0);
        }

        list.Add(radio);
        return radio;
    }
}
