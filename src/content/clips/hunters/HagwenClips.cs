/*
 * Keys Hagwen's actions on a timeline: getting past obstacles, searching, giving the alarm,
 * falling and rising again. Clips that start on her feet open in Stooped and those on the floor
 * open in Heap, so that neighbouring clips meet in a common pose. Later keys need give only the
 * joints that change, and a value such as Jaw lasts until a key resets it, which is why Kick,
 * Scramble and GetUp set Jaw(0) near the end. Kick and Scramble take their end times from
 * Passages, and Scramble lands at twice Passages.RunUp.
 */
using static Quorvane.Content.HagwenGaits;

namespace Quorvane.Content;

/// <summary>What Hagwen does besides walking.</summary>
public static class HagwenClips
{
    /// <summary>
    /// Height at which Scramble places hands and feet on the barrier, 0.05 above its top. The hands
    /// go to Top at 0.45 s, and the feet pass through Top + 0.15 at 0.6 s before settling on Top at
    /// 0.7 s. With a BarrierHeight of 0.8, say, that gives 0.85 for the hands, 1.0 for the lifted
    /// feet and 0.85 once they rest. The hips, such as 1.16 at 0.7 s, are plain numbers that don't
    /// follow BarrierHeight, so a changed barrier means checking those keys too.
    /// </summary>
    private const float Top = Passages.BarrierHeight + 0.05f;

    /// <summary>She rears back and stamps on the lock.</summary>
    public static BodyClip Kick { get; } =
        new BodyClip("hagwen kick")
            .Key(0, Stooped)
            .Key(0.25f, k => k.Hips(-0.08f, 0.88f, -0.14f).Bend(38).Left.Stance(-0.1f, 0, 0.08f).Both.Arm(20, 30, 60))
            .Key(
                0.54f,
                k =>
                    k.Hips(-0.08f, 0.95f, -0.1f)
                        .Tilt(-10)
                        .Bend(20)
                        .Head(-6)
                        .Jaw(0.5f)
                        .Both.Arm(75, 45, 70)
                        .Right.Stance(0.1f, 0.62f, 0.2f, -20)
            )
            .Key(
                0.7f,
                k =>
                    k.Hips(-0.03f, 0.93f, 0.12f)
                        .Tilt(-24)
                        .Bend(24)
                        .Head(0)
                        .Jaw(1)
                        .Both.Arm(-25, 50, 25)
                        .Fingers(HandShape.Splayed)
                        .Right.Stance(0.08f, 0.9f, 0.93f, -75),
                Arrival.Strike
            )
            .Key(0.8f, k => k.Right.Stance(0.08f, 0.82f, 0.98f, -60))
            .Key(
                1.08f,
                k =>
                    k.Root(0, 0, 0.3f)
                        .Hips(0, 0.82f, 0.05f)
                        .Tilt(22)
                        .Bend(34)
                        .Head(-54)
                        .Both.Arm(55, 40, 50)
                        .Fingers(HandShape.Claw)
                        .Left.Foot(-0.1f, 0, 0.08f)
                        .Right.Foot(0.16f, 0, 0.62f),
                Arrival.Strike
            )
            .Key(1.45f, k => Stooped(k).Root(0, 0, 0.5f).Jaw(0))
            .Hold(Passages.KickSeconds)
            .Cry(0.45f, Cry.Attack)
            .BurstsDoor();

    /// <summary>Over a barrier on all fours, like a toad.</summary>
    public static BodyClip Scramble { get; } =
        new BodyClip("hagwen scramble")
            .Key(0, Stooped)
            .Key(0.18f, k => k.Hips(0, 0.8f, 0).Tilt(25).Head(-55))
            .Key(
                0.45f,
                k => k.Root(0, 0, 0.3f).Hips(0, 0.74f, 0).Tilt(34).Both.Hand(0.42f, Top, Passages.RunUp).Aim(0, 0, 90)
            )
            // The feet come up in front of the barrier before they go onto it, or the toes would catch its edge.
            .Key(0.6f, k => k.Root(0, 0, 0.6f).Both.Foot(0.18f, Top + 0.15f, 0.7f, 10))
            .Key(
                0.7f,
                k => k.Root(0, 0, 0.78f).Hips(0, 1.16f, -0.1f).Tilt(48).Both.Foot(0.18f, Top, 0.92f, 25).KneeOut(35)
            )
            .Key(0.85f, k => k.Root(0, 0, 1).Hips(0, 1.12f, -0.08f).Jaw(0.8f))
            .Key(
                1.08f,
                k =>
                    k.Root(0, 0, 1.6f)
                        .Hips(0, 1.15f, 0)
                        .Tilt(20)
                        .Both.Arm(95, 45, 35)
                        .Wrist(65)
                        .Stance(0.2f, 0.45f, 0.05f, 20)
            )
            .Key(
                1.27f,
                k =>
                    k.Root(0, 0, 2 * Passages.RunUp)
                        .Hips(0, 0.62f, -0.1f)
                        .Tilt(34)
                        .Both.Arm(60, 30, 20)
                        .Stance(0.2f, 0, 0),
                Arrival.Strike
            )
            .Key(Passages.JumpSeconds, k => Stooped(k).Jaw(0).Both.KneeOut(0))
            .Cry(0.8f, Cry.Attack)
            .Sound(1.26f, BodySounds.Fall);

    /// <summary>She rears up to smell the air on either side, then cups an ear.</summary>
    public static BodyClip Sniff { get; } =
        new BodyClip("hagwen sniff", 6)
            .Looping()
            .Key(0, Stooped)
            .Key(0.8f, k => k.Tilt(4, 10).Bend(12, 22).Head(-44, 36, 6).Both.Arm(18, 10, 95, 20).Wrist(70, 55))
            .Repeat(3, 1.6f, k => k.Head(-54, 40, 6), k => k.Head(-44, 38, 6))
            .Key(2.2f, k => k.Tilt(6, -12).Bend(16, -26).Head(-42, -40, -8))
            .Repeat(3, 3, k => k.Head(-52, -44, -8), k => k.Head(-42, -42, -8))
            .Key(
                3.5f,
                k =>
                    k.Tilt(12, 0, -4)
                        .Bend(34, -12, -8)
                        .Head(-36, -24, -22)
                        .Right.Carry(0.17f, 1.62f, 0.06f)
                        .ElbowOut(1.4f)
                        .Wrist(20, 20)
                        .Fingers(HandShape.Cup)
                        .Left.Arm(36, 14, 20),
                Arrival.Snap
            )
            .Key(5.1f, k => k.Bend(38, -16, -10).Head(-40, -30, -26))
            .Cry(0.8f, Cry.Search);

    /// <summary>She points at whoever she has seen.</summary>
    public static BodyClip Shriek { get; } =
        new BodyClip("hagwen shriek")
            .Key(0, Stooped)
            .Key(
                0.22f,
                k => k.Hips(0, 0.95f, -0.1f).Tilt(0).Bend(6).Head(-14).Jaw(0.6f).Both.Arm(20, 50, 70),
                Arrival.Snap
            )
            .Key(
                0.45f,
                k =>
                    k.Hips(0, 0.86f, 0)
                        .Tilt(18, -10)
                        .Bend(24, -14)
                        .Head(-44, 22, -10)
                        .Jaw(1)
                        .Tremble(2.5f)
                        .Left.Arm(-20, 40, 50)
                        .Right.Hand(0.14f, 1.38f, 1.22f)
                        .Aim(0, 0, 60)
                        .Fingers(HandShape.Point),
                Arrival.Strike
            )
            .Key(1.1f, k => k.Head(-44, 22, 12));

    /// <summary>
    /// She is thrown back, folds, drops to her knees and ends in Heap, the hips going from 0.93
    /// through 0.84 and 0.52 to 0.36. The last pose is reached at 1.7 s and held to 2 s; Hold takes
    /// a time on the clip, not a length. The thud at 1.08 s is set just ahead of the knee key at
    /// 1.1 s, so the two must move together. Ending in Heap lets Down take over without a jump.
    /// </summary>
    public static BodyClip Fall { get; } =
        new BodyClip("hagwen fall")
            .Key(0, Stooped)
            .Key(
                0.22f,
                k =>
                    k.Hips(0, 0.93f, -0.16f)
                        .Tilt(-10)
                        .Bend(-14)
                        .Head(-30)
                        .Jaw(1)
                        .Both.Arm(70, 55, 40)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(
                0.7f,
                k => k.Hips(0.04f, 0.84f, -0.2f).Tilt(6).Bend(26, 12).Head(10).Both.Carry(0.07f, 1.6f, 0.2f).Tremble(2)
            )
            .Key(1.1f, k => k.Hips(0, 0.52f, -0.05f).Tilt(10).Both.Stance(0.15f, 0, -0.5f, 100), Arrival.Strike)
            .Key(1.7f, Heap, Arrival.Strike)
            .Hold(2)
            .Sound(1.08f, BodySounds.Fall);

    /// <summary>
    /// Two keys are enough for the loop: Heap at 0 and a small shift at 1.2 s, half of the 2.4 s
    /// length, so the way out and the way back take equal time. The shift touches bend, head and
    /// the right fingers; hips, legs and hand positions stay where Heap put them, so she doesn't
    /// slide on the floor. The first key must remain Heap, since Fall ends in it and GetUp starts
    /// from it.
    /// </summary>
    public static BodyClip Down { get; } =
        new BodyClip("hagwen down", 2.4f)
            .Looping()
            .Key(0, Heap)
            .Key(1.2f, k => k.Bend(44, 6).Head(20, 20).Right.Fingers(HandShape.Grip));

    /// <summary>The head comes up first, long before the rest.</summary>
    public static BodyClip GetUp { get; } =
        new BodyClip("hagwen get up")
            .Key(0, Heap)
            .Hold(0.5f)
            .Key(0.7f, k => k.Bend(24).Head(-62, 0, 24).Jaw(0.7f), Arrival.Snap)
            .Key(1.6f, k => k.Hips(0, 0.5f, -0.12f).Tilt(56).Head(-66, 0, -10).Tremble(1.5f))
            .Key(2.3f, k => k.Hips(0, 0.56f, -0.15f).Tilt(36).Left.Stance(-0.14f, 0, 0.14f).Hand(-0.16f, 0.6f, 0.3f))
            .Key(3.1f, k => Stooped(k).Bend(48).Tremble(0).Jaw(0))
            .Key(3.3f, k => k.Bend(22).Head(-30, 0, -32), Arrival.Snap)
            .Key(3.9f, Stooped)
            .Cry(2.6f, Cry.Laugh);

    /// <summary>
    /// The floor pose that joins Fall, Down and GetUp. It calls Stooped first and then sets hips,
    /// trunk, head, legs and hands over it, so the order counts; what it doesn't name, such as the
    /// shrug and the clawed fingers, comes from Stooped. Both.Stance replaces the uneven footing of
    /// the standing pose. Each hand is then picked by side, left at -0.34 and right at 0.28, both
    /// 0.04 up, and the Aim that follows belongs to the side last picked.
    /// </summary>
    private static PoseKey Heap(PoseKey k) =>
        Stooped(k)
            .Hips(0, 0.36f, -0.22f)
            .Tilt(52)
            .Bend(38)
            .Head(16, 0, 10)
            .Jaw(0.2f)
            .Breath(4)
            .Tremble(0.6f)
            .Both.Stance(0.15f, 0, -0.5f, 120)
            .Left.Hand(-0.34f, 0.04f, 0.5f)
            .Aim(0, 10, 90)
            .Right.Hand(0.28f, 0.04f, 0.72f)
            .Aim(0, -10, 90);
}
