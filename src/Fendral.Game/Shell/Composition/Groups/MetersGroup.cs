using Fendral.Game.Screens.Final;
using Fendral.Game.Screens.Stars;

namespace Fendral.Game.Shell.Composition;

/// <summary>The IQ meter, the stars and the restart buttons of a won level.</summary>
public sealed class MetersGroup
{
    public MetersGroup(
        CoreGroup core,
        LevelDataGroup levelData,
        SeamsGroup seams,
        TopBarGroup topBar,
        ScreensGroup screens,
        LevelCompleteGroup levelComplete,
        HubGroup hub,
        LevelPlayGroup play)
    {
        StarsPresenter = new StarsPresenterImpl(play.Status, core.Properties, levelData.LevelHolder, levelComplete.Stars);
        RestartButtonsPresenter = new RestartButtonsPresenterImpl(screens.RestartButtons, hub.Screens);
    }

    public StarsPresenter StarsPresenter { get; }

    public RestartButtonsPresenterImpl RestartButtonsPresenter { get; }
}
