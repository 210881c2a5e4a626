namespace Quorvane.Content;

/// <summary>
/// How a find ends at a locker, a barrel and a car, written once for both actors so that they keep step: seized by the
/// throat, hauled out, held up, screamed at and flung back.
/// </summary>
internal static class Hauling
{
    /// <summary>How far from the hider the hunter stands when it begins.</summary>
    public const float Distance = 1.2f;
    public const float Seized = 1;

    private const float HalfWay = 1.45f;
    private const float Held = 1.9f;
    private const float Flung = 2.9f;
    private const float HalfWayOut = 0.5f;
    private const float LandsAt = 0.92f;

    /// <summary>The hider's part from <see cref="Seized"/> on, for a hunter at a bearing; the pose is the one half-way out.</summary>
    public static BodyClip Hauled(this BodyClip clip, float bearing, Func<PoseKey, PoseKey> halfWay)
    {
        return clip.Key(
                Seized + 0.1f,
                k => k.Jaw(0.9f).Tremble(2.5f).Breath(3).Both.Carry(0.09f, 1.46f, 0.2f).Fingers(HandShape.Grip),
                Arrival.Snap
            )
            .Key(HalfWay, k => halfWay(Out(k, HalfWayOut, bearing * 0.8f)))
            .Key(
                Held,
                k =>
                    Out(k, Distance, bearing)
                        .Hips(0, 1.05f, -0.02f)
                        .Tilt(0)
                        .Bend(-3)
                        .Head(7)
                        .Both.Stance(0.1f, 0.08f, -0.06f, 55)
            )
            .Repeat(
                2,
                Flung - 0.15f,
                k => k.Head(8, 5, 5).Left.Stance(-0.1f, 0.3f, 0.14f, 30).Right.Stance(0.1f, 0.08f, -0.2f, 65),
                k => k.Head(6, -4, -5).Right.Stance(0.1f, 0.3f, 0.14f, 30).Left.Stance(-0.1f, 0.08f, -0.2f, 65)
            )
            .Key(
                Flung + 0.12f,
                k =>
                    Out(k, LandsAt, bearing)
                        .Hips(0, 0.72f, -0.04f)
                        .Tilt(14)
                        .Bend(20)
                        .Head(-36)
                        .Tremble(1)
                        .Both.Stance(0.16f, 0, 0.08f)
                        .Left.Arm(30, 45, 40),
                Arrival.Strike
            )
            .Key(3.45f, k => k.Rest().Breath(3).Head(-6));

        PoseKey Out(PoseKey k, float metres, float yaw)
        {
            var place = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * metres;
            return k.Root(place.X, 0, place.Z, yaw);
        }
    }

    /// <summary>The hunter's part from the lunge on, for a throat at one height at first and at another half-way out.</summary>
    public static BodyClip Hauls(
        this BodyClip clip,
        Func<PoseKey, PoseKey> hand,
        Func<PoseKey, PoseKey> other,
        float throat,
        float throatHalfWay
    ) =>
        clip.Key(
                0.8f,
                k =>
                    hand(k.Hips(0, 0.86f, -0.05f).Jaw(0.7f).Look(0, throat + 0.15f, Distance))
                        .Arm(40, 30, 110)
                        .Fingers(HandShape.Claw)
            )
            .Key(
                Seized,
                k =>
                    other(
                            hand(k.Root(0, 0, 0.22f).Hips(0, 0.8f, 0).Tilt(22).Bend(20))
                                .Hand(0, throat, Distance - 0.1f)
                                .Fingers(HandShape.Cup)
                        )
                        .Arm(30, 40, 60),
                Arrival.Strike
            )
            .Hold(Seized + 0.12f)
            .Key(
                HalfWay,
                k =>
                    hand(
                            k.Root(0, 0, -0.25f)
                                .Hips(0, 0.84f, -0.08f)
                                .Tilt(8)
                                .Bend(14)
                                .Look(0, throatHalfWay + 0.15f, Distance - HalfWayOut)
                        )
                        .Hand(0, throatHalfWay, Distance - HalfWayOut - 0.15f)
            )
            .Key(
                Held,
                k =>
                    hand(k.Root(0, 0, -0.78f).Hips(0, 0.94f, 0).Tilt(3).Bend(10).Jaw(0.1f).Look(0, 1.73f, 0))
                        .Hand(0, 1.55f, -0.08f)
                        .ElbowOut(1.2f)
            )
            .Key(
                2.25f,
                k => other(k.Tilt(8).Bend(24, 0, 10).Jaw(1).Tremble(3)).Arm(105, 45, 70).Fingers(HandShape.Claw),
                Arrival.Overshoot
            )
            .Key(Flung - 0.15f, k => k.Bend(20, 0, -8))
            .Key(
                Flung,
                k => hand(k.Tilt(16).Bend(24).Tremble(0)).Hand(0, 1.4f, 0.12f).Fingers(HandShape.Splayed),
                Arrival.Strike
            )
            .Key(3.5f, k => SearchActions.Looming(k.Rest()))
            .Hold(3.7f);
}
