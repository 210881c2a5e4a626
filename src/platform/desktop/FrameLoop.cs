using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Reads input, steps and draws, no faster than the world's target frame rate, until the world quits.</summary>
public static class FrameLoop
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>For a world without a target, where the driver does not wait for the display.</summary>
    private const int FastestRate = 240;

    public static void Run(GameWindow window, World world)
    {
        var events = new WindowEvents(window, world);
        var renderer = new WorldRenderer(window.Gl);
        renderer.Scene.WaitsForMeshes = false;
        ulong last = SDL_GetTicksNS();
        ulong due = last;
        while (!world.QuitRequested)
        {
            events.Pump();
            ulong now = SDL_GetTicksNS();
            world.Step((now - last) / (float)NanosecondsPerSecond);
            last = now;

            renderer.Draw(world, world.Input.ScreenWidth, world.Input.ScreenHeight);
            window.Present();

            // Deadlines follow one another, so oversleeping is made up for; a late frame is not.
            now = SDL_GetTicksNS();
            due = Math.Max(
                now,
                due + NanosecondsPerSecond / (ulong)(world.TargetFrameRate > 0 ? world.TargetFrameRate : FastestRate)
            );
            SDL_DelayNS(due - now);
        }
    }
}
