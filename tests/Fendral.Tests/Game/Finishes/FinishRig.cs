/*
 * Sets up a single mini-game without the level before it, for tests to play and measure. The
 * constructor has GameDriver build the scene, which creates the Builder, then subscribes to its
 * events, asks for the finish and waits until its stage exists. From then on tests drive Game and
 * read Rewards and Earnings, and disposing the rig disposes the game.
 */
using System.Reflection;
using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Game.Finishes;
using Fendral.Game.Localization;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;
using Fendral.Playtest.Finishes;

namespace Fendral.Tests.Game.Finishes;

/// <summary>One finish on an otherwise empty scene, already built.</summary>
public sealed class FinishRig : IDisposable
{
    public FinishRig(FinishType kind, int lap = 0, int seed = 1)
    {
        Game = new GameDriver(new GameSetup { Scene = BuildScene, Seed = seed });
        Builder.Awake();
        Builder.MiniGameFinished += Rewards.Add;
        Builder.Earned += reward =>
        {
            // Amounts told after the first final report are left out, so the last entry can be
            // compared with the reward.
            if (Rewards.Count == 0)
            {
                Earnings.Add(reward);
            }
        };
        // Finishes are numbered through all kinds and then start over, so each lap adds the number
        // of kinds. This relies on the enum running from 0 without gaps.
        Builder.AddFinish((int)kind + lap * Enum.GetValues<FinishType>().Length);
        Game.WaitUntil(() => FinishPlayer.Stage is not null);
    }

    public GameDriver Game { get; }

    public FinishBuilder Builder { get; private set; } = null!;

    public List<int> Rewards { get; } = [];

    /// <summary>What the mini-game told of its reward so far, until it reported it.</summary>
    public List<int> Earnings { get; } = [];

    public int AwaitReward()
    {
        Game.WaitUntil(() => Rewards.Count > 0);
        // Hands out the first report; later ones stay in Rewards, where a test can count them.
        return Rewards[0];
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Gives an interface an implementation that does nothing, for services whose effects play no
    /// part here.
    /// </summary>
    private static T Silent<T>() => DispatchProxy.Create<T, SilentProxy>();

    private void BuildScene()
    {
        var camera = new SceneObject("Camera") { Transform = { Position = new(0, 0, -10) } }.Add(new Camera());
        var managers = new SceneObject("Managers");
        var view = FinishesLayout.AddTo(managers);
        var input = view.GuidePanel.Transform.Parent!.SceneObject.GetInChildren<DragView>()!;
        var services = new FinishServices(
            managers.Add(new WaitingBehaviour()), input, Silent<CustomAudioPlayer>(), Silent<GameHaptic>());
        Builder = new FinishBuilderImpl(
            view,
            camera,
            new SceneObject("Background"),
            services,
            Silent<PackageAnalytics>(),
            level: 17,
            TarnwickGameL10NFactory.Create(),
            new GameDeltaTimeImpl());
    }

    /// <summary>
    /// DispatchProxy derives a type from this class at run time, so it must not be sealed.
    /// </summary>
    private class SilentProxy : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => null;
    }
}
