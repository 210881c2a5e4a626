/*
 * Poses a hider crawling under a bed, lying there, peering out and leaving, and a hunter who
 * searches under it or pulls the hider out. The hider's lying poses are built on Prone, and once
 * under the bed the hider's clips are measured from its middle, with +z towards the head. The
 * hunter's clips are measured from where the hunter stands, HunterOff away and facing the bed.
 * DraggedOutLeft and FindLeft are two halves of one struggle: they share the times below, and
 * FindLeft passes points of the hider's space through Hunters so that hands and bodies meet.
 */
namespace Quorvane.Content;

/// <summary>Everything that happens at a bed. Each clip with a side has a mirror image.</summary>
public static class BedClips
{
    /// <summary>How far from the bed's middle a player stands to get under it.</summary>
    public const float StandOff = 1;

    // Where the hunter stands: so far out from the bed's middle, and so far along it, abreast of the hider's face.
    public const float HunterOff = 1.3f;
    /// <summary>
    /// Hunters subtracts from this, so a point 0.6 m ahead of the hider's middle comes out at x 0,
    /// straight in front of the hunter.
    /// </summary>
    public const float HunterAlong = 0.6f;

    /// <summary>
    /// Seconds into both DraggedOutLeft and FindLeft, as are the next three, so changing one moves
    /// hider and hunter together. The bed keeps times of its own and does not use those of Hauling,
    /// whose grip comes at 1 s.
    /// </summary>
    private const float Seized = 1.25f;
    /// <summary>
    /// By now the hider lies beside the bed. The hider's left hand is at (-1.15, 0.45, 0.85) and
    /// the hunter's aims at (-1.15, 0.47, 0.87) in the same space, so the grip looks closed.
    /// </summary>
    private const float Out = 1.85f;
    private const float Raised = 2.35f;
    /// <summary>
    /// The throw itself falls around this time: the hunter's hand opens 0.05 s after it and the
    /// hider lands 0.2 s after it, so the release is seen before the fall.
    /// </summary>
    private const float Flung = 3.05f;
    /// <summary>
    /// Metres from the bed's middle to the line on which a hider ends up, to the right in
    /// OutToTheRight and to the left when dragged.
    /// </summary>
    private const float Beside = 1.05f;

    /// <summary>Squats well back from the edge and goes down on all fours before crawling under, so that the eye stays a forearm clear of the blanket.</summary>
    public static BodyClip InTurningRight { get; } =
        new BodyClip("bed in right")
            .Key(
                0.28f,
                k =>
                    k.Hips(0, 0.5f, -0.24f)
                        .Tilt(14)
                        .Bend(10)
                        .Head(-20)
                        .Both.Carry(0.22f, 1.2f, 0.45f)
                        .Fingers(HandShape.Flat)
            )
            .Key(
                0.54f,
                k =>
                    k.Root(0, 0, -0.32f, 72)
                        .Hips(0, 0.38f, 0)
                        .Tilt(66)
                        .Bend(0)
                        .Head(-55)
                        .Both.Stance(0.14f, 0, -0.75f, 100)
                        .Carry(0.24f, 1.55f, 0.42f)
            )
            .Key(0.76f, k => Prone(k.Root(0, 0, 0.2f, 90)).Left.Carry(-0.5f, 1.6f, 0.1f).Stance(-0.35f, 0, -0.85f, 130))
            .Key(1.16f, k => Prone(k.Root(0, 0, StandOff, 90)).Right.Carry(0.42f, 1.55f, 0.1f))
            .Key(1.25f, Prone);

    /// <summary>
    /// Must stay above OutToTheRight and DraggedOutLeft, which read it while the class is being
    /// initialised and would otherwise get null.
    /// </summary>
    public static BodyClip Hiding { get; } = Peering("bed hiding", 0);
    public static BodyClip PeeringLeft { get; } = Peering("bed peering left", -1);
    public static BodyClip PeeringRight { get; } = Peering("bed peering right", 1);

    /// <summary>
    /// Leads back to the side InTurningRight came from: having turned 90 to the right under the
    /// bed, the hider has that side on the right. The body slides out flat to 0.85 m before the
    /// hips rise, so it is not lifted while still under the bed.
    /// </summary>
    public static BodyClip OutToTheRight { get; } =
        new BodyClip("bed out right")
            .From(Hiding)
            .Key(0.2f, k => k.Head(-66, 15).Right.Carry(0.55f, 1.6f, 0.1f).Stance(0.4f, 0, -0.85f, 130))
            .Key(0.62f, k => Prone(k.Root(0.85f, 0, 0)).Head(-70).Both.Carry(0.28f, 1.45f, 0.11f))
            .Key(
                0.95f,
                k =>
                    k.Root(0.98f, 0, 0.1f, 10)
                        .Hips(0, 0.52f, 0)
                        .Tilt(35)
                        .Bend(15)
                        .Head(-50)
                        .Left.Stance(-0.13f, 0, 0.3f)
                        .Right.Stance(0.11f, 0, -0.55f, 75)
                        .Both.Carry(0.2f, 1.1f, 0.4f)
            )
            .Key(1.32f, k => k.Root(Beside, 0, 0.2f, 25).Rest())
            .Hold(1.5f);

    /// <summary>By a hunter on the hider's left, who then stands ahead.</summary>
    public static BodyClip DraggedOutLeft { get; } =
        new BodyClip("bed dragged out left")
            .From(Hiding)
            .Key(0.3f, k => k.Head(-70))
            .Key(0.75f, k => k.Tilt(90, 0, 0).Bend(-4, 0, 10).Look(-0.7f, 0.38f, HunterAlong).Breath(3))
            .Key(Seized, k => k.Jaw(0.9f).Tremble(2).Left.Hand(-0.4f, 0.12f, 0.55f))
            .Key(
                Out,
                k =>
                    k.Root(-Beside, 0, 0)
                        .Bend(-18)
                        .Look(-Beside, 0.9f, 1.3f)
                        .Left.Hand(-Beside - 0.1f, 0.45f, 0.85f)
                        .Right.Hand(-0.45f, 0.04f, 0.7f)
                        .Fingers(HandShape.Claw)
                        .Stance(0.45f, 0, -0.9f, 130)
            )
            .Key(
                Raised,
                k =>
                    k.Root(-Beside, 0, 0.45f)
                        .Hips(0, 0.55f, 0)
                        .Tilt(2)
                        .Bend(-6)
                        .Look(-Beside, 1.42f, 1.05f)
                        .Both.Stance(0.13f, 0, -0.5f, 110)
                        .Carry(0.09f, 1.46f, 0.2f)
                        .Fingers(HandShape.Grip)
            )
            .Repeat(2, Flung - 0.1f, k => k.Bend(-8, 8, 6), k => k.Bend(-4, -8, -6))
            .Key(
                Flung + 0.2f,
                k =>
                    k.Root(-Beside, 0, 0.1f)
                        .Hips(0, 0.48f, -0.1f)
                        .Tilt(12)
                        .Bend(12)
                        .Head(-36)
                        .Tremble(1)
                        .Left.Stance(-0.13f, 0, 0.25f)
                        .Right.Stance(0.13f, 0, -0.3f, 50)
                        .Both.Arm(20, 40, 40),
                Arrival.Strike
            )
            .Key(3.75f, k => k.Rest().Breath(3).Head(-6));

    /// <summary>
    /// Kneels by 1.3 s and has its head down by 2.2 s, then sweeps its gaze under the bed's middle
    /// line from 0 to -0.8 and across to 0.8. It holds there until 4.3 s before getting up.
    /// </summary>
    public static BodyClip Check { get; } =
        new BodyClip("hagwen checks bed")
            .Key(0.5f, k => SearchActions.Looming(k).Look(0, 0.7f, HunterOff))
            .Key(
                1.3f,
                k =>
                    k.Hips(0, 0.52f, -0.2f)
                        .Tilt(30)
                        .Bend(25)
                        .Both.Stance(0.15f, 0, -0.6f, 85)
                        .Right.Hand(0.3f, 0.74f, 0.8f)
            )
            .Key(2.2f, k => LookingUnder(k).Look(0, 0.2f, HunterOff))
            .Key(3, k => k.Look(-0.8f, 0.2f, HunterOff))
            .Key(3.9f, k => k.Jaw(0.4f).Look(0.8f, 0.2f, HunterOff))
            .Hold(4.3f)
            .Key(
                5,
                k =>
                    k.Hips(0, 0.56f, -0.2f)
                        .Tilt(25)
                        .Bend(25)
                        .Jaw(0)
                        .Head(-40)
                        .Left.Arm(30, 15, 40)
                        .Stance(-0.13f, 0, 0.1f)
            )
            .Key(5.8f, k => SearchActions.Looming(k.Rest()))
            .Hold(6);

    /// <summary>Of a hider whose head is to the hunter's left.</summary>
    public static BodyClip FindLeft { get; } =
        new BodyClip("hagwen finds under bed")
            .Key(0.35f, k => SearchActions.Looming(k).Hips(0, 0.55f, -0.2f).Tilt(35).Both.Stance(0.15f, 0, -0.6f, 85))
            .Key(0.72f, k => LookingUnder(k).Look(Hunters(0, 0.25f, 0.65f)))
            .Key(1.05f, k => k.Jaw(1).Tremble(2))
            .Key(Seized, k => k.Left.Hand(Hunters(-0.42f, 0.14f, 0.52f)).Fingers(HandShape.Grip), Arrival.Strike)
            .Key(
                Out,
                k =>
                    Ahead(k, 1.45f)
                        .Hips(0, 0.72f, -0.05f)
                        .Tilt(30)
                        .Bend(30)
                        .Jaw(0.4f)
                        .Look(Hunters(-Beside, 0.35f, 0.6f))
                        .Both.Stance(0.2f, 0, 0)
                        .Left.Hand(Hunters(-Beside - 0.1f, 0.47f, 0.87f))
                        .Right.Arm(50, 40, 70)
            )
            .Key(
                Raised,
                k =>
                    Ahead(k, 1.3f)
                        .Hips(0, 0.85f, 0)
                        .Tilt(14)
                        .Bend(30)
                        .Look(Hunters(-Beside, 1.22f, 0.5f))
                        .Right.Hand(Hunters(-Beside, 1.06f, 0.56f))
                        .Fingers(HandShape.Cup)
                        .Left.Arm(100, 45, 70)
                        .Fingers(HandShape.Claw)
            )
            .Key(2.6f, k => k.Bend(38, 0, 10).Jaw(1).Tremble(3), Arrival.Overshoot)
            .Key(Flung - 0.1f, k => k.Bend(32, 0, -8))
            .Key(
                Flung + 0.05f,
                k => k.Tilt(22).Tremble(0).Right.Hand(Hunters(-Beside, 1, 0.35f)).Fingers(HandShape.Splayed),
                Arrival.Strike
            )
            .Key(3.55f, k => SearchActions.Looming(k.Rest()))
            .Hold(3.7f);

    /// <summary>A point of the hider's space in that of the hunter on the hider's left.</summary>
    private static Vector3 Hunters(float x, float y, float z) => new(HunterAlong - z, y, HunterOff + x);

    /// <summary>
    /// Puts the hunter in front of a hider lying beside the bed, the given distance along the
    /// hider's own line, and turns the hunter by 90 to face back at the hider.
    /// </summary>
    private static PoseKey Ahead(PoseKey k, float metres)
    {
        // For 1.45 m this gives x = 0.6 - 1.45 = -0.85 and z = 1.3 - 1.05 = 0.25. For 1.3 m x is
        // -0.7, so the hunter shifts 0.15 m between Out and Raised.
        var place = Hunters(-Beside, 0, metres);
        return k.Root(place.X, 0, place.Z, 90);
    }

    /// <summary>
    /// Chest down with both hands on the floor. It sets no gaze, so each caller adds its own Look,
    /// and anything else that differs must also come after this call.
    /// </summary>
    private static PoseKey LookingUnder(PoseKey k) =>
        k.Hips(0, 0.44f, -0.18f)
            .Tilt(98)
            .Bend(6)
            .Both.Stance(0.16f, 0, -0.7f, 110)
            .Right.Hand(0.4f, 0.04f, 0.5f)
            .Left.Hand(-0.4f, 0.04f, 0.5f)
            .Both.ElbowOut(2);

    /// <summary>
    /// One key is enough, since the pose is the same all through the loop. A way of 1 gives a Bend
    /// of -8 and a Head of 20, -1 the reverse, and 0 lies straight.
    /// </summary>
    private static BodyClip Peering(string name, int way) =>
        new BodyClip(name, 2.4f).Looping().Key(0, k => Prone(k).Bend(0, 0, -8 * way).Head(-60, 20 * way));

    /// <summary>
    /// Flat on the belly with the hips only 0.13 m up and the head raised. It leaves Root alone, so
    /// callers set the place before it, and they move single hands or feet after it, because it
    /// sets both sides.
    /// </summary>
    private static PoseKey Prone(PoseKey k) =>
        k.Hips(0, 0.13f, 0)
            .Tilt(90)
            .Bend(0)
            .Head(-60)
            .Breath(1.5f)
            .Both.Stance(0.13f, 0, -1.0f, 140)
            .Carry(0.2f, 1.85f, 0.1f)
            .ElbowOut(1.5f)
            .Fingers(HandShape.Relaxed);
}
