namespace Quorvane.Dev;

/// <summary>Getting into and out of lockers, barrels, beds and the car's seats.</summary>
public static class Hiding
{
    extension(Bot bot)
    {
        /// <summary>The place the bot is in, if any.</summary>
        public HideObject? HidingPlace =>
            bot
                .Game.mobj.objetos.SelectMany(pool => pool.Present)
                .OfType<HideObject>()
                .FirstOrDefault(place => place.owner == bot.Game.playerName);

        /// <summary>Goes to a place and asks to get in. It does not wait for the answer.</summary>
        public Task Enter(HideObject place) =>
            bot.Use(
                place.Object,
                place switch
                {
                    CarSeat seat => seat.enterPoint.Position,
                    _ => place
                        .hidePlace.points.Select(side => side.posCheck.Position)
                        .MinBy(spot => spot.DistanceTo(bot.Position)),
                }
            );

        public async Task HideIn(HideObject place)
        {
            if (bot.HidingPlace != place)
                await bot.Enter(place);
            await bot.Until(() => bot.HidingPlace == place && place.IsSettled, within: 6);
        }

        /// <summary>Gets out of wherever the bot is hidden, sitting out a search if there is one.</summary>
        public async Task ComeOut()
        {
            if (bot.HidingPlace is not { } place)
                return;
            float glance = place switch
            {
                bed { exitBRight: true } or DoorCarPassenger { isLeftDoor: true } => 25,
                bed or CarSeat => -25,
                _ => 0,
            };
            for (float deadline = bot.Now + 15; bot.HidingPlace == place && bot.Now < deadline; await bot.Frame())
            {
                if (glance != 0 && place.IsSettled)
                    bot.Steer(bot.Player.BodyRotation * Quaternion.Euler(10, glance, 0) * Vector3.Forward);
                bot.Keep(Key.W, place.IsSettled);
            }
            bot.Keep(Key.W, false);
        }
    }
}
