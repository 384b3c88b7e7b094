using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Stars;

/// <summary>Builds a fresh panel of stars for each win.</summary>
public interface FinalStarsBuilder
{
    FinalStarsPanelView CreateFinalStarsPanel();
}

public sealed class FinalStarsBuilderImpl(Transform parent, WaitingView waitingView) : FinalStarsBuilder
{
    public FinalStarsPanelView CreateFinalStarsPanel()
    {
        var panel = FinalStarsPanelTemplate.Template.Instantiate(parent);
        var stars = panel.GetAllInChildren<FinalStarParts>().Select(star => new FinalStarViewImpl(star, waitingView));
        return new FinalStarsPanelView(panel, [.. stars]);
    }
}

/// <summary>A panel and its three stars, from the left.</summary>
public sealed record FinalStarsPanelView(SceneObject SceneObject, List<FinalStarView> Stars)
{
    public void Restart() => Stars.ForEach(star => star.Restart());
}
