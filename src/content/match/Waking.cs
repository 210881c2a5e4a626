/*
 * Wakes the players from their beds with a body animation, a voice and an opening curtain. Beds
 * puts a start point by each bed, registers a wakeup for it and returns one list of cues that
 * calls them all. Each wakeup is given the events for its start, its end and its voice, and the
 * end event brings the controls back. The WakeUp clip carries the body from the mattress to the
 * start point.
 */
namespace Quorvane.Content;

/// <summary>Waking up in the dormitory. A start point stands beside its bed, facing the foot, with the bed on its right.</summary>
public static class Waking
{
    /// <summary>
    /// Used from both ends: Beds puts the start point this far from the bed's middle, and Lying
    /// puts the hips this far to the side of the start point. The two cancel out, so the sleeper
    /// lies along the middle of the bed.
    /// </summary>
    private const float Bedside = 0.95f;
    private const float Mattress = 0.8f;

    private static readonly SoundClip man = Gasp("man", Throat.Man);
    private static readonly SoundClip woman = Gasp("woman", Throat.Woman);

    /// <summary>
    /// Places are measured from the start point. The hips' sideways offset shrinks from 0.95 in bed
    /// to 0.52 on its edge and 0.12 when nearly upright, so that Rest finds the body at the start
    /// point. Both feet are on the floor, at height 0, from 3.4 seconds on.
    /// </summary>
    public static BodyClip WakeUp { get; } =
        new BodyClip("wake up")
            .Key(0, Lying)
            .Key(0.7f, k => k.Head(8, -28).Breath(2))
            .Key(1.2f, k => k.Head(12, 14).Jaw(0.3f).Left.Carry(-0.08f, 1.6f, 0.22f).Fingers(HandShape.Flat))
            .Key(
                1.9f,
                k =>
                    k.Tilt(-18)
                        .Bend(22)
                        .Head(6)
                        .Breath(3)
                        .Left.Hand(Bedside - 0.3f, 0.74f, -0.2f)
                        .Right.Hand(Bedside + 0.3f, 0.74f, -0.25f),
                Arrival.Overshoot
            )
            .Key(2.4f, k => k.Head(-4, -38).Jaw(0.1f))
            .Key(
                2.85f,
                k =>
                    k.Hips(0.8f, Mattress, -0.05f)
                        .Tilt(-14, -48)
                        .Head(4, -15)
                        .Left.Foot(0.2f, 0.55f, 0.35f, -20, -55)
                        .Hand(0.7f, 0.74f, -0.35f)
                        .Right.Foot(0.4f, 0.7f, 0.55f, -30, -45)
                        .Hand(1.1f, 0.74f, 0.1f)
            )
            .Key(
                3.4f,
                k =>
                    k.Hips(0.52f, 0.78f, 0)
                        .Tilt(6, -80)
                        .Bend(20)
                        .Head(12)
                        .Left.Foot(0.08f, 0, -0.1f, 12, -80)
                        .Hand(0.52f, 0.73f, -0.28f)
                        .Right.Foot(0.14f, 0, 0.16f, 12, -70)
                        .Hand(0.56f, 0.73f, 0.3f)
            )
            .Key(3.8f, k => k.Hips(0.42f, 0.8f, 0).Tilt(24, -75).Head(-18).Breath(2).Jaw(0))
            .Key(
                4.4f,
                k =>
                    k.Hips(0.12f, 0.92f, 0)
                        .Tilt(8, -42)
                        .Bend(8)
                        .Head(-8, 14)
                        .Left.Foot(-0.1f, 0, -0.02f, 0, -30)
                        .Arm()
                        .Wrist(0)
                        .Right.Foot(0.14f, 0, 0.16f, 0, -45)
                        .Arm()
                        .Wrist(0)
            )
            .Key(5.1f, k => k.Rest());

    /// <summary>Gives every slot a bed. Returns the list that wakes the local player in theirs.</summary>
    public static Eventos Beds(this Stage stage, Interior dormitory, SetFade curtain)
    {
        var root = stage.Root.Child("waking");
        var voice = root.Add(new SoundSource { Volume = 0.8f });
        var controls = stage.Hud.Controls.Object;
        // Hiding the controls is the first entry; the loop below adds the sleepers behind it, so
        // the controls are gone before anyone stirs.
        var wake = root.Cues("wake").Then(() => controls.Active = false);
        // One blink: the curtain thins to 0.35, almost shuts again at 0.9, then clears.
        var eyesOpen = root.Cues("eyes open")
            .Then(() => curtain.FadeTo(0.35f, 0.4f), after: 0.3f)
            .Then(() => curtain.FadeTo(0.9f, 0.12f), after: 0.8f)
            .Then(() => curtain.FadeTo(0, 0.6f), after: 1);
        var up = root.Cues("up")
            .Then(() =>
            {
                // Brings back the buttons as well as the controls, since the waiting room gave
                // both to its lobby components and either variant may have been used.
                stage.Hud.Buttons.Append(controls).SetActive(true);
                root.World.Log.Info($"{stage.Game.playerName} is up");
            });
        var female = root.Cues("her voice").Then(() => voice.PlayOnce(woman));
        var male = root.Cues("his voice").Then(() => voice.PlayOnce(man));

        var starts = stage.Points(
            PackPoints.Start,
            cinematic: 0,
            [.. dormitory.All(PropKind.Bed).Select(bed => bed.Object.Child("start", new(0.1f, 0, Bedside), yaw: 90))]
        );
        // The idPoint ties a sleeper to the point by its own bed, while the cues and the voice
        // source are shared by them all.
        foreach (var start in starts.points)
        {
            var sleeper = new wakeup
            {
                idPointPlayer = start.idPoint,
                StartEvt = eyesOpen,
                EndEvt = up,
                FemaleVoice = female,
                MaleVoice = male,
            };
            wake.Then(stage.Register(root.Child("sleeper"), sleeper).WakeUp);
        }
        return wake;
    }

    private static PoseKey Lying(PoseKey k) =>
        k.Hips(Bedside, Mattress, -0.12f)
            .Tilt(-84)
            .Head(14)
            .Left.Foot(Bedside - 0.13f, 0.78f, 0.78f, -70)
            .Arm(6, 12, 30)
            .Right.Foot(Bedside + 0.13f, 0.78f, 0.8f, -70)
            .Arm(10, 8, 70, 60);

    /// <summary>
    /// The sounds keep time with WakeUp: rustle and creak at 1.3 and 1.6 as the body sits up, a
    /// rustle at 2.5 as the legs swing round, a creak at 3.6 as the weight leaves the bed. Retiming
    /// the clip means retiming these.
    /// </summary>
    private static SoundClip Gasp(string name, Throat throat) =>
        Synth.Clip(
            $"{name} waking",
            5,
            s =>
                s.Add(s.Say(throat with { Breath = 0.45f }, 0.8f, "mru", [0.85f, 1.05f, 0.8f]), 0.45f, at: 0.35f)
                    .Add(s.Breathe(throat, 0.45f, "ra"), at: 1.35f)
                    .Add(s.Rustle(0.8f), 0.35f, at: 1.3f)
                    .Add(s.Creak(0.6f, [40, 260, 120], Resonance.Sheet, 340), 0.2f, at: 1.6f)
                    .Add(s.Breathe(throat, 0.5f, "ar"), 0.5f, at: 2.1f)
                    .Add(s.Rustle(0.9f), 0.3f, at: 2.5f)
                    .Add(s.Creak(0.5f, [60, 300, 90], Resonance.Sheet, 300), 0.2f, at: 3.6f)
                    .Add(s.Say(throat with { Breath = 0.6f }, 0.35f, "rm", [1.2f, 0.9f]), 0.4f, at: 3.85f),
            rate: Synth.Mellow
        );

    /// <summary>
    /// Ties the action name that wakeup uses to the clip, as a one-shot in the avatar's machine.
    /// </summary>
    private sealed class Actions : IAvatarActions
    {
        public void AddTo(AvatarMachine avatar) => avatar.OneShot(wakeup.Accion, WakeUp);
    }
}
