using Fendral.Engine.Input;
using Fendral.Engine.Physics;
using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;

namespace Fendral.Engine;

/// <summary>One running game. All engine state hangs off it, so several can run side by side on their own threads.</summary>
public sealed class Runtime
{
    public const int FramesPerSecond = 60;

    [ThreadStatic]
    private static Runtime? _current;

    public Runtime(Platform platform, int seed)
    {
        _current = this;
        Platform = platform;
        Random = new Random(seed);
        CosmeticRandom = new Random(~seed);
        Preferences = new PreferenceStore(platform.Preferences);
        Stage = new Stage(this);
        Pointer = new PointerRouter(this);
    }

    /// <summary>The runtime that the calling thread drove last. The static entry points read it.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Platform Platform { get; }

    public Stage Stage { get; }

    public PreferenceStore Preferences { get; }

    public PointerRouter Pointer { get; }

    public BackgroundWork Background { get; } = new();

    public FrameInput Input { get; private set; }

    /// <summary>How long the host took over its last drawn frame. Only measuring tools read it.</summary>
    public float RealFrameSeconds { get; set; } = 1f / FramesPerSecond;

    internal GameClock Clock { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal PhysicsWorld2D Physics2D { get; } = new();

    internal PhysicsWorld3D Physics3D { get; } = new();

    internal RenderQueue RenderQueue { get; } = new();

    internal Random Random { get; }

    /// <summary>Feeds particles, so that a change to an effect never changes what the game draws by lot.</summary>
    internal Random CosmeticRandom { get; }

    /// <summary>Points the calling thread's static entry points at this runtime.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Loads the scene that <paramref name="buildScene"/> creates. Every reload calls it again.</summary>
    public void Start(Action buildScene)
    {
        MakeCurrent();
        Stage.Load(buildScene);
    }

    /// <summary>Runs one frame of exactly 1/60 s.</summary>
    public void Advance(FrameInput input)
    {
        MakeCurrent();
        Input = input;
        Clock.BeginFrame();
        Background.Deliver(Platform.WaitsForBackgroundWork);
        Stage.StartNewComponents();
        while (Clock.TryTakePhysicsStep())
        {
            StepPhysics();
        }

        Pointer.Route(input);
        Stage.ForEachRunning(static component => component.Update());
        Routines.AdvanceTimed(Clock);
        Stage.ForEachRunning(static component => component.LateUpdate());
        Stage.EndFrame();
        Preferences.WriteIfAsked();
    }

    public void Draw(DrawList list)
    {
        MakeCurrent();
        list.Clear();
        foreach (var item in RenderQueue.Collect(Stage))
        {
            item.Renderer.Draw(new DrawContext(list, item));
        }
    }

    public void SetFocus(bool hasFocus) => Announce(component => component.OnApplicationFocus(hasFocus));

    public void SetPaused(bool isPaused) => Announce(component => component.OnApplicationPause(isPaused));

    public void Quit()
    {
        Announce(static component => component.OnApplicationQuit());
        Stage.Unload(keepSurvivors: false);
        Physics3D.Reset();
        Preferences.WriteAll();
    }

    /// <summary>Logs the message, if there is one, writes the saves that were asked for and ends the program.</summary>
    public Exception Halt(string? message)
    {
        if (message is not null)
        {
            Platform.Log.Write(LogLevel.Error, message);
        }

        Preferences.WriteIfAsked();
        Platform.FatalStop();
        throw new FatalStopException(message ?? "");
    }

    /// <summary>Runs a callback. An error in it is logged and abandons that callback only.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error) when (error is not FatalStopException)
        {
            Log.Error(error.ToString());
        }
    }

    private void StepPhysics()
    {
        Stage.ForEachRunning(static component => component.FixedUpdate());
        Physics2D.Step(Clock.FixedDeltaTime);
        Physics3D.Step(Clock.FixedDeltaTime);
        Routines.AdvanceAfterPhysicsStep();
    }

    private void Announce(Action<Component> callback)
    {
        MakeCurrent();
        Stage.ForEachRunning(callback);
        Preferences.WriteIfAsked();
    }
}
