using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Portal;

/// <summary>The portal mini-game, told of what reaches the landing area.</summary>
public interface PortalFinish
{
    void OnTriggerEnter(Collider3D collider);
}

/// <summary>
/// One tap drops a moving stack of balls into three shuffled portals, which lead to cups of unequal worth.
/// </summary>
public sealed class PortalFinishImpl : PortalFinish
{
    public const string HoopFinishParticleTemplate = "HoopFinishParticleTemplate";
    public const string LandedTrigger = "Landed";

    /// <summary>How far above the carrier the lowest ball of the stack is.</summary>
    public const float StackHeight = 3;

    private const float TimeToGetResult = 2;
    private const float HoopStartPositionStep = 1.3f;
    private const int SpheresCount = 9;

    private static readonly Quaternion StackRotation = Angles.Euler(0, 90, 0);
    private static readonly Quaternion LandedRotation = Angles.Euler(90, 0, 0);

    private readonly float[] _startPortalPositionsX = [-2.5f, 0, 2.5f];
    private readonly float[] _finishBoardsX = [-1.75f, 1.75f];
    private readonly int[] _finishRewards = [.. FinishRewards];
    private readonly PortalFinishView _view;
    private readonly FinishServices _services;
    private readonly FinishBuilder _finishBuilder;
    private bool _isFinished;
    private int _result;

    public PortalFinishImpl(PortalFinishView pinballFinishView, FinishServices services, FinishBuilder finishBuilder)
    {
        (_view, _services, _finishBuilder) = (pinballFinishView, services, finishBuilder);
        pinballFinishView.PortalFinish = this;
        services.Input.OnBeginDragEvent += _ => Release();
        BuildStack();
        ShufflePortals();
    }

    /// <summary>What the left, middle and right zone pay.</summary>
    public static IReadOnlyList<int> FinishRewards { get; } = [15, 100, 5];

    private Transform Carrier => _view.HoopsHolder.Transform.Parent!;

    public void OnTriggerEnter(Collider3D collider)
    {
        if (collider.IsHoop())
        {
            var hoop = collider.Transform.Parent!;
            var x = hoop.Position.X;
            collider.Enabled = false;
            hoop.SetParent(null);
            hoop.LocalRotation = LandedRotation;
            _services.Sounds.PinballFinishStack();
            if (ZoneAt(x) is { } zone)
            {
                Pay(hoop, zone);
            }
        }

        if (!_isFinished)
        {
            _isFinished = true;
            _services.Timers.ExecuteInSeconds(TimeToGetResult, () => _finishBuilder.FinishMiniGame(_result));
        }
    }

    /// <summary>A ball right on a boundary pays nothing.</summary>
    private int? ZoneAt(float x) => x switch
    {
        _ when x < _finishBoardsX[0] => 0,
        _ when x > _finishBoardsX[0] && x < _finishBoardsX[1] => 1,
        _ when x > _finishBoardsX[1] => 2,
        _ => null,
    };

    private void BuildStack()
    {
        var carrier = Carrier;
        for (var i = 0; i < SpheresCount; i++)
        {
            var hoop = _view.Hoop.Instantiate(carrier.Position + Vector3.UnitY * StackHeight).Transform;
            hoop.SetParent(carrier);
            hoop.LocalRotation = StackRotation;
            hoop.Position += Vector3.UnitY * i * HoopStartPositionStep;
            hoop.SceneObject.SetActive(true);
        }
    }

    private void ShufflePortals()
    {
        var portals = _view.Portals;
        var shift = Rng.Range(0, portals.Count);
        for (var k = 0; k < portals.Count; k++)
        {
            portals[k].Position += Vector3.UnitX * _startPortalPositionsX[(shift + k + 1) % portals.Count];
        }
    }

    /// <summary>The stack stops where it is, and its support goes and falls away with the balls.</summary>
    private void Release()
    {
        Carrier.RequireComponent<Animator>().Enabled = false;
        _view.HoopsHolder.SetActive(false);
        foreach (var part in _view.HoopsHolder.Transform.Children.ToList())
        {
            part.SetParent(null);
        }
    }

    private void Pay(Transform hoop, int zone)
    {
        // The sparkle stays at the stand while the ball falls on, out of sight.
        var sparkle = hoop.RequireChild(HoopFinishParticleTemplate);
        sparkle.SetParent(null);
        sparkle.RequireComponent<ParticleSystem>().Play();
        _view.FinishStands[zone].RequireComponent<Animator>().SetTrigger(LandedTrigger);
        _result += _finishRewards[zone];
        _finishBuilder.Earn(_result);
    }
}
