namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>Keeps an icon just before the first letter of a sibling label, however long its text is.</summary>
/// <param name="distance">From the icon's middle to that letter.</param>
public sealed class LeadingIcon(Label caption, float distance) : Component
{
    protected override void LateUpdate()
    {
        if (caption.Layout.Runs is [var line, ..])
        {
            var x = caption.Transform.LocalPosition.X + line.Baseline.X - distance;
            Transform.LocalPosition = Transform.LocalPosition with { X = x };
        }
    }
}
