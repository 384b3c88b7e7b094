using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Screens.Crystals;

/// <summary>Makes the swarms of crystals that fly across the screen when some are won.</summary>
public interface DiamondFlightManager
{
    /// <summary>The crystals wait, unseen, where <paramref name="parent"/> is, on top of its whole canvas.</summary>
    DiamondFlight CreateDiamondFlight(int diamondsCount, Transform parent);
}

public sealed class DiamondFlightManagerImpl(
    DiamondProvider diamondProvider,
    DiamondFlightSoundReferenceHolderMono sounds,
    AudioPlayer audioPlayer) : DiamondFlightManager
{
    private const float DiamondSize = 92;

    public DiamondFlight CreateDiamondFlight(int diamondsCount, Transform parent)
    {
        var top = TopOfInterface(parent);
        List<FlyingDiamond> diamonds = [];
        for (var i = 0; i < diamondsCount; i++)
        {
            var rect = RectTransform.Create("Diamond", top).Sized(DiamondSize, DiamondSize).Hidden();
            rect.Position = parent.Position;
            rect.Add(new Image { Sprite = diamondProvider.DiamondSprite, Fit = PictureFit.Contain });
            diamonds.Add(rect.Add(new FlyingDiamond()));
        }

        return new DiamondsFlightImpl(top, diamonds, sounds, audioPlayer);
    }

    private static Transform TopOfInterface(Transform from) =>
        from.Parent is RectTransform { SceneObject.IsActive: true } above ? TopOfInterface(above) : from;
}

/// <summary>The sounds of flying crystals.</summary>
public sealed class DiamondFlightSoundReferenceHolderMono : Component
{
    public AudioClip Crumbled { get; } = new("Crumbled");

    public AudioClip Fly { get; } = new("Fly");
}
