using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Dev;

/// <summary>
/// What the talking game's microphone hears, start to end: rounds of a tone burst to time and a spoken line to find,
/// then a held vowel, once on a clean line and once on a lossy one, then more rounds for the buttons.
/// </summary>
public sealed class TalkerTrack
{
    public const int Rate = Mixer.Rate;
    public const float BurstOnset = 0.1f;

    /// <summary>Long enough that a burst always follows a stretch of silence at the far end.</summary>
    private const double QuietBeforeBurst = 0.8;
    private const double BurstSeconds = 0.06;
    private const double QuietAfterBurst = 0.3;
    private const double VowelSeconds = 12;

    private static readonly string[] lines =
    [
        "The key is in the cellar.",
        "Hide, it is coming up the stairs.",
        "I found the fuse box.",
        "Where are you? I cannot see you.",
        "Run to the car, now.",
        "The generator needs more fuel.",
    ];

    private readonly List<float> samples = [];

    public TalkerTrack(int timedRounds, int buttonRounds, string folder)
    {
        var spoken = lines.Select((line, index) => Speak(line, Path.Combine(folder, $"line{index}"))).ToArray();
        Silence(0.5);
        for (int round = 0; round < timedRounds; round++)
            Rounds.Add(Round(spoken[round % spoken.Length]));
        CleanVowel = Vowel();
        Silence(0.5);
        LossyVowel = Vowel();
        for (int round = 0; round < buttonRounds; round++)
            Round(spoken[round % spoken.Length]);
        Silence(1);
    }

    public float[] Samples => [.. samples];

    /// <summary>Where each timed round's burst crosses <see cref="BurstOnset"/>, and where its line is spoken.</summary>
    public List<(int Onset, int LineStart, int LineEnd)> Rounds { get; } = [];

    public (int Start, int End) CleanVowel { get; }
    public (int Start, int End) LossyVowel { get; }

    public static double Seconds(int samples) => samples / (double)Rate;

    public void Write(string path) => File.WriteAllBytes(path, MemoryMarshal.AsBytes(Samples.AsSpan()).ToArray());

    private (int Onset, int LineStart, int LineEnd) Round(float[] line)
    {
        Silence(QuietBeforeBurst);
        int start = samples.Count;
        for (int i = 0; i < BurstSeconds * Rate; i++)
            samples.Add(0.5f * MathF.Sin(MathF.Tau * 1000 * i / Rate));
        int onset = start + samples.Skip(start).TakeWhile(sample => MathF.Abs(sample) <= BurstOnset).Count();
        Silence(QuietAfterBurst);
        int lineStart = samples.Count;
        samples.AddRange(line);
        return (onset, lineStart, samples.Count);
    }

    /// <summary>A voice holding one note, with a singer's wobble, never falling silent.</summary>
    private (int, int) Vowel()
    {
        int start = samples.Count;
        double phase = 0;
        for (int i = 0; i < VowelSeconds * Rate; i++)
        {
            double time = i / (double)Rate;
            phase += Math.Tau * (130 + 4 * Math.Sin(Math.Tau * 5 * time)) / Rate;
            double sound = 0;
            for (int harmonic = 1; harmonic <= 24; harmonic++)
            {
                double pitch = 130 * harmonic;
                // Two broad formants, as of an open "ah".
                double weight =
                    1 / (1 + Math.Pow((pitch - 750) / 250, 2)) + 0.6 / (1 + Math.Pow((pitch - 1200) / 300, 2));
                sound += weight * Math.Sin(harmonic * phase) / harmonic;
            }
            samples.Add((float)(0.45 * sound));
        }
        float peak = samples.Skip(start).Max(MathF.Abs);
        for (int i = start; i < samples.Count; i++)
            samples[i] *= 0.4f / peak;
        return (start, samples.Count);
    }

    private void Silence(double seconds) => samples.AddRange(new float[(int)(seconds * Rate)]);

    /// <summary>A spoken line at the mixer's rate, its loudest sample at half of full scale.</summary>
    private static float[] Speak(string line, string stem)
    {
        Run("espeak-ng", "-v", "en", "-s", "150", "-w", stem + ".wav", line);
        Run(
            "sox",
            stem + ".wav",
            "-r",
            $"{Rate}",
            "-c",
            "1",
            "-e",
            "floating-point",
            "-b",
            "32",
            "-t",
            "raw",
            stem + ".raw",
            "gain",
            "-n",
            "-6"
        );
        var bytes = File.ReadAllBytes(stem + ".raw");
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {complaint}");
    }
}
