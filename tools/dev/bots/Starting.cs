namespace Quorvane.Dev;

/// <summary>Getting into a match and out of it.</summary>
public static class Starting
{
    /// <summary>The last stretch of a route: everybody leaves by the exit at that place.</summary>
    public static Errand LeaveBy(string place) =>
        new(
            $"leave by the {place}",
            bot => bot.Game.endGame,
            bot => bot.Use(bot.World.Scenes.All<WayOut>().First(exit => exit.Object.Parent!.Name == place).Object)
        )
        {
            ForEverybody = true,
        };

    extension(Bot bot)
    {
        /// <summary>The control of that name that is on the screen, if any. A button is named after its English words.</summary>
        public Control? Control(string name) =>
            bot.World.Scenes.All<Control>().FirstOrDefault(control => control.IsLive && control.Object.Name == name);

        /// <summary>Clicks the control of that name, once it is there.</summary>
        public async Task Press(string name, float within = 20)
        {
            await bot.Until(() => bot.Control(name) is not null, within, $"the control \"{name}\"");
            await bot.Click(bot.Control(name)!.Widget);
            await bot.Frame();
        }

        /// <summary>Starts the match from either kind of waiting room.</summary>
        public async Task StartEarly()
        {
            if (bot.World.Scenes.All<StartGameGhost>().Any(bell => bell.IsLive))
            {
                await bot.Use(bot.World.Scenes.All<StartGameGhost>().First().Object);
                return;
            }
            await bot.Press(MatchTexts.StartNow.Ing);
            if (bot.Control(MatchTexts.StartAlone.Ing) is not null)
                await bot.Press(MatchTexts.StartAlone.Ing);
        }
    }
}
