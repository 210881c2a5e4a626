/*
 * Checks the editor that lets a player move, resize and fade the on-screen controls, and two
 * colour conversions. Layouts are kept in each client's preferences under the control's name plus
 * a suffix: PX and PY for position, E for size and T for fading. A test either edits through the
 * pause menu with a bot, or fills the preferences in Prepare and looks at the layout the match
 * comes up with. The trigger is a special case, one setting with four widgets that have to move
 * together.
 */
namespace Quorvane.Game.Tests;

public sealed class ControlLayoutTests
{
    private static CustomizeButton Editor(Client client) => client.Find<CustomizeButton>();

    /// <summary>
    /// The first of a setting's widgets, which for most tests stands for the whole control. A name
    /// the editor does not know throws.
    /// </summary>
    private static Widget Face(Client client, string name) => Editor(client).GetButton(name)!.rootBut[0];

    [Fact]
    public void A_control_moved_grown_faded_and_saved_in_the_pause_menu_is_where_it_was_left_in_the_next_match()
    {
        // Carries the saved values from the first match to the second by hand, as each match has
        // clients with preferences of their own.
        Dictionary<string, float> stored = [];
        Vector2 left;
        using (var match = Match.Offline())
        {
            var player = match[0];
            var jump = Face(player, Boton.Jump);
            var from = jump.ScreenCentre;
            player.Play(async bot =>
            {
                await bot.Tap(Key.Escape);
                await bot.Click(bot.World.Scenes.Find(LayoutEditor.Title.Ing)!.Get<Widget>());
                // Nothing is chosen yet, so the sizing is out of reach.
                Assert.False(bot.World.Scenes.Find("Size")!.Get<WidgetGroup>().TakesPointer);
                // The drag also selects the control, which is what the two sliders then act on, so
                // it has to come first.
                await bot.Drag(from, from + new Vector2(-400, 250));
                await bot.Slide(Editor(player).escala!, 0.5f);
                await bot.Slide(Editor(player).transparencia!, 0.5f);
                await bot.Click(bot.World.Scenes.Find("Save")!.Get<Widget>());
            });
            var editor = Editor(player);
            Assert.Equal(Boton.Jump, editor.actualSelected!.NameButton);
            left = jump.ScreenPosition;
            Assert.InRange(Vector2.Distance(left, from + new Vector2(-400, 250)), 0, 2);
            // Both sliders were set half way but their ranges differ: size ends near 0.5 and
            // fading near 0.6.
            Assert.InRange(editor.actualSelected!.escala, 0.45f, 0.55f);
            Assert.InRange(editor.actualSelected.transparencia, 0.55f, 0.65f);
            // A key that was never saved reads as NaN, and the check after this match catches it.
            foreach (string suffix in new[] { "T", "E", "PX", "PY" })
                stored[Boton.Jump + suffix] = player.World.Preferences.GetFloat(Boton.Jump + suffix, float.NaN);

            // A reset goes back to the template, but what was saved stays saved.
            player.Play(bot => bot.Click(bot.World.Scenes.Find("Reset")!.Get<Widget>()));
            Assert.InRange(Vector2.Distance(jump.ScreenPosition, from), 0, 1);
            Assert.Equal(stored[Boton.Jump + "PX"], player.World.Preferences.GetFloat(Boton.Jump + "PX"));
        }
        Assert.DoesNotContain(stored.Values, float.IsNaN);

        using var next = new Match(
            new MatchOptions(Sandbox.Scene("next", null))
            {
                Prepare = client =>
                {
                    foreach (var (key, value) in stored)
                        client.World.Preferences.SetFloat(key, value);
                },
            }
        );
        next.Run(0.1f);
        var loaded = Editor(next[0]).GetButton(Boton.Jump)!;
        Assert.InRange(Vector2.Distance(loaded.rootBut[0].ScreenPosition, left), 0, 1);
        // Compared exactly, since loading must not alter a stored value, whereas the position
        // above may be off by up to 1.
        Assert.Equal(stored[Boton.Jump + "E"], loaded.escala);
        Assert.Equal(stored[Boton.Jump + "T"], loaded.transparencia);
    }

    [Fact]
    public void A_stored_place_off_the_screen_and_a_drag_past_its_edge_both_stop_at_the_edge()
    {
        using var match = new Match(
            new MatchOptions(Sandbox.Scene("edges", null))
            {
                Prepare = client =>
                {
                    // One value too large and one below zero test two edges at once: x has to stop
                    // at the right and y at the bottom.
                    client.World.Preferences.SetFloat(Boton.Crouch + "PX", 5000);
                    client.World.Preferences.SetFloat(Boton.Crouch + "PY", -300);
                },
            }
        );
        match.Run(0.1f);
        var player = match[0];
        var screen = player.World.Input.ScreenSize;
        var crouch = Face(player, Boton.Crouch);
        // Half the control's size in screen units, which keeps the whole control visible and not
        // just its centre. A size of 100 at a scale of 1.5 gives 75, so the centre can come no
        // nearer to an edge than 75.
        var half = crouch.Size * Editor(player).canvas.Scale / 2;
        Assert.Equal(new Vector2(screen.X - half.X, half.Y), crouch.ScreenPosition);

        var flashlight = Face(player, Boton.Flashlight);
        half = flashlight.Size * Editor(player).canvas.Scale / 2;
        player.Play(async bot =>
        {
            await bot.Tap(Key.Escape);
            await bot.Click(bot.World.Scenes.Find(LayoutEditor.Title.Ing)!.Get<Widget>());
            // Ends past the left and top edges, the two that the stored place did not cover.
            await bot.Drag(flashlight.ScreenCentre, new(-200, screen.Y + 200));
        });
        Assert.Equal(new Vector2(half.X, screen.Y - half.Y), flashlight.ScreenPosition);
    }

    [Fact]
    public void The_buttons_that_share_a_place_show_as_one_while_placed_and_move_and_are_kept_together()
    {
        Vector2 moved;
        using (var match = Match.Offline())
        {
            var player = match[0];
            var trigger = Editor(player).GetButton(Boton.Shoot)!;
            player.Play(async bot =>
            {
                await bot.Tap(Key.Escape);
                await bot.Click(bot.World.Scenes.Find(LayoutEditor.Title.Ing)!.Get<Widget>());
            });
            // Counts one widget for each setting, its first, if that is showing.
            var shown = Editor(player)
                .buttons.OfType<SettingButton>()
                .SelectMany(button => button.rootBut.Take(1))
                .Where(face => face.Object.ActiveInHierarchy)
                .ToArray();
            var visible = player
                .World.Scenes.All<Widget>()
                .Where(face => face.Object.Tag == Tags.Control && face.Object.ActiveInHierarchy)
                .Where(face => face.Object.Parent?.Name == "buttons")
                .ToArray();
            // A second trigger widget showing under the same parent would raise this count and
            // fail the test.
            Assert.Equal(shown.Length - 1, visible.Length);
            Assert.Equal(ActionButtons.HandItem.Ing, Heading(player, trigger));
            Assert.Equal(4, trigger.rootBut.Length);

            var from = trigger.rootBut[0].ScreenCentre;
            player.Play(async bot =>
            {
                await bot.Drag(from, from + new Vector2(-300, -120));
                await bot.Click(bot.World.Scenes.Find("Save")!.Get<Widget>());
            });
            moved = trigger.rootBut[0].ScreenPosition;
            // Only the first widget was dragged, yet all four must stand at exactly the same
            // place.
            Assert.All(trigger.rootBut, face => Assert.Equal(moved, face.ScreenPosition));
        }

        // The bandage's button is where the trigger was left, in the next match too.
        using var next = new Match(
            new MatchOptions(Sandbox.Scene("next", null))
            {
                Prepare = client =>
                {
                    client.World.Preferences.SetFloat(Boton.Shoot + "PX", moved.X);
                    client.World.Preferences.SetFloat(Boton.Shoot + "PY", moved.Y);
                },
            }
        );
        next.Run(0.1f);
        Assert.All(Editor(next[0]).GetButton(Boton.Shoot)!.rootBut, face => Assert.Equal(moved, face.ScreenPosition));

        // The name comes back through the out parameter, and the call also selects the button.
        static string Heading(Client player, SettingButton button)
        {
            button.Seleccionar(out string name);
            return name;
        }
    }

    [Fact]
    public void A_layout_saved_while_each_hand_item_had_its_own_button_keeps_their_places_until_the_trigger_is_moved()
    {
        Vector2 fire = new(1100, 300),
            throwing = new(300, 200);
        using var match = new Match(
            new MatchOptions(Sandbox.Scene("older", null))
            {
                Prepare = client =>
                {
                    // The trigger's own place is stored beside separate entries for the throw and
                    // bandage buttons and a fading for the camera, so the four widgets start out
                    // with different settings.
                    var stored = client.World.Preferences;
                    stored.SetFloat(Boton.Shoot + "PX", fire.X);
                    stored.SetFloat(Boton.Shoot + "PY", fire.Y);
                    stored.SetFloat("throwPX", throwing.X);
                    stored.SetFloat("throwPY", throwing.Y);
                    stored.SetFloat("bandageE", 0.5f);
                    stored.SetFloat(Boton.Vision + "T", 0.5f);
                },
            }
        );
        match.Run(0.1f);
        var player = match[0];
        var trigger = Editor(player).GetButton(Boton.Shoot)!;
        Widget Root(string name) => trigger.rootBut.Single(root => root.Object.Name == name);
        var (shoot, bottle, bandage, camera) = (Root(Boton.Shoot), Root("throw"), Root("bandage"), Root(Boton.Vision));
        Assert.Equal(fire, shoot.ScreenPosition);
        Assert.Equal(throwing, bottle.ScreenPosition);
        // A stored size of 0.5 makes the widget half as large again as the shoot button, for
        // example 150 against 100.
        Assert.Equal(shoot.Size * 1.5f, bandage.Size);
        // A stored fading of 0.5 halves the opacity, for example 0.8 to 0.4, compared to four
        // decimals.
        Assert.Equal(shoot.Object.Get<WidgetGroup>().Alpha / 2, camera.Object.Get<WidgetGroup>().Alpha, 4);

        // Saving another control leaves them where they were; moving the trigger moves all four, and is kept so.
        var stored = player.World.Preferences;
        player.Play(async bot =>
        {
            await bot.Tap(Key.Escape);
            await bot.Click(bot.World.Scenes.Find(LayoutEditor.Title.Ing)!.Get<Widget>());
            // Saved with nothing moved, so the older separate entries must come through unchanged.
            await bot.Click(bot.World.Scenes.Find("Save")!.Get<Widget>());
        });
        Assert.Equal(throwing, new Vector2(stored.GetFloat("throwPX"), stored.GetFloat("throwPY")));
        Assert.Equal(0.5f, stored.GetFloat("bandageE"));
        player.Play(async bot =>
        {
            await bot.Drag(shoot.ScreenCentre, shoot.ScreenCentre + new Vector2(-150, -100));
            await bot.Click(bot.World.Scenes.Find("Save")!.Get<Widget>());
        });
        var moved = shoot.ScreenPosition;
        Assert.NotEqual(fire, moved);
        Assert.All(trigger.rootBut, root => Assert.Equal(moved, root.ScreenPosition));
        // The throw button's own entry is overwritten with the shared place, so the next load
        // cannot pull the buttons apart again.
        Assert.Equal(moved, new Vector2(stored.GetFloat("throwPX"), stored.GetFloat("throwPY")));
    }

    /// <summary>
    /// Each pair is a number from 0 to 255 divided by 255: A5 is 165 and 80 is 128. Small letters
    /// are read as well.
    /// </summary>
    [Theory]
    [InlineData("FFA500", 1, 165 / 255f, 0)]
    [InlineData("00ff80", 0, 1, 128 / 255f)]
    public void A_colour_is_read_from_its_three_pairs(string hex, float red, float green, float blue) =>
        Assert.Equal(new Color(red, green, blue), SetColor.GetColor(hex));

    /// <summary>
    /// Half of 255 is 127.5 and must be rounded to 128, which is 80; cutting off the fraction would
    /// give 7F. Zero still takes two digits.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "80")]
    [InlineData(1, "FF")]
    [InlineData(0, "00")]
    public void A_share_is_written_as_two_hexadecimal_digits(float share, string hex) =>
        Assert.Equal(hex, SetColor.FloatNormalizedToHex(share));
}
