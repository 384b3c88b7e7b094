namespace Fendral.Game.Objects.Multipliers;

/// <summary>The multiplier: a green archway with its factor on the big post.</summary>
public static class MultiplierBallsTemplate
{
    public static readonly Template Gate = new("MultiplierBallsTemplate", gate =>
    {
        var archway = Archway.AddTo(gate, new Sprite("modifiers/multiplier-post"), beam: Color.Hex(0xA6FF9B));
        gate.Add(new MultiplierBallsBehaviour
        {
            Archway = archway,
            Counter = BoardLabel.AddTo(archway.Face, "Canvas", fontSize: 62, Archway.SignOrder),
        });
    });
}
