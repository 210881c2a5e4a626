namespace Quorvane.Dev;

/// <summary>Talking to somebody who wants things, and reading what they say.</summary>
public static class Trading
{
    extension(Bot bot)
    {
        /// <summary>Whether a character's dialog is open on this bot's screen.</summary>
        public bool IsReadingDialog => bot.Game.dialog.panelRoot.Active;

        /// <summary>Talks to the character, reads what he says, and closes it. Says whether he gave his object.</summary>
        public async Task TalkTo(Talking character)
        {
            await bot.Until(() => character.owner == "" || character.giveTheObject, within: 60);
            if (character.giveTheObject)
                return;
            await bot.Use(character.Object);
            await bot.Until(
                () => bot.IsReadingDialog || bot.IsFree && character.owner != bot.Game.playerName,
                within: 6
            );
            if (bot.IsReadingDialog)
            {
                await bot.Wait(1.5f);
                await bot.Tap(Key.E);
                await bot.Until(() => !bot.IsReadingDialog);
            }
            await bot.UntilFree();
        }

        /// <summary>Brings the character what he still wants, and talks to him until he gives his object.</summary>
        public async Task Trade(Talking character, Func<Task> fetchOne)
        {
            while (!character.giveTheObject)
            {
                while (bot.Holds(character.idItem) < character.amountObjectNeeded - character.actualAmount)
                    await fetchOne();
                await bot.TalkTo(character);
            }
        }
    }
}
