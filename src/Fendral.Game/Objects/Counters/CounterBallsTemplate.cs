namespace Fendral.Game.Objects.Counters;

/// <summary>The numbers on the nodes of a counter level. A colour without a node shows none.</summary>
public static class CounterBallsTemplate
{
    private static readonly ObjectColor[] Colors = [ObjectColor.Red, ObjectColor.Blue, ObjectColor.Yellow];

    public static readonly Template Counter = new("CounterBallsTemplate", counter => counter.Add(
        new CounterBallsBehaviour { Labels = Colors.ToDictionary(color => color, color => AddLabel(counter, color)) }));

    private static Label AddLabel(SceneObject counter, ObjectColor color)
    {
        var label = BoardLabel.AddTo(counter, $"{color}Counter", fontSize: 58, Orders.Node + 1);
        label.Enabled = false;
        return label;
    }
}
