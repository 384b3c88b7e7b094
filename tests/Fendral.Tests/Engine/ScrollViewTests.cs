/*
 * Checks how a scroll view answers drags, flings and the wheel while game time is moved on by
 * hand. Each test starts a game, builds a list through List, sends pointer input in world units
 * and reads Offset in layout units. Item clicks and Changed events go to Note, and AssertNoted
 * compares them with what is expected.
 */
using Fendral.Engine.Ui;

namespace Fendral.Tests.Engine;

public sealed class ScrollViewTests : EngineTest
{
    private const float Window = 800;
    private const float ItemSize = 400;
    private const int ItemCount = 20;

    [Theory]
    [InlineData(FlowDirection.Down, 0, 1, -1)]
    [InlineData(FlowDirection.Up, 0, -1, 1)]
    [InlineData(FlowDirection.Right, -1, 0, -1)]
    public void A_fling_glides_on_without_clicking_and_the_wheel_stops_at_the_end(
        FlowDirection direction, float x, float y, float notchesOnward)
    {
        using var game = Start();
        var list = List(direction);

        game.Drag(Vector2.Zero, new Vector2(x, y));
        var released = list.Offset;
        game.Wait(3);

        Assert.InRange(released, 150, 192);
        Assert.InRange(list.Offset, released + 100, released + 1000);
        Assert.Equal(0, list.Velocity);

        // The wheel overshoots on purpose: twenty items of 400 less the window of 800 leave 7200
        // as the last offset. The window then holds items 19 and 20, so a click opposite to the
        // drag lands on Item 20. As that is the sole note, the drag itself clicked nothing.
        game.Scroll(Vector2.Zero, notchesOnward * 100);
        game.Wait(1);
        game.Click(new Vector2(-x, -y));

        Assert.Equal(ItemCount * ItemSize - Window, list.Offset, tolerance: 0.5f);
        AssertNoted($"Item {ItemCount}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_elastic_list_stretches_past_its_start_and_both_come_to_rest_on_it(bool isElastic)
    {
        using var game = Start();
        var list = List(FlowDirection.Down);
        list.IsElastic = isElastic;

        game.Drag(Vector2.Zero, new Vector2(0, -2));
        Assert.Equal(isElastic, list.Offset < -20);

        game.Wait(1);
        Assert.Equal(0, list.Offset, tolerance: 0.5f);
    }

    [Fact]
    public void Content_that_is_moved_during_a_drag_stays_moved_and_a_list_at_rest_reports_nothing()
    {
        using var game = Start();
        var list = List(FlowDirection.Down);

        game.Press(Vector2.Zero);
        game.MoveTo(new Vector2(0, 1));
        // One world unit is 192 layout units, so the second move must add 192 to the shifted
        // offset, not restore a position remembered from the press.
        var shifted = list.Offset += 1000;
        game.MoveTo(new Vector2(0, 2));
        // Holding still before the release leaves no speed for a fling.
        game.Wait(0.5);
        list.Changed += () => Note("changed");
        game.Release();
        game.Wait(1);

        Assert.Equal(shifted + 192, list.Offset, tolerance: 1f);
        AssertNoted();
    }

    private ScrollView List(FlowDirection direction)
    {
        var list = ScrollView.AddTo(Canvas.CreateScreen("Screen").AddChild("List").Sized(Window, Window), direction);
        foreach (var name in Enumerable.Range(1, ItemCount).Select(number => $"Item {number}"))
        {
            var item = list.Content.AddChild(name).Sized(ItemSize, ItemSize);
            item.Add(new Image { Pointer = PointerMode.Block });
            item.Add(new Button()).Clicked += () => Note(name);
        }

        list.Content.Add(new StackLayout { Direction = direction }).Arrange();
        return list;
    }
}
