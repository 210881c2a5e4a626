/*
 * Declares the estate's background sounds as static fields, each a name, a length in seconds and a
 * recipe that Synth turns into a clip. Ambience plays the room tones and the wind as zone loops,
 * while thunder and the house noises are sets of one-shot takes. A recipe layers beds and
 * scattered events on one wave, so an effect chained at its end covers the whole mix and one
 * inside a lambda covers only that layer. Gusts supplies the moving wind in the house, the mine
 * and the open air.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>The estate when nothing is happening: room tones, weather, and noises nobody made.</summary>
public static class AmbientSounds
{
    /// <summary>
    /// The two gust layers differ mainly in q: 2 gives a broad draught, 28 a thin whistle kept down
    /// at 0.25. Each draws its own force curve, so they swell at different moments.
    /// </summary>
    public static readonly SoundClip HouseTone = Synth.Loop(
        "tone-house",
        17,
        s =>
            s.Bed(t => s.Noise(t).LowPass(110).Flutter(0.4f, 0.4f))
                .Bed(t => Gusts(s, t, 260, q: 2).LowPass(700), 0.7f)
                .Bed(t => Gusts(s, t, 560, q: 28).LowPass(1100), 0.25f)
                .Bed(t => s.Noise(t).LowPass(1800), 0.02f),
        level: 0.5f,
        Synth.Dull,
        wide: true
    );

    /// <summary>
    /// The echo sits inside the scatter, so it rings on the drips alone and leaves the low rumble
    /// dry. The scatter's 15 matches the loop's length and has to change with it, or the drips stop
    /// covering the loop.
    /// </summary>
    public static readonly SoundClip CellarTone = Synth.Loop(
        "tone-cellar",
        15,
        s =>
            s.Bed(t => s.Noise(t).LowPass(75, 2).Flutter(0.6f, 0.5f))
                .Bed(t => s.Noise(t).Flutter(0.5f).Through(Sheet, 68, 1).LowPass(420), 0.45f)
                .Scatter(4, 15, () => s.Drip(s.Vary(1100, 0.3f)).Echo(1.2f, 0.8f), 0.16f),
        level: 0.5f,
        Synth.Dull,
        wide: true
    );

    /// <summary>
    /// 420 faint drips over 13 seconds, about 32 a second, blur into a trickle, and nine louder
    /// ones stand out over it. The closing echo covers the beds as well as the drips.
    /// </summary>
    public static readonly SoundClip DrainsTone = Synth.Loop(
        "tone-drains",
        13,
        s =>
            s.Bed(t => s.Noise(t).LowPass(150).Boost(92, 4, 9).Flutter(0.5f, 0.4f), 0.8f)
                .Bed(t => s.Noise(t).BandPass(1300).LowPass(3000).Flutter(24), 0.12f)
                .Scatter(420, 13, () => s.Drip(s.Rng.Range(350f, 1700f)), 0.07f)
                .Scatter(9, 13, () => s.Drip(s.Vary(950, 0.4f)), 0.45f)
                .Echo(2, 0.8f),
        level: 0.5f,
        wide: true
    );

    /// <summary>
    /// Only two creaks and three falls of debris are spread over 19 seconds, to keep the loop from
    /// sounding busy. The echo comes last so that they and the beds share one space.
    /// </summary>
    public static readonly SoundClip MineTone = Synth.Loop(
        "tone-mine",
        19,
        s =>
            s.Bed(t => s.Noise(t).LowPass(60, 1.5f).Flutter(0.3f, 0.6f))
                .Bed(t => Gusts(s, t, 170, q: 14).LowPass(500), 0.5f)
                .Scatter(2, 19, () => s.Creak(1.8f, [14, 42, 22], Wood, 110), 0.2f)
                .Scatter(3, 19, () => s.Debris(0.9f, 9, Stone, 500, 1600, 0.04f), 0.1f)
                .Echo(3.5f, 0.8f),
        level: 0.55f,
        Synth.Dull,
        wide: true
    );

    /// <summary>
    /// Three separate gust curves at 430, 720 and 3200 keep body, whistle and hiss from rising in
    /// step. Outdoors and Shed share this clip at 0.25 and 0.09, so a change here is heard in both.
    /// </summary>
    public static readonly SoundClip Wind = Synth.Loop(
        "wind",
        19,
        s =>
            s.Bed(t => s.Noise(t).LowPass(140).Flutter(1.5f, 0.6f), 0.7f)
                .Bed(t => Gusts(s, t, 430, q: 1.3f).LowPass(2200))
                .Bed(t => Gusts(s, t, 720, q: 22).LowPass(1800), 0.45f)
                .Bed(t => Gusts(s, t, 3200, q: 0.9f).Flutter(7, 0.4f), 0.1f),
        level: 0.65f,
        wide: true
    );

    /// <summary>
    /// The crackle throbs at the same 100 that the buzz is given, which ties the two together as
    /// one hum; change both or neither.
    /// </summary>
    public static readonly SoundClip LampHum = Synth.Loop(
        "lamp-hum",
        2,
        s =>
            s.Bed(t => s.Buzz(t, 100, 0).LowPass(900).Flutter(9, 0.25f))
                .Bed(t => s.Crackle(t, 300, 3800).Throb(100, 1), 0.15f),
        level: 0.25f
    );

    /// <summary>
    /// Ticks and tocks lie 1.03 and 0.97 seconds apart by turns, for a slight limp. The last tock
    /// at 3.13 is also 0.97 before the next round's tick at 4.1, so the loop's seam keeps the beat.
    /// </summary>
    public static readonly SoundClip ClockTick = Synth.Loop(
        "clock-tick",
        4,
        s =>
            s.AddAt([0.1f, 2.1f], () => s.Strike(Wood, 520, 0.09f, 0.8f).Add(s.Click(2300), 0.5f))
                .AddAt([1.13f, 3.13f], () => s.Strike(Wood, 410, 0.11f, 0.75f).Add(s.Click(1800), 0.4f)),
        level: 0.4f
    );

    /// <summary>
    /// The gaps are 1.8, 1.6 and 1.9 seconds, then 1.7 across the seam from 5.6 to 7.3, so the drip
    /// stays irregular without a telltale pause. The drop follows the tap on metal by 0.01 and is
    /// mixed louder than it.
    /// </summary>
    public static readonly SoundClip DrippingTap = Synth.Loop(
        "dripping-tap",
        7,
        s =>
            s.AddAt(
                [0.3f, 2.1f, 3.7f, 5.6f],
                () => s.Strike(Sheet, 520, 0.12f, 0.5f).Add(s.Drip(s.Vary(1250, 0.2f)), 1.5f, at: 0.01f)
            ),
        level: 0.3f
    );

    /// <summary>
    /// Each take draws the crack's gain between 0.4 and 0.9, so some strikes sound nearer than
    /// others. The rumble's filter and volume both fall over 6.5 seconds, ending at zero within the
    /// 7 second clip. Drive and echo come last to bind crack, rumble and early rolls together.
    /// </summary>
    public static readonly SoundClip[] Thunder = Synth.Variants(
        "thunder",
        3,
        7,
        s =>
            s.Add(
                    s.Crackle(1.3f, [2500, 900, 100], s.Vary(1200), 0.4f).Flutter(18, 0.9f).Decay(0.01f),
                    s.Rng.Range(0.4f, 0.9f)
                )
                .Add(
                    s.Noise(6.5f)
                        .LowPass([s.Vary(900), 300, 170, 120, 80])
                        .Flutter(7, 0.8f)
                        .Flutter(1.3f, 0.6f)
                        .Shape([1, 0.8f, 0.45f, 0.2f, 0])
                        .Fade(0.08f, 0)
                )
                .Scatter(7, 3, () => s.Noise(1.5f).LowPass(s.Vary(170, 0.4f)).Decay(0.04f), 0.7f)
                .Drive(1.8f)
                .Echo(2.5f, 0.5f),
        level: 0.9f,
        Synth.Dull
    );

    /// <summary>
    /// One flat array of nine clips: four creaks, two knocks, two pipes and one scurry. An even
    /// pick from it therefore gives a creak four times in nine, and adding takes of one kind shifts
    /// those odds.
    /// </summary>
    public static readonly SoundClip[] HouseNoises =
    [
        .. Synth.Variants(
            "house-creak",
            4,
            1.9f,
            s =>
                s.Add(
                    s.Creak(
                            s.Vary(1.3f, 0.25f),
                            [12, s.Vary(45, 0.5f), s.Vary(95, 0.6f), s.Vary(50, 0.5f), 16],
                            Wood,
                            s.Vary(190, 0.3f)
                        )
                        .LowPass(2400)
                ),
            level: 0.6f,
            Synth.Mellow
        ),
        .. Synth.Variants(
            "house-knock",
            2,
            1.7f,
            s =>
                s.AddAt([0, s.Vary(0.42f), s.Vary(0.95f)], () => s.Strike(Wood, s.Vary(90, 0.05f), 0.3f, 0.35f))
                    .Echo(0.8f),
            level: 0.6f,
            Synth.Dull
        ),
        .. Synth.Variants(
            "house-pipes",
            2,
            2.4f,
            s =>
                s.Scatter(5, 1.2f, () => s.Strike(Iron, s.Vary(270, 0.02f), 0.5f, 0.45f))
                    .Add(s.Creak(1.6f, [55, 72, 60], Sheet, 110).LowPass(900), 0.5f, at: 0.3f),
            level: 0.45f,
            Synth.Dull
        ),
        Synth.Clip(
            "house-scurry",
            1.4f,
            s => s.Scatter(24, 1.1f, () => s.Strike(Wood, s.Vary(900, 0.3f), 0.03f)).Flutter(4),
            level: 0.3f,
            Synth.Mellow
        ),
    ];

    /// <summary>Wind through a gap: it grows louder as it rises in pitch. A high <paramref name="q"/> whistles.</summary>
    private static Wave Gusts(Wave s, float seconds, float hz, float q)
    {
        // One random force is drawn for each whole 1.4 seconds, so 19 seconds give 13, and
        // anything under 1.4 would leave the array empty and fail on the next line. Both ends are
        // set to 0.4 so that the gust starts and finishes alike, at 0.94 of hz and a volume of
        // 0.36. The same force drives pitch and volume; squaring it for volume makes strong gusts
        // stand out.
        float[] force = [.. Enumerable.Range(0, (int)(seconds / 1.4f)).Select(_ => s.Rng.Value)];
        force[0] = force[^1] = 0.4f;
        return s.Noise(seconds)
            .BandPass([.. force.Select(f => hz * (0.7f + 0.6f * f))], q)
            .Shape([.. force.Select(f => 0.2f + f * f)])
            .Flutter(3, 0.3f);
    }
}
