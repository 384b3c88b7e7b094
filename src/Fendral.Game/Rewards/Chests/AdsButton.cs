using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Rewards.Chests;

/// <summary>Keeps a button disabled, under a loading marker, until a rewarded ad has been loaded for it.</summary>
public sealed class AdsButtonImpl
{
    public const string MarkerName = "ImageAdsLoad";

    private readonly Button _button;
    private readonly ScreenAds _screenAds;

    public AdsButtonImpl(Button button, ScreenAds screenAds)
    {
        (_button, _screenAds) = (button, screenAds);
        screenAds.OnRewardLoaded += SetEnable;
        SetReady(button, screenAds.RewardIsLoaded);
    }

    public static void SetReady(Button button, bool isReady)
    {
        button.IsInteractable = isReady;
        button.Transform.RequireChild(MarkerName).SceneObject.SetActive(!isReady);
    }

    private void SetEnable()
    {
        _screenAds.OnRewardLoaded -= SetEnable;
        SetReady(_button, true);
    }
}
