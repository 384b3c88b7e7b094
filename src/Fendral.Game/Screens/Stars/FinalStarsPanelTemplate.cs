using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Stars;

/// <summary>Three slots in an arch, each with a star that waits unseen for its cue.</summary>
public static class FinalStarsPanelTemplate
{
    public const string ShowTrigger = "Show";

    /// <summary>From the cue until the star strikes its slot.</summary>
    public const float StrikeSeconds = 0.8f;

    private const float DropStart = StrikeSeconds - 0.3f;
    private const float Rest = StrikeSeconds + 0.25f;

    private static readonly AnimationClip Drop = new AnimationClip(Rest)
        .Alpha("FullStar", (DropStart, 0), (DropStart + 0.12f, 1))
        .Scale("FullStar", (DropStart, 2.2f), (StrikeSeconds, 0.85f, Ease.In), (Rest, 1, Ease.Back))
        .Event<FinalStarParts>(StrikeSeconds, star => star.FinishParticle.Play());

    private static readonly AnimatorController Appearance =
        new AnimatorController("Waiting", new AnimationClip(0).Alpha("FullStar", (0, 0)))
            .State("Shown", Drop)
            .OnTrigger(ShowTrigger, to: "Shown");

    public static Template Template { get; } = Template.ForInterface("FinalStarsPanel", root =>
    {
        root.Pivoted(Anchor.Top).At(Anchor.Top, y: 122).Sized(500, 150);

        // The slots and their light go behind the title.
        root.SiblingIndex = 0;
        root.AddShine("Shine", 1200, Color.Hex(0xFFE9C2).WithAlpha(0.8f)).At(0, 70);
        AddStar(root, 1, new Vector2(-232, 34), size: 200, tilt: 14);
        AddStar(root, 2, new Vector2(0, 72), size: 250, tilt: 0);
        AddStar(root, 3, new Vector2(232, 34), size: 200, tilt: -14);
    });

    private static void AddStar(RectTransform panel, int number, Vector2 at, float size, float tilt)
    {
        var slot = panel.AddIcon($"Slot{number}", Icons.StarEmpty, size).At(at.X, at.Y);
        var star = panel.AddChild($"Star{number}").At(at.X, at.Y).Sized(size, size);
        var full = star.AddIcon("FullStar", Icons.Star, size).Stretch();
        slot.Transform.LocalAngle = full.Transform.LocalAngle = tilt;

        // In flight it passes over the top bar and the ranking table.
        star.Add(new Canvas { IsScreenSpace = true, SortingOrder = Canvas.InterfaceOrder + 1 });
        star.Add(new FinalStarParts
        {
            Slot = slot,
            FullStar = full,
            Animator = star.Add(new Animator(Appearance)),
            FinishParticle = full.RectTransform.AddEffect(
                "FinalStarFinishParticle", Effects.Sparks with { Radius = (70, 110) }, playsOnEnable: false),
            IdleParticle = full.RectTransform.AddEffect(
                "FinalCountStarFinishParticle", Effects.Sparks with { Speed = (200, 420) }, playsOnEnable: false),
        });
    }
}

/// <summary>The parts of one star of the panel.</summary>
public sealed class FinalStarParts : Component
{
    public required Image Slot { get; init; }

    public required Image FullStar { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Plays when the star strikes its slot.</summary>
    public required ParticleSystem FinishParticle { get; init; }

    /// <summary>Plays when the star lands on a counter.</summary>
    public required ParticleSystem IdleParticle { get; init; }
}
