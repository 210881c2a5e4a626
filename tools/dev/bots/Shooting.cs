namespace Quorvane.Dev;

/// <summary>Arming, aiming and firing, through the keys and the mouse.</summary>
public static class Shooting
{
    private const float ChestHeight = 1.25f;

    extension(Bot bot)
    {
        /// <summary>The gun drawn and ready, if one is out.</summary>
        public Firearm? GunInHand =>
            bot.Player.Object.Find<WeaponManage>()?.actualSelect is Firearm { Object.ActiveInHierarchy: true } gun
            && bot.Player.isWeapon
            && !gun.haciendo
                ? gun
                : null;

        /// <summary>Takes a gun and its rounds if they are not held yet, and draws it.</summary>
        public async Task Arm(int gun, int ammunition)
        {
            if (bot.Holds(gun) <= 0 && bot.Game.iv.GetItemControl(gun) is null)
                await bot.Take(gun);
            if (bot.Game.iv.GetItemControl(ammunition) is null && bot.Lying(ammunition).Any())
                await bot.Take(ammunition);
            await bot.Select(gun);
            await bot.Until(() => bot.GunInHand is not null, within: 3);
        }

        /// <summary>Turns to a point and fires once, waiting until the gun may fire again. Reloads when it is empty.</summary>
        public async Task FireAt(Vector3 point)
        {
            var gun = bot.GunInHand ?? throw bot.Stuck("has no gun out");
            await bot.LookAt(point, tolerance: 0.6f);
            await bot.Until(() => !gun.recargando, within: 8);
            await bot.Tap(Key.MouseRight);
            await bot.Wait(gun.fireRate + 0.05f);
        }

        /// <summary>Fires at a character's chest, as often as asked.</summary>
        public async Task FireAt(SceneObject character, int shots)
        {
            for (int shot = 0; shot < shots; shot++)
                await bot.FireAt(character.Position + Vector3.UnitY * ChestHeight);
        }
    }
}
