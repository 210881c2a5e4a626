namespace Quorvane.Content;

/// <summary>
/// A hunter's chase: eight bars of 4/4 that loop. Each line is a score (see <see cref="Instruments.Play"/>) that is
/// repeated to fill them, so its length must divide the loop's.
/// </summary>
public sealed record ChaseMusic(float BeatsPerMinute)
{
    private const int Eighths = 64;

    /// <summary>The running bass, in eighths.</summary>
    public string Bass { get; init; } = "D2 D2 D3 D2 Eb2 D2 D3 C#2";

    /// <summary>In eighths.</summary>
    public string Drums { get; init; } = "A1 . . A1 . . D2 . | A1 . . A1 . D2 D2 F2";

    /// <summary>The high percussion, in sixteenths.</summary>
    public string Clatter { get; init; } = ". . . . A3 . . . . . . . A3 . . D4";
    public Instrument ClatterOn { get; init; } = Instruments.Anvil;

    /// <summary>What this hunter is known by, in quarters.</summary>
    public string Tune { get; init; } = ".";
    public Instrument TuneOn { get; init; } = Instruments.Brass;

    /// <summary>Shivering violins, a chord to two bars.</summary>
    public string Dread { get; init; } = "A4+Bb4 A4+Eb5 D5+Eb5 G#5+A5";

    public SoundClip Declare(string name)
    {
        float eighth = 30 / BeatsPerMinute;
        return Synth.Music(
            name,
            Eighths * eighth,
            loop: true,
            s =>
            {
                Line(Instruments.Stabs, Bass, 1, 0.5f);
                Line(Instruments.Drum, Drums, 1, 0.6f);
                Line(ClatterOn, Clatter, 0.5f, 0.25f);
                Line(TuneOn, Tune, 2, 0.35f);
                Line(Instruments.Shiver, Dread, 16, 0.17f);
                return s.Drive(1.3f);

                void Line(Instrument instrument, string score, float eighthsPerStep, float gain)
                {
                    int steps = Instruments.Steps(score).Length;
                    s.Play(
                        instrument,
                        score,
                        eighthsPerStep * eighth,
                        gain,
                        times: (int)(Eighths / eighthsPerStep / steps)
                    );
                }
            }
        );
    }
}
