namespace Quorvane.Dev;

/// <summary>Prying, and playing the timing widgets by what they show.</summary>
public static class Working
{
    /// <summary>How near the middle of the mark a bot lets the needle come, in degrees.</summary>
    private const float Aim = 9;

    extension(Bot bot)
    {
        /// <summary>Goes to an object's stand point and presses the use button there.</summary>
        public async Task Start(ActionObject target)
        {
            await bot.Until(() => target.owner == "");
            var stand = target.posHelper.point;
            await bot.Use(target.Object, stand.Position - stand.Forward * 0.3f);
            await bot.Wait(0.1f);
        }

        /// <summary>Fetches the crowbar if need be, and taps until the thing gives or the player is let go.</summary>
        public async Task Pry(Crowbar target)
        {
            if (bot.Holds(ItemId.Crowbar) == 0)
                await bot.Take(ItemId.Crowbar);
            await bot.Select(ItemId.Crowbar);
            await bot.Start(target);
            await bot.TapUntilFree();
        }

        public async Task TapUntilFree()
        {
            for (float deadline = bot.Now + 30; !bot.IsFree; await bot.Wait(0.07f))
            {
                if (bot.Now > deadline)
                    throw bot.Stuck("cannot fill the widget");
                if (IsShown(bot.Game.botonEvent))
                    await bot.Tap(Key.E);
            }
        }

        /// <summary>Holds the stick forward while the player pushes, until the push ends and the player is let go.</summary>
        public async Task LeanOn(float within = 40)
        {
            try
            {
                for (float deadline = bot.Now + within; !bot.IsFree; await bot.Frame())
                {
                    bot.Keep(Key.W, bot.Player.motor.empujar);
                    if (bot.Now > deadline)
                        throw bot.Stuck("cannot push it to its stop");
                }
            }
            finally
            {
                bot.Keep(Key.W, false);
            }
        }

        /// <summary>Starts timed work and plays its widget to the end.</summary>
        public async Task Work(TimedWork target)
        {
            await bot.Start(target);
            await bot.PlayTiming(target.puzzle);
        }

        /// <summary>Hits the mark each time the widget comes up, until the player is let go.</summary>
        public async Task PlayTiming(TimingWidget widget)
        {
            while (!bot.IsFree)
                await bot.StopNeedle(widget, onTheMark: true);
        }

        /// <summary>Plays one round: lets the needle leave the mark, and taps when it is back, or well away.</summary>
        public async Task StopNeedle(TimingWidget widget, bool onTheMark)
        {
            await bot.Until(() => bot.IsFree || IsShown(widget) && OffTheMark(widget) > 2 * widget.spotPoint);
            if (onTheMark)
                await bot.Until(() => bot.IsFree || OffTheMark(widget) < Aim);
            if (bot.IsFree)
                return;
            await bot.Tap(Key.E);
            await bot.Until(() => !IsShown(widget));
        }
    }

    private static bool IsShown(Component widget) => widget.Object.Get<WidgetGroup>().Alpha > 0.9f;

    private static float OffTheMark(TimingWidget widget)
    {
        float mark = widget.Target.Object.LocalEulerAngles.Z;
        return MathF.Abs(Metodos.FixAngle(widget.Needle.Object.LocalEulerAngles.Z, mark) - mark);
    }
}
