/*
 * Drives the menus before and after a match by pressing, typing and clicking as a player would.
 * ClickIntoMatch is the main path: it gets to the menu, sets the survivor and the hunter, then
 * either begins a solo game or connects and makes or joins a room. The smaller methods are its
 * steps, and UntilIn holds a step back until the scene it leads to is active.
 */
namespace Quorvane.Dev;

/// <summary>Clicking through the screens around a match.</summary>
public static class Menus
{
    /// <summary>
    /// The first player creates the room under this name and the others type it to join, so the
    /// bots of a match must share it.
    /// </summary>
    public const string RoomName = "night shift";

    /// <summary>Long enough for a busy machine to generate a scene.</summary>
    private const float Loading = 240;

    extension(Bot bot)
    {
        public Task UntilIn(string scene) =>
            bot.Until(() => bot.World.Scenes.Active.Name == scene, Loading, $"the scene {scene}");

        /// <summary>From the opening screen or the menu into the level. The first player makes the room.</summary>
        public async Task ClickIntoMatch(MatchOptions options, string name, int number)
        {
            await bot.ReachMenu();
            await bot.Press((options.Online ? FrontTexts.Online : FrontTexts.Solo).Ing);
            // The save tells when the right survivor is chosen, not the screen. Numbers wrap round
            // the list: with four avatars, number 5 takes the one at index 1.
            while (SaveLoad.Save.PlayerId != Avatars.All[number % Avatars.All.Length].Name)
                await bot.Press(Choices.NextOf(FrontTexts.Survivor));
            // The loop ends only when the saved hunter equals options.Enemy, so that must be a
            // value which the row can reach.
            while (SaveLoad.Save.GetHashtable(CustomizeObjs.Enemy)!.extraId != options.Enemy)
                await bot.Press(Choices.NextOf(FrontTexts.Hunter));
            if (!options.Online)
            {
                await bot.BeginSolo();
                return;
            }

            await bot.Connect(name);
            await bot.Press((number == 0 ? FrontTexts.CreateRoom : FrontTexts.JoinRoom).Ing);
            await bot.Fill(MainMenu.RoomField, RoomName);
            // A room is made for at least two, even when a single player goes online.
            if (number == 0)
                await bot.Choose(MainMenu.SizeList, $"{Math.Max(options.Players, 2)}");
            await bot.Press((number == 0 ? FrontTexts.Create : FrontTexts.Join).Ing);
            await bot.UntilIn(Level.SceneName);
        }

        /// <summary>Answers whatever a first run asks.</summary>
        public async Task ReachMenu()
        {
            // Once an answer is stored the question is not waited for, as the wait would be in
            // vain.
            if (!bot.World.Preferences.Has(Privacy.Key))
                await bot.Press(FrontTexts.Decline.Ing, Loading);
            await bot.UntilIn(LoadScene.MainMenu);
            await bot.Frame();
            if (bot.Control(FrontTexts.Close.Ing) is not null)
                await bot.Press(FrontTexts.Close.Ing);
        }

        public async Task BeginSolo()
        {
            // Solo play passes through the opening chase before the level. The click half a second
            // into it moves on to the level, which is then awaited.
            await bot.Press(FrontTexts.Begin.Ing);
            await bot.PassLoadingScreen();
            await bot.UntilIn(OpeningChase.Scene.Name);
            await bot.Wait(0.5f);
            await bot.Tap(Key.MouseLeft);
            await bot.UntilIn(Level.SceneName);
        }

        public async Task PassLoadingScreen()
        {
            await bot.Until(() => bot.World.Scenes.All<LoadAsync>().Any(loader => loader.skipText.Active), Loading);
            await bot.Tap(Key.MouseLeft);
        }

        public async Task Connect(string name)
        {
            // The field is left alone when the saved name is already the right one.
            if (SaveLoad.nombre != name)
                await bot.Fill(MainMenu.NameField, name);
            await bot.Press(FrontTexts.Connect.Ing);
        }

        /// <summary>From the score list through the closing scene to the menu.</summary>
        public async Task WatchEnding()
        {
            await bot.Press(MatchTexts.Continue.Ing);
            await bot.UntilIn(LoadScene.MainMenu);
        }

        public async Task Fill(string field, string text)
        {
            // The press comes first so that the typing goes to this field; Enter then ends the
            // entry.
            await bot.Press(field);
            bot.Feed.Type(text);
            await bot.Tap(Key.Enter);
        }

        public async Task Choose(string list, string option)
        {
            await bot.Press(list);
            var dropdown = (Dropdown)bot.Control(list)!;
            // Rows and options share their order, so the option's index picks the row. The text
            // must match an option exactly, since IndexOf gives -1 for any other.
            await bot.Click(dropdown.Rows[dropdown.Options.IndexOf(option)].Widget);
        }
    }
}
