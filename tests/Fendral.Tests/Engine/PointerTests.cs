/*
 * Checks who receives the pointer when board objects with colliders, panels and buttons lie over
 * one another. The tests drive the pointer through the game and read the outcome from the journal:
 * MouseProbe notes presses and releases on the board, and a button notes its click.
 */
using Fendral.Engine.Physics;
using Fendral.Engine.Ui;

namespace Fendral.Tests.Engine;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void A_node_keeps_its_press_until_the_release_and_a_ball_over_it_does_not_steal_it()
    {
        using var game = Start();
        // The ball covers the pressed point as well but has no mouse target, so the press must go
        // to First.
        Place("Ball").Add(new CircleCollider2D { Radius = 0.5f });
        Node("First", x: 0.2f);
        Node("Second", x: 2);

        // The pointer passes over Second and is released over nothing; both events still belong to
        // First.
        game.Drag(Vector2.Zero, new Vector2(2, 0), new Vector2(9, 0));

        AssertNoted("First down", "First up");
    }

    [Theory]
    [InlineData(PointerMode.Block, false)]
    [InlineData(PointerMode.ShareWithBoard, true)]
    [InlineData(PointerMode.Ignore, true)]
    public void Only_a_blocking_panel_hides_the_board(PointerMode mode, bool reachesBoard)
    {
        using var game = Start();
        Node("Node", x: 0);
        Canvas.CreateScreen("Screen").AddChild("Panel").Stretch().Add(new Image { Pointer = mode });

        game.Click(Vector2.Zero);

        AssertNoted(reachesBoard ? ["Node down", "Node up"] : []);
    }

    [Fact]
    public void A_click_needs_both_press_and_release_on_an_uncovered_button()
    {
        using var game = Start();
        var screen = Canvas.CreateScreen("Screen");
        var button = screen.AddChild("Button");
        button.Add(new Image { Pointer = PointerMode.Block });
        button.Add(new Button()).Clicked += () => Note("click");
        var popup = screen.AddChild("Popup").Stretch().Add(new Image { Pointer = PointerMode.Block });

        // The popup covers the button, so this click must not reach it.
        game.Click(Vector2.Zero);
        popup.SceneObject.SetActive(false);
        // Pressing on the button and releasing beside it is no click, nor is the reverse below.
        game.Drag(Vector2.Zero, Vector2.One);
        game.Drag(Vector2.One, Vector2.Zero);
        AssertNoted();

        // Leaving the button in between does no harm, as only the places of press and release
        // count.
        game.Drag(Vector2.Zero, Vector2.One, Vector2.Zero);
        AssertNoted("click");
    }

    private void Node(string name, float x) =>
        Place(name, x).Add(new MouseProbe(Note)).SceneObject.Add(new CircleCollider2D { Radius = 0.4f });
}
