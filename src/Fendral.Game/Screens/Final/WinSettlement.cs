using Fendral.Game.Finishes;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Rewards.Missions;
using Fendral.Game.Screens.Iq;
using Fendral.Game.Screens.Stars;
using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Screens.Final;

/// <summary>
/// Settles a won level at its verdict, all in the one write of that frame: its stars, its IQ, the day's goals, the
/// chest box's progress, its crystals and the way on from it, and what those who listen to <see cref="Settled"/> store
/// with it. Closed at any moment after, the game finds the level won and each of them counted once; the level-complete
/// screen and the popups after it only show them. What the win earns later, in its finish or by the offer, is stored
/// as it comes.
/// </summary>
/// <remarks>
/// A restart from the level-complete screen plays the level again in place of this win, which then takes back what
/// only leaving the screen used to bring: the crystals, the chest box's share, the way on and a tool tutorial's
/// completion. The stars, the IQ and the goals stay counted, as they are for every win.
/// </remarks>
public sealed class WinSettlement
{
    /// <summary>What every win pays, on top of what a finish or a crystal rush brings.</summary>
    public const int BaseReward = 300;

    private readonly StarsPresenter _stars;
    private readonly IqCountPresenter _iq;
    private readonly DailyMissionsValueCounter _missions;
    private readonly ChestBoxEventsController _chestBox;
    private readonly LevelHolder _levelHolder;
    private readonly GameProperties _properties;
    private readonly CrystalBalance _crystals;

    /// <summary>Whether a win is settled and not taken back.</summary>
    private bool _isSettled;

    /// <summary>Whether the win's reward is announced, after which a finish has nothing more to pay.</summary>
    private bool _isAnnounced;

    /// <summary>The crystals that the win has come to so far, as the level-complete screen shows them.</summary>
    private int _reward;

    /// <summary>What of them the balance has taken, which is less only at the largest int.</summary>
    private int _paid;

    public WinSettlement(
        GameStatus status,
        FinishBuilder finish,
        FinalScreenEventsController finalScreen,
        StarsPresenter stars,
        IqCountPresenter iq,
        DailyMissionsValueCounter missions,
        ChestBoxEventsController chestBox,
        LevelHolder levelHolder,
        GameProperties properties,
        CrystalBalance crystals)
    {
        (_stars, _iq, _missions, _chestBox) = (stars, iq, missions, chestBox);
        (_levelHolder, _properties, _crystals) = (levelHolder, properties, crystals);
        status.WinDecided += Settle;
        finish.Earned += Earn;
        status.GameWin += Announce;
        finalScreen.OfferTaken += multiplier => PayUpTo(_reward * multiplier);
        finalScreen.OnRestartLevel += TakeBack;
    }

    /// <summary>
    /// A win is settled. What else the player completes by winning the level, and not only by going on from it, is
    /// stored on this, in the same write.
    /// </summary>
    public event Action? Settled;

    /// <summary>The settled win is played again instead, and what was stored on <see cref="Settled"/> goes back.</summary>
    public event Action? TakenBack;

    private void Settle()
    {
        (_isSettled, _isAnnounced, _reward, _paid) = (true, false, 0, 0);
        _stars.Award();
        _iq.Raise();
        _missions.SetFinishLevel();
        _missions.SetValue(Rewards.Missions.ValueType.Balls, 1);
        _chestBox.Fill();
        _properties.WonLevel = _levelHolder.CurrentLevelProperties;
        PayUpTo(BaseReward);
        Settled?.Invoke();
    }

    /// <param name="finishReward">What the finish has earned so far.</param>
    private void Earn(int finishReward)
    {
        if (_isSettled && !_isAnnounced)
        {
            PayUpTo(BaseReward + finishReward);
        }
    }

    /// <param name="reward">What the finish or the crystal rush has brought in all.</param>
    private void Announce(int reward)
    {
        if (_isSettled)
        {
            PayUpTo(BaseReward + reward);
            _isAnnounced = true;
        }
    }

    private void TakeBack()
    {
        if (!_isSettled)
        {
            return;
        }

        _isSettled = false;
        PayCrystals(-_paid);
        _chestBox.Unfill();
        _properties.WonLevel = 0;
        TakenBack?.Invoke();
    }

    private void PayUpTo(int reward)
    {
        _reward = reward;
        PayCrystals(reward - _paid);
    }

    /// <summary>
    /// A win's crystals are paid ahead of their flight: the labels count them when the level-complete screen's crystals
    /// land; crystals taken back are awaited no more.
    /// </summary>
    private void PayCrystals(int crystals) => _paid += _crystals.PayAhead(crystals);
}
