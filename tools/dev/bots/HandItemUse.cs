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
    }
}
