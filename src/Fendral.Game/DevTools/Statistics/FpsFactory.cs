namespace Fendral.Game.DevTools.Statistics;

/// <summary>Hands out the frame statistics of a scene that has an <see cref="FpsDataSourceBehaviour"/>.</summary>
public static class FpsDataSourceFactory
{
    public static FpsDataSource Create() => FpsFactory.Create();
}

/// <summary>Hands out the settings of the same statistics.</summary>
public static class FpsDataSourceInteractorFactory
{
    public static FpsDataSourceInteractor Create() => FpsFactory.Create();
}

/// <summary>Finds the statistics by their object's tag.</summary>
public static class FpsFactory
{
    public static FpsDataSourcePresenter Create()
    {
        var panel = Scene.FindAllWithTag(FpsDataSourceBehaviour.Tag).FirstOrDefault()
            ?? throw RuntimeUtils.LogAndCrash("FPSPanel is not found on current scene.");
        return panel.Get<FpsDataSourceBehaviour>()?.Presenter
            ?? throw RuntimeUtils.LogAndCrash("FpsDataSourceBehaviour is not found on FPSPanel.");
    }
}
