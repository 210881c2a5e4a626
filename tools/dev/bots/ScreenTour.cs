/*
 * Takes a Visitor's bot to the menus, cut-scenes and match screens, and calls look with a name at
 * each stop. Menu and match stops go through Visit, which plays a script, waits a moment and then
 * looks. The stops of a tour depend on their order, because each starts from the screen that the
 * one before has left open. Some screens are forced by calling the game directly, where clicking
 * would not bring them up or would take a whole match.
 */
namespace Quorvane.Dev;

/// <summary>Walks through every screen outside play, stopping at each for a picture or a check.</summary>
public static class ScreenTour
{
    public static Visitor Visitor(int language, int width, int height, bool presented = false) =>
        new(
            world =>
            {
                world.Preferences.SetInt(Settings.Language, language);
                world.Input.ScreenSize = new Vector2(width, height);
            },
            presented
        );

    public static void Menus(Visitor visitor, Action<string> look)
    {
        // Needs a visitor that has not answered the privacy question yet, as this waits for its
        // Allow button.
        Stop("consent", bot => bot.Until(() => bot.Control(FrontTexts.Allow.Ing) is not null, 240));
        Stop(
            "thanks",
            async bot =>
            {
                await bot.Press(FrontTexts.Allow.Ing);
                await bot.UntilIn(LoadScene.MainMenu);
                await bot.Wait(0.6f);
            }
        );
        After("home", FrontTexts.Close);
        After("settings", FrontTexts.Settings);
        After("solo", FrontTexts.Back, FrontTexts.Solo);
        // Gathered while the solo screen is open, since the rows to press are the buttons on it
        // whose names begin with "next ".
        string[] rows =
        [
            .. visitor
                .World.Scenes.All<Button>()
                .Select(button => button.Object.Name)
                .Where(name => name.StartsWith("next ")),
        ];
        // Each stop moves every row on by one, so choices-3 shows the third step from the start.
        for (int turn = 1; turn <= 3; turn++)
            Stop(
                $"choices-{turn}",
                async bot =>
                {
                    foreach (string row in rows)
                        await bot.Press(row);
                }
            );
        After("online", FrontTexts.Back, FrontTexts.Online);
        // The line is cut before connecting, to bring up the message, and restored before the next
        // stop closes it and connects again.
        visitor.Line.Reachable = false;
        visitor.Play(bot => bot.Connect("Ana"));
        Stop("no-service", bot => bot.Until(() => visitor.Shows(FrontTexts.NoService), 15));
        visitor.Line.Reachable = true;
        After("rooms", FrontTexts.Close, FrontTexts.Connect);
        Stop(
            "join-failed",
            async bot =>
            {
                await bot.Press(FrontTexts.JoinRoom.Ing);
                // No room of this name has been made, so joining fails.
                await bot.Fill(MainMenu.RoomField, "nowhere");
                await bot.Press(FrontTexts.Join.Ing);
            }
        );
        After("create", FrontTexts.Back, FrontTexts.CreateRoom);
        // These pass too quickly, or never come, on a server with one client.
        foreach (string panel in new[] { Panel.Connecting, Panel.Search, Panel.ServerFull })
        {
            // With the panel already put up, After has no buttons to press and only looks.
            visitor.World.Scenes.All<MenuMultiplayer>().First().ControlPanel(panel, false);
            After(panel.ToLowerInvariant());
        }
        visitor.World.Scenes.All<Menu>().First().PlaySolo(LoadingScreens.SoloLevel);
        Stop("loading", bot => bot.Until(() => visitor.Shows(FrontTexts.GoOn), 240));

        // Presses the buttons in the order given, so Back followed by Solo leaves the open screen
        // and then enters the next.
        void After(string name, params Phrase[] buttons) =>
            Stop(
                name,
                async bot =>
                {
                    foreach (var button in buttons)
                        await bot.Press(button.Ing);
                }
            );

        void Stop(string name, Func<Bot, Task> script) => Visit(visitor, name, script, look);
    }

    /// <summary>Stops in a cut-scene at each of some seconds.</summary>
    public static void CutScene(Visitor visitor, string scene, Action<string> look, params float[] times)
    {
        visitor.World.Scenes.Load(scene);
        visitor.Play(bot => bot.UntilIn(scene));
        // Taken once the scene is active. Each wait is reckoned from here and not from the last
        // stop, so delays do not add up: times 2 and 5 wait about two seconds, then three. The
        // times must therefore ascend.
        float start = visitor.Bot.Now;
        foreach (float time in times)
        {
            visitor.Play(bot => bot.Wait(start + time - bot.Now));
            // The fraction is cut off, so 7.5 gives "-07"; two times within the same second would
            // share a name.
            look($"{scene.ToLowerInvariant()}-{(int)time:00}");
        }
    }

    /// <summary>The waiting room, waking up, the hint video and the score list.</summary>
    public static void Match(Visitor visitor, Action<string> look)
    {
        // The menu that plays stays until the new one has loaded, which takes a busy machine a while: a click before
        // then would land on the old one and be lost with it.
        var reload = visitor.World.Scenes.Load(LoadScene.MainMenu);
        Visit(
            visitor,
            "waiting-room",
            async bot =>
            {
                // The old and the new menu have the same scene name, so UntilIn alone would be
                // content with the old one. Waiting for the load to end comes first.
                await bot.Until(() => bot.World.Scenes.Loading != reload, 240, "the menu loaded anew");
                await bot.UntilIn(LoadScene.MainMenu);
                // Number 0 makes this bot the one that creates the room.
                await bot.ClickIntoMatch(new MatchOptions(Level.Scene) { Online = true }, "Ana", 0);
                await bot.Press(MatchTexts.StartNow.Ing);
                await bot.Wait(1);
            },
            look
        );
        Visit(
            visitor,
            "waking",
            async bot =>
            {
                await bot.Press(MatchTexts.StartAlone.Ing);
                await bot.Wait(2.6f);
            },
            look
        );
        Visit(
            visitor,
            "hint-video",
            async bot =>
            {
                // The hint can be pressed only after waking up, when the bot has control again.
                await bot.UntilFree();
                await bot.Press("hint");
                await bot.Wait(6);
            },
            look
        );
        visitor.Play(bot => bot.Press("close advert"));
        // Raises the end of the match directly, so the score list comes up without a route being
        // played.
        ManageEvent.eventos.FinishGame.Invoke();
        Visit(visitor, "score", bot => bot.Wait(3), look);
    }

    private static void Visit(Visitor visitor, string name, Func<Bot, Task> script, Action<string> look)
    {
        visitor.Play(script);
        // The script has ended by now; the short wait lets the screen catch up with its last click
        // before the look.
        visitor.Play(bot => bot.Wait(0.2f));
        look(name);
    }
}
