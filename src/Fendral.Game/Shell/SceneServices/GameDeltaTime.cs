namespace Fendral.Game.Shell;

/// <summary>The length of the physics step, which is halved for the fast shots of a finish.</summary>
public interface GameDeltaTime : Awakable
{
    void Reset();

    void PrepareFinishLevelDeltaTime();
}

public sealed class GameDeltaTimeImpl : GameDeltaTime
{
    private const float NormalStep = 0.02f;
    private const float FinishStep = 0.01f;

    public void Awake() => Reset();

    public void Reset() => Time.FixedDeltaTime = NormalStep;

    public void PrepareFinishLevelDeltaTime() => Time.FixedDeltaTime = FinishStep;
}
