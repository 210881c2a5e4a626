namespace Quorvane.Dev;

/// <summary>What a player tries when not in free control.</summary>
public static class Recovery
{
    extension(Bot bot)
    {
        /// <summary>Presses the revive button once it shows, and waits until the player stands again.</summary>
        public async Task Revive()
        {
            bot.LetGo();
            for (float deadline = bot.Now + 40; bot.Game.ph.muerto && !bot.Game.endGame; await bot.Wait(0.5f))
            {
                if (bot.Now > deadline)
                    throw bot.Stuck("cannot revive");
                if (bot.Game.ps.GamePaused)
                    await bot.Tap(Key.Escape);
                else if (bot.World.Scenes.Find("revive")?.Find<Widget>() is { } button)
                    await bot.Click(button);
            }
        }

        /// <summary>Tries every way out of a menu, a note, a hiding place or a puzzle, for half a minute.</summary>
        public async Task<bool> GetFree()
        {
            bot.LetGo();
            // Looked at after every try: the use key that would end one thing opens another, such as a note.
            for (float deadline = bot.Now + 30; bot.Now < deadline; await bot.Wait(0.5f))
            {
                if (bot.Game.ph.muerto)
                    await bot.Revive();
                if (bot.IsLoose)
                    return true;
                await bot.ComeOut();
                await bot.Tap(Key.Escape);
                if (bot.IsLoose)
                    return true;
                await bot.Hold(Key.W, 0.5f);
                await bot.Hold(Key.S, 0.5f);
                if (bot.IsLoose)
                    return true;
                await bot.Tap(Key.E);
            }
            return false;
        }

        /// <summary>Free, and with no menu, note or lock in the way; or the match is over.</summary>
        private bool IsLoose =>
            bot.Game.endGame
            || (bot.IsFree && !bot.Game.ps.GamePaused && !bot.Game.inputMobile.block && !bot.Game.joystick.bloqueado);

        /// <summary>Gets free and steps back from whatever was in the way.</summary>
        public async Task GetLoose()
        {
            await bot.GetFree();
            await bot.Hold(Key.S, 0.5f);
            await bot.Hold(bot.World.Time.FrameCount % 2 == 0 ? Key.A : Key.D, 0.4f);
        }
    }
}
