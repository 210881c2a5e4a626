/*
 * Synthesises the sounds of wooden and metal doors, drawers and cabinets as static arrays of
 * clips. Each field gives Synth.Variants a name, a count, a length in seconds and a recipe, which
 * layers strikes, creaks and clicks onto the wave it receives. Pitches and some start times are
 * drawn through Vary, so the clips of one array can differ. Latch and Slide hold the layers that
 * several recipes share: Latch returns a wave of its own to be mixed in, while Slide adds straight
 * to the recipe's wave.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>Doors, drawers and cabinets.</summary>
public static class DoorSounds
{
    /// <summary>
    /// The hinge waits until 0.17 s, after the bolt's strike in Latch at about 0.065 s. The creak
    /// lasts about 0.9 s and so ends near 1.07 s, inside the 1.3 s of the clip.
    /// </summary>
    public static readonly SoundClip[] OpenWood = Synth.Variants(
        "door-wood-open",
        3,
        1.3f,
        s =>
            s.Add(Latch(s), 0.8f)
                .Add(
                    s.Creak(
                        s.Vary(0.9f),
                        [25, s.Vary(110, 0.3f), s.Vary(330, 0.3f), s.Vary(260, 0.3f), 70],
                        Wood,
                        s.Vary(310)
                    ),
                    0.7f,
                    at: 0.17f
                )
                .Add(s.Whoosh(0.8f, 220), 0.15f, at: 0.2f),
        level: 0.65f
    );

    /// <summary>
    /// The creak lasts 0.3 s and the blow falls at 0.3 s, so the hinge stops as the door meets its
    /// frame. Two strikes and a thump share that moment to be heard as one slam: move them
    /// together, with the latch 0.01 s behind.
    /// </summary>
    public static readonly SoundClip[] CloseWood = Synth.Variants(
        "door-wood-close",
        3,
        1,
        s =>
            s.Add(s.Creak(0.3f, [s.Vary(280), 120], Wood, s.Vary(330)), 0.2f)
                .Add(s.Strike(Wood, s.Vary(88), 0.4f, 0.5f), at: 0.3f)
                .Add(s.Strike(Wood, s.Vary(270), 0.22f, 0.8f), 0.8f, at: 0.3f)
                .Add(s.Thump(58, 0.3f), 0.5f, at: 0.3f)
                .Add(Latch(s), 0.4f, at: 0.31f)
    );

    /// <summary>
    /// Three tugs, at 0, about 0.17 and about 0.37 s. The lambda builds a new latch and knock at
    /// each call, so their pitches are drawn afresh for each wave it returns.
    /// </summary>
    public static readonly SoundClip[] LockedWood = Synth.Variants(
        "door-wood-locked",
        2,
        0.8f,
        s =>
            s.AddAt(
                [0, s.Vary(0.17f), s.Vary(0.37f)],
                () => Latch(s).Add(s.Strike(Wood, s.Vary(120), 0.16f, 0.5f), 0.9f, at: 0.03f)
            ),
        level: 0.65f
    );

    public static readonly SoundClip[] OpenMetal = Synth.Variants(
        "door-metal-open",
        2,
        1.5f,
        s =>
            s.Add(s.Strike(Sheet, s.Vary(170), 0.5f, 0.75f), 0.8f, at: 0.06f)
                .Add(Latch(s), 0.7f)
                .Add(
                    s.Creak(1.05f, [90, s.Vary(520), s.Vary(760), s.Vary(640), 210], Sheet, s.Vary(280)),
                    0.6f,
                    at: 0.22f
                ),
        level: 0.7f
    );

    /// <summary>
    /// The plan of CloseWood with the blow at 0.28 s. The high strike trails the low one by only 5
    /// ms, and the low one rings for 1.1 s, until 1.38 s.
    /// </summary>
    public static readonly SoundClip[] CloseMetal = Synth.Variants(
        "door-metal-close",
        2,
        1.5f,
        s =>
            s.Add(s.Creak(0.28f, [s.Vary(680), 380], Sheet, 300), 0.2f)
                .Add(s.Strike(Sheet, s.Vary(78), 1.1f, 0.7f), at: 0.28f)
                .Add(s.Strike(Sheet, s.Vary(260), 0.9f, 0.95f), 0.8f, at: 0.285f)
                .Add(s.Thump(55, 0.35f), 0.4f, at: 0.28f)
                .Add(Latch(s), 0.4f, at: 0.32f)
    );

    public static readonly SoundClip[] LockedMetal = Synth.Variants(
        "door-metal-locked",
        2,
        0.95f,
        s =>
            s.AddAt(
                [0, s.Vary(0.19f), s.Vary(0.4f)],
                () => s.Strike(Sheet, s.Vary(135, 0.04f), 0.4f, 0.7f).Add(s.Click(900), 0.8f)
            ),
        level: 0.7f
    );

    /// <summary>
    /// Opening and closing share Slide and differ in the knock: 0.6 here stays under the scrape's
    /// gain of 0.7, while the 1.8 of CloseDrawer puts the stop far above it.
    /// </summary>
    public static readonly SoundClip[] OpenDrawer = Synth.Variants(
        "drawer-open",
        2,
        0.75f,
        s => Slide(s, knock: 0.6f),
        level: 0.5f
    );
    public static readonly SoundClip[] CloseDrawer = Synth.Variants(
        "drawer-close",
        2,
        0.75f,
        s => Slide(s, knock: 1.8f),
        level: 0.65f
    );

    public static readonly SoundClip[] OpenCabinet = Synth.Variants(
        "cabinet-open",
        2,
        0.7f,
        s =>
            s.Add(s.Click(1300))
                .Add(s.Strike(Wood, s.Vary(240), 0.1f), 0.6f)
                .Add(s.Creak(0.45f, [120, s.Vary(520), s.Vary(430)], Wood, s.Vary(560)), 0.5f, at: 0.08f),
        level: 0.5f
    );

    public static readonly SoundClip[] CloseCabinet = Synth.Variants(
        "cabinet-close",
        2,
        0.55f,
        s =>
            s.Add(s.Creak(0.16f, [s.Vary(480), 260], Wood, 560), 0.2f)
                .Add(s.Strike(Wood, s.Vary(185), 0.18f, 0.65f), at: 0.16f)
                .Add(s.Strike(Wood, 200, 0.1f), 0.3f, at: 0.22f)
                .Add(s.Click(1400), 0.35f, at: 0.17f),
        level: 0.6f
    );

    /// <summary>
    /// Starts from s.Blank because Add writes into the wave it is called on. Built on s itself, the
    /// layers would land on the recipe's wave without the gain and start time that the caller
    /// chooses for the latch.
    /// </summary>
    private static Wave Latch(Wave s) =>
        s.Blank(0.25f)
            .Add(s.Click(1500), 0.6f)
            .Add(s.Scrape(0.05f, Iron, 1100), 0.2f, at: 0.015f)
            .Add(s.Strike(Iron, s.Vary(620), 0.09f, 0.8f), at: s.Vary(0.065f));

    /// <summary>
    /// The scrape lasts 0.4 s and the knock comes at 0.38 s, so the drawer hits its stop just as
    /// the sliding runs out. The contents rattle 0.01 s later.
    /// </summary>
    private static Wave Slide(Wave s, float knock) =>
        s.Add(s.Scrape(0.4f, Wood, s.Vary(210)).LowPass(3200), 0.7f)
            .Add(s.Strike(Wood, s.Vary(165), 0.15f), knock, at: 0.38f)
            .Add(s.Debris(0.14f, 4, Iron, 1300, 2800), 0.15f, at: 0.39f);
}
