namespace Quorvane.Dev;

/// <summary>Working the layout editor with the mouse.</summary>
public static class Arranging
{
    extension(Bot bot)
    {
        /// <summary>Presses at one point, moves to another in a few steps, and lets go there.</summary>
        public async Task Drag(Vector2 from, Vector2 to)
        {
            bot.Keep(Key.MouseLeft, false);
            await bot.Frame();
            bot.Feed.MoveMouseTo(from);
            bot.Keep(Key.MouseLeft, true);
            await bot.Wait(0.1f);
            for (int step = 1; step <= 4; step++)
            {
                bot.Feed.MoveMouseTo(Vector2.Lerp(from, to, step / 4f));
                await bot.Frame();
            }
            await bot.Wait(0.1f);
            bot.Keep(Key.MouseLeft, false);
            await bot.Wait(0.05f);
        }

        /// <summary>Drags a slider's knob to a share of its track.</summary>
        public Task Slide(Slider slider, float share)
        {
            var track = slider.Widget.ScreenRect;
            var knob = slider.Handle!.ScreenCentre;
            return bot.Drag(knob, new(track.Min.X + track.Size.X * share, knob.Y));
        }
    }
}
