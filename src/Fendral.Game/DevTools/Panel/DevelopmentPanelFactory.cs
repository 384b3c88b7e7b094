using Fendral.Game.DevTools.Hooks;

namespace Fendral.Game.DevTools.Panel;

/// <summary>Makes the developer panel.</summary>
public static class DevelopmentPanelFactory
{
    public static DevelopmentPanel CreateEmpty() => new FakeDevelopmentPanel();

    public static DevelopmentPanel Create(RectTransform canvas, DevelopmentPanelHooks hooks)
    {
        var view = DevelopmentPanelLayout.Template.Instantiate(canvas).RequireComponent<DevelopmentPanelView>();
        return new DevelopmentPanelImplementation(new DevelopmentPanelPresenter(view, hooks), view);
    }
}
