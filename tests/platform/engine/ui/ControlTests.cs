/*
 * Drives controls with simulated mouse, touch and keyboard input and compares what they report
 * with an expected sequence. A test places controls on the canvas of ScreenTest, queues input in
 * Feed and calls Settle, which runs frames until the queue is used up. Handlers append to the
 * shared list heard, so its order is the order of the events. Listen attaches the handlers for a
 * plain control.
 */
namespace Quorvane.Engine.Tests;

public sealed class ControlTests : ScreenTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Drag_and_release_go_to_the_pressed_control_and_click_neither()
    {
        Listen(Put(new Control()), "a");
        Listen(Put(new Control(), x: 600), "b");
        // The release lands on b, but the press belongs to a, so b hears nothing and a gets its
        // release without a click.
        Drag(new(110, 110), new(610, 110));
        Assert.Equal(["a down -1", "a drag", "a up"], heard);
    }

    [Fact]
    public void Two_fingers_work_two_controls_and_a_hidden_one_is_let_go()
    {
        var first = Listen(Put(new Control()), "a");
        Listen(Put(new Control(), x: 600), "b");
        Feed.TouchDown(0, new(110, 110));
        Feed.TouchDown(1, new(610, 110));
        // Two pixels are too small a move to count as a drag, so b still gets its click. Finger 0
        // shows up as pointer 1 and finger 1 as pointer 2, while the mouse is -1.
        Feed.TouchMove(1, new(612, 110));
        Feed.TouchUp(1);
        Settle();
        // The first finger is still down here. Hiding its control ends the press as cancelled,
        // with no click.
        first.Object.Active = false;
        Settle();
        Assert.Equal(["a down 1", "b down 2", "b up", "b click", "a cancelled"], heard);
    }

    [Fact]
    public void Sliders_and_dropdowns_clamp_and_fire_only_on_a_change()
    {
        // Of the slider values 0, 9 and 5, the first clamps to the starting 1, the second to 5,
        // and the third repeats 5, so one event fires. The dropdown likewise turns -1, 7 and 2
        // into 0, 2 and 2.
        var slider = Put(new Slider(1, 5));
        var dropdown = Put(new Dropdown { Options = ["a", "b", "c"] }, x: 600, y: 10);
        slider.Changed.Add(value => heard.Add($"slider {value}"));
        dropdown.Changed.Add(value => heard.Add($"dropdown {value}"));
        (slider.Value, slider.Value, slider.Value) = (0, 9, 5);
        (dropdown.Value, dropdown.Value, dropdown.Value) = (-1, 7, 2);

        // A click at the centre picks the middle of the range 1 to 5, which is 3.
        Click(slider);
        Click(dropdown);
        // Rows are there to be clicked only while the list is open, so the click before this one
        // has to come first; choosing a row closes the list again.
        Click(dropdown.Rows[1]);
        Assert.Equal(["slider 5", "dropdown 2", "slider 3", "dropdown 1"], heard);
        Assert.Empty(dropdown.Rows);
    }

    [Fact]
    public void A_field_keeps_the_keys_from_the_game_including_the_Enter_that_ends_it()
    {
        var field = Put(new TextField { MaxLength = 6 });
        var opener = Put(new Button(), x: 600);
        opener.Widget.Add(new KeyPress(Key.Enter));
        opener.Clicked.Add(field.Focus);
        field.EditEnded.Add(text => heard.Add($"{text} {World.Input.Held(Key.Enter)}"));

        // This Enter presses the button, whose click focuses the field; it must not also end the
        // editing that it starts.
        Feed.Tap(Key.Enter);
        Settle();
        Feed.KeyDown(Key.W);
        // Seven letters meet a limit of six, leaving "wприве". Home and Right then put the caret
        // behind the w, Backspace removes it, and Enter ends the edit with "приве".
        Feed.Type("wпривет");
        Settle();
        Assert.False(World.Input.Held(Key.W));

        foreach (var key in new[] { Key.Home, Key.Right, Key.Backspace, Key.Enter })
            Feed.Tap(key);
        Settle();
        // The True is what Held reports for Enter while the EditEnded handler runs.
        Assert.Equal(["приве True"], heard);
        Assert.False(field.HasFocus);
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.Enter)]
    public void Letters_typed_in_the_frame_that_brings_the_focus_go_into_the_field(Key focusing)
    {
        var field = Put(new TextField());
        var opener = Put(new Button(), x: 600);
        opener.Widget.Add(new KeyPress(Key.Enter));
        opener.Clicked.Add(field.Focus);
        Feed.MoveMouseTo(field.Widget.ScreenCentre);
        Settle();

        // The field takes the focus on a press of the mouse, and the button on the release of its key.
        if (focusing == Key.Enter)
        {
            // The press is settled on its own, so that just the release, which clicks the button,
            // shares its frame with the letters.
            Feed.KeyDown(Key.Enter);
            Settle();
            Feed.KeyUp(Key.Enter);
        }
        else
            Feed.KeyDown(Key.MouseLeft);
        // No Settle stands between the focusing input and the letters, so the field has to take
        // text that arrives along with its focus.
        Feed.Type("Ana");
        Settle();
        Assert.True(field.HasFocus);
        Assert.Equal("Ana", field.Text);
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_instead_of_clicking()
    {
        var window = Canvas.Child("window", Anchoring.At(Anchor.BottomLeft, 0, 0, 200, 100));
        var content = window.Child("content", Anchoring.Row(0));
        content.Add(new StackLayout { Spacing = 10, FitsContent = true });
        var list = window.Add(new ScrollView { Content = content });
        for (int i = 0; i < 4; i++)
        {
            string name = $"row {i}";
            Put(content, Anchoring.Row(40), new Button()).Clicked.Add(() => heard.Add(name));
        }

        // Four rows of 40 with three gaps of 10 make 190, and the window shows 100, so the long
        // drag stops at 90. It starts on row 1, which must not be clicked.
        Drag(new(50, 20), new(50, 600));
        Assert.Equal(90, list.Scrolled);
        // Scrolled to its end, the list has its last row at the bottom of the window, under this
        // point.
        Feed.Click(new(50, 20));
        Settle();
        Assert.Equal(["row 3"], heard);
    }

    [Fact]
    public void A_key_holds_the_topmost_of_its_controls_and_none_under_a_menu()
    {
        Listen(Put(new Control()), "under").Widget.Add(new KeyPress(Key.E));
        var top = Listen(Put(new Control(), x: 600), "top");
        top.Widget.Add(new KeyPress(Key.E));
        Feed.KeyDown(Key.E);
        Settle();
        // A second key-down without a release, as a repeating key sends, must not press the
        // control again.
        Feed.KeyDown(Key.E);
        Settle();
        Assert.True(top.IsPressed);

        Feed.KeyUp(Key.E);
        Settle();
        // The modal picture covers the canvas, so the tap that follows adds nothing to what was
        // heard.
        Canvas.Child("menu", Anchoring.Fill()).Add(new Picture { IsModal = true });
        Feed.Tap(Key.E);
        Settle();
        Assert.Equal(["top down 101", "top up", "top click"], heard);
    }

    [Fact]
    public void Held_keys_drag_a_stick_and_press_it_again_once_it_takes_fingers()
    {
        var stick = Put(new Control());
        (bool locked, int? finger, Vector2 pull) = (true, null, default);
        // A locked stick leaves finger null and thereby declines the pointer, though the press did
        // reach it.
        stick.Pressed.Add(pointer => finger = locked ? null : pointer.Id);
        stick.Dragged.Add(pointer => pull = pointer.Id == finger ? pointer.Position - pointer.PressPosition : pull);
        stick.Released.Add(_ => (finger, pull) = (null, default));
        // IsFollowed tells the KeyDrag whether the stick took its pointer. While the answer is no,
        // the held key presses again, so unlocking is enough to start the drag; A then pulls by
        // the reach of 50 to the left.
        stick.Widget.Add(new KeyDrag(Key.W, Key.A, Key.S, Key.D) { Reach = 50, IsFollowed = id => id == finger });

        Feed.KeyDown(Key.A);
        Settle();
        Assert.Equal(Vector2.Zero, pull);
        locked = false;
        Settle();
        Assert.Equal(new Vector2(-50, 0), pull);
        Feed.KeyUp(Key.A);
        Settle();
        Assert.Null(finger);
    }

    private Control Listen(Control control, string name)
    {
        control.Pressed.Add(pointer => heard.Add($"{name} down {pointer.Id}"));
        control.Dragged.Add(_ => heard.Add($"{name} drag"));
        control.Released.Add(pointer => heard.Add($"{name} {(pointer.Cancelled ? "cancelled" : "up")}"));
        control.Clicked.Add(() => heard.Add($"{name} click"));
        return control;
    }
}
