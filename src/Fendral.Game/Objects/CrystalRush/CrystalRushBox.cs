using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.CrystalRush;

/// <summary>An object that decides the level by itself.</summary>
public interface ObjectStatus
{
    /// <summary>Wins the level at once, with this reward.</summary>
    event Action<int>? WithoutCheckGameWin;
}

/// <summary>The crystal-rush box as its tutorial sees it.</summary>
public interface CrystalRushBoxMove
{
    /// <summary>The player is dragging the box.</summary>
    event Action? BoxMoveAction;
}

/// <summary>The bottom half of a crystal rush: a hoop with a net, which the player slides under the diamonds.</summary>
public interface CrystalRushBox : Awakable, ObjectStatus
{
    void OnMouseDrag();

    void OnMouseUp();

    void OnTriggerEnter2D(Collider2D other);

    /// <summary>Counts the catch one by one, and then wins the level with it.</summary>
    void DiamondsDeactivate();
}

public sealed class CrystalRushBoxImpl(
    CrystalRushBoxBehaviour view, CrystalRushGenerator generator, LevelServices services)
    : CrystalRushBox, CrystalRushBoxMove
{
    private const int RewardPerDiamond = 50;
    private const int RewardForBonusDiamond = 5;
    private const int RewardForStar = 20;
    private const float DelayDeactivateDiamond = 0.05f;
    private const float SmoothBoxVelocity = 0.04f;

    /// <summary>The values come faster than they fade, so they rise from places about the hoop, taken out of turn.</summary>
    private static readonly Vector3[] ValuePlaces =
        [new(-0.8f, 0.3f, 0), new(0.4f, 0, 0), new(-0.4f, 0.5f, 0), new(0.8f, 0.15f, 0), new(0, 0.7f, 0)];

    private readonly CrystalRushNet _net = new(view, services);
    private readonly List<SceneObject> _diamonds = [];
    private readonly float _maxPositionX = services.Camera.HalfWidth - view.Grip.Size.X / 4;
    private Routine? _deactivateRoutine;
    private int _amountDiamonds;
    private int _countedDiamonds;
    private bool _isStop;

    public event Action<int>? WithoutCheckGameWin;

    public event Action? BoxMoveAction;

    public void Awake()
    {
        _net.Awake();
        generator.FinalAction += FinalCrystalRush;
        BoxMoveAction += generator.StartGenerate;
    }

    /// <summary>The box goes by a velocity rather than by jumps, which would shake the catch out of the net.</summary>
    public void OnMouseDrag()
    {
        if (_isStop)
        {
            return;
        }

        var x = view.Transform.Position.X;
        var next = float.Lerp(x, services.Touch.MousePosition().X, SmoothBoxVelocity);
        var step = Math.Clamp(next, -_maxPositionX, _maxPositionX) - x;
        view.Rigidbody.Velocity = new Vector2(step * Runtime.FramesPerSecond, 0);
        BoxMoveAction?.Invoke();
    }

    public void OnMouseUp() => view.Rigidbody.Velocity = Vector2.Zero;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!generator.IsDiamond(other))
        {
            return;
        }

        if (!_diamonds.Contains(other.SceneObject))
        {
            _diamonds.Add(other.SceneObject);
        }

        services.Haptic.CrystalRushCollect();
        services.Audio.BallsCollision();
    }

    public void DiamondsDeactivate() => _deactivateRoutine = services.Every(DelayDeactivateDiamond, CountNextDiamond);

    private void FinalCrystalRush()
    {
        _isStop = true;
        view.Rigidbody.Velocity = Vector2.Zero;
        view.Animator.SetTrigger(CrystalRushBoxTemplate.FinalAnimation);
        _net.Close();
    }

    /// <summary>One that has fallen out again is back in the pool, hidden, and does not count.</summary>
    private void CountNextDiamond()
    {
        if (_diamonds.Find(caught => caught.IsActiveInHierarchy) is not { } diamond)
        {
            _deactivateRoutine?.Stop();
            WithoutCheckGameWin?.Invoke(_amountDiamonds * RewardPerDiamond);
            return;
        }

        var points = PointsFor(diamond.Transform.LocalScale.X);
        _amountDiamonds += points;
        diamond.SetActive(false);
        services.Particles.InstantiateDiamondEffect(diamond.Transform.Position);
        var place = view.Transform.Position + ValuePlaces[_countedDiamonds++ % ValuePlaces.Length];
        services.Particles.InstantiateAnimatedText(place, points * RewardPerDiamond);
        services.Audio.CollectingDiamond();
        if (points == 1)
        {
            services.Haptic.CrystalRushFinalCollect();
        }
    }

    private int PointsFor(float scale) => (generator.TrajectoryType, scale) switch
    {
        (TrajectoryType.DifferentDiamonds, > 1) => RewardForBonusDiamond,
        (TrajectoryType.DifferentDiamonds, < 1) => RewardForStar,
        _ => 1,
    };
}
