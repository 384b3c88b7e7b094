/*
 * Checks how a scene's graph passes the engine's calls on to the objects registered in it. Graph
 * registers small probes that write what they hear into one shared journal, so the order of its
 * entries is the order of the calls. Broken throws on waking and stands between Panel and
 * Listener, which shows how far a failure reaches.
 */
using Fendral.Engine;
using Fendral.Game.Shell;

namespace Fendral.Tests.Game.Shell;

public sealed class LifecycleTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void EachObjectHearsItsOwnCallbacksInOrderAndAFailureCostsOnlyTheRestOfThatWalk()
    {
        using var game = new GameDriver(new GameSetup
        {
            AllowsErrors = true,
            Scene = () => new SceneObject("Managers").Add(new Graph(
                new Both(_journal), new Panel(_journal), new Broken(), new Listener(_journal), new Unknown())),
        });
        game.WaitFrames();

        // Broken ends the waking walk, so "Listener wakes" is missing, yet the walks for starting
        // and updating still run and Listener updates. Both is woken once, through Awakable,
        // although it also implements DevPanelAwakable.
        Assert.Equal(
            ["Both wakes", "Panel wakes", "Panel starts", "Both updates", "Panel updates", "Listener updates"],
            _journal);
        Assert.Contains("Broken", Assert.Single(game.Log.Errors));

        // Emptied so that the next assertion sees only the focus and pause calls, which reach
        // Listener even though it was never woken.
        _journal.Clear();
        game.Runtime.SetFocus(false);
        game.Runtime.SetPaused(true);
        Assert.Equal(["Listener loses the focus", "Listener pauses"], _journal);
    }

    private sealed class Graph(params object[] registered) : BaseGraphBehaviour
    {
        protected override void Awake()
        {
            // The objects must be in the list before the base class wakes, or its walk would not
            // find them.
            Objects.AddRange(registered);
            base.Awake();
        }
    }

    private sealed class Both(List<string> journal) : Awakable, DevPanelAwakable, Updatable
    {
        /// <summary>
        /// Both interfaces declare Awake, so a single public method would answer for either;
        /// explicit ones let the journal tell which was called.
        /// </summary>
        void Awakable.Awake() => journal.Add("Both wakes");

        void DevPanelAwakable.Awake() => journal.Add("Both wakes as a panel");

        public void Update() => journal.Add("Both updates");
    }

    private sealed class Panel(List<string> journal) : DevPanelAwakable, DevPanelStartable, DevPanelUpdatable
    {
        public void Awake() => journal.Add("Panel wakes");

        public void Start() => journal.Add("Panel starts");

        public void Update() => journal.Add("Panel updates");
    }

    private sealed class Broken : Awakable
    {
        public void Awake() => throw new InvalidOperationException("Broken");
    }

    private sealed class Listener(List<string> journal) : Awakable, Updatable, OnApplicationFocus, OnApplicationPause
    {
        public void Awake() => journal.Add("Listener wakes");

        public void Update() => journal.Add("Listener updates");

        public void OnApplicationFocus(bool hasFocus) =>
            journal.Add($"Listener {(hasFocus ? "gains" : "loses")} the focus");

        public void OnApplicationPause(bool pauseStatus) =>
            journal.Add($"Listener {(pauseStatus ? "pauses" : "resumes")}");
    }

    private sealed class Unknown;
}
