/*
 * Defines a console command that synthesises the game's clips, saves them as 16-bit WAV files and
 * prints a cost report. Create binds the arguments to Run, which selects the clips, times the
 * making of each, then unpacks and writes them. Timing has to come first, since unpacking
 * beforehand could do the work TimeToMake is there to measure. The report's result becomes the
 * exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>Writes the game's sounds as WAV files, and reports what they cost to make and to keep.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var only = new Option<string>("--only") { Description = "Only the clips whose names contain this." };
        var command = new Command("sounds", "Write every sound as a WAV file.") { folder, only };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        // The name filter is an ordinal match, so case matters.
        SoundClip[] clips = [.. Synth.Catalogue().Where(clip => clip.Name.Contains(only))];
        var before = Environment.CpuUsage.TotalTime;
        // ToArray forces the clips to be made here, between the two CPU readings; a lazy query
        // would run after them. The per-clip figures are elapsed time, while cpuSeconds is
        // processor time for the whole process, so the two needn't add up.
        var slowest = clips
            .Select(clip => (clip.Name, Ms: TimeToMake(clip)))
            .OrderByDescending(clip => clip.Ms)
            .ToArray();
        double cpuSeconds = (Environment.CpuUsage.TotalTime - before).TotalSeconds;

        folder.Create();
        foreach (var clip in clips)
            WriteWav(Path.Combine(folder.FullName, $"{clip.Name}.wav"), clip.Unpack());
        // Unpacked size counts two bytes per sample: 524288 stereo frames come to 2 MB. The five
        // slowest become dictionary keys, so their names must differ. A filter that matches no
        // clip is reported as not ok.
        return Report.Print(
            new
            {
                files = clips.Length,
                cpuSeconds = Math.Round(cpuSeconds, 2),
                megabytes = Math.Round(clips.Sum(clip => clip.Value.Bytes * 1.0) / (1 << 20), 1),
                unpackedMegabytes = Math.Round(
                    clips.Sum(clip => clip.Value.Frames * clip.Value.Channels * 2.0) / (1 << 20),
                    1
                ),
                slowestMs = slowest.Take(5).ToDictionary(),
            },
            ok: clips.Length > 0
        );
    }

    /// <summary>
    /// Whole milliseconds, so a clip made in less than one counts as 0.
    /// </summary>
    private static int TimeToMake(SoundClip clip)
    {
        var watch = Stopwatch.StartNew();
        clip.Warm();
        return (int)watch.ElapsedMilliseconds;
    }

    private static void WriteWav(string path, Samples samples)
    {
        // Views the samples as bytes without copying, in the machine's byte order; WAV expects
        // little-endian.
        var data = MemoryMarshal.AsBytes(samples.Data.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        // The u8 literals are written as bare bytes, whereas BinaryWriter would put a length
        // before a string and break the header.
        file.Write("RIFF"u8);
        // The size leaves out the first 8 bytes of the 44-byte header, hence 36 plus the data.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        // Length of the format block that follows, then 1 for plain PCM.
        file.Write(16);
        file.Write((short)1);
        file.Write((short)samples.Channels);
        file.Write(samples.Rate);
        // Bytes per second, then bytes per frame: stereo at 44100 gives 176400 and 4.
        file.Write(samples.Rate * samples.Channels * sizeof(short));
        file.Write((short)(samples.Channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
