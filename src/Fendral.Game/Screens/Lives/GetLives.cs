using Fendral.Game.Localization;

namespace Fendral.Game.Screens.Lives;

/// <summary>The texts of the get-lives popup.</summary>
public interface GetLives;

/// <summary>Writes the popup's texts in the player's language, anew with every scene.</summary>
public sealed class GetLivesImpl(ILocalizedGame texts, GetLivesReferenceHolderMono parts) : GetLives, Awakable
{
    public void Awake()
    {
        parts.TitleWindow.Text = texts.GetLivesTitle;
        parts.FreeLiveButtonName.Text = texts.ButtonFree;
        parts.AskPlaceholder.Text = texts.GetLivesAskPlaceholder;
        parts.AskLiveButtonName.Text = texts.GetLivesAsk;
        parts.NewLiveTitle.Text = texts.GetLivesNewLiveTitle + ":";
    }
}
