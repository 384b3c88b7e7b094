using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The bar of the level-complete screen that shows how near the chest box is.</summary>
public interface ChestBoxProgressPanel
{
    /// <summary>Fills it further. It only shows: the chest box's driver keeps the stored progress.</summary>
    void SetProgress(float deltaPercent);
}

public sealed class ChestBoxProgressPanelImpl : ChestBoxProgressPanel
{
    public const int MaxProgress = 100;

    private readonly ChestBoxProgressPanelReferenceHolderMono _bar;
    private readonly Pending _pending;
    private readonly int _startPercent;

    public ChestBoxProgressPanelImpl(ChestBoxProgressPanelReferenceHolderMono bar, Pending pending, int startPercent)
    {
        (_bar, _pending, _startPercent) = (bar, pending, startPercent);
        Display(startPercent);
    }

    public void SetProgress(float deltaPercent)
    {
        if (_startPercent >= MaxProgress)
        {
            return;
        }

        var period = _bar.FillingSpeed;
        var steps = Math.Max((int)MathF.Round(deltaPercent / MaxProgress / period), 0);
        _pending.ExecuteLoopInSeconds(period, steps, () => Display((_bar.FillSprite.Fill + period) * MaxProgress));
        _pending.ExecuteInSeconds(
            period * (steps - 1) + _bar.SetFinalValueTime, () => Display(_startPercent + (int)deltaPercent));
    }

    private void Display(float percent)
    {
        var shown = Math.Clamp(percent, 0, MaxProgress);
        _bar.FillSprite.Fill = shown / MaxProgress;
        _bar.TextProgress.Text = $"{(int)MathF.Round(shown)}%";
    }
}

/// <summary>The parts of the chest box's bar.</summary>
public sealed class ChestBoxProgressPanelReferenceHolderMono : Component
{
    public required Image FillSprite { get; init; }

    public required Label TextProgress { get; init; }

    /// <summary>Both the share that one step fills and the seconds between steps.</summary>
    public float FillingSpeed { get; init; } = 0.005f;

    /// <summary>Seconds from the last step to the exact figure. A step takes at least a frame.</summary>
    public float SetFinalValueTime { get; init; } = 0.3f;

    /// <summary>Builds the bar below the closed chest it leads to, hidden until the screen shows it.</summary>
    public static ChestBoxProgressPanelReferenceHolderMono AddTo(RectTransform root, float y)
    {
        var panel = root.AddChild("PanelChestBoxProgress").At(0, y).Hidden().Playing(Clips.PopIn);
        panel.AddIcon("Glow", Theme.Glow, 620).At(0, 50).Tinted(Theme.Violet.WithAlpha(0.7f));
        ChestModel.Royal.AddClosed(panel, "Chest", 340).At(0, 50).Playing(Clips.Pulse);
        panel.AddEffect("Twinkle", Effects.Twinkle with { Area = new Vector2(460, 300), Rate = 3 }).At(0, 70);
        var bar = panel.AddProgressBar("Bar", 560, 72);
        bar.Root.At(0, -150);
        return panel.Add(new ChestBoxProgressPanelReferenceHolderMono
        {
            FillSprite = bar.Fill,
            TextProgress = bar.Text,
        });
    }
}
