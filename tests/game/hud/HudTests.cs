/*
 * Plays the touch buttons, the walking stick, the pause menu and the lost-connection panel through
 * simulated keys and clicks, then reads what the game did. Each test builds its own match, offline
 * or online, and disposes it on leaving. Bot actions go in through Play, and Run, Step or RunUntil
 * moves the match on where a result needs time to appear.
 */
namespace Quorvane.Game.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData(PackBoton.Main, Key.F, "flashlight")]
    [InlineData(PackBoton.Main, Key.MouseRight, null)]
    [InlineData(PackBoton.Firearm, Key.MouseRight, "fire")]
    [InlineData(PackBoton.Firearm, Key.Z, "aim")]
    [InlineData(PackBoton.Firearm, Key.X, "reload")]
    [InlineData(PackBoton.Bottle, Key.MouseRight, "fire")]
    [InlineData(PackBoton.Bandage, Key.MouseRight, "fire")]
    [InlineData(PackBoton.Camera, Key.V, "vision")]
    public void A_key_works_its_button_while_that_is_shown_and_the_game_is_not_paused(int pack, Key key, string? action)
    {
        using var match = Match.Offline();
        match[0].Game.inputMobile.SetActivePack(disableOthers: false, actualPack: true, pack);
        List<string> fired = [];
        var hub = ManageEvent.eventos;
        hub.FlashLight.Add(_ => fired.Add("flashlight"));
        hub.Disparar.Add(() => fired.Add("fire"));
        hub.Apuntar.Add(() => fired.Add("aim"));
        hub.Recargar.Add(() => fired.Add("reload"));
        hub.NightVision.Add(_ => fired.Add("vision"));

        // The first tap meets a running game, Escape pauses it, and the same key is tapped again.
        // A button that still worked under the pause would put two entries in the list instead of
        // one.
        foreach (var next in new[] { key, Key.Escape, key })
            match[0].Play(bot => bot.Tap(next));

        Assert.Equal(action is null ? [] : [action], fired);
    }

    [Fact]
    public void A_key_held_through_a_lock_or_a_pause_walks_again_afterwards()
    {
        using var match = Match.Offline();
        var stick = match[0].Game.joystick;
        match[0].Bot.Feed.KeyDown(Key.W);
        match.Run(0.1f);
        // W is never released in this test, so the stick's return to 1 after the lock, and later
        // after the pause, has to come from the key still being held.
        stick.Lock();
        match.Run(0.1f);
        Assert.Equal(Vector2.Zero, stick.position);
        stick.Unlock();
        match.Run(0.1f);
        Assert.Equal(1, stick.position.Y, 0.001f);

        match[0].Play(bot => bot.Tap(Key.Escape));
        Assert.Equal(Vector2.Zero, stick.position);
        match[0].Play(bot => bot.Tap(Key.Escape));
        Assert.Equal(1, stick.position.Y, 0.001f);
    }

    [Fact]
    public void Settings_chosen_in_the_pause_menu_take_effect_and_every_language_fits()
    {
        using var match = Match.Offline();
        var menu = match[0].Game.ps;
        // The row is looked up inside the second Play, after the first has opened the list.
        void Choose(Dropdown dropdown, int option)
        {
            match[0].Play(bot => bot.Click(dropdown.Widget));
            match[0].Play(bot => bot.Click(dropdown.Rows[option].Widget));
        }

        match[0].Play(bot => bot.Tap(Key.Escape));
        Choose(menu.calidad!, 2);
        Choose(menu.fps!, 1);
        match[0].Play(bot => bot.Click(menu.sensibilidad!.Widget));
        var world = match[0].World;
        Assert.Equal((2, 30), (world.Graphics.Quality, world.TargetFrameRate));
        Assert.Equal(5.2f, world.Preferences.GetFloat(Settings.Sensitivity), 0.01f);

        // The index doubles as the row in the language list: row 1 must turn the caption of
        // quality row 2 into "Bajos".
        foreach (var (language, low) in new[] { "Low", "Bajos", "Низкая", "Baixos" }.Index())
        {
            Choose(menu.idioma!, language);
            // Switched on by hand so that its labels are live for the clipping check too, then off
            // before the next language is chosen.
            menu.conectionLost!.Active = true;
            match.Step();
            world.Interface.Layout();
            Assert.Equal(low, menu.calidad!.Caption!.Text);
            Assert.Empty(
                world.Scenes.All<Label>().Where(label => label.IsLive && label.IsClipped).Select(label => label.Text)
            );
            menu.conectionLost.Active = false;
        }
    }

    [Fact]
    public void A_lost_connection_covers_the_controls_with_a_way_out()
    {
        using var match = Match.Online(players: 1);
        match[0].Line.Cut();
        match.RunUntil(() => match[0].Game.ps.conectionLost!.Active, within: 30);
        match[0].Play(bot => bot.Hold(Key.W, 0.3f));
        Assert.Equal(0, match[0].Player.Object.Position.Z, 0.01f);

        bool left = false;
        // Clearing the listeners leaves just the flag to be set, so Enter does not run the game's
        // own way of leaving.
        match[0].Game.ps.LeaveGame.Clear();
        match[0].Game.ps.LeaveGame.Add(() => left = true);
        match[0].Play(bot => bot.Tap(Key.Enter));
        Assert.True(left);
    }
}
