/*
 * Shows one level on the road and changes its look as the level's state changes. AddTo builds it
 * locked: not clickable, with the stars and both replay marks hidden. MarkPassed and MarkCurrent
 * change the face, but only MarkCurrent also makes the button clickable; a passed level waits for
 * OfferReplay to do so. LateUpdate shrinks the face under a press and leaves the root's scale to
 * MarkCurrent.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Map;

/// <summary>A level's stop on the map's road: passed, current or locked.</summary>
public sealed class MapButton : Component
{
    private const float Size = 150;
    private const float ButtonCurrentLevelScale = 1.2f;
    private const float PressedScale = 0.92f;

    private static readonly Sprite CurrentLevelSprite = new("map/level-current");
    private static readonly Sprite PassedLevelSprite = new("map/level-passed");
    private static readonly Sprite NotPassedLevelSprite = new("map/level-locked");
    private static readonly Sprite CrystalRushLevelSprite = new("map/level-rush");
    private static readonly Sprite DeactivateStarSprite = new("map/star-empty");

    /// <summary>
    /// One full turn a second at even speed. The end angle of -360 looks the same as 0, so the loop
    /// shows no jump.
    /// </summary>
    private static readonly AnimationClip Loading =
        new AnimationClip(1, loops: true).Angle("", (0, 0), (1, -360, Ease.Linear));

    public required int LevelNumber { get; init; }

    public required Button Button { get; init; }

    public required Image ImageButton { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    /// <summary>Says that the level can be played again.</summary>
    public required Image RewardRestartImage { get; init; }

    /// <summary>Turns while the ad that pays for a replay is loading.</summary>
    public required Image RewardArrow { get; init; }

    /// <summary>Builds the button of a level that is still locked.</summary>
    public static MapButton AddTo(RectTransform section, int level)
    {
        // The root has no picture of its own and carries the button, so the face can shrink under
        // a press while the clickable square keeps its size.
        var root = section.AddImage($"Level{level}", sprite: null).Sized(Size, Size).Blocking().RectTransform;
        var face = root.AddImage("Face", FaceOf(level, NotPassedLevelSprite)).Stretch();
        var number = LevelHolderImpl.IsCrystalRush(level) ? "" : $"{level}";
        face.RectTransform.AddLabel("Text", number, TextStyle.Caption, 58).At(0, 9).Sized(100, 80);
        return root.Add(new MapButton
        {
            LevelNumber = level,
            Button = root.Add(new Button { IsInteractable = false }),
            ImageButton = face,
            Stars = [AddStar(root, "Star1", -1), AddStar(root, "Star2", 0), AddStar(root, "Star3", 1)],
            RewardRestartImage = AddCornerMark(root, "RewardRestartImage", new Sprite("map/replay")),
            RewardArrow = AddCornerMark(root, "RewardArrow", new Sprite("shop/loading")).Playing(Loading),
        });
    }

    public void MarkPassed(int amountStars)
    {
        ImageButton.Sprite = FaceOf(LevelNumber, PassedLevelSprite);
        RewardRestartImage.SceneObject.SetActive(true);
        foreach (var (index, star) in Stars.Index())
        {
            // With two stars earned, indices 0 and 1 get the full star and index 2 the empty one.
            // Zero leaves three empty stars, which are still shown.
            star.Sprite = index < amountStars ? Icons.Star : DeactivateStarSprite;
            star.SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// Tints the replay mark but does not reveal it, so MarkPassed has to be called for the mark to
    /// be seen.
    /// </summary>
    public void OfferReplay(bool isAvailable)
    {
        Button.IsInteractable = isAvailable;
        ImageButton.Color = RewardRestartImage.Color = isAvailable ? Color.White : Color.Gray;
        RewardArrow.SceneObject.SetActive(!isAvailable);
    }

    public void MarkCurrent()
    {
        ImageButton.Sprite = FaceOf(LevelNumber, CurrentLevelSprite);
        // Scales the whole button, stars included, and multiplies with the press: 1.2 * 0.92 =
        // 1.104 for the face while held down.
        Transform.LocalScale = new Vector3(ButtonCurrentLevelScale);
        Button.IsInteractable = true;
    }

    protected override void LateUpdate() =>
        ImageButton.Transform.LocalScale = new Vector3(Button.IsPressed ? PressedScale : 1);

    /// <summary>
    /// A crystal rush level has the same face in every state, so the sprite passed in counts only
    /// for other levels.
    /// </summary>
    private static Sprite FaceOf(int level, Sprite ordinary) =>
        LevelHolderImpl.IsCrystalRush(level) ? CrystalRushLevelSprite : ordinary;

    /// <param name="side">-1, 0 or 1: the stars fan out over the button.</param>
    private static Image AddStar(RectTransform root, string name, int side)
    {
        // Side 0 gives a star of 66 upright at (0, 84); side -1 gives one of 56 at (-52, 64),
        // turned by 20 degrees.
        var star = root.AddIcon(name, DeactivateStarSprite, side == 0 ? 66 : 56).At(side * 52, side == 0 ? 84 : 64);
        star.Transform.LocalAngle = side * -20;
        return star.Hidden();
    }

    private static Image AddCornerMark(RectTransform root, string name, Sprite sprite) =>
        root.AddIcon(name, sprite, 54).At(54, -46).Hidden();
}
