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
        Assert.Same(high, queue.Next());

        high.IsDue = false;
        Assert.Same(low, queue.Next());
        Assert.Null(queue.Next());
    }

    private sealed class Chest(int priority) : ChestPopup($"Chest{priority}", new GamePropertiesImpl())
    {
        public bool IsDue { get; set; }

        public override int Priority => priority;

        protected override bool IsEarned => IsDue;

        public override void Show() { }
    }
}
