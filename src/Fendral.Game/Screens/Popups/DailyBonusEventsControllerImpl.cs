using Fendral.Game.Rewards.Calendar;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Popups;

/// <summary>Opens the calendar over the level map on a new day. Elsewhere the day is not even registered.</summary>
public sealed class DailyBonusEventsControllerImpl(DailyBonusMonth bonus, GameProperties properties) : Popup
{
    public int Priority => 1;

    public bool ShouldShow() => properties.ShowLevelMap && (bonus.Should() || properties.DailyBonusPostpone);

    public void Postpone() => properties.DailyBonusPostpone = true;

    public void Show()
    {
        bonus.Show();
        properties.DailyBonusPostpone = false;
    }
}
