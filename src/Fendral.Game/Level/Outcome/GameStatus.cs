using Fendral.Game.Finishes;
using Fendral.Game.Level.Building;
using Fendral.Game.Screens.InLevel;

namespace Fendral.Game.Level.Outcome;

/// <summary>The judge. It counts the balls that are home and gives each attempt one verdict. Waking it starts an attempt.</summary>
public interface GameStatus : Awakable
{
    /// <summary>The attempt is won, with this reward on top of the usual one.</summary>
    event Action<int>? GameWin;

    event Action? GameFail;

    /// <summary>Every node has closed a rope.</summary>
    event Action? AllPointsEndDrawAction;

    /// <summary>The attempt has its verdict. A win is announced later where a finish plays out first.</summary>
    event Action? Decided;

    /// <summary>The verdict is a win. Its reward follows with <see cref="GameWin"/>, after a finish if any.</summary>
    event Action? WinDecided;

    int AmountBallsInNode { get; }

    int TotalBalls { get; }

    /// <summary>Fails the attempt after the check delay, unless it has a verdict by then.</summary>
    void DelayFailGame();
}

/// <summary>A level object that stops or locks at the verdict.</summary>
public interface GameStatusLifecycle
{
    void OnGameWon(int value);

    void OnGameFailed();
}

public sealed class GameStatusImpl : GameStatus
{
    private const float MultipleDelayCheck = 2;
    private const int FewestMissedToFail = 3;

    private readonly MapBuilder _map;
    private readonly LevelServices _services;
    private readonly CustomGameScreen _gameScreen;
    private readonly FinishBuilder _finishBuilder;
    private readonly CustomFinishOrder _finishOrder;
    private readonly float _delayCheck;
    private Attempt _attempt = new();

    public GameStatusImpl(
        MapBuilder map,
        LevelServices services,
        CustomGameScreen gameScreen,
        FinishBuilder finishBuilder,
        CustomFinishOrder finishOrder,
        float delayCheck)
    {
        (_map, _services, _gameScreen) = (map, services, gameScreen);
        (_finishBuilder, _finishOrder, _delayCheck) = (finishBuilder, finishOrder, delayCheck);
        finishBuilder.MiniGameFinished += AnnounceWin;
    }

    public event Action<int>? GameWin;

    public event Action? GameFail;

    public event Action? AllPointsEndDrawAction;

    public event Action? Decided;

    public event Action? WinDecided;

    public int AmountBallsInNode => _attempt.Tallies.Values.Sum(tally => tally.CurrentBalls);

    public int TotalBalls => Enum.GetValues<ObjectColor>().Sum(TotalOf);

    public void Awake()
    {
        _attempt = new Attempt();
        CreateBallStatuses();
        foreach (var ball in _map.BallViews)
        {
            ball.NodeDetected += BallDetected;
            ball.FailGame += DelayFailGame;
        }

        foreach (var obstacle in _map.ObstacleViews)
        {
            obstacle.ObstacleCaptured += ObstacleCaptured;
            obstacle.ObstacleNotCaptured += ObstacleReleased;
        }

        _map.ColorantAction.ForEach(pot => pot.ActionWithColor += _ => CreateBallStatuses());
        _map.BigBallsView.ForEach(bigBall => bigBall.BigBallCrush += () => _attempt.CrushedBigBalls++);
        _map.Diamonds.ForEach(diamond => diamond.DiamondCaptured += DelayCheckWinGame);
        _map.DiamondsBig.ForEach(diamond => diamond.DiamondBigCaptured += DelayCheckWinGame);
        _map.ObjectsStatus.ForEach(status => status.WithoutCheckGameWin += WinGame);
        _map.Enemies.ForEach(enemy => enemy.Collision += FailGame);
    }

    public void DelayFailGame() => _attempt.PendingFail ??= _services.After(_delayCheck, FailGame);

    /// <summary>
    /// What a counter asks for, or else every ball that has entered play. Hidden spare balls are not missed.
    /// </summary>
    private int TotalOf(ObjectColor color) => _map.CountersBalls is [var counter, ..]
        ? color == ObjectColor.None ? 0 : counter.NeedAmountOf(color)
        : _map.BallViews.Count(ball => ball.HasEnteredPlay && ball.Color == color);

    private void CreateBallStatuses()
    {
        foreach (var color in (ObjectColor[])[ObjectColor.Red, ObjectColor.Blue, ObjectColor.Yellow])
        {
            _attempt.Tallies[color] = new BallStatusImpl(this, TotalOf(color), _map, _services)
            {
                CurrentBalls = _attempt.Tallies.GetValueOrDefault(color)?.CurrentBalls ?? 0,
                Counter = _map.CountersBalls.FirstOrDefault()?.CounterTextOf(color),
            };
        }
    }

    private void BallDetected(ObjectColor objectColor, int count)
    {
        // The stars are counted after a finish, behind which a cannon may still cut the rope.
        if (_attempt.HasVerdict)
        {
            return;
        }

        var tally = _attempt.Tallies.GetValueOrDefault(objectColor) ?? throw new ArgumentOutOfRangeException(nameof(objectColor));
        tally.CurrentBalls += count;
        AllPointsEndDraw();
        if (count > 0 && _map.CountersBalls.Count > 0)
        {
            foreach (var each in _attempt.Tallies.Values)
            {
                each.CheckDetonate(objectColor);
            }
        }
    }

    private void AllPointsEndDraw()
    {
        var areAllHome = AmountBallsInNode == TotalBalls;
        if (_attempt.AllPointsChecked || !areAllHome && !_map.PointImplViews.TrueForAll(node => node.IsEndDraw))
        {
            return;
        }

        _attempt.AllPointsChecked = true;
        DelayCheckWinGame(MultipleDelayCheck);
        if (!areAllHome)
        {
            AllPointsEndDrawAction?.Invoke();
        }
    }

    /// <summary>The first request of an attempt fixes the time of its only win check.</summary>
    private void DelayCheckWinGame(float checkDelays) =>
        _attempt.WinCheck ??= _services.After(checkDelays * _delayCheck, CheckWinGame);

    private void ObstacleCaptured()
    {
        _attempt.ObstaclesInNode++;
        _services.After(_delayCheck, () =>
        {
            if (_attempt.ObstaclesInNode > 0)
            {
                FailGame();
            }
        });
    }

    /// <summary>The win check withheld for an enclosed obstacle is made once the last one has gone.</summary>
    private void ObstacleReleased()
    {
        if (--_attempt.ObstaclesInNode == 0 && _attempt.IsWinCheckWithheld)
        {
            _attempt.IsWinCheckWithheld = false;
            CheckWinGame();
        }
    }

    private void CheckWinGame()
    {
        // A fail that is on its way must not be overtaken.
        if (_attempt.HasVerdict || _attempt.PendingFail is not null)
        {
            return;
        }

        // An enclosed obstacle has a check of its own; if it leaves in time, this one is made then.
        if (_attempt.ObstaclesInNode != 0)
        {
            _attempt.IsWinCheckWithheld = true;
            return;
        }

        if (_map.BallViews.Exists(ball => ball.Form != ObjectForm.Ball && ball.SceneObject.IsActiveInHierarchy)
            || _attempt.CrushedBigBalls < _map.BigBallsView.Count
            || TotalBalls - AmountBallsInNode >= FewestMissedToFail)
        {
            FailGame();
            return;
        }

        _attempt.HasVerdict = true;
        _gameScreen.HideWaysOut();
        var level = _services.Properties.Level;
        if (_finishOrder.IsLevelWithCustomFinish(level))
        {
            _finishBuilder.AddFinish(_finishOrder.FindFinishIndex(level));
            TellWin();
        }
        else
        {
            TellWin();
            AnnounceWin(0);
        }
    }

    private void WinGame(int reward)
    {
        if (!_attempt.HasVerdict)
        {
            _attempt.HasVerdict = true;
            _gameScreen.HideWaysOut();
            TellWin();
            AnnounceWin(reward);
        }
    }

    /// <summary>Tells of a won verdict, which is settled at once; its reward is announced once it is known.</summary>
    private void TellWin()
    {
        Decided?.Invoke();
        WinDecided?.Invoke();
    }

    private void AnnounceWin(int reward)
    {
        GameWin?.Invoke(reward);
        _map.Lifecycles.ForEach(listener => listener.OnGameWon(reward));
    }

    private void FailGame()
    {
        if (_attempt.HasVerdict)
        {
            return;
        }

        _attempt.HasVerdict = true;
        Decided?.Invoke();
        GameFail?.Invoke();
        _map.Lifecycles.ForEach(listener => listener.OnGameFailed());
        _gameScreen.HideWaysOut();
    }

    /// <summary>Everything that a restart forgets.</summary>
    private sealed class Attempt
    {
        public Dictionary<ObjectColor, BallStatus> Tallies { get; } = [];

        public int ObstaclesInNode { get; set; }

        public int CrushedBigBalls { get; set; }

        public bool AllPointsChecked { get; set; }

        public Routine? WinCheck { get; set; }

        public bool IsWinCheckWithheld { get; set; }

        public Routine? PendingFail { get; set; }

        public bool HasVerdict { get; set; }
    }
}
