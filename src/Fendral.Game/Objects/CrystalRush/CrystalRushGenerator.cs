using Fendral.Game.Level.Building;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Objects.CrystalRush.Trajectories;

namespace Fendral.Game.Objects.CrystalRush;

/// <summary>The top half of a crystal rush. It rains diamonds, and takes back those that fall through.</summary>
public interface CrystalRushGenerator : GameStatusLifecycle
{
    /// <summary>The time is up.</summary>
    event Action? FinalAction;

    TrajectoryType TrajectoryType { get; }

    /// <summary>Whether a collider is one of the pool's diamonds, or its star.</summary>
    bool IsDiamond(Collider2D collider);

    void OnTriggerEnter2D(Collider2D other);

    /// <summary>Starts the rush, unless it has been started before.</summary>
    void StartGenerate();
}

public sealed class CrystalRushGeneratorImpl(CrystalRushGeneratorBehaviour view, LevelServices services)
    : CrystalRushGenerator
{
    private const float CrystalRushDuration = 20;
    private const float TopBoardOffset = 1;
    private const float BottomBoardOffset = 10;

    private readonly CrystalRushGeneratorType _generatorType = view.Record.TrajectoryType switch
    {
        TrajectoryType.Column => new ColumnTrajectory(view, services),
        TrajectoryType.DifferentDiamonds => new DifferentDiamondsTrajectory(view, services),
        TrajectoryType.SnakePath => new SnakePathTrajectory(view, services),
        _ => new FullRandomTrajectory(view, services),
    };

    private bool _isStarted;

    public event Action? FinalAction;

    public TrajectoryType TrajectoryType => view.Record.TrajectoryType;

    public bool IsDiamond(Collider2D collider) =>
        collider.SceneObject.Name.StartsWith(view.DiamondName, StringComparison.Ordinal);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (IsDiamond(other))
        {
            other.Transform.Position = view.Transform.Position;
            other.SceneObject.SetActive(false);
        }
    }

    public void StartGenerate()
    {
        if (_isStarted)
        {
            return;
        }

        _isStarted = true;
        _generatorType.StartCreate();
        OpenBoard(services.Board);
        services.After(CrystalRushDuration, FinalCrystalRush);
    }

    public void OnGameWon(int value) => _generatorType.StopCreate();

    public void OnGameFailed() { }

    /// <summary>Diamonds come in above the screen and leave below it, so the walls there make way.</summary>
    private void OpenBoard(ScreenBoard board)
    {
        var top = view.Transform.Position.Y + TopBoardOffset + board.HalfWidthCollider;
        board.BoardTop.Position = board.BoardTop.Position with { Y = top };
        board.BoardBottom.Position -= Vector3.UnitY * BottomBoardOffset;
        board.GamePanel.SceneObject.SetActive(false);
    }

    private void FinalCrystalRush()
    {
        FinalAction?.Invoke();
        _generatorType.StopCreate();
    }
}
