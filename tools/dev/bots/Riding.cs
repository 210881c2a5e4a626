/*
 * Moves bots through the elevator shaft and on the ore train, where they step in straight lines
 * instead of following a navigation mesh. TakeElevator looks at the cage and the bot afresh on
 * each pass and takes the one step that fits, so it copes with others using the cage meanwhile.
 * BoardTrain gets the bot onto the train and RideOut then answers its hazards. They share StepTo,
 * which steers and holds the forward key.
 */
namespace Quorvane.Dev;

/// <summary>Taking the elevator and the ore train.</summary>
public static class Riding
{
    /// <summary>How long the cage is held for the others.</summary>
    private const float Courtesy = 12;

    extension(Bot bot)
    {
        public elevator Cage => bot.World.Scenes.All<elevator>().First();
        public TrainRide Train => bot.World.Scenes.All<TrainRide>().First();

        /// <summary>Gets to the foot or the head of the shaft and out of the cage, calling it if need be.</summary>
        public async Task TakeElevator(bool down)
        {
            var cage = bot.Cage;
            // Going down leads from origin to target, and going up swaps them. The forward
            // direction turns with it, as the way out at one end is opposite to that at the other.
            var (from, to) = down ? (cage.origin, cage.target) : (cage.target, cage.origin);
            var forward = down ? Vector3.Forward : Vector3.Back;
            var call = bot.World.Scenes.All<BotonOut>().First(button => button.buttonUp == down);
            var send = cage.Object.FindInChildren<BotonIn>()!;
            // While the cage is still, goToTarget tells its end: true for target, false for
            // origin.
            bool RestsAt(SceneObject end) => !cage.isMoving && cage.goToTarget == (end == cage.target);
            // Only height counts, so a bot still inside the cage has arrived too; the loop
            // therefore also waits for amountParent to reach zero.
            bool Arrived() => MathF.Abs(bot.Position.Y - to.Position.Y) < 1;

            while (!Arrived() || cage.amountParent > 0)
            {
                await bot.UntilFree();
                await bot.Until(() => !cage.isMoving, within: 40);
                // The order matters: step out on arrival, else send the cage off if it is
                // occupied, else walk to the landing, else step in if the cage rests there, else
                // call it. Stepping is broken off as soon as the cage moves.
                if (Arrived())
                    await bot.Unless(
                        () => cage.isMoving,
                        () => bot.StepTo(to.Position + forward * 3.4f, via: to.Position + forward * 1.2f)
                    );
                else if (cage.amountParent > 0)
                    await SendOff();
                else if (bot.Position.DistanceTo(from.Position) > 4)
                    await bot.WalkTo(from.Position - forward * 3.2f);
                else if (RestsAt(from))
                    await bot.Unless(
                        () => cage.isMoving,
                        () => bot.StepTo(from.Position, via: from.Position - forward * 2.8f)
                    );
                else
                    await bot.Unless(() => cage.isMoving, () => bot.Use(call.Object));
                await bot.Wait(0.6f);
            }

            async Task SendOff()
            {
                // Waits until the expected players are aboard, but no longer than Courtesy, and
                // stops if the cage already moves.
                for (
                    float leave = bot.Now + Courtesy;
                    bot.Now < leave && cage.Players.Count < Pasajeros.Expected && !cage.isMoving;

                )
                    await bot.Frame();
                await bot.Unless(
                    () => cage.isMoving,
                    async () =>
                    {
                        await bot.LookAt(send.Object.Position);
                        await bot.Tap(Key.E);
                    }
                );
            }
        }

        public async Task BoardTrain()
        {
            var train = bot.Train.Object;
            // Measured in the train's own space. A bot at (-3, 0, 0) is within 4 but stands beside
            // the train, so the X test keeps it from counting as aboard.
            if (train.ToLocal(bot.Position).Length() < 4 && train.ToLocal(bot.Position).X > -1)
                return;
            await bot.WalkTo(train.ToWorld(Vector3.Left * 3), within: 0.6f);
            await bot.StepTo(train.Position);
        }

        /// <summary>Heeds the warnings until the match is over.</summary>
        public async Task RideOut()
        {
            var ride = bot.Train;
            for (; !bot.Game.endGame; await bot.Frame())
            {
                // Control toggles the crouch, so it is tapped only when the stance differs from
                // what the hazard asks. The pause gives the stance time to change before it is
                // read again, as a second tap would undo the first.
                if (bot.IsFree && bot.Game.inputMobile.crouch != (ride.Looming == RideHazard.LowBeam))
                {
                    await bot.Tap(Key.Control);
                    await bot.Wait(0.3f);
                }
                // Moves away from the rocks: one unit back when they are ahead, one forward when
                // they are behind.
                if (ride.Looming is RideHazard.RocksAhead or RideHazard.RocksBehind)
                    await bot.Unless(
                        () => !bot.IsFree,
                        () =>
                            bot.StepTo(
                                ride.Object.ToWorld(Vector3.Forward * (ride.Looming == RideHazard.RocksAhead ? -1 : 1))
                            )
                    );
            }
        }

        /// <summary>Walks in straight lines, where there is no navigation mesh.</summary>
        public async Task StepTo(Vector3 goal, Vector3? via = null)
        {
            // The way point is a walk of its own, with its own eight seconds.
            if (via is { } first)
                await bot.StepTo(first);
            try
            {
                // Height is ignored, so a goal above or below the bot counts as reached once it is
                // within 0.35 on the flat.
                for (
                    float deadline = bot.Now + 8;
                    (goal - bot.Position).Flat is var way && way.Length() > 0.35f;
                    await bot.Frame()
                )
                {
                    // Walks only when roughly facing the goal; otherwise the bot turns on the spot
                    // first.
                    bot.Keep(Key.W, MathF.Abs(bot.Steer(way).X) < 25);
                    if (bot.Now > deadline)
                        throw bot.Stuck($"cannot step to {goal:F1}");
                }
            }
            finally
            {
                // Runs on failure too, or the bot would go on walking.
                bot.Keep(Key.W, false);
            }
        }
    }
}
