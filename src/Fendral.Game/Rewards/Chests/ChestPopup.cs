using Fendral.Game.Screens.Popups;
using Fendral.Game.Shell;

namespace Fendral.Game.Rewards.Chests;

/// <summary>A popup that is due once it has been earned, or at the next asking after it had to give way.</summary>
public abstract class ChestPopup(string popupName, GameProperties properties) : Popup
{
    public abstract int Priority { get; }

    protected abstract bool IsEarned { get; }

    protected GameProperties Properties => properties;

    public bool ShouldShow()
    {
        var wasPostponed = properties.GetPopupPostponeStatus(popupName);
        if (wasPostponed)
        {
            properties.SetPopupPostponeStatus(popupName, false);
        }

        return IsEarned || wasPostponed;
    }

    public void Postpone() => properties.SetPopupPostponeStatus(popupName, true);

    public abstract void Show();
}
