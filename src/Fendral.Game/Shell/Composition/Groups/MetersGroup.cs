/*
 * Puts together what shows and settles a won level. The IQ meter and its congratulation panel are
 * instantiated from templates under the final screen, and two presenters tie the IQ and the stars
 * to the play group's status. The settlement comes last because it takes both presenters, along
 * with the finish builder, the missions' counter, the chest box events and the crystal balance.
 */
using Fendral.Game.Screens.Final;
using Fendral.Game.Screens.Iq;
using Fendral.Game.Screens.Stars;
using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Shell.Composition;

/// <summary>The IQ meter, the stars and the restart buttons of a won level, and the win's settlement.</summary>
public sealed class MetersGroup
{
    public MetersGroup(
        CoreGroup core,
        LevelDataGroup levelData,
        TopBarGroup topBar,
        ScreensGroup screens,
        LevelCompleteGroup levelComplete,
        HubGroup hub,
        LevelPlayGroup play,
        ChestsGroup chests,
        MissionsGroup missions,
        FinishGroup finishes)
    {
        var finalScreen = screens.Final.References.Transform;
        var meter = IqCountView.IqCountTemplate.Instantiate(finalScreen).RequireComponent<IqMeter>();
        // Gets the top bar's diamond icon together with the shared flights and balance, so it
        // works on the same crystals as the bar and not on an account of its own.
        var congratulation = new IqCongratulation(
            IqCountView.CongratulationTemplate.Instantiate(finalScreen).RequireComponent<IqCongratulationPanel>(),
            topBar.Bar.PanelDiamondNumber.RequireComponent<DynamicChangeableNumberProviderMono>().Icon.Transform,
            topBar.Crystals,
            topBar.Flights,
            core.Waiting);
        Iq = new IqCountImpl(meter, congratulation, core.Waiting);
        IqPresenter = new IqCountPresenterImpl(Iq, hub.Screens, play.Status, core.Properties, RankTable.Ranks);

        StarsPresenter =
            new StarsPresenterImpl(play.Status, core.Properties, levelData.LevelHolder, levelComplete.Stars);
        RestartButtonsPresenter = new RestartButtonsPresenterImpl(screens.RestartButtons, hub.Screens);
        // Receives the same status object as the two presenters above, so all three follow one and
        // the same level.
        Settlement = new WinSettlement(
            play.Status,
            finishes.Builder,
            levelComplete.Events,
            StarsPresenter,
            IqPresenter,
            missions.ValueCounter,
            chests.BoxEvents,
            levelData.LevelHolder,
            core.Properties,
            topBar.Crystals);
    }

    public IqCount Iq { get; }

    public IqCountPresenter IqPresenter { get; }

    public StarsPresenter StarsPresenter { get; }

    public RestartButtonsPresenterImpl RestartButtonsPresenter { get; }

    public WinSettlement Settlement { get; }
}
