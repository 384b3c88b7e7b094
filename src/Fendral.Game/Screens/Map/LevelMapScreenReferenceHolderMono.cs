using Fendral.Game.Screens.Lives;
using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Screens.Map;

/// <summary>The parts of the level map's screen. Its object is always active, so popups may hang from it.</summary>
public sealed class LevelMapScreenReferenceHolderMono : Component
{
    /// <summary>The map and its panels. Inactive in a scene that plays a level.</summary>
    public required SceneObject View { get; init; }

    public required Animator Animator { get; init; }

    public required ScrollView BackGroundScrollRect { get; init; }

    public required Button ButtonReturnCurrentLevel { get; init; }

    public required Image TopPanel { get; init; }

    public required MapLifePanel LifePanel { get; init; }

    public required DynamicChangeableNumberProviderMono AmountCrystals { get; init; }

    public required Label StarsAmount { get; init; }

    public required Label AmountIq { get; init; }

    /// <summary>Its parent also holds the play button, and moves up for the banner.</summary>
    public required Image BottomPanel { get; init; }

    public required Button ButtonPlay { get; init; }

    public required Label ButtonPlayLevelText { get; init; }

    public required Button ButtonShop { get; init; }

    public required SceneObject ShopButtonSaleImage { get; init; }

    public required Button ButtonDailyMission { get; init; }

    public required Button ButtonRating { get; init; }

    public required Button ButtonSettings { get; init; }
}
