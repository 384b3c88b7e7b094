/*
 * Describes a chest's animation as one state machine that ChestModel.AddAnimated attaches to the
 * chest. It starts in the fall, settles into Idle, and from there takes a small move or the
 * opening. Curves find their targets by path, so "Model", "Model/Lid", "Model/OpenLid",
 * "Model/Key" and "Flash" must match the child names ChestModel builds. Clip events call
 * ChestAnimationEventsMono, which is how sounds and the prize keep time with the pictures.
 */
namespace Fendral.Game.Rewards.Chests;

/// <summary>How a chest drops in, fidgets, and opens: key, shake, lid, flash.</summary>
public static class ChestClips
{
    public const string OpenTrigger = "Open";

    private const string Idle = "Idle";
    private const string Model = "Model";
    private const float MoveSeconds = 0.45f;
    private const float LandsAt = 0.25f;
    private const float KeyTurnsAt = 0.18f;
    private const float ShakesAt = 0.42f;
    private const float LidLiftsAt = 0.78f;
    /// <summary>
    /// Here the shut lid is squeezed to no height and the open one is fully visible, so the two
    /// pictures swap while there is almost nothing to see.
    /// </summary>
    private const float LidIsEdgeOnAt = 0.85f;
    private const float FlashesAt = 1;

    /// <summary>
    /// Controller binds these by position to hop, sway and swell, so a change of order changes
    /// which move a trigger starts.
    /// </summary>
    public static IReadOnlyList<string> MoveTriggers { get; } = ["Move1", "Move2", "Move3"];

    /// <summary>Only an idle chest takes a move, so that none cuts an opening short.</summary>
    public static AnimatorController Controller { get; } = new AnimatorController("Fall", Fall(), then: Idle)
        .State(Idle, AnimationClip.Still)
        .State("Opening", Opening())
        .State("Hop", Move().Y(Model, (0, 0), (0.2f, 5), (MoveSeconds, 0)), then: Idle)
        .State("Sway", Move().Angle(Model, (0, 0), (0.15f, 2), (0.3f, -2), (MoveSeconds, 0)), then: Idle)
        .State("Swell", Move().Scale(Model, (0, 1), (0.2f, 1.03f), (MoveSeconds, 1)), then: Idle)
        .OnTrigger(OpenTrigger, "Opening")
        .OnTrigger(MoveTriggers[0], "Hop", from: Idle)
        .OnTrigger(MoveTriggers[1], "Sway", from: Idle)
        .OnTrigger(MoveTriggers[2], "Swell", from: Idle);

    /// <summary>
    /// The moves share one length, and each ends its curve at the value it began with (0, 0 and 1),
    /// so the return to Idle doesn't jump.
    /// </summary>
    private static AnimationClip Move() => new(MoveSeconds);

    /// <summary>
    /// Lands at 0.25 s, squashes to 1.14 wide and 0.84 high as it dips to -12, then recovers by 0.5
    /// s. The lid curves at time 0 put the shut lid back and hide the open one, so a chest opened
    /// earlier falls in shut.
    /// </summary>
    private static AnimationClip Fall() => new AnimationClip(0.5f)
        .Y(Model, (0, 150), (LandsAt, 0, Ease.In), (0.32f, -12), (0.5f, 0))
        .ScaleX(Model, (0, 0.3f), (LandsAt, 0.95f, Ease.Out), (0.32f, 1.14f), (0.5f, 1, Ease.Back))
        .ScaleY(Model, (0, 0.3f), (LandsAt, 1.08f, Ease.Out), (0.32f, 0.84f), (0.5f, 1, Ease.Back))
        .Alpha("Model/OpenLid", (0, 0))
        .ScaleY("Model/Lid", (0, 1))
        .Event<ChestAnimationEventsMono>(0, chest => chest.PlayShowSmallChest())
        .Event<ChestAnimationEventsMono>(LandsAt, chest => chest.PlayChestFall());

    /// <summary>
    /// The steps overlap on shared times: the key turns 90 degrees (-42 to -132) from 0.18 to 0.42
    /// s, the shaking runs to 0.78 s, the lid swaps by 0.85 s and the flash is full at 1 s. Move a
    /// constant and its curve and event move together.
    /// </summary>
    private static AnimationClip Opening() => new AnimationClip(1.6f)
        .Alpha("Model/Key", (0, 0), (0.1f, 1), (ShakesAt, 1), (0.55f, 0))
        .Scale("Model/Key", (0, 2.2f), (KeyTurnsAt, 1, Ease.Out))
        .Angle("Model/Key", (KeyTurnsAt, -42), (ShakesAt, -132))
        .Angle(Model, (ShakesAt, 0), (0.48f, 6), (0.55f, -7), (0.62f, 8), (0.69f, -8), (LidLiftsAt, 0))
        .Y(Model, (0.65f, 0), (LidLiftsAt, -12), (0.92f, 16, Ease.Out), (1.12f, 0))
        .ScaleX(Model, (0.65f, 1), (LidLiftsAt, 1.12f), (0.92f, 0.95f), (1.12f, 1))
        .ScaleY(Model, (0.65f, 1), (LidLiftsAt, 0.86f), (0.92f, 1.1f), (1.12f, 1))
        .ScaleY("Model/Lid", (LidLiftsAt, 1), (LidIsEdgeOnAt, 0, Ease.In))
        .Alpha("Model/OpenLid", (LidLiftsAt, 0), (LidIsEdgeOnAt, 1))
        .ScaleY("Model/OpenLid", (LidIsEdgeOnAt, 0.1f), (FlashesAt, 1, Ease.Back))
        .Alpha("Flash", (0.92f, 0), (FlashesAt, 1), (1.15f, 1), (1.6f, 0))
        .Scale("Flash", (0.92f, 0.4f), (1.15f, 2.2f, Ease.Out))
        .Event<ChestAnimationEventsMono>(KeyTurnsAt, chest => chest.PlayKey())
        .Event<ChestAnimationEventsMono>(LidLiftsAt, chest => chest.PlayChestOpen())
        .Event<ParticleSystem>(FlashesAt, sparks => sparks.Play())
        .Event<ChestAnimationEventsMono>(FlashesAt, chest => chest.PlayFlash());
}
