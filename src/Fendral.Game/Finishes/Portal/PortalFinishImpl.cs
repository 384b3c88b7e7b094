using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Portal;

/// <summary>
/// One tap drops a moving stack of balls into three shuffled portals, which lead to cups of unequal worth.
/// </summary>
public sealed class PortalFinishImpl
{
    public const string HoopFinishParticleTemplate = "HoopFinishParticleTemplate";
    public const string LandedTrigger = "Landed";
    public const float StackHeight = 3;

    private const int SpheresCount = 9;
    private const float HoopStartPositionStep = 1.3f;
    private const float FinishBoardX = 1.75f;
    private const float TimeToGetResult = 2;

    /// <summary>By landing zone, from left to right.</summary>
    public static readonly IReadOnlyList<int> FinishRewards = [15, 100, 5];

    private static readonly float[] StartPortalPositionsX = [-2.5f, 0, 2.5f];

    private readonly PortalFinishView _view;
    private readonly FinishServices _services;
    private readonly FinishBuilder _finishBuilder;
    private bool _isFinished;
    private int _result;

    public PortalFinishImpl(PortalFinishView view, FinishServices services, FinishBuilder finishBuilder)
    {
        (_view, _services, _finishBuilder) = (view, services, finishBuilder);
        view.OnTriggerEnterEvent += Land;
        services.Input.OnBeginDragEvent += _ => Release();
        BuildStack();
        ShufflePortals();
    }

    private Transform Carrier => _view.HoopsHolder.Transform.Parent!;

    private static int? ZoneAt(float x) => x switch
    {
        < -FinishBoardX => 0,
        > -FinishBoardX and < FinishBoardX => 1,
        > FinishBoardX => 2,
        _ => null,
    };

    private void BuildStack()
    {
        for (var i = 0; i < SpheresCount; i++)
        {
            _view.Hoop.Instantiate(
                Carrier.Position + Vector3.UnitY * (StackHeight + i * HoopStartPositionStep), Carrier);
        }
    }

    private void ShufflePortals()
    {
        var portals = _view.Portals;
        var shift = Rng.Range(0, portals.Count);
        for (var k = 0; k < portals.Count; k++)
        {
            portals[k].Transform.Position += Vector3.UnitX * StartPortalPositionsX[(shift + k + 1) % portals.Count];
        }
    }

    private void Release()
    {
        Carrier.RequireComponent<Animator>().Enabled = false;
        _view.HoopsHolder.SetActive(false);
        foreach (var part in _view.HoopsHolder.Transform.Children.ToList())
        {
            part.SetParent(null);
        }
    }

    private void Land(Collider3D collider)
    {
        if (collider.IsHoop())
        {
            collider.Enabled = false;
            _services.Sounds.PinballFinishStack();
            Pay(collider.Transform.Parent!);
        }

        if (!_isFinished)
        {
            _isFinished = true;
            _services.Timers.ExecuteInSeconds(TimeToGetResult, () => _finishBuilder.FinishMiniGame(_result));
        }
    }

    private void Pay(Transform ball)
    {
        if (ZoneAt(ball.Position.X) is not { } zone)
        {
            return;
        }

        // The sparkle stays at the cup while the ball falls on, out of sight.
        var sparkle = ball.RequireChild(HoopFinishParticleTemplate);
        sparkle.SetParent(null);
        sparkle.RequireComponent<ParticleSystem>().Play();
        _view.FinishStands[zone].SetTrigger(LandedTrigger);
        _result += FinishRewards[zone];
    }
}
