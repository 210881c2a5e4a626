/*
 * Runs two game processes against one room server and works them with xdotool until both players
 * are awake in the same room. Each Desk pairs a process with a headless twin: the twin tells where
 * a control is, the process gets the real click or keys, and the twin then takes the same step to
 * stay level. Progress of the processes is read from their logs.
 */
using Quorvane.Content;
using Quorvane.Dev;
using Quorvane.Rooms;

namespace Quorvane.App.Tests;

public sealed class TwoWindowTests
{
    [Fact]
    public void Two_programs_worked_by_keys_and_mouse_meet_in_a_room_and_see_each_other_wake()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool.");
        // Not the usual port, where a game that is being played on this machine would answer.
        using var server = UdpHost.TryStart(new RoomServer(), port: 0, loopbackOnly: true)!;
        using var ana = new Desk(server.Port);
        using var boris = new Desk(server.Port);

        ana.Connect("Ana");
        ana.Click(FrontTexts.CreateRoom.Ing);
        ana.Type(MainMenu.RoomField, "attic");
        ana.Click(MainMenu.SizeList);
        // The click before this one has opened the list, also in the twin, so its rows can be
        // found; the last row is taken.
        ana.Click(bot => ((Dropdown)bot.Control(MainMenu.SizeList)!).Rows[^1]);
        ana.Click(FrontTexts.Create.Ing);
        boris.Connect("Boris");
        // Boris must not ask for the room before Ana's log shows that she is in it. The pattern
        // has to keep the spelling of the log.
        ana.Await("join sucess");
        boris.Click(FrontTexts.JoinRoom.Ing);
        boris.Type(MainMenu.RoomField, "attic");
        boris.Click(FrontTexts.Join.Ing);

        // The names in the log carry digits after the name that was typed.
        ana.Await(@"Boris\d+ is seen to wake");
        boris.Await(@"Ana\d+ is seen to wake");
        foreach (var desk in new[] { ana, boris })
        {
            desk.Await("is up");
            Assert.True(desk.Screen.Picture().Distinct().Count() > 500, "The picture is flat.");
            Assert.DoesNotContain(desk.Game.Log, line => line.StartsWith("error"));
        }
    }

    /// <summary>The program on a screen of its own. A headless twin takes the same steps, to tell where the controls are.</summary>
    private sealed class Desk : IDisposable
    {
        private readonly Visitor twin = ScreenTour.Visitor(language: 0, VirtualScreen.Width, VirtualScreen.Height);

        public Desk(int port) =>
            Game = new RunningGame(
                $"--dev --server 127.0.0.1:{port} --size {VirtualScreen.Width}x{VirtualScreen.Height}",
                ("DISPLAY", Screen.Display)
            );

        /// <summary>
        /// Property initialisers run before the constructor's body, so the display is already known
        /// when the game is started on it.
        /// </summary>
        public VirtualScreen Screen { get; } = new();
        public RunningGame Game { get; }

        /// <summary>
        /// Searches the whole log, so a line written before the call satisfies it at once.
        /// </summary>
        public void Await(string pattern) =>
            Game.WaitUntil(
                pattern,
                () => Game.Log.Any(line => System.Text.RegularExpressions.Regex.IsMatch(line, pattern))
            );

        public void Connect(string name)
        {
            Await("scene Opening loaded");
            Screen.Do("search --name Quorvane windowfocus --sync");
            Click(FrontTexts.Decline.Ing);
            Await("agradeciendo");
            Click(FrontTexts.Close.Ing);
            Click(FrontTexts.Online.Ing);
            Type(MainMenu.NameField, name);
            Click(FrontTexts.Connect.Ing);
            Await("ccu");
        }

        public void Click(string control) => Click(bot => bot.Control(control));

        /// <param name="then">More for xdotool to do in the same breath as the click.</param>
        public void Click(Func<Bot, Control?> find, string then = "") =>
            twin.Play(async bot =>
            {
                await bot.Until(() => find(bot) is not null);
                var widget = find(bot)!.Widget;
                // The twin counts Y from the bottom and xdotool from the top: on a height of 360,
                // a centre at 300 becomes 60.
                Screen.Do(
                    $"mousemove {(int)widget.ScreenCentre.X} {VirtualScreen.Height - (int)widget.ScreenCentre.Y} click 1{then}"
                );
                await bot.Click(widget);
            });

        /// <summary>Types straight after the click, as a quick typist does, before the program has seen the field take the focus.</summary>
        public void Type(string field, string text)
        {
            int Begun() => Game.Log.Count(line => line.Contains("typing begins"));
            // Earlier fields have logged the same line, so only a count higher than the one before
            // the click proves that this field has the focus.
            int before = Begun();
            Click(bot => bot.Control(field), then: $" type --delay 0 {text}");
            Game.WaitUntil($"{field} takes text", () => Begun() > before);
            twin.Play(bot =>
            {
                bot.Feed.Type(text);
                return bot.Frame();
            });
        }

        public void Dispose()
        {
            Game.Dispose();
            Screen.Dispose();
            twin.Dispose();
        }
    }
}
