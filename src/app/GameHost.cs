/*
 * Builds everything one run of the game needs, loads the first scene and stays in the frame loop
 * until the world quits. The using declarations set the order of teardown, which is the reverse of
 * their making: signal handlers, microphone and speaker go before the world, then the window, and
 * the local server last. Play returns 0 after a normal end and 1 when hosting or the display
 * fails.
 */
using System.Runtime.InteropServices;
using Quorvane.Rooms;

namespace Quorvane.App;

/// <summary>Gives one world a window, a speaker, a preferences file and a way to a server, and runs it until it quits.</summary>
internal static class GameHost
{
    public static int Play(Launch launch)
    {
        using var localServer = new LocalServer();
        // Tried before the window opens, so that a port in use ends the run with a line of text
        // alone.
        if (launch.Host && !localServer.TryHostForOthers())
            return Fail($"Cannot host: UDP port {Limits.DefaultPort} is in use.");
        try
        {
            using var window = GameWindow.Open("Quorvane", launch.Size.Width, launch.Size.Height);
            window.FullScreen = launch.FullScreen;
            using var world = MakeWorld(
                launch,
                launch.Server is { } far ? new UdpConnector(far.Host, far.Port) : localServer
            );
            using var speaker = Speaker.Open(world);
            using var microphone = new Microphone(world.Log);
            world.Audio.Microphone = microphone;
            // Kept until the loop has ended, and let go before the world that the handler calls
            // into.
            using var interrupt = QuitOn(PosixSignal.SIGINT, world);
            using var terminate = QuitOn(PosixSignal.SIGTERM, world);
            world.Scenes.Load(launch.Scene);
            FrameLoop.Run(window, world);
            return 0;
        }
        catch (DisplayException exception)
        {
            return Fail(exception.Message);
        }
    }

    private static World MakeWorld(Launch launch, IConnector connector)
    {
        var world = new World(launch.Seed, SceneList.All)
        {
            IsPresented = true,
            Preferences = Preferences.Open(
                launch.PreferencesPath,
                warning => Console.Error.WriteLine(new LogEntry(Severity.Warning, warning))
            ),
        };
        (world.Input.IsTouchDevice, world.Input.DeveloperKeys) = (launch.Touch, launch.Developer);
        world.Log.IsTracing = launch.Developer;
        world.Network.Connector = connector;
        (world.Services.Settings, world.Services.OpenAddress) = (launch.Services, Browser.Open);
        // Warnings and worse reach the console in every run, the rest only with --dev.
        world.Log.Written += entry =>
        {
            if (entry.Severity > Severity.Info || launch.Developer)
                Console.Error.WriteLine(entry);
        };
        world.Scenes.Loaded.Add(scene => world.Log.Info($"scene {scene.Name} loaded, seed {launch.Seed}"));
        // The constructor is given no world, so the object is made while this one is entered. It
        // must outlive scenes, since Play loads the first one later.
        using (world.Enter())
            new SceneObject("developer").Add<CameraLog>().Object.OutliveScene();
        return world;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal ends the process even if the frame is stuck.
                context.Cancel = !world.QuitRequested;
                // Must come after Cancel is set: the first signal has to find QuitRequested still
                // false, or it would end the process at once instead of letting the loop finish.
                world.Quit();
            }
        );

    private static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }
}
