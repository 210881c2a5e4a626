namespace Quorvane.Dev;

/// <summary>Throwing bottles, bandaging, lighting a candle and night vision, through the keys and the mouse.</summary>
public static class HandItemUse
{
    extension(Bot bot)
    {
        private T? HandItem<T>()
            where T : Weapon =>
            bot.Player.Object.Find<WeaponManage>()?.actualSelect is T { Object.ActiveInHierarchy: true } item
                ? item
                : null;

        /// <summary>Whether the wounds are deep enough for a bandage, and there is one in the bag.</summary>
        public bool WantsBandage => bot.Game.ph.heridas >= Venda.LeastWounds && bot.Holds(ItemId.Bandage) > 0;

        /// <summary>Takes a bottle in hand, fetching one if none is held, and throws it at a point.</summary>
        public async Task ThrowBottleAt(Vector3 point)
        {
            if (bot.Holds(ItemId.Bottle) == 0)
                await bot.Take(ItemId.Bottle);
            await bot.Select(ItemId.Bottle);
            await bot.Until(() => bot.HandItem<Throw>() is { haciendo: false } && bot.Player.isWeapon, within: 3);
            await bot.LookAt(point, tolerance: 0.8f);
            int before = bot.Holds(ItemId.Bottle);
            await bot.Tap(Key.MouseRight);
            await bot.Until(() => bot.Holds(ItemId.Bottle) < before, within: 2, what: "the bottle to leave the hand");
        }

        /// <summary>Puts a bandage on and waits until it is on.</summary>
        public async Task Bandage()
        {
            await bot.Select(ItemId.Bandage);
            await bot.Until(() => bot.HandItem<Venda>() is not null && !bot.Player.isWeapon, within: 3);
            float wounds = bot.Game.ph.heridas;
            await bot.Tap(Key.MouseRight);
            await bot.Until(() => bot.Game.ph.heridas < wounds, within: 3, what: "the bandage to heal");
            await bot.Deselect();
        }

        /// <summary>Takes the candle out and waits until it burns.</summary>
        public async Task LightCandle()
        {
            await bot.Select(ItemId.Candle);
            await bot.Until(() => bot.HandItem<Candle>() is { isInit: true }, within: 4, what: "the candle to burn");
        }

        /// <summary>Raises the camera and switches night vision on or off.</summary>
        public async Task NightVision(bool on)
        {
            await bot.Select(ItemId.Camera);
            await bot.Until(() => bot.HandItem<Handcam>() is { isInit: true }, within: 3, what: "the camera to be up");
            if (bot.HandItem<Handcam>()!.onVision != on)
                await bot.Tap(Key.V);
        }

        /// <summary>Uses one of the bottle, bandage, candle and camera that are in the bag, if any. Says whether it did.</summary>
        public async Task<bool> UseAnyHandItem(Rng rng)
        {
            int[] held = [.. HandItems.Where(item => bot.Game.iv.GetItemControl(item) is not null)];
            if (held.Length == 0 || !bot.IsFree)
                return false;
            try
            {
                switch (rng.Pick(held))
                {
                    case ItemId.Bottle:
                        await bot.ThrowBottleAt(
                            bot.Eye.Position + new Vector3(rng.Range(-6f, 6f), 0.5f, rng.Range(-6f, 6f))
                        );
                        break;
                    case ItemId.Bandage when bot.WantsBandage:
                        await bot.Bandage();
                        break;
                    case ItemId.Bandage:
                        await bot.Select(ItemId.Bandage);
                        await bot.Tap(Key.MouseRight);
                        break;
                    case ItemId.Candle when bot.Holds(ItemId.Lighter) > 0:
                        await bot.LightCandle();
                        break;
                    case ItemId.Camera:
                        await bot.NightVision(rng.Chance(0.7f));
                        if (rng.Chance(0.4f))
                            await bot.Tap(Key.X);
                        break;
                    default:
                        await bot.Select(ItemId.Candle);
                        break;
                }
                await bot.Wait(rng.Range(0.5f, 3f));
                return true;
            }
            catch (BotStuckException)
            {
                // Busy, locked or put away meanwhile: the next round may do better.
                return false;
            }
        }
    }

    private static readonly int[] HandItems = [ItemId.Bottle, ItemId.Bandage, ItemId.Candle, ItemId.Camera];
}
