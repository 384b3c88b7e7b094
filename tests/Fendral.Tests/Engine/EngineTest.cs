/*
 * Starts a game for each engine test and records what happens in it. A test calls Start, adds
 * objects with Place and hands Note to its probes; these append to the journal while the game
 * runs, and AssertNoted compares and empties it. The test framework creates a new instance for
 * each test case, so the journal starts empty.
 */
using Fendral.Engine;
using Fendral.Engine.Input;
using Fendral.Engine.Physics;
using Fendral.Engine.Rendering;

namespace Fendral.Tests.Engine;

/// <summary>A running scene with only a camera in it, and a journal for its probes.</summary>
public abstract class EngineTest
{
    private readonly List<string> _journal = [];

    // The engine's static entry points follow the thread, so each test starts its scene itself.
    protected static GameDriver Start(Action? build = null, bool allowsErrors = false) => new(new GameSetup
    {
        AllowsErrors = allowsErrors,
        Scene = () =>
        {
            // This runs again on a reload, so whatever the build callback adds comes back, while
            // objects placed after Start do not.
            new SceneObject("Camera").Add(new Camera()).Transform.Position = new Vector3(0, 0, -10);
            build?.Invoke();
        },
    });

    /// <summary>
    /// The position is set before the caller adds components, so these wake in the right place.
    /// </summary>
    protected static SceneObject Place(string name, float x = 0, float y = 0) =>
        new(name) { Transform = { Position = new Vector3(x, y, 0) } };

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected void Note(string entry) => _journal.Add(entry);

    /// <summary>Checks what has been noted since the last check.</summary>
    protected void AssertNoted(params string[] entries)
    {
        // The order counts as well as the content, and an empty list demands that nothing was
        // noted.
        Assert.Equal(entries, _journal);
        _journal.Clear();
    }

    protected sealed class LifeProbe(Action<string> note) : Component
    {
        protected override void Awake() => note($"{SceneObject} wakes");

        protected override void OnDestroy() => note($"{SceneObject} is destroyed");
    }

    protected sealed class TriggerProbe(Action<string> note) : Component
    {
        protected override void OnTriggerEnter2D(Collider2D other) => note($"{SceneObject} meets {other.SceneObject}");

        protected override void OnTriggerExit2D(Collider2D other) => note($"{SceneObject} leaves {other.SceneObject}");
    }

    /// <summary>
    /// Drags leave no entry, so the expected lists hold presses and releases alone, however many
    /// frames a drag takes.
    /// </summary>
    protected sealed class MouseProbe(Action<string> note) : Component, MouseTarget
    {
        public void OnMouseDown() => note($"{SceneObject} down");

        public void OnMouseDrag()
        {
        }

        public void OnMouseUp() => note($"{SceneObject} up");
    }
}
