/*
 * Takes a bot over a stile or up a ledge by walking to the right spot, triggering the move, and
 * waiting first for control to be lost and then for it to return.
 */
namespace Quorvane.Dev;

/// <summary>The players' short cuts, which the navigation mesh knows nothing of.</summary>
public static class Traversing
{
    extension(Bot bot)
    {
        /// <summary>Vaults a stile from whichever side is nearer.</summary>
        public async Task Vault(Edges stile)
        {
            var middle = stile.center.Position;
            // The sign picks the bot's own side: at 3 behind the centre it is -1, so the run-up
            // starts 1.6 behind.
            var outwards = stile.center.Forward * MathF.Sign(Vector3.Dot(bot.Position - middle, stile.center.Forward));
            await bot.WalkTo(middle + outwards * 1.6f, run: false);
            await bot.LookAt(middle + Vector3.Up * 1.2f);
            bot.Keep(Key.W, true);
            // Losing control shows that the vault has begun; only then may W be released.
            await bot.Until(() => !bot.IsFree, within: 5);
            bot.Keep(Key.W, false);
            await bot.UntilFree();
        }

        public async Task ClimbUp(Climb ledge)
        {
            var foot = ledge.startPoint.Parent!;
            await bot.Use(ledge.Object, standAt: foot.Position + foot.Forward * 1.1f);
            await bot.Until(() => !bot.IsFree, within: 2);
            await bot.UntilFree();
        }
    }
}
