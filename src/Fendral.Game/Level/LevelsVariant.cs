using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Level;

/// <summary>Which of the level sets is played.</summary>
public interface LevelsVariant
{
    int Index { get; set; }

    IReadOnlyList<LevelComposition> LevelCompositions { get; }
}

/// <summary>Players are given their set by a remote value; a developer picks one in the panel.</summary>
public sealed class LevelsVariantImpl(CloudBuildManifest manifest, GameAnalyticsRemoteValues remote, LevelHolderBehaviour holder)
    : LevelsVariant
{
    public const string DevelopmentPanelRadioButtonsConfigPrefName = "DevelopmentPanelRadioButtonsConfigIndex";

    public int Index
    {
        get => Asked is var index && index >= 0 && index < holder.LevelsDataArray.Count ? index : 0;
        set
        {
            Preferences.SetInt(DevelopmentPanelRadioButtonsConfigPrefName, value);
            Preferences.Save();
        }
    }

    public IReadOnlyList<LevelComposition> LevelCompositions => holder.LevelsDataArray[Index].Levels;

    private int Asked => manifest.IsDistributionBuild()
        ? int.TryParse(remote.GetValue("levels_type", "0"), out var index) ? index : 0
        : Preferences.GetInt(DevelopmentPanelRadioButtonsConfigPrefName);
}
