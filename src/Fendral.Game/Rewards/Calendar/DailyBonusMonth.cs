using Fendral.Game.Shell.Screens;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>The calendar that pays a prize for each day on which the game is opened.</summary>
public interface DailyBonusMonth : BaseScreen
{
    /// <summary>Whether a new day has come. A yes registers that day.</summary>
    bool Should();
}

public sealed class DailyBonusMonthImpl : BaseScreenImpl, DailyBonusMonth
{
    private readonly DailyBonusTimeRegister _timeRegister;
    private readonly DailyBonusMonthView _view;

    public DailyBonusMonthImpl(
        DailyBonusMonthReferencesBehaviour references, DailyBonusMonthPorts ports, ProductsContainer products)
        : base(references.Preset)
    {
        var configuration = references.BonusMonthConfiguration;
        var properties = new DailyBonusMonthPropertiesImpl(configuration.DailyBonusDayDats.Count);
        _timeRegister = new DailyBonusTimeRegisterImpl(configuration, properties);
        _view = new DailyBonusMonthViewImpl(
            new DailyBonusMonthViewModelImpl(configuration, properties, ports, products), references, ports);
    }

    public bool Should() => _timeRegister.RegisterNewDay();

    public override void Show()
    {
        base.Show();
        _view.Show();
    }
}
