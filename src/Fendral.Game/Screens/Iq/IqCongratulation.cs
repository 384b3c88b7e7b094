using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Screens.Iq;

/// <summary>The prize for a new rank: claiming it sends crystals to the top bar and closes its panel.</summary>
public sealed class IqCongratulation(
    IqCongratulationPanel panel,
    Transform destination,
    CrystalBalance crystals,
    CrystalFlights flights,
    WaitingView waiting)
{
    public const int Prize = 70;

    private const int DiamondCount = 9;
    private const float CountSeconds = 0.5f;
    private const float ReleaseSeconds = 0.1f;
    private const float LandingSeconds = 1.5f;

    /// <summary>
    /// A crystal leaves on the first frame on which more than <see cref="ReleaseSeconds"/> have passed since the one
    /// before; the first one counts the claim's own frame.
    /// </summary>
    private const float ReleaseInterval = ReleaseSeconds + Time.UnscaledDeltaTime;

    /// <summary>
    /// The panel closes on the first frame on which more than <see cref="LandingSeconds"/> have passed since the last
    /// crystal left.
    /// </summary>
    private const float CloseSeconds =
        ReleaseSeconds + (DiamondCount - 1) * ReleaseInterval + LandingSeconds + Time.UnscaledDeltaTime;

    /// <summary>The share of the way left that a crystal covers in a second.</summary>
    private const float FlightSpeed = 10;

    /// <summary>One crystal after another, from the button straight to the top bar.</summary>
    private static readonly CrystalCourse ToTheCounter = new(
        Burst: null, GatherAfter: ReleaseSeconds, FlightSpeed * Time.UnscaledDeltaTime, Gap: 0, ReleaseInterval);

    public void Awake() => panel.ButtonClaim.Clicked += Claim;

    public void SetRank(Rank rank)
    {
        panel.NewRankImage.Sprite = rank.RankSprite;
        panel.NewRankName.Text = rank.Name.ToUpperInvariant();
    }

    private void Claim()
    {
        crystals.Pay(Prize, CountSeconds, CountSeconds);
        panel.ButtonClaim.IsInteractable = false;
        flights.Fly(
            ToTheCounter,
            DiamondCount,
            panel.ButtonClaim.Transform,
            parent => parent.InverseTransformPoint(destination.Position));
        waiting.ExecuteInSeconds(CloseSeconds, () => panel.SceneObject.SetActive(false));
    }
}
