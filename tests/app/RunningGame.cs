using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvane.App.Tests;

/// <summary>
/// The real program in a process of its own, with a scratch folder for its preferences, its recorded sound and its notes
/// of what it compiled.
/// </summary>
public sealed class RunningGame : IDisposable
{
    /// <summary>Only ever waited out when something is broken; a busy machine needs much of it to generate the level.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-");
    private readonly ConcurrentQueue<string> lines = [];
    private readonly Process process;

    public RunningGame(string arguments, params (string Name, string Value)[] environment)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "quorvane.dll");
        var start = new ProcessStartInfo(
            "dotnet",
            [program, "--preferences", PreferencesPath, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]
        )
        {
            RedirectStandardError = true,
        };
        foreach (
            string name in new[]
            {
                "DISPLAY",
                "WAYLAND_DISPLAY",
                "XDG_RUNTIME_DIR",
                "SDL_VIDEO_DRIVER",
                "SDL_VIDEODRIVER",
            }
        )
            start.Environment.Remove(name);
        start.Environment["XDG_RUNTIME_DIR"] = folder.FullName;
        start.Environment["XDG_DATA_HOME"] = folder.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundPath;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                lines.Enqueue(line.Data);
        };
        process.BeginErrorReadLine();
    }

    public string[] Log => [.. lines];
    public string PreferencesPath => Path.Combine(folder.FullName, "preferences.json");

    private string SoundPath => Path.Combine(folder.FullName, "sound.raw");

    /// <summary>All that the speaker has played: stereo at 48 kHz.</summary>
    public float[] Sound()
    {
        using var file = new FileStream(SoundPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var samples = new float[file.Length / sizeof(float)];
        file.ReadExactly(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    public void WaitUntil(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(
                process.HasExited || waited.Elapsed > Patience,
                $"Never came true: {what}.\n{string.Join('\n', Log.TakeLast(20))}"
            );
            Thread.Sleep(50);
        }
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks the game to end, as the system does at shutdown.</summary>
    public int Stop()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
