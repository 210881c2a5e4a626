/*
 * Holds the poses and state machines that the cut-scenes give their figures. A clip is a list of
 * timed keys whose lambdas bend the body, and a machine wraps one looping clip, one gait, or a run
 * followed by a last clip. ClosingScenes takes the waiting, lurking and trudging machines.
 * OpeningChase takes the fleeing and pursuing ones and moves each to its last clip by setting
 * Anim.Accion to Falls.
 */
namespace Quorvane.Content;

/// <summary>What the figures of the menu and the cut-scenes do.</summary>
public static class Tableaux
{
    /// <summary>
    /// The value of Anim.Accion that ends a run built by RunThen. The runner falls on it, but the
    /// pursuer answers the same value by raising the pick.
    /// </summary>
    public const int Falls = 1;

    /// <summary>
    /// Loops over 11 seconds, so the last key at 9.2 leaves 1.8 seconds to ease back into the
    /// first.
    /// </summary>
    public static BodyClip Uneasy { get; } =
        new BodyClip("uneasy", 11)
            .Key(
                0,
                k => k.Bend(4).Head(2, 6).Breath(1.6f).Left.Carry(0.02f, 1.2f, 0.26f).ElbowOut(1).Fingers(HandShape.Cup)
            )
            .Key(2.4f, k => k.Hips(0.025f, 0.96f, 0).Head(4, -14))
            .Key(4.2f, k => k.Head(0, -4))
            // The glance back at the passage turns the chest as much as the neck; a head turned on square shoulders
            // shows the face in profile over a frontal body.
            .Key(4.8f, k => k.Bend(5, -34).Head(-2, -36).Breath(2.4f), Arrival.Overshoot)
            .Key(6.2f, k => k.Head(0, -31))
            .Key(7.4f, k => k.Hips(-0.02f, 0.96f, 0).Bend(4, 3).Head(3, 4).Breath(1.8f))
            .Key(9.2f, k => k.Head(8, 16))
            .Looping();

    /// <summary>
    /// The sharp key at 2.8 comes 0.2 seconds after the slow one at 2.6 and throws the head from a
    /// roll of 20 to -24. Tremble starts there and has to be set back to 0 at 4.6.
    /// </summary>
    public static BodyClip Lurk { get; } =
        new BodyClip("lurk", 7)
            .Key(
                0,
                k =>
                    k.Hips(0, 0.93f, 0)
                        .Bend(16, 0, 3)
                        .Head(-14, 0, 12)
                        .Breath(2.5f)
                        .Both.Arm(8, 16, 28)
                        .Fingers(HandShape.Claw)
            )
            .Key(2.6f, k => k.Hips(0.04f, 0.92f, 0).Bend(20, -5, -3).Head(-18, 4, 20))
            .Key(2.8f, k => k.Head(-16, -4, -24).Jaw(0.5f).Tremble(1.2f), Arrival.Overshoot)
            .Key(
                4.6f,
                k =>
                    k.Hips(-0.04f, 0.93f, 0).Bend(17, 5, 4).Head(-15, -2, -16).Jaw(0.1f).Tremble(0).Left.Arm(26, 12, 52)
            )
            .Looping();

    /// <summary>
    /// Root carries the body forward from 0 to 2.1 while each hand is planted ahead of it, right,
    /// left, right. The events at 0.6, 1.9, 2.5 and 3.1 share their times with the keys where a
    /// hand lands, so a moved key needs its event moved too. The key at 4 lifts the right hand to
    /// 0.55 and has no event.
    /// </summary>
    public static BodyClip FallAndCrawl { get; } =
        new BodyClip("fall and crawl")
            .Key(0, k => k.Bend(18).Left.Stance(-0.1f, 0, 0.3f).Right.Stance(0.1f, 0.25f, -0.45f, 60))
            .Key(
                0.3f,
                k =>
                    k.Root(0, 0, 1)
                        .Hips(0, 0.72f, 0)
                        .Tilt(50)
                        .Head(-35)
                        .Jaw(0.7f)
                        .Both.Arm(110, 20, 20)
                        .Stance(0.12f, 0.15f, -0.6f, 80)
            )
            .Key(
                0.6f,
                k =>
                    k.Root(0, 0, 1.6f)
                        .Hips(0, 0.18f, 0)
                        .Tilt(86)
                        .Bend(-8)
                        .Both.Stance(0.13f, AvatarStances.ProneSoles, -1.03f, 140)
                        .Hand(0.3f, 0.05f, 2.3f)
                        .Aim(0, 0, 90)
                        .Fingers(HandShape.Splayed)
            )
            .Key(1.4f, k => k.Bend(-32).Head(-38).Jaw(0.3f).Breath(3))
            .Key(1.9f, k => k.Right.Hand(0.25f, 0.05f, 2.55f))
            .Key(2.5f, k => k.Root(0, 0, 1.85f).Bend(-34, 0, 8).Left.Hand(-0.25f, 0.05f, 2.75f))
            .Key(3.1f, k => k.Root(0, 0, 2.1f).Bend(-36, 0, -8).Right.Hand(0.25f, 0.05f, 2.9f))
            .Key(4, k => k.Bend(-42).Head(-30).Jaw(0.8f).Right.Hand(0.2f, 0.55f, 3.1f))
            .Event(0.6f, nameof(Introduction.HandStep))
            .Event(1.9f, nameof(Introduction.HandStep))
            .Event(2.5f, nameof(Introduction.HandStep))
            .Event(3.1f, nameof(Introduction.HandStep));

    /// <summary>
    /// The last key lies at 3.2 seconds. OpeningChase starts the clip at 6.2, so the pick is up at
    /// about 9.4, just before the blow at 9.6.
    /// </summary>
    public static BodyClip RaisePick { get; } =
        new BodyClip("killer raises the pick")
            .Key(0, k => k.Bend(10).Head(22).Right.Fingers(HandShape.Grip))
            .Key(1.4f, k => k.Head(24, 0, 16))
            .Key(3.2f, k => k.Bend(-10, 14).Head(34).Right.Arm(160, 18, 70).Left.Arm(40, 24, 30));

    public static MachineDefinition Waiting { get; } = MachineDefinition.Of("waiting", Uneasy);
    public static MachineDefinition Lurking { get; } = MachineDefinition.Of("lurking", Lurk);

    /// <summary>
    /// ClosingScenes moves the walker by the root steps of this machine, so Speed also decides how
    /// far the survivor gets in the shot.
    /// </summary>
    public static MachineDefinition Trudging { get; } =
        MachineDefinition.Of(
            "trudging",
            (
                Gait.Walk with
                {
                    Speed = 0.9f,
                    Limp = 0.5f,
                    Posture = k => k.Bend(12).Left.Carry(0.02f, 1.18f, 0.26f),
                }
            ).Clip("trudge")
        );

    /// <summary>
    /// Each footfall sends the name of Introduction.FootStep to the runner's object, so that object
    /// must carry an Introduction, as OpeningChase sees to.
    /// </summary>
    public static MachineDefinition Fleeing { get; } =
        RunThen(
            "flee",
            Gait.Run with
            {
                Footfall = runner => runner.Send(nameof(Introduction.FootStep)),
            },
            FallAndCrawl
        );

    public static MachineDefinition Pursuing { get; } =
        RunThen(
            "pursue",
            Gait.Run with
            {
                Posture = k => k.Bend(18).Head(-14).Right.Fingers(HandShape.Grip),
            },
            RaisePick
        );

    /// <summary>
    /// Builds two states, the run under the machine's own name and the last clip under the clip's
    /// name, joined by a 0.12 second blend. No transition leads back, so a figure that has left its
    /// run stays in the last clip.
    /// </summary>
    private static MachineDefinition RunThen(string name, Gait run, BodyClip last) =>
        new(
            name,
            graph =>
                graph
                    .Base.State(name, run.Clip(name))
                    .To(graph.Base.State(last.Name, last), 0.12f)
                    .When(Anim.Accion, Falls)
                    .Urgent()
        );
}
