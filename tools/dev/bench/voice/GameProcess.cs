using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary>
/// The real game in a process of its own, on an X server of its own so that it always has the keyboard. SDL's disk
/// driver stands in for the sound devices: the microphone reads a file of mono floats at the mixer's rate, and the
/// speaker writes stereo floats to another, each at the pace of the real device.
/// </summary>
public sealed class GameProcess : IDisposable
{
    public const int MicrophoneBytesPerSample = sizeof(float);
    public const int SpeakerBytesPerFrame = 2 * sizeof(float);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-voice-");
    private readonly ConcurrentQueue<string> lines = [];
    private readonly Process screen;
    private readonly Process game;
    private readonly string? microphonePath;
    private string? microphoneLink;
    private int disposed;

    public GameProcess(string arguments, string? microphonePath)
    {
        this.microphonePath = microphonePath;
        screen = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-screen", "0", "640x360x24", "-nolisten", "tcp", "-nocursor", "-noreset"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        screen.BeginErrorReadLine();
        Display = $":{screen.StandardOutput.ReadLine()}";

        string program = Path.Combine(AppContext.BaseDirectory, "quorvane.dll");
        var start = new ProcessStartInfo(
            "dotnet",
            [
                program,
                "--preferences",
                Path.Combine(folder.FullName, "preferences.json"),
                .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            ]
        )
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (string name in new[] { "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER" })
            start.Environment.Remove(name);
        start.Environment["DISPLAY"] = Display;
        start.Environment["XDG_RUNTIME_DIR"] = folder.FullName;
        // Drawing is not what is measured here, and two games on one machine should not fight over its cores for it.
        start.Environment["LP_NUM_THREADS"] = "2";
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = SpeakerPath;
        start.Environment["SDL_AUDIO_DISK_INPUT_FILE"] = microphonePath ?? "/dev/null";
        game = Process.Start(start)!;
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                lines.Enqueue(line.Data);
        };
        game.BeginErrorReadLine();
        _ = game.StandardOutput.ReadToEndAsync();
        // A bench that is stopped takes its games and screens with it.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
    }

    public string Display { get; }
    public string[] Log => [.. lines];
    public bool HasExited => game.HasExited;
    public string SpeakerPath => Path.Combine(folder.FullName, "speaker.raw");

    /// <summary>Bytes of the microphone's file that the game has read since it last opened it, or -1 while closed.</summary>
    public long MicrophoneRead()
    {
        if (microphonePath is null)
            return -1;
        try
        {
            if (microphoneLink is not null && new FileInfo(microphoneLink).LinkTarget == microphonePath)
                return Position(microphoneLink);
            microphoneLink = Directory
                .EnumerateFiles($"/proc/{game.Id}/fd")
                .FirstOrDefault(link => new FileInfo(link).LinkTarget == microphonePath);
            return microphoneLink is null ? -1 : Position(microphoneLink);
        }
        catch (IOException)
        {
            // The descriptor closed between the look and the read.
            microphoneLink = null;
            return -1;
        }

        static long Position(string link)
        {
            string info = File.ReadAllText(link.Replace("/fd/", "/fdinfo/"));
            return long.Parse(info.AsSpan(4, info.IndexOf('\n') - 4).Trim());
        }
    }

    public long SpeakerWritten()
    {
        var file = new FileInfo(SpeakerPath);
        return file.Exists ? file.Length : 0;
    }

    /// <summary>The left channel of what the speaker has played, from one frame up to another, or all of it.</summary>
    public float[] Heard(long from = 0, long to = long.MaxValue)
    {
        using var file = new FileStream(SpeakerPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        to = Math.Min(to, file.Length / SpeakerBytesPerFrame);
        var frames = new float[2 * Math.Max(0, to - from)];
        file.Position = from * SpeakerBytesPerFrame;
        file.ReadExactly(System.Runtime.InteropServices.MemoryMarshal.AsBytes(frames.AsSpan()));
        var left = new float[frames.Length / 2];
        for (int i = 0; i < left.Length; i++)
            left[i] = frames[2 * i];
        return left;
    }

    public void WaitUntil(string what, Func<bool> condition, double seconds = 240)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (game.HasExited || waited.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Never came true: {what}.\n{string.Join('\n', Log.TakeLast(20))}");
            Thread.Sleep(20);
        }
    }

    /// <summary>Works the keyboard and the mouse with xdotool.</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } }
        )!;
        tool.WaitForExit();
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;
        if (!game.HasExited)
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
        game.Dispose();
        screen.Kill();
        screen.WaitForExit();
        screen.Dispose();
        folder.Delete(recursive: true);
    }
}
