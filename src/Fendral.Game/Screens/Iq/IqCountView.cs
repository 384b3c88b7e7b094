/*
 * Defines the templates of the IQ meter and of the popup that congratulates on a new rank. Each
 * build method lays out its parts under the root it is given, then adds a component, IqMeter or
 * IqCongratulationPanel, that holds them. IqCountImpl and IqCongratulation work through those
 * components. Rank names and pictures stay empty here, because these two classes write them once
 * the rank is known.
 */
using Fendral.Game.Localization;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Iq;

/// <summary>The templates of the IQ meter and its congratulation. Both copies begin switched off.</summary>
public static class IqCountView
{
    public static readonly Template IqCountTemplate = Template.ForInterface("IqCount", BuildMeter);

    public static readonly Template CongratulationTemplate =
        Template.ForInterface("Congratulation", BuildCongratulation);

    /// <summary>
    /// The meter rests on a still clip until IqCountImpl sets the trigger, once for each star
    /// shown.
    /// </summary>
    private static readonly AnimatorController Popping = new AnimatorController(AnimationClip.Still)
        .State("Pop", Clips.Bump)
        .OnTrigger(IqMeter.PopTrigger, "Pop");

    /// <summary>One slim row in the free strip below the screen's buttons.</summary>
    private static void BuildMeter(RectTransform root)
    {
        root.At(Anchor.Bottom, y: 62).Sized(620, 90).Hidden();
        var slider = root.AddSlider("Bar", 560, 60).At(30, 0);
        var rankName = root.AddChild("ImageIqRank").At(40, 0)
            .AddLabel("Text", "", TextStyle.Caption, 34).Sized(460, 50);
        var medal = root.AddIcon("IqImage", sprite: null, 100).At(Anchor.Left, x: 50);
        // The sparks do not play on enable, so switching the meter on sets off none;
        // ShowBrainPopAnimation plays them with the pop.
        root.Add(new IqMeter
        {
            Slider = slider,
            Animator = root.Add(new Animator(Popping)),
            RankImage = medal,
            RankName = rankName,
            Particles = medal.RectTransform.AddEffect("Sparks", Effects.Sparks, playsOnEnable: false),
        });
    }

    private static void BuildCongratulation(RectTransform root)
    {
        var texts = TarnwickGameL10NFactory.Create();
        var panel = root.Stretch().Hidden().AddPopup("ImageCongratulation", texts.YourReward, 860, 1000).Panel;
        panel.AddShine("Shine", 620, Theme.Gold).At(0, 170);
        var prize = panel.AddCounter("Prize", Icons.Crystal, width: 230);
        prize.Root.At(0, -180);
        // Taken from the constant that a claim pays, so the popup reads +70 and the two cannot
        // drift apart.
        prize.Text.Text = $"+{IqCongratulation.Prize}";
        // Added to the root, not to the inner panel, so switching off its object after a claim
        // closes the whole popup.
        root.Add(new IqCongratulationPanel
        {
            NewRankImage = panel.AddIcon("ImageNewRank", sprite: null, 300).At(0, 170),
            NewRankName = panel.AddLabel("ImageNewRankName", "", TextStyle.Heading, 72).At(0, -60).Sized(700, 100),
            ButtonClaim = panel.AddButton("ButtonClaim", ButtonStyle.Main, texts.Claim).At(Anchor.Bottom, y: 160),
        });
    }
}

/// <summary>The parts of the IQ meter.</summary>
public sealed class IqMeter : Component
{
    public const string PopTrigger = "Pop";

    public required Slider Slider { get; init; }

    public required Animator Animator { get; init; }

    public required Image RankImage { get; init; }

    public required Label RankName { get; init; }

    public required ParticleSystem Particles { get; init; }
}

/// <summary>The parts of the congratulation on a new rank.</summary>
public sealed class IqCongratulationPanel : Component
{
    public required Image NewRankImage { get; init; }

    public required Label NewRankName { get; init; }

    public required Button ButtonClaim { get; init; }
}
