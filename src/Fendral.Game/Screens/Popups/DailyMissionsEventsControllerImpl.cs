/*
 * Offers the missions window to the popup resolver, and remembers a lost turn in the properties
 * until the window is shown.
 */
using Fendral.Game.Rewards.Missions;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Popups;

/// <summary>Opens the missions over the level map when they have news.</summary>
public sealed class DailyMissionsEventsControllerImpl(DailyMissions missions, GameProperties properties) : Popup
{
    public int Priority => 0;

    /// <summary>
    /// Away from the map, the missions are not even asked.
    /// </summary>
    public bool ShouldShow() =>
        properties.ShowLevelMap && (missions.MissionScreenDisplay.IsShowScreen() || properties.DailyMissionsPostpone);

    public void Postpone() => properties.DailyMissionsPostpone = true;

    public void Show()
    {
        missions.Show();
        properties.DailyMissionsPostpone = false;
    }
}
