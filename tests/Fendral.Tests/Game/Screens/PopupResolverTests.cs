/*
 * Checks in which order popups get their turn and that none gets it while the loading screen is
 * up. The popups and the loading cover are small doubles from the end of the class, which the
 * tests switch by hand, so that each call to the resolver has one known answer.
 */
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Screens.Loading;
using Fendral.Game.Screens.Popups;
using Fendral.Game.Shell;

namespace Fendral.Tests.Game.Screens;

public sealed class PopupResolverTests
{
    [Fact]
    public void TheLoserComesBackOnceAsSoonAsNothingHigherIsDue()
    {
        using var game = GameDriver.ForScene(() => { });
        var (low, high) = (new Chest(priority: 30), new Chest(priority: 40));
        var queue = new PopupResolverImpl(low, high);
        Assert.Null(queue.Next());

        (low.IsDue, high.IsDue) = (true, true);
        Assert.Same(high, queue.Next());

        low.IsDue = false;
        // The high popup is still due and wins again, although the low one has withdrawn its claim
        // in the meantime.
        Assert.Same(high, queue.Next());

        high.IsDue = false;
        // The low popup is no longer due, yet it is returned because it lost earlier while it was.
        // The next call gives null, so a remembered loser gets only one turn.
        Assert.Same(low, queue.Next());
        Assert.Null(queue.Next());
    }

    [Fact]
    public void UnderTheLoadingScreenNothingIsAskedOrShownUntilItHasGone()
    {
        using var game = GameDriver.ForScene(() => { });
        var cover = new Cover();
        var chest = new Chest(priority: 30) { IsDue = true };
        new PopupResolverImpl(cover, chest).ShowNext();
        // Not even the question whether the chest is earned may be put before the cover has gone.
        Assert.Equal((0, 0), (chest.Asked, chest.Shown));

        cover.Leave();
        Assert.Equal((1, 1), (chest.Asked, chest.Shown));
    }

    private sealed class Cover : LoadingCover
    {
        private Action? _waiting;

        /// <summary>
        /// Actions add up and stay after Leave, so a second Leave would run them again.
        /// </summary>
        public void WhenGone(Action action) => _waiting += action;

        public void Leave() => _waiting?.Invoke();
    }

    private sealed class Chest(int priority) : ChestPopup($"Chest{priority}", new GamePropertiesImpl())
    {
        public bool IsDue { get; set; }

        public override int Priority => priority;

        public int Asked { get; private set; }

        public int Shown { get; private set; }

        /// <summary>
        /// The count goes up at each read, so the left side holds and IsDue alone decides the
        /// answer.
        /// </summary>
        protected override bool IsEarned => ++Asked > 0 && IsDue;

        public override void Show() => Shown++;
    }
}
