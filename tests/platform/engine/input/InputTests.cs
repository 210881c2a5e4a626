/*
 * Feeds raw key, mouse and touch events to a test world's Input and checks what a game reads from
 * it frame by frame. Events wait in Input.Feed until test.Frames() advances the world, so a test
 * feeds, steps and then reads. Most cases put several events between two frames, to see which are
 * merged and which are held over.
 */
namespace Quorvane.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestWorld test = new();

    private Input Input => test.World.Input;

    public void Dispose() => test.Dispose();

    [Fact]
    public void Two_taps_between_frames_are_seen_as_two_presses()
    {
        Input.Feed.Tap(Key.E);
        Input.Feed.Tap(Key.E);
        List<(bool, bool, bool)> seen = [];
        // Each press and each release gets a frame of its own: two taps fill four frames, and the
        // fifth shows the key at rest.
        for (int i = 0; i < 5; i++)
        {
            test.Frames();
            seen.Add((Input.Pressed(Key.E), Input.Held(Key.E), Input.Released(Key.E)));
        }
        (bool, bool, bool) down = (true, true, false),
            up = (false, false, true);
        Assert.Equal([down, up, down, up, (false, false, false)], seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developer_keys_reach_the_game_only_when_asked_for(bool asked)
    {
        Input.DeveloperKeys = asked;
        Input.Feed.KeyDown(Key.U);
        test.Frames();
        Assert.Equal((asked, asked), (Input.DeveloperPressed(Key.U), Input.DeveloperHeld(Key.U)));
    }

    [Fact]
    public void A_captured_cursor_stays_put_and_is_freed_with_the_button()
    {
        Input.Feed.MoveMouseTo(new(900, 300));
        Input.Feed.KeyDown(Key.MouseLeft);
        test.Frames();
        Input.CursorCaptured = true;
        Input.Feed.MoveMouseTo(new(910, 300));
        Input.Feed.MoveMouseTo(new(920, 300));
        // The three moves add up to (30, -10), which MouseAxis gives as (3, -1), while
        // MousePosition stays where the cursor was captured.
        Input.Feed.MoveMouseBy(new(10, -10));
        Input.Feed.KeyUp(Key.MouseLeft);
        test.Frames();
        Assert.Equal((new Vector2(900, 300), new Vector2(3, -1)), (Input.MousePosition, Input.MouseAxis));
        Assert.True(Input.Held(Key.MouseLeft), "The end of a flick must still count as part of the drag.");

        test.Frames();
        Assert.False(Input.CursorCaptured || Input.Held(Key.MouseLeft));
    }

    [Fact]
    public void On_a_touch_device_the_mouse_is_a_finger()
    {
        Input.IsTouchDevice = true;
        Input.Feed.MoveMouseTo(new(100, 100));
        Input.Feed.KeyDown(Key.MouseLeft);
        // Fed before the first frame, yet the touch begins at (100, 100); the move of 30 shows one
        // frame later.
        Input.Feed.MoveMouseTo(new(130, 100));
        test.Frames();
        Assert.Equal([new Touch(0, TouchPhase.Began, new(100, 100), default)], Input.Touches);
        test.Frames();
        Assert.Equal([new Touch(0, TouchPhase.Moved, new(130, 100), new(30, 0))], Input.Touches);
        Input.Feed.KeyUp(Key.MouseLeft);
        test.Frames();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        test.Frames();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void On_a_desktop_a_finger_beside_every_control_works_the_mouse()
    {
        Input.Feed.TouchDown(0, new(900, 300));
        Input.Feed.TouchMove(0, new(920, 300));
        // The second frame is the one that reports the drag of 20.
        test.Frames(2);
        Assert.True(Input.Held(Key.MouseLeft));
        Assert.Equal(new Vector2(20, 0), Input.MouseDelta);
        Input.Feed.TouchUp(0);
        test.Frames();
        Assert.True(Input.Released(Key.MouseLeft));
    }
}
