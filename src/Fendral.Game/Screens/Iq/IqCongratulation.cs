using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Screens.Iq;

/// <summary>The prize for a new rank: claiming it sends crystals to the top bar and closes its panel.</summary>
public sealed class IqCongratulation(
    IqCongratulationPanel panel,
    Template diamond,
    Transform destination,
    DynamicChangeableNumber counter,
    ScreenProperties properties)
{
    public const int Prize = 70;

    private const int DiamondCount = 9;
    private const float CountSeconds = 0.5f;
    private const float ReleaseSeconds = 0.1f;
    private const float LandingSeconds = 1.5f;
    private const float FlightSpeed = 10;

    private readonly List<Transform> _released = [];
    private float _timer;
    private bool _isFlying;

    public void Awake() => panel.ButtonClaim.Clicked += Claim;

    public void SetRank(Rank rank)
    {
        panel.NewRankImage.Sprite = rank.RankSprite;
        panel.NewRankName.Text = rank.Name.ToUpperInvariant();
    }

    public void Update()
    {
        if (!_isFlying)
        {
            return;
        }

        _timer += Time.DeltaTime;
        var share = MathF.Min(FlightSpeed * Time.DeltaTime, 1);
        _released.ForEach(crystal => crystal.Position = Vector3.Lerp(crystal.Position, destination.Position, share));
        if (_released.Count < DiamondCount && _timer > ReleaseSeconds)
        {
            _released.Add(diamond.Instantiate(panel.ButtonClaim.Transform.Position, destination.Parent).Transform);
            _timer = 0;
        }
        else if (_timer > LandingSeconds)
        {
            Close();
        }
    }

    private void Claim()
    {
        // Stored first, because the counter settles on the stored balance long before the last crystal lands.
        properties.Amount += Prize;
        counter.SetDeltaNumber(CountSeconds, CountSeconds, Prize);
        panel.ButtonClaim.IsInteractable = false;
        _isFlying = true;
    }

    private void Close()
    {
        _released.ForEach(crystal => crystal.SceneObject.Destroy());
        panel.SceneObject.SetActive(false);
        _isFlying = false;
    }
}
