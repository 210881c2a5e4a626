/*
 * Checks the screens around a match: menus, loading screens, cut scenes, stored choices, and the
 * way into a room and back. Most tests use a Visitor, a single client that starts outside a match
 * and whose bot finds controls by their English text, while the two-player test uses a Match that
 * enters through the opening. Layout is checked by reading live labels for clipping and position.
 * Several tests return to the menu and go on from there, because state left over from an earlier
 * match is part of what they examine.
 */
namespace Quorvane.Game.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Each language is tried at one size. Both sizes have the same 16:9 shape, so they differ in
    /// scale and not in layout proportions.
    /// </summary>
    [Theory]
    [InlineData(0, 960, 540)]
    [InlineData(1, 1920, 1080)]
    [InlineData(2, 960, 540)]
    [InlineData(3, 1920, 1080)]
    public void No_screen_clips_a_text_or_lets_it_off_the_edge(int language, int width, int height)
    {
        using var visitor = ScreenTour.Visitor(language, width, height);
        // Faults are gathered over the whole tour and asserted once at the end, so that one run
        // reports them all.
        List<string> faults = [];
        ScreenTour.Menus(visitor, Check);
        // Confirms that the tour really ran in the language asked for; otherwise the check could
        // pass on the wrong texts.
        Assert.Equal(language, SaveLoad.idioma);
        ScreenTour.Match(visitor, Check);
        ScreenTour.CutScene(visitor, OpeningChase.Scene.Name, Check, 1, 5, 11);
        foreach (var ending in Enum.GetValues<Ending>())
            ScreenTour.CutScene(visitor, Finale.SceneName(ending), Check, 1, 8, 12);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        void Check(string screen)
        {
            var labels = visitor.World.Scenes.All<Label>().Where(label => label.IsLive && label.Text != "");
            // Clipping counts against any live label on a visible canvas, but the position of the
            // centre is tested only for labels that carry a Traductor.
            foreach (var label in labels.Where(label => label.Widget.Canvas!.IsOnScreen))
                if (
                    label.IsClipped
                    || (label.Object.Find<Traductor>() is not null && !IsOnScreen(label.Widget.ScreenCentre))
                )
                    faults.Add($"{screen}: {label.Text}");
        }

        // The bounds are strict, so a centre exactly on an edge counts as off the screen.
        bool IsOnScreen(Vector2 point) => point.X > 0 && point.Y > 0 && point.X < width && point.Y < height;
    }

    [Fact]
    public void Every_piece_of_advice_fits_the_loading_screen_in_every_language()
    {
        using var visitor = ScreenTour.Visitor(0, 960, 540);
        Label? advice = null;
        visitor.Play(async bot =>
        {
            await bot.ReachMenu();
            visitor.World.Scenes.All<Menu>().First().PlaySolo(LoadingScreens.SoloLevel);
            // The condition also stores the label it finds in advice, which the second half of the
            // test relies on. It compares with the English text because the visitor was opened in
            // language 0.
            await bot.Until(
                () =>
                    (
                        advice = visitor
                            .World.Scenes.All<Label>()
                            .FirstOrDefault(label =>
                                label.IsLive && FrontTexts.Advice.Any(tip => tip.Ing == label.Text)
                            )
                    )
                        is not null,
                60
            );
        });

        // Puts every tip in every language into the one label found above and reads IsClipped
        // straight after. The query is lazy, so this happens only when Assert.Empty walks through
        // it, while the loading screen's label is still held.
        var clipped = FrontTexts
            .Advice.SelectMany(tip => Enumerable.Range(0, Phrase.Languages).Select(language => tip[language]))
            .Where(text =>
            {
                advice!.Text = text;
                return advice.IsClipped;
            });
        Assert.Empty(clipped);
    }

    [Fact]
    public void A_click_skips_the_opening_and_takes_the_offer_to_skip_and_the_words_off_the_dark_that_follows()
    {
        using var visitor = new Visitor();
        visitor.World.Scenes.Load(OpeningChase.Scene.Name);
        visitor.Play(async bot =>
        {
            await bot.UntilIn(OpeningChase.Scene.Name);
            await bot.Wait(1);
            // Both texts must be seen before the click, or their absence afterwards would prove
            // nothing.
            Assert.True(visitor.Shows(FrontTexts.Skip));
            Assert.True(visitor.Shows(OpeningChase.Stranded));
            await bot.Tap(Key.MouseLeft);
            await bot.Wait(0.2f);
        });
        Assert.False(visitor.Shows(FrontTexts.Skip));
        Assert.False(visitor.Shows(OpeningChase.Stranded));
    }

    [Fact]
    public void Without_a_server_the_player_is_told_and_can_play_two_matches_alone()
    {
        using var visitor = new Visitor();
        visitor.Line.Reachable = false;
        visitor.Play(async bot =>
        {
            await bot.ReachMenu();
            await bot.Press(FrontTexts.Online.Ing);
            await bot.Fill(MainMenu.NameField, "An");
            // With only two letters in the name field there is no Connect control to be found.
            Assert.Null(bot.Control(FrontTexts.Connect.Ing));
            await bot.Connect("a");
            await bot.Until(() => visitor.Shows(FrontTexts.NoService), within: 10);
            await bot.Press(FrontTexts.Close.Ing);
            await bot.Tap(Key.Escape);

            // Two rounds show that the first match leaves nothing behind that spoils the second.
            // The round number picks both enemy and survivor: round 0 takes enemy 0 and avatar 2,
            // round 1 takes enemy 1 and avatar 3.
            for (int round = 0; round < 2; round++)
            {
                await bot.ClickIntoMatch(new MatchOptions(Level.Scene) { Enemy = round }, "", number: 2 + round);
                await bot.Until(() => bot.Game.gameStatus.PlayerIsUp);
                Assert.True(bot.IsFree && bot.Game is { IsMultiplayer: false, endGame: false, startGame: 1 });
                Assert.Equal((round, Avatars.All[2 + round].Name), (bot.Game.EnemigoID, bot.Game.jugador.Name));
                Assert.Single(bot.Game.gameStatus.score);
                // Raised by hand, so that the ending comes without playing the match through.
                ManageEvent.eventos.FinishGame.Invoke();
                await bot.WatchEnding();
            }
        });
        // Coming back to the menu after each match must not leave a second Publicidad behind.
        Assert.Single(visitor.World.Scenes.All<Publicidad>());
    }

    [Fact]
    public void Two_players_click_into_a_room_with_their_choices_and_do_so_again_after_it()
    {
        var options = new MatchOptions(Level.Scene)
        {
            Online = true,
            Players = 2,
            Enemy = 1,
            Lag = 0.05f,
            FromOpening = true,
        };
        using var match = new Match(
            options with
            {
                Prepare = client => client.World.Preferences.SetString("Hats", "hard hat"),
            }
        );
        Assert.Equal(Menus.RoomName, match[1].World.Network.Room!.Name);
        Assert.Equal("Idris", match[0].CopyOf(match[1])!.Object.Name);
        // The hat stored in the preferences has to reach the copy of the player that the other
        // client sees.
        Assert.Contains(3, match[0].CopyOf(match[1])!.customize!.ClonList);

        match.Each(async bot =>
        {
            await bot.Tap(Key.Escape);
            await bot.Press("Leave the match");
            await bot.PassLoadingScreen();
        });
        // The clients enter one after the other and not together as they left, so the first has
        // done its clicks before the second begins.
        match[0].Play(bot => bot.ClickIntoMatch(options, "Ana", 0));
        match[1].Play(bot => bot.ClickIntoMatch(options, "Boris", 1));
        match.RunUntil(() => match.All(client => client.IsAwake));
        Assert.Empty(SharedState.Differences(match));
        Assert.All(match, client => Assert.Equal((1, 2), (client.Game.EnemigoID, client.Game.gameStatus.score.Count)));
    }

    [Fact]
    public void The_survivor_s_name_is_spelt_for_the_reader_and_follows_a_change_of_language()
    {
        using var visitor = ScreenTour.Visitor(language: 2, 1280, 720);
        visitor.Play(async bot =>
        {
            await bot.Press(FrontTexts.Allow.Ing);
            await bot.UntilIn(LoadScene.MainMenu);
            await bot.Press(FrontTexts.Close.Ing);
            await bot.Press(FrontTexts.Solo.Ing);
        });
        // The label object is kept and read again below, so the checks show that this very label
        // is rewritten, first for another survivor and then for another language.
        var name = visitor.World.Scenes.All<Label>().Single(label => label.IsLive && label.Text == "Антон");
        visitor.Play(bot => bot.Press(Choices.NextOf(FrontTexts.Survivor)));
        Assert.Equal("Идрис", name.Text);

        visitor.World.Scenes.All<Menu>().First().Idioma(0);
        Assert.Equal("Idris", name.Text);
    }

    [Fact]
    public void Stored_answers_are_kept_and_stored_choices_that_name_nothing_fall_back()
    {
        // These preferences are in place before the visitor's first scene, as they would be after
        // an earlier run.
        using var visitor = new Visitor(world =>
        {
            world.Preferences.SetInt(Privacy.Key, Privacy.Accepted);
            world.Preferences.SetString(Agradecer.Key, Agradecer.Key);
            world.Preferences.SetInt(Settings.RegionChoice, 9);
            foreach (string key in new[] { SeleccionarJugador.DefaultKey, "Hats", Choices.EnemyPack })
                world.Preferences.SetString(key, "nobody");
        });
        // No button is pressed on the way, so the stored privacy answer alone has to open the path
        // to the menu.
        visitor.Play(bot => bot.UntilIn(LoadScene.MainMenu));
        Assert.False(visitor.Shows(FrontTexts.Thanks));
        Assert.Equal(Privacy.Accepted, visitor.World.Preferences.GetInt(Privacy.Key, -1));
        // The unknown survivor and the region choice of 9 have been replaced by usable values.
        Assert.Equal(("Anton", "asia"), (SaveLoad.Save.PlayerId, SaveLoad.servidor));

        // Later in the run nothing is dropped beforehand; and a level that is not in the table leads back to the menu.
        visitor.World.Preferences.SetString(Choices.EnemyPack, "nobody");
        // 77 is the level missing from the table. The attempt still passes through the loading
        // screen, and the unknown enemy pack stored just before has to be replaced along the way.
        visitor.World.Scenes.All<Menu>().First().PlaySolo(77);
        visitor.Play(async bot =>
        {
            await bot.PassLoadingScreen();
            await bot.UntilIn(LoadScene.MainMenu);
        });
        Assert.Equal("Hagwen", SaveLoad.Save.GetHashtable(CustomizeObjs.Enemy)!.idObj);
    }

    [Fact]
    public void A_refused_room_leaves_a_way_on()
    {
        using var visitor = new Visitor();
        visitor.Play(async bot =>
        {
            await bot.ReachMenu();
            await bot.Press(FrontTexts.Online.Ing);
            await bot.Connect("Ana");
            await bot.Press(FrontTexts.JoinRoom.Ing);
            await bot.Fill(MainMenu.RoomField, "nowhere");
            await bot.Press(FrontTexts.Join.Ing);
            await bot.Until(() => visitor.Shows(FrontTexts.CannotJoin));
            // The three flags exclude each other. After the refusal join is still the one set, and
            // RandomGame below must clear it.
            Assert.Equal((false, true, false), (SaveLoad.random, SaveLoad.join, SaveLoad.create));
            await bot.Press(FrontTexts.Back.Ing);

            var menu = bot.World.Scenes.All<MenuMultiplayer>().First();
            menu.RandomGame();
            await bot.Frame();
            Assert.Equal((true, false, false), (SaveLoad.random, SaveLoad.join, SaveLoad.create));
            // The failure is reported by calling the handler directly. The menu must offer the
            // random room again, while the random game already asked for still goes on into the
            // level.
            menu.OnCreateRoomFailed(Rooms.RoomFailure.NameTaken);
            Assert.NotNull(bot.Control(FrontTexts.RandomRoom.Ing));
            await bot.UntilIn(Level.SceneName);
            // The keys are sorted first, so the order in which the room holds them does not
            // matter.
            Assert.Equal(["A", "E", "G", "R"], bot.World.Network.Room!.Properties.Keys.Order());
        });
    }

    /// <summary>
    /// The threshold itself is already full: for "eu", 129 players leave room and 130 do not.
    /// </summary>
    [Theory]
    [InlineData("eu", 130)]
    [InlineData("us", 940)]
    [InlineData("asia", 900)]
    public void A_region_is_full_at_its_threshold(string region, int full) =>
        Assert.True(MenuMultiplayer.HasRoom(region, full - 1) && !MenuMultiplayer.HasRoom(region, full));
}
