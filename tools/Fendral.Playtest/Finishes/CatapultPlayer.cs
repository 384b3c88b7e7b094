using Fendral.Engine;
using Fendral.Game.Finishes.Catapult;

namespace Fendral.Playtest.Finishes;

/// <summary>Holds the catapult's fire and drags its aim from crystal to crystal.</summary>
internal sealed class CatapultPlayer(GameDriver game, CatapultFinishView view)
{
    /// <summary>How far the pointer travels, in world units, to move the aim point by one.</summary>
    private const float DragPerUnit = 0.625f;

    private const double DwellSeconds = 0.3;

    private Vector3 Pivot => view.GunTransform.Position;

    private Vector3 Aim => view.GunTarget.Position;

    public void Play()
    {
        var aims = view.Diamonds.Select(diamond => AimFor(diamond.Transform.Position)).ToList();

        // The panel takes a press for a drag only once it has moved a little.
        game.Press(Vector2.Zero);
        game.MoveTo(new Vector2(0, 0.2f));
        while (aims.Count > 0 && FinishPlayer.HasHoops(view))
        {
            var nearest = aims.MinBy(aim => Vector2.Distance(aim, Aim.XY()));
            aims.Remove(nearest);
            game.MoveTo(game.Pointer + (nearest - Aim.XY()) * DragPerUnit);
            game.Wait(DwellSeconds);
        }

        game.WaitUntil(() => !FinishPlayer.HasHoops(view));
        game.Release();
    }

    /// <summary>The aim point whose lob comes nearest to a target.</summary>
    private Vector2 AimFor(Vector3 target)
    {
        var x = Pivot.X + (target.X - Pivot.X) * (Aim.Z - Pivot.Z) / (target.Z - Pivot.Z);
        return Enumerable.Range(0, 350).Select(step => new Vector2(x, 6 + step * 0.02f)).MinBy(aim =>
        {
            var way = (aim.WithZ(Aim.Z) - Pivot).Normalized() * CatapultFinishImpl.ForceAt(aim.Y);
            var along = (target.Z - Pivot.Z) / way.Z;
            return MathF.Abs(Pivot.Y + way.Y * along - MathF.Pow(along, 2.02f) - target.Y);
        });
    }
}
