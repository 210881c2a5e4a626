using System.CommandLine;
using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>
/// Two real games in one room of a loopback server: one speaks into its microphone, the other's speaker is recorded.
/// Times the way from one to the other, finds the spoken lines, holds a vowel through a lossy line, and tries the
/// microphone, hearing and talk buttons.
/// </summary>
public static class VoiceBench
{
    private const int TimedRounds = 8;
    private const int ButtonRounds = 16;
    private const double Loss = 0.1;

    private const double MostDelayMs = 250;
    private const double LongestGapMs = 100;
    private const double LeastLikeness = 0.6;

    /// <summary>A speaker below this is not heard; the burst and the speech peak near 0.5, the vowel at 0.4.</summary>
    private const float Audible = 0.1f;

    /// <summary>Below this for longer than <see cref="LongestGapMs"/> a held vowel has broken off.</summary>
    private const float Broken = 0.02f;

    // The hearing button stands second from the right of the row of voice buttons at the top right.
    private const string ClickHearing = "mousemove 524 21 click 1";

    public static Command Create()
    {
        var keep = new Option<DirectoryInfo?>("--keep")
        {
            Description = "Leave the microphone's and the speaker's sound there, as raw floats at 48 kHz.",
        };
        var command = new Command(
            "voice",
            "Two game processes talk through a loopback server; figures in milliseconds."
        )
        {
            keep,
        };
        command.SetAction(given => Run(given.GetValue(keep)));
        return command;
    }

    private static int Run(DirectoryInfo? keep)
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-voice-bench-");
        try
        {
            var track = new TalkerTrack(TimedRounds, ButtonRounds, folder.FullName);
            string speech = Path.Combine(folder.FullName, "microphone.raw");
            track.Write(speech);
            return Measure(track, speech, keep);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static int Measure(TalkerTrack track, string speech, DirectoryInfo? keep)
    {
        using var server = UdpHost.TryStart(new RoomServer(), port: 0, loopbackOnly: true)!;
        using var line = new LossyLine(server.Port, seed: 7);
        const string arguments = "--scene dev-room --dev --size 480x360";
        using var listener = new GameProcess($"{arguments} --seed 1 --server 127.0.0.1:{server.Port}", null);
        using var talker = new GameProcess($"{arguments} --seed 2 --server 127.0.0.1:{line.Port}", speech);
        foreach (var game in new[] { listener, talker })
            game.WaitUntil("it is in the room", () => game.Log.Any(entry => entry.Contains("dev-room-inside loaded")));
        Progress("both games are in the room");
        talker.Do("search --name Quorvane windowfocus --sync");
        listener.Do("search --name Quorvane windowfocus --sync windowmove %1 0 0");

        using var clock = new DeviceClock(talker, listener);
        Thread.Sleep(2000);
        float quiet = Peak(listener, clock, clock.Now - 1.5, 1.5);

        double opened = clock.Now;
        talker.Do("key m");

        // The line turns lossy in the silence between the two vowels, and clean again once the second has been heard.
        talker.WaitUntil(
            "the clean vowel has been read",
            () => talker.MicrophoneRead() > Bytes(track.CleanVowel.End + Mixer.Rate / 4)
        );
        line.TakeCounts();
        line.Loss = Loss;
        Progress("the line is lossy");
        talker.WaitUntil("the lossy vowel has been read", () => talker.MicrophoneRead() > Bytes(track.LossyVowel.End));
        Thread.Sleep(500);
        line.Loss = 0;
        var (passed, dropped) = line.TakeCounts();
        Progress("the line is clean");

        var buttons = TryButtons(talker, listener, clock);
        Progress($"buttons: {string.Join(", ", buttons.Select(button => $"{button.Key} {button.Value}"))}");

        clock.Dispose();
        var heard = listener.Heard();
        if (keep is not null)
        {
            keep.Create();
            File.Copy(speech, Path.Combine(keep.FullName, "microphone.raw"), overwrite: true);
            File.Copy(listener.SpeakerPath, Path.Combine(keep.FullName, "speaker.raw"), overwrite: true);
        }
        var recording = new Recording(track, clock, opened, heard);
        var delays = track.Rounds.Select(round => recording.Delay(round.Onset)).ToList();
        double typical = Median(delays.OfType<double>());
        Progress(
            $"delays: {string.Join(", ", delays.Select(delay => delay is { } known ? Ms(known) : double.NaN))} ms"
        );
        var likeness = track.Rounds.Select((round, index) => recording.Likeness(round, delays[index])).ToList();
        double cleanGap = recording.Gap(track.CleanVowel, typical);
        double lossyGap = recording.Gap(track.LossyVowel, typical);
        string[] errors = [.. talker.Log.Concat(listener.Log).Where(entry => entry.StartsWith("error:"))];
        foreach (var (name, game) in new[] { ("talker", talker), ("listener", listener) })
        foreach (string entry in game.Log.Where(entry => !entry.StartsWith("info:")))
            Progress($"{name} said {entry}");

        var timed = delays.OfType<double>().ToList();
        var figures = new
        {
            delayMs = timed.Select(Ms).ToList(),
            medianDelayMs = Ms(typical),
            worstDelayMs = timed.Count > 0 ? Ms(timed.Max()) : double.NaN,
            leastLikeness = Math.Round(likeness.Min(), 2),
            cleanGapMs = Ms(cleanGap),
            lossyGapMs = Ms(lossyGap),
            lostShare = Math.Round(dropped / (double)Math.Max(1, passed + dropped), 3),
            quietPeak = Math.Round(quiet, 3),
            resolutionMs = Ms(clock.Resolution),
            buttons,
            errors,
        };
        Console.WriteLine(
            $"delay {figures.medianDelayMs} ms typical, {figures.worstDelayMs} ms at worst; "
                + $"longest gap {figures.cleanGapMs} ms clean, {figures.lossyGapMs} ms with {figures.lostShare:P1} lost"
        );
        return Report.Print(
            figures,
            ok: timed.Count == delays.Count
                && timed.Max() * 1000 <= MostDelayMs
                && likeness.Min() >= LeastLikeness
                && lossyGap * 1000 <= LongestGapMs
                && buttons.Values.All(passedCheck => passedCheck)
                && errors.Length == 0
        );
    }

    /// <summary>Each of the hearing, microphone and talk buttons in turn, and whether the far end hears as it then should.</summary>
    private static Dictionary<string, bool> TryButtons(GameProcess talker, GameProcess listener, DeviceClock clock)
    {
        return new Dictionary<string, bool>
        {
            ["heardWhileOpen"] = Heard(),
            ["heardAfterFirstHearingPress"] = Press(listener, ClickHearing, heard: true),
            ["silentWhileDeafened"] = Press(listener, ClickHearing, heard: false),
            ["heardWhenHearingAgain"] = Press(listener, ClickHearing, heard: true),
            ["silentWhileMuted"] = Press(talker, "key m", heard: false),
            ["heardWhenOpenedAgain"] = Press(talker, "key m", heard: true),
            ["silentWhenTalkLetGo"] = Press(talker, "key t", heard: false),
            ["heardWhileTalkHeld"] = Press(talker, "keydown t", heard: true),
            ["silentWhenTalkLetGoAgain"] = Press(talker, "keyup t", heard: false),
        };

        // Long enough after a press for what was already under way to have been played.
        bool Heard() => Peak(listener, clock, clock.Now + 1.2, 2.5) > Audible;

        bool Press(GameProcess game, string keys, bool heard)
        {
            game.Do(keys);
            return Heard() == heard;
        }
    }

    /// <summary>What the listener's speaker played, set against what the talker's microphone read from the track.</summary>
    private sealed class Recording(TalkerTrack track, DeviceClock clock, double opened, float[] heard)
    {
        /// <summary>From the moment the microphone read a burst's first loud sample to the moment the speaker played it.</summary>
        public double? Delay(int onset)
        {
            double captured = clock.ReadAt(Bytes(onset), opened)!.Value;
            long to = Math.Min(heard.Length, clock.WrittenBy(captured + 1.5));
            // The burst is the first sound after half a second of silence.
            long quietSince = clock.WrittenBy(captured - 0.5);
            for (long frame = quietSince; frame < to; frame++)
            {
                if (MathF.Abs(heard[frame]) <= Audible)
                    continue;
                if (frame - quietSince >= Mixer.Rate / 2)
                    return clock.PlayedAt(frame) - captured;
                quietSince = frame + 1;
            }
            return null;
        }

        /// <summary>How closely the loudness of a spoken line at the far end follows the line's own, from -1 to 1.</summary>
        public double Likeness((int Onset, int LineStart, int LineEnd) round, double? delay)
        {
            if (delay is not { } known)
                return -1;
            double captured = clock.ReadAt(Bytes(round.LineStart), opened)!.Value;
            var said = Loudness(track.Samples.AsSpan(round.LineStart, round.LineEnd - round.LineStart));
            long start = clock.WrittenBy(captured + known);
            double best = -1;
            // The speaker's clock runs its own pace, so the line is looked for a little either side.
            for (long shift = -6; shift <= 6; shift++)
            {
                long from = start + shift * Window;
                if (from < 0 || from + (round.LineEnd - round.LineStart) > heard.Length)
                    continue;
                var got = Loudness(heard.AsSpan((int)from, round.LineEnd - round.LineStart));
                best = Math.Max(best, Correlation(said, got));
            }
            return best;
        }

        /// <summary>
        /// The longest stretch of a held vowel, away from its ends, that the far end played as silence, given the
        /// <paramref name="typical"/> delay.
        /// </summary>
        public double Gap((int Start, int End) vowel, double typical)
        {
            if (double.IsNaN(typical))
                return double.NaN;
            int margin = Mixer.Rate / 2;
            double from = clock.ReadAt(Bytes(vowel.Start + margin), opened)!.Value + typical;
            double to = clock.ReadAt(Bytes(vowel.End - margin), opened)!.Value + typical;
            int longest = 0,
                run = 0;
            for (long frame = clock.WrittenBy(from), end = clock.WrittenBy(to); frame < end; frame++)
            {
                run = MathF.Abs(heard[frame]) < Broken ? run + 1 : 0;
                longest = Math.Max(longest, run);
            }
            return longest / (double)Mixer.Rate;
        }
    }

    private const int Window = Mixer.Rate / 100;

    private static readonly System.Diagnostics.Stopwatch started = System.Diagnostics.Stopwatch.StartNew();

    private static void Progress(string news) =>
        Console.Error.WriteLine($"{started.Elapsed.TotalSeconds, 6:F1} s  {news}");

    private static long Bytes(int sample) => (long)sample * GameProcess.MicrophoneBytesPerSample;

    private static double Ms(double seconds) => Math.Round(seconds * 1000, 1);

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }

    /// <summary>The loudest the speaker played between two times, waiting for them to pass.</summary>
    private static float Peak(GameProcess listener, DeviceClock clock, double from, double seconds)
    {
        Thread.Sleep((int)(Math.Max(0, from + seconds - clock.Now) * 1000) + 100);
        return listener.Heard(clock.WrittenBy(from), clock.WrittenBy(from + seconds)).DefaultIfEmpty().Max(MathF.Abs);
    }

    /// <summary>Root-mean-square loudness in windows of 10 ms.</summary>
    private static double[] Loudness(ReadOnlySpan<float> samples)
    {
        var windows = new double[samples.Length / Window];
        for (int i = 0; i < windows.Length; i++)
        {
            double sum = 0;
            foreach (float sample in samples.Slice(i * Window, Window))
                sum += sample * sample;
            windows[i] = Math.Sqrt(sum / Window);
        }
        return windows;
    }

    private static double Correlation(double[] a, double[] b)
    {
        double meanA = a.Average(),
            meanB = b.Average();
        double product = 0,
            squaresA = 0,
            squaresB = 0;
        for (int i = 0; i < a.Length; i++)
        {
            product += (a[i] - meanA) * (b[i] - meanB);
            squaresA += (a[i] - meanA) * (a[i] - meanA);
            squaresB += (b[i] - meanB) * (b[i] - meanB);
        }
        return product / Math.Sqrt(squaresA * squaresB + 1e-12);
    }
}
