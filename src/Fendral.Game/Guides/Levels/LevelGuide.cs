using Fendral.Game.Level.Skins;

namespace Fendral.Game.Guides.Levels;

/// <summary>The tutorial of one level. It repeats its demonstration until the player begins a rope.</summary>
public abstract class LevelGuide(GuideContext context) : GameGuideBaseImpl(context)
{
    protected const float LineUpdateTime = 0.02f;
    protected const float QuickLineUpdateTime = 0.015f;

    private const float RestAtFullLength = 0.7f;

    private readonly List<GuideLine> _lines = [];
    private Routine? _demonstration;

    public sealed override void ShowGuide()
    {
        OnEveryStroke(HideGuide);
        Present();
    }

    public override void HideGuide()
    {
        base.HideGuide();
        _demonstration?.Stop();
        _lines.ForEach(line => line.Hide());
    }

    protected abstract void Present();

    protected GuideLine CreateLine(int hint)
    {
        var rope = Services.Skins.RopeMaterials.Skin(Services.Properties.CurrentSkinRopeId);
        _lines.Add(new GuideLine(Map.Hints[hint], Map.MapParent!, rope));
        return _lines[^1];
    }

    /// <summary>Plays the rounds one after another, for ever.</summary>
    protected void Repeat(params Func<IEnumerable<Wait>>[] rounds)
    {
        _demonstration = Services.Run(Endlessly(rounds).SelectMany(round => round()));
    }

    /// <summary>Dims the board but for the level's new objects, and keeps closing its first hint line.</summary>
    protected void SpotlightNewObjects(float period = LineUpdateTime)
    {
        ShowBlackout();
        Map.Guidables.ForEach(guidable => Lift([.. guidable.Renderers]));
        var line = CreateLine(0);
        Repeat(() =>
        {
            line.Show();
            return line.MoveLine(period).Prepend(Wait.Seconds(RestAtFullLength));
        });
    }

    /// <summary>All by the same amount, which keeps the layers of one object in their order.</summary>
    private static void Lift(List<Renderer> renderers)
    {
        var lift = Math.Max(SortingOrder + 1 - renderers.Min(renderer => renderer.SortingOrder), 0);
        renderers.ForEach(renderer => renderer.SortingOrder += lift);
    }

    private static IEnumerable<T> Endlessly<T>(T[] items)
    {
        for (var i = 0; ; i = (i + 1) % items.Length)
        {
            yield return items[i];
        }
    }
}
