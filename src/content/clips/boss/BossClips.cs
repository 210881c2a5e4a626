/*
 * Builds the boss's actions as clips posed on Hunched and Looming from BossGaits. The blows and
 * stuns start and end in Hunched, so they join up with its other movements; Buried and the start
 * of Rise share Heap instead, and Death stays down. Hunched leaves the root alone, so clips that
 * shift the boss repeat the offset in their last key, as StunFront does with -0.55, to keep the
 * ground gained or lost. Damage goes through events, which look up components on the body as the
 * clip plays. StunLeft mirrors StunRight and must stay below it, since static properties are set
 * in order.
 */
using static Quorvane.Content.BossGaits;

namespace Quorvane.Content;

/// <summary>What the boss does besides walking: its rising, its three blows, how it takes a stun, and its end.</summary>
public static class BossClips
{
    /// <summary>Face down in the pit, knees drawn up, as the miners lay when they were found.</summary>
    public static BodyClip Buried { get; } =
        new BodyClip("boss buried", 5).Looping().Key(0, Heap).Key(2.5f, k => Heap(k).Breath(1.5f).Head(12, 10, 14));

    /// <summary>It pushes itself up out of the water, rises in stages and roars at the roof.</summary>
    public static BodyClip Rise { get; } =
        new BodyClip("boss rise")
            .Key(0, Heap)
            .Key(0.7f, k => Heap(k).Tremble(1.5f).Both.Fingers(HandShape.Claw), Arrival.Snap)
            .Key(
                1.6f,
                k =>
                    k.Hips(0, 0.42f, -0.25f)
                        .Tilt(58)
                        .Bend(30)
                        .Head(-40)
                        .Jaw(0.5f)
                        .Both.Hand(0.5f, 0.05f, 0.55f)
                        .Aim(0, 0, 90)
                        .Stance(0.24f, 0, -0.55f, 100)
            )
            .Key(
                2.5f,
                k =>
                    k.Hips(0, 0.56f, -0.1f)
                        .Tilt(40)
                        .Head(-50)
                        .Left.Stance(-0.26f, 0, 0.3f)
                        .Right.Stance(0.26f, 0, -0.5f, 80)
                        .Hand(0.55f, 0.2f, 0.7f),
                Arrival.Strike
            )
            .Key(3.3f, k => Hunched(k).Hips(0, 0.8f, -0.1f).Tilt(30).Bend(40).Head(-10).Tremble(2))
            .Key(
                4.1f,
                k =>
                    Looming(k)
                        .Tilt(-8)
                        .Bend(-12)
                        .Head(-50)
                        .Jaw(1)
                        .Tremble(3)
                        .Both.Arm(45, 62, 85, 10)
                        .Fingers(HandShape.Splayed),
                Arrival.Strike
            )
            .Hold(5.4f)
            .Key(6.2f, Hunched)
            .Sound(0, [BossSounds.Upheaval])
            .Cry(4, Cry.Alert);

    /// <summary>It turns its head slowly round the cavern, then tastes the air.</summary>
    public static BodyClip Brood { get; } =
        new BodyClip("boss brood", 7)
            .Looping()
            .Key(0, Hunched)
            .Key(1.4f, k => k.Bend(24, 24).Head(-20, 50, 6))
            .Key(3.2f, k => k.Bend(24, -24).Head(-20, -50, -6))
            .Key(4.4f, k => k.Bend(14, 0).Head(-28, 0, 0).Jaw(0.6f), Arrival.Snap)
            .Repeat(2, 5.6f, k => k.Head(-32, 8), k => k.Head(-24, -8))
            .Key(6.6f, Hunched)
            .Cry(4.4f, Cry.Search);

    /// <summary>It lunges and brings its right fist down like a hammer.</summary>
    public static BodyClip Punch { get; } =
        new BodyClip("boss punch")
            .Key(0, Hunched)
            .Key(
                0.45f,
                k =>
                    k.Hips(0.04f, 0.9f, -0.12f)
                        .Tilt(2, 20)
                        .Bend(4, 22)
                        .Head(-30, -10)
                        .Jaw(0.8f)
                        .Right.Arm(150, 30, 80, 0)
                        .Shrug(20, -10)
                        .Fingers(HandShape.Fist)
                        .Left.Arm(50, 30, 40, 20)
            )
            .Key(
                0.75f,
                k =>
                    k.Root(0, 0, 0.45f)
                        .Hips(0, 0.74f, 0.1f)
                        .Tilt(36, -14)
                        .Bend(30, -16)
                        .Head(-45, 6)
                        .Jaw(1)
                        .Right.Arm(75, 5, 8, 0)
                        .Stance(0.26f, 0, 0.45f)
                        .Left.Arm(-10, 40, 30, 10),
                Arrival.Strike
            )
            .Key(1.05f, k => k.Tremble(1.2f).Right.Arm(70, 10, 10, 0))
            .Key(1.7f, k => Hunched(k).Root(0, 0, 0.55f))
            .Cry(0.4f, Cry.Attack)
            .Lands(0.75f, right: true);

    /// <summary>It rears up, beats its chest and screams until the dust comes down.</summary>
    public static BodyClip Scream { get; } =
        new BodyClip("boss scream")
            .Key(0, Hunched)
            .Key(0.35f, k => Looming(k).Tilt(-6).Bend(-10).Head(-30).Both.Arm(30, 60, 90, 30), Arrival.Snap)
            .Key(
                0.7f,
                k =>
                    k.Root(0, 0, 0.2f)
                        .Hips(0, 0.86f, 0.04f)
                        .Tilt(16)
                        .Bend(20)
                        .Head(-28)
                        .Jaw(1)
                        .Tremble(3.5f)
                        .Both.Arm(28, 66, 48, 0)
                        .Wrist(-30, 35)
                        .Shrug(26, -14)
                        .Fingers(HandShape.Claw),
                Arrival.Strike
            )
            .Key(1.3f, k => k.Head(-22, -14).Both.Arm(34, 62, 58, 0))
            .Key(1.9f, k => k.Head(-26, 12).Tremble(2.5f).Both.Arm(26, 68, 44, 0))
            .Key(2.5f, k => Hunched(k).Root(0, 0, 0.2f))
            .Cry(0.6f, Cry.Alert);

    /// <summary>It swells, throws its head back and spits a gob of venom as it snaps forward.</summary>
    public static BodyClip Spit { get; } =
        new BodyClip("boss spit")
            .Key(0, Hunched)
            .Key(
                0.55f,
                k =>
                    k.Hips(0, 0.92f, -0.16f)
                        .Tilt(-10)
                        .Bend(-18)
                        .Head(-45)
                        .Jaw(0.3f)
                        .Breath(3)
                        .Both.Arm(20, 45, 70, 20)
                        .Shrug(22, -14)
            )
            .Key(
                0.8f,
                k => k.Hips(0, 0.86f, 0.08f).Tilt(26).Bend(24).Head(20).Jaw(1).Both.Arm(10, 30, 30, 10).Shrug(4, 20),
                Arrival.Strike
            )
            .Key(1.1f, k => k.Head(0).Jaw(0.5f))
            .Key(1.7f, Hunched)
            .Sound(0.8f, BossSounds.Spit);

    /// <summary>Hit in front: it reels back clutching its chest.</summary>
    public static BodyClip StunFront { get; } =
        new BodyClip("boss stun front")
            .Key(0, Hunched)
            .Key(
                0.3f,
                k =>
                    k.Root(0, 0, -0.25f)
                        .Hips(0, 0.92f, -0.2f)
                        .Tilt(-12)
                        .Bend(-16)
                        .Head(-35)
                        .Jaw(1)
                        .Both.Carry(0.12f, 1.3f, 0.2f)
                        .Fingers(HandShape.Claw),
                Arrival.Snap
            )
            .Key(1.1f, k => k.Root(0, 0, -0.55f).Hips(0, 0.7f, -0.1f).Tilt(30).Bend(40).Head(-10).Tremble(2.5f))
            .Hold(2.2f)
            .Key(3, k => Hunched(k).Root(0, 0, -0.55f))
            .Cry(0.2f, Cry.Hurt);

    /// <summary>Hit from behind: it stumbles forward onto one fist.</summary>
    public static BodyClip StunBack { get; } =
        new BodyClip("boss stun back")
            .Key(0, Hunched)
            .Key(0.3f, k => k.Root(0, 0, 0.3f).Tilt(30).Bend(20).Head(-50).Jaw(1).Both.Arm(-30, 40, 20), Arrival.Snap)
            .Key(
                0.9f,
                k =>
                    k.Root(0, 0, 0.7f)
                        .Hips(0, 0.6f, 0)
                        .Tilt(50)
                        .Bend(30)
                        .Head(-40)
                        .Right.Hand(0.3f, 0.05f, 0.8f)
                        .Aim(0, 0, 90)
                        .Stance(0.26f, 0, -0.4f, 60),
                Arrival.Strike
            )
            .Hold(2.1f)
            .Key(3, k => Hunched(k).Root(0, 0, 0.7f))
            .Cry(0.2f, Cry.Hurt);

    /// <summary>Hit on its left: it is thrown over to the right and staggers.</summary>
    public static BodyClip StunRight { get; } =
        new BodyClip("boss stun right")
            .Key(0, Hunched)
            .Key(
                0.3f,
                k =>
                    k.Root(0.3f, 0, 0, yaw: 15)
                        .Tilt(10, 25, -20)
                        .Bend(20, 20, -25)
                        .Head(-10, 40, -20)
                        .Jaw(1)
                        .Left.Carry(-0.1f, 1.25f, 0.15f)
                        .Right.Arm(20, 60, 20),
                Arrival.Snap
            )
            .Key(1.2f, k => k.Root(0.6f, 0, 0, yaw: 25).Hips(0.05f, 0.76f, -0.05f).Tilt(28, 10, -10).Tremble(2))
            .Hold(2.2f)
            .Key(3, k => Hunched(k).Root(0.6f, 0, 0, yaw: 25))
            .Cry(0.2f, Cry.Hurt);

    /// <summary>Hit on its right.</summary>
    public static BodyClip StunLeft { get; } = StunRight.Mirrored("boss stun left");

    /// <summary>With two lives left it goes wild, flailing at whoever is near.</summary>
    public static BodyClip Crazy { get; } =
        new BodyClip("boss crazy")
            .Key(0, Hunched)
            .Key(0.4f, k => Looming(k).Head(-40).Jaw(1).Tremble(4).Both.Arm(160, 30, 40, 0), Arrival.Snap)
            .Key(
                0.8f,
                k => k.Tilt(30, 30).Bend(30, 30).Head(-30).Right.Arm(30, 10, 10).Left.Arm(120, 40, 60),
                Arrival.Strike
            )
            .Key(1.3f, k => k.Tilt(30, -30).Bend(30, -30).Left.Arm(30, 10, 10).Right.Arm(130, 40, 60), Arrival.Strike)
            .Key(1.8f, k => k.Tilt(30, 30).Bend(30, 30).Right.Arm(20, 20, 10).Left.Arm(140, 30, 60), Arrival.Strike)
            .Key(2.3f, k => k.Tilt(34, -20).Bend(30, -20).Left.Arm(20, 20, 10).Right.Arm(150, 20, 60), Arrival.Strike)
            .Key(2.8f, k => k.Tilt(40, 0).Bend(36, 0).Head(-40).Both.Arm(10, 20, 10), Arrival.Strike)
            .Key(3.6f, k => Hunched(k).Tremble(1.5f))
            .Key(4.2f, Hunched)
            .Event(0.7f, body => body.Find<crazyStunned>()?.SetDamagePunch())
            .Cry(0.3f, Cry.Hurt)
            .Cry(1.2f, Cry.Attack)
            .Lands(0.8f, right: false)
            .Lands(1.3f, right: true)
            .Lands(1.8f, right: false)
            .Lands(2.3f, right: true)
            .Lands(2.8f, right: false);

    /// <summary>The last sac gone, it sinks to its knees, reaches for the roof and falls on its face.</summary>
    public static BodyClip Death { get; } =
        new BodyClip("boss death")
            .Key(0, Hunched)
            .Key(0.4f, k => k.Tilt(-10).Bend(-20).Head(-45).Jaw(1).Tremble(3).Both.Arm(40, 50, 60), Arrival.Snap)
            .Key(
                1.4f,
                k =>
                    k.Hips(0, 0.55f, -0.05f)
                        .Tilt(0)
                        .Bend(-6)
                        .Head(-30)
                        .Left.Stance(-0.24f, 0, 0.35f)
                        .Right.Stance(0.24f, 0, -0.5f, 80)
                        .Right.Arm(150, 20, 20)
                        .Left.Arm(60, 20, 50),
                Arrival.Strike
            )
            .Key(2.4f, k => k.Hips(0, 0.5f, 0).Tilt(20).Head(0).Tremble(1).Right.Arm(120, 30, 30), Arrival.Smooth)
            .Key(
                3.3f,
                k =>
                    k.Hips(0, 0.18f, 0.4f)
                        .Tilt(86)
                        .Bend(10)
                        .Head(-10, 30, 20)
                        .Jaw(0.7f)
                        .Breath(0)
                        .Tremble(0)
                        .Both.Stance(0.24f, 0, -0.7f, 150)
                        .Right.Arm(150, 20, 10)
                        .Left.Arm(10, 40, 20),
                Arrival.Strike
            )
            .Hold(4)
            .Cry(0.3f, Cry.Death)
            .Sound(3.3f, [BossSounds.Collapse]);

    /// <summary>It takes the player by the head, lifts and shakes them until the head comes away, and looks at it.</summary>
    public static BodyClip Kill { get; } =
        new BodyClip("boss kill")
            .Key(0, Hunched)
            .Key(
                0.5f,
                k =>
                    k.Hips(0, 0.84f, 0)
                        .Tilt(24)
                        .Look(0, 1.6f, 1.05f)
                        .Jaw(0.6f)
                        .Right.Hand(0.05f, 1.66f, 1)
                        .Aim(0, 0, 90)
                        .Fingers(HandShape.Splayed),
                Arrival.Strike
            )
            .Key(0.75f, k => k.Right.Fingers(HandShape.Cup).Left.Arm(40, 30, 50))
            .Key(1.2f, k => k.Hips(0, 0.9f, -0.06f).Tilt(10).Look(0, 1.85f, 1).Right.Hand(0.05f, 1.82f, 0.98f))
            .Repeat(
                5,
                3.4f,
                k => k.Tremble(2.5f).Jaw(1).Right.Hand(0.12f, 1.86f, 0.96f),
                k => k.Tremble(1.5f).Jaw(0.6f).Right.Hand(-0.02f, 1.8f, 1)
            )
            .Key(3.6f, k => k.Tilt(0, -20).Jaw(1).Right.Hand(0.35f, 2.2f, 0.75f).Aim(-30, 60, 90), Arrival.Snap)
            .Key(4.3f, k => k.Tremble(0.4f).Look(0.3f, 2.25f, 0.7f).Right.Hand(0.3f, 2.15f, 0.65f))
            .Hold(6.4f)
            .Key(6.7f, k => k.Right.Fingers(HandShape.Splayed), Arrival.Snap)
            .Key(7.4f, Hunched)
            .Cry(0.4f, Cry.Attack)
            .Cry(4.2f, Cry.Laugh);

    /// <summary>A fist hurts whoever it meets for a moment about the time it lands, and rings on the rock.</summary>
    private static BodyClip Lands(this BodyClip clip, float time, bool right) =>
        clip.Reaches(time, right)
            .Event(
                time,
                body =>
                {
                    // The component is looked up when the event fires, and a body without one
                    // plays the clip with no damage done. The cast gives both branches one
                    // delegate type, so the chosen method can be called on the spot. The time
                    // passed in also sets the reach, and callers match it to a key that arrives as
                    // a strike: Punch lands at 0.75, and Crazy at 0.8, 1.3, 1.8, 2.3 and 2.8. If
                    // such a key is moved, its Lands call must move with it, or the hit and the
                    // sight of it drift apart.
                    if (body.Find<TriggerAnimation>() is { } blows)
                        (right ? (Action)blows.HitPlayerR : blows.HitPlayerL)();
                }
            );

    /// <summary>
    /// The huddled pose that Buried breathes in and Rise starts from, so the boss can go from one
    /// to the other without a jump; a change here shifts both. Hunched has to come first, because
    /// the calls after it replace its values: the hips go from 0.9 down to 0.3, the tilt from 12 to
    /// 74 and the breath from 2 to 1. What is not set again, such as the shrug of the shoulders,
    /// stays as Hunched left it. The hands lie at 0.06, just above the floor, and the feet 0.6
    /// behind.
    /// </summary>
    private static PoseKey Heap(PoseKey k) =>
        Hunched(k)
            .Hips(0, 0.3f, -0.3f)
            .Tilt(74)
            .Bend(40)
            .Head(10, 0, 10)
            .Jaw(0.2f)
            .Breath(1)
            .Both.Stance(0.24f, 0, -0.6f, 120)
            .Hand(0.42f, 0.06f, 0.35f)
            .Aim(0, 0, 90)
            .Fingers(HandShape.Relaxed);
}
