/*
 * Builds the map's life counter and switches its middle between pips and countdown. AddTo lays out
 * the parts and returns the component that holds them; Show then picks what is seen, but leaves
 * the number in AmountLife and the countdown's text to other code.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Lives;

/// <summary>The map's life counter: a heart with the number, then the pips or the countdown, then a plus.</summary>
public sealed class MapLifePanel : Component
{
    private const int PipCount = 3;

    private static readonly Sprite ActiveHintLife = new("map/pip");
    private static readonly Sprite DeactivatedHintLife = new("map/pip-empty");

    public required Label AmountLife { get; init; }

    public required IReadOnlyList<Image> HintsLife { get; init; }

    public required Label LifeCooldownTimer { get; init; }

    public required Button ButtonBuyLife { get; init; }

    public static MapLifePanel AddTo(RectTransform parent)
    {
        var root = parent.AddImage("LifePanel", Theme.Pill).Sized(250, Theme.CounterHeight).RectTransform;
        var heart = root.AddIcon("Heart", Icons.Heart, 112).At(Anchor.Left, x: 20).RectTransform;
        return root.Add(new MapLifePanel
        {
            AmountLife = heart.AddLabel("AmountLife", "", TextStyle.Caption, 38).At(0, 4).Sized(78, 54),
            HintsLife = [.. Enumerable.Range(0, PipCount).Select(index => AddPip(root, index))],
            LifeCooldownTimer = root.AddLabel("LifeCooldownTimer", "", TextStyle.Light, 38).Stretch(78, 56).Hidden(),
            ButtonBuyLife = root.AddIconButton("ButtonBuyLife", ButtonStyle.Main, Icons.Plus, 76).At(Anchor.Right, -14),
        });
    }

    public void Show(bool hasLives, int pips)
    {
        LifeCooldownTimer.SceneObject.SetActive(!hasLives);
        foreach (var (index, pip) in HintsLife.Index())
        {
            // A clear colour hides the pips while their objects stay active.
            pip.Color = hasLives ? Color.White : Color.Clear;
            // Pips fill from the left: a count of 2 lights indexes 0 and 1 and leaves index 2
            // empty. Zero leaves them all empty, and 3 or more lights them all.
            pip.Sprite = index < pips ? ActiveHintLife : DeactivatedHintLife;
        }
    }

    /// <summary>
    /// The three pips stand at 98, 135 and 172 from the left.
    /// </summary>
    private static Image AddPip(RectTransform root, int index) =>
        root.AddIcon("Pip", DeactivatedHintLife, 34).At(Anchor.Left, x: 98 + 37 * index);
}
