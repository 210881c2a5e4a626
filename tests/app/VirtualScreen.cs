using System.Diagnostics;

namespace Quorvane.App.Tests;

/// <summary>An X server without a monitor, with a keyboard and a mouse worked by xdotool.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-screen-");
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder.FullName,
            "-nolisten",
            "tcp",
            "-nocursor",
            "-noreset",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        server.BeginErrorReadLine();
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    public void Do(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The pixels on the screen, row by row from the top, with channels in 0..255.</summary>
    public Vector3[] Picture()
    {
        // The server keeps its screen in this file as an X window dump, which ends with the pixels.
        using var file = new FileStream(
            Path.Combine(folder.FullName, "Xvfb_screen0"),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite
        );
        var bytes = new byte[Width * Height * 4];
        file.Seek(-bytes.Length, SeekOrigin.End);
        file.ReadExactly(bytes);
        return [.. bytes.Chunk(4).Select(pixel => new Vector3(pixel[2], pixel[1], pixel[0]))];
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket and lock away.
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
