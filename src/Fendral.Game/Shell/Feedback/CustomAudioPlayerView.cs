/*
 * Holds the clips that CustomAudioPlayerImpl plays. Each property is set once when the component
 * is created, so repeated reads give the same clip object, which the player relies on when it
 * remembers what has sounded in an attempt. Single clips take their name from the property, and
 * the two lists build theirs from a stem and a number.
 */
namespace Fendral.Game.Shell;

/// <summary>The clips of the game's sound effects, each named after its recipe in the sound table.</summary>
public sealed class CustomAudioPlayerView : Component
{
    /// <summary>
    /// The property's name is also the clip's name, here and below, so renaming a property also
    /// changes which recipe it refers to.
    /// </summary>
    public AudioClip DrawingRope { get; } = new(nameof(DrawingRope));

    public AudioClip MovingRope { get; } = new(nameof(MovingRope));

    public AudioClip BallsCollision { get; } = new(nameof(BallsCollision));

    public AudioClip EraserRubber { get; } = new(nameof(EraserRubber));

    public AudioClip CannonShoot { get; } = new(nameof(CannonShoot));

    public AudioClip GateMove { get; } = new(nameof(GateMove));

    /// <summary>Kept with the others, though no sound plays it.</summary>
    public AudioClip ObjectsMove { get; } = new(nameof(ObjectsMove));

    /// <summary>
    /// Played by FrozenRope; clip and operation names differ here.
    /// </summary>
    public AudioClip IceCube { get; } = new(nameof(IceCube));

    /// <summary>
    /// Played by ChangeColorBalls.
    /// </summary>
    public AudioClip Colorant { get; } = new(nameof(Colorant));

    public AudioClip BoxingGlove { get; } = new(nameof(BoxingGlove));

    public AudioClip FormConverter { get; } = new(nameof(FormConverter));

    public AudioClip BigBallCrushed { get; } = new(nameof(BigBallCrushed));

    public AudioClip MultiplierBalls { get; } = new(nameof(MultiplierBalls));

    public AudioClip BlackHole { get; } = new(nameof(BlackHole));

    public AudioClip RopeCrushed { get; } = new(nameof(RopeCrushed));

    public AudioClip SawRopeCrushed { get; } = new(nameof(SawRopeCrushed));

    public AudioClip BallResizing { get; } = new(nameof(BallResizing));

    public AudioClip BoxOpening { get; } = new(nameof(BoxOpening));

    public AudioClip ElectricFrame { get; } = new(nameof(ElectricFrame));

    public AudioClip LevelWin { get; } = new(nameof(LevelWin));

    public AudioClip LevelFail { get; } = new(nameof(LevelFail));

    public AudioClip CollectingKey { get; } = new(nameof(CollectingKey));

    public AudioClip HooksFinishShoot { get; } = new(nameof(HooksFinishShoot));

    public AudioClip WheelFinishHit { get; } = new(nameof(WheelFinishHit));

    public AudioClip PinballFinishStack { get; } = new(nameof(PinballFinishStack));

    public AudioClip VacuumFinishSuckIn { get; } = new(nameof(VacuumFinishSuckIn));

    public AudioClip FinalStarFinished { get; } = new(nameof(FinalStarFinished));

    public AudioClip RankingTableMove { get; } = new(nameof(RankingTableMove));

    /// <summary>
    /// Played by RankingTableMovePosition.
    /// </summary>
    public AudioClip RankingTableNewPosition { get; } = new(nameof(RankingTableNewPosition));

    /// <summary>
    /// The player reads indexes 0, 1 and 2 directly, so a count below 3 would make Star3 throw.
    /// </summary>
    public IReadOnlyList<AudioClip> FinalStars { get; } = Numbered("FinalStar", 3);

    /// <summary>
    /// The player takes its bound from Count, so the number here can change without touching the
    /// code that picks one.
    /// </summary>
    public IReadOnlyList<AudioClip> CollectingDiamonds { get; } = Numbered("CollectingDiamond", 4);

    /// <summary>
    /// Numbers start at 1: "FinalStar" with 3 gives FinalStar1, FinalStar2 and FinalStar3. It is
    /// static because property initialisers cannot call instance methods.
    /// </summary>
    private static AudioClip[] Numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => new AudioClip(name + number))];
}
