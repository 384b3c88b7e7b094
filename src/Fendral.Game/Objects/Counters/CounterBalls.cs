using Fendral.Game.Level.Outcome;
using Fendral.Game.Level.Rope;

namespace Fendral.Game.Objects.Counters;

/// <summary>The exact number of balls that each node of a counter level asks for, and their labels.</summary>
public interface CounterBalls : Awakable, GameStatusLifecycle
{
    int NeedAmountOf(ObjectColor color);

    Label CounterTextOf(ObjectColor color);
}

/// <summary>Keeps each colour's label on its node until the verdict. The judge does the counting.</summary>
public sealed class CounterBallsImpl(
    CounterBallsBehaviour view, IReadOnlyList<PointImplView> nodes, Transform levelRoot) : CounterBalls
{
    public void Awake()
    {
        foreach (var node in nodes.Where(node => node.Color != ObjectColor.None))
        {
            var label = CounterTextOf(node.Color);
            label.Transform.Position = node.Transform.Position;
            label.ShowUpright($"{NeedAmountOf(node.Color)}", levelRoot);
            label.Enabled = true;
        }
    }

    public int NeedAmountOf(ObjectColor color) => color switch
    {
        ObjectColor.Red => view.Record.NeedAmountRedBalls,
        ObjectColor.Blue => view.Record.NeedAmountBlueBalls,
        ObjectColor.Yellow => view.Record.NeedAmountYellowBalls,
        _ => 0,
    };

    public Label CounterTextOf(ObjectColor color) => view.Labels[color];

    public void OnGameWon(int value) => view.SceneObject.Destroy();

    public void OnGameFailed() => view.SceneObject.Destroy();
}
