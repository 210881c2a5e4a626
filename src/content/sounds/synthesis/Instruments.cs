/*
 * Turns written scores into sound. Play splits a score with Steps, gets each note's pitch from
 * Hertz, has an Instrument render it and mixes the result into the wave it was called on. The
 * instruments build new waves from the generators, and the bowed and brass ones start from
 * Section. They draw on the random numbers of the wave passed in, so adding or reordering calls
 * changes what is rendered later.
 */
namespace Quorvane.Content;

/// <summary>Makes one note that is held for so many seconds. It may ring on for longer.</summary>
public delegate Wave Instrument(Wave s, float hz, float seconds);

public static class Instruments
{
    /// <summary>An upright that has not been tuned in years: each note's two strings beat.</summary>
    public static Wave Piano(Wave s, float hz, float seconds)
    {
        // A note held for 0.1 seconds still rings for 2.5, one held for 1 rings for 3.2, and
        // anything from 2.8 up gets 5.
        float ring = Maths.Clamp(seconds + 2.2f, 2.5f, 5);
        return s.Blank(ring)
            .Add(s.Strike(Resonance.Wire, hz, ring, 0.4f))
            .Add(s.Strike(Resonance.Wire, hz * 1.0035f, ring, 0.35f), 0.6f)
            .Add(s.Thump(90, 0.08f), 0.1f);
    }

    /// <summary>
    /// The held length is ignored, and the wooden knock stays at 380 hertz whatever the note.
    /// </summary>
    public static Wave MusicBox(Wave s, float hz, float seconds) =>
        s.Strike(Resonance.Tine, s.Vary(hz, 0.005f), 2.4f, 0.8f).Add(s.Strike(Resonance.Wood, 380, 0.06f), 0.12f);

    public static Wave Bell(Wave s, float hz, float seconds) => s.Strike(Resonance.Bell, hz, 4.5f, 0.6f);

    /// <summary>A section that swells in and out.</summary>
    public static Wave Strings(Wave s, float hz, float seconds) =>
        Section(s, hz, seconds * 1.3f).LowPass([hz * 2, hz * 5, hz * 2]).Fade(seconds * 0.45f, seconds * 0.6f);

    /// <summary>Short, hard bow strokes.</summary>
    public static Wave Stabs(Wave s, float hz, float seconds) =>
        Section(s, hz, seconds + 0.12f)
            .LowPass([2600, 1100, 500])
            .Add(s.Puff(0.05f, 2200), 0.25f)
            .Shape([1, 0.7f, 0.25f, 0])
            .Fade(0.006f, 0);

    /// <summary>Violins shivering near the bridge.</summary>
    public static Wave Shiver(Wave s, float hz, float seconds) =>
        Section(s, hz, seconds * 1.1f)
            .Boost(2800, 2.5f)
            .LowPass(5000)
            .Throb(s.Vary(12), 0.6f)
            .Fade(seconds * 0.4f, seconds * 0.3f);

    /// <summary>
    /// The filter opens from twice the pitch to twelve times it a quarter of the way in, then
    /// closes, which gives the note its blare.
    /// </summary>
    public static Wave Brass(Wave s, float hz, float seconds) =>
        Section(s, hz, seconds + 0.2f)
            .LowPass([hz * 2, hz * 12, hz * 8, hz * 5, hz * 2], 1.2f)
            .Drive(2)
            .Fade(0.04f, seconds * 0.5f);

    public static Wave Choir(Wave s, float hz, float seconds)
    {
        // The melody passed below is 1, so the throat's pitch is the note itself.
        var singer = new Throat(hz, Size: 0.9f, Rasp: 0, Breath: 0.2f, Quaver: 0.01f);
        return s.Say(singer, seconds * 1.2f, "uoou", 1).LowPass(2200).Fade(seconds * 0.4f, seconds * 0.4f);
    }

    public static Wave Drum(Wave s, float hz, float seconds) =>
        s.Blank(0.8f)
            .Add(s.Strike(Resonance.Drumskin, hz, 0.8f, 0.45f))
            .Add(s.Thump(hz, 0.3f))
            .Add(s.Puff(0.06f, 900), 0.3f)
            .Drive(1.5f);

    /// <summary>Scrap iron, hit.</summary>
    public static Wave Anvil(Wave s, float hz, float seconds) => s.Strike(Resonance.Sheet, hz, 0.6f, 0.85f);

    /// <summary>Dry sticks, like bones.</summary>
    public static Wave Sticks(Wave s, float hz, float seconds) => s.Strike(Resonance.Wood, hz, 0.09f, 0.9f);

    /// <summary>
    /// Plays a line of steps, each <paramref name="step"/> seconds long: "C#4" or "Eb3" is a note, "D3+A3" a chord,
    /// "-" holds the last, "." rests, and "|" is only for the eye.
    /// </summary>
    public static Wave Play(
        this Wave s,
        Instrument instrument,
        string score,
        float step,
        float gain,
        float at = 0,
        int times = 1
    )
    {
        string[] steps = Steps(score);
        // A note of the same name and length is rendered once and reused, so repeats differ only
        // in loudness and timing.
        Dictionary<(string, int), Wave> played = [];
        for (int i = 0; i < steps.Length * times; i++)
        {
            int index = i % steps.Length;
            // A "-" adds nothing here because the note before it has already counted it.
            if (steps[index] is "-" or ".")
                continue;
            // In "C4 - - D4" the C4 is held for 3 steps. The count stops at the end of the score,
            // so it does not carry into the next repeat.
            int held = 1 + steps.Skip(index + 1).TakeWhile(token => token == "-").Count();
            foreach (string note in steps[index].Split('+'))
            {
                if (!played.TryGetValue((note, held), out var sound))
                    played[(note, held)] = sound = instrument(s, Hertz(note), held * step);
                // Each note of a chord gets its own loudness and a delay of up to 8 milliseconds,
                // so they do not start in lockstep.
                s.Add(sound, gain * s.Rng.Range(0.75f, 1f), at + i * step + s.Rng.Value * 0.008f);
            }
        }
        return s;
    }

    /// <summary>
    /// Expects a capital letter, an optional # or b, and a single octave digit at the end.
    /// </summary>
    public static float Hertz(string note)
    {
        // A letter's place in the string is its semitone above C: C is 0, E 4, F 5 and A 9.
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) - (note[1] == 'b' ? 1 : 0);
        // A4 gives 440. Eb3 is semitone 3, so the exponent is -0.5 - 1 and the result about 155.6.
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    internal static string[] Steps(string score) =>
        [.. score.Split((char[])[' ', '|'], StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// At 440 hertz the other two saws sit near 442.2 and 437.4, and their slow beating makes one
    /// note sound like several players.
    /// </summary>
    private static Wave Section(Wave s, float hz, float seconds) =>
        s.Buzz(seconds, hz)
            .Add(s.Buzz(seconds, hz * 1.005f, 0.005f), 0.8f)
            .Add(s.Buzz(seconds, hz * 0.994f, 0.005f), 0.8f);
}
