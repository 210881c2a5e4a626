namespace Quorvane.Dev;

/// <summary>Notes and dialogs.</summary>
public static class Reading
{
    extension(Bot bot)
    {
        /// <summary>Walks to a note, reads it, puts it down and tells what it said.</summary>
        public async Task<string> Read(Notes note)
        {
            await bot.Use(note.Object);
            await bot.Until(() => bot.Game.nm.isOpen);
            await bot.Wait(0.5f);
            string words = bot.Game.nm.papel.PlainText;
            await bot.Tap(Key.E);
            await bot.Until(() => !bot.Game.nm.isOpen);
            return words;
        }
    }
}
