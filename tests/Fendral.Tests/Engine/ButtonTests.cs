/*
 * Checks that a Button which has just appeared lets a click pass without effect, by swapping two
 * buttons of the same size and place within a click.
 */
using Fendral.Engine.Ui;

namespace Fendral.Tests.Engine;

public sealed class ButtonTests : EngineTest
{
    /// <summary>The second half of a double click lands on whatever the first half put in the clicked one's place.</summary>
    [Fact]
    public void A_button_that_takes_the_place_of_the_clicked_one_ignores_the_double_clicks_second_half()
    {
        using var game = Start();
        var screen = Canvas.CreateScreen("Screen");
        var first = AddButton(screen, "First");
        var second = AddButton(screen, "Second");
        second.SceneObject.SetActive(false);
        // AddButton has already subscribed the note, so the click is noted before the swap.
        first.Clicked += () =>
        {
            first.SceneObject.SetActive(false);
            second.SceneObject.SetActive(true);
        };
        // The first button has only just appeared too, and has to settle before it accepts a
        // click.
        game.Wait(Button.SettlingSeconds);

        game.Click(Vector2.Zero);
        // This click lands on Second, which became active a moment ago, and must leave no note.
        game.Click(Vector2.Zero);
        AssertNoted("First");

        game.Tap("Second");
        AssertNoted("Second");
    }

    private Button AddButton(RectTransform screen, string name)
    {
        var root = screen.AddChild(name).Sized(400, 200);
        // The blocking image gives the button a surface for the pointer to hit.
        root.Add(new Image { Pointer = PointerMode.Block });
        var button = root.Add(new Button());
        button.Clicked += () => Note(name);
        return button;
    }
}
