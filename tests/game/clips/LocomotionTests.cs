/*
 * Drives animation machines by their parameters alone, without a player or an enemy behind them,
 * and checks the gaits, jumps and held actions that result. Character builds a rig and a machine
 * on a new object, and the shared TestWorld advances the frames. The gait tests rest on Drift,
 * which measures how far a planted foot slides while the body moves. The action and jump tests
 * step one machine through a sequence, so each expectation depends on the state the previous one
 * left behind.
 */
using Quorvane.Engine.Tests;

namespace Quorvane.Game.Tests;

public sealed class LocomotionTests : IDisposable
{
    /// <summary>
    /// A machine with short placeholder actions in place of full clips: a one-shot on 13, a held
    /// action on 2 with a way in, a loop and a way out, another exit on 6, and a death that is
    /// final. The names of the clips are what the Accion test reads back.
    /// </summary>
    private static readonly MachineDefinition hagwen = HunterMachine.Define(
        "hagwen",
        HagwenGaits.Calm,
        HagwenGaits.Alert,
        HagwenGaits.Attacking,
        actions =>
        {
            actions.OneShot(13, new BodyClip("door", 1));
            actions
                .Held(2, new BodyClip("lurk", 1).Looping(), new BodyClip("in", 1), new BodyClip("out", 1))
                .Exit(6, new BodyClip("aside", 1));
            actions.Final(Anim.Death, 13, new BodyClip("dead", 1));
        }
    );

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1, 0, 1, false, AvatarGaits.WalkSpeed)]
    [InlineData(1, 0, -1, false, AvatarGaits.BackSpeed)]
    [InlineData(1, 1, 0, false, AvatarGaits.SideSpeed)]
    [InlineData(1, -1, 1, false, AvatarGaits.SideSpeed)]
    [InlineData(1, 0, 1, true, AvatarGaits.WalkSpeed / 4)]
    [InlineData(2, 0, 0, false, AvatarGaits.RunSpeed)]
    public void A_survivor_moved_at_its_speed_keeps_its_planted_foot_still(
        int pace,
        int x,
        int y,
        bool crouched,
        float speed
    )
    {
        foreach (var survivor in Survivors.All)
        {
            var machine = Character(survivor, AvatarMachine.Definition);
            machine.Set(Anim.RotarCaminar, pace);
            machine.Set(Anim.Horizontal, x);
            machine.Set(Anim.Vertical, y);
            machine.Set(Anim.Agachado, crouched);
            // Normalising keeps a diagonal at the given speed: (-1, 1) becomes about (-0.71, 0.71)
            // before the multiplication. The running row has x and y at 0, which gives no
            // direction, so it goes straight forward.
            var velocity = (pace == 2 ? Vector3.Forward : new Vector3(x, 0, y).Normalized) * speed;
            // The body is moved by hand when the machine reports root motion, ignoring the motion
            // reported. The foot stays still only if the clip's stride fits the speed in the row.
            machine.RootMoved.Add((_, _) => machine.Object.Position += velocity * TestWorld.FrameTime);
            Assert.InRange(Drift(machine), 0, 0.03f);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void Hagwens_root_motion_matches_her_feet(int pace, bool alert)
    {
        var machine = Character(HagwenBody.Model, hagwen);
        machine.AppliesRootMotion = true;
        machine.Set(Anim.Locomotion, pace);
        machine.Set(Anim.Alert, alert);
        Assert.InRange(Drift(machine), 0, 0.03f);
        // A figure marching on the spot with a still foot would satisfy Drift, so she must also
        // have covered ground, twice as much at pace 2.
        Assert.True(machine.Object.Position.Z > 4 * pace);
    }

    [Fact]
    public void A_machine_behaves_the_same_drawn_or_not_sounds_each_step_once_and_allocates_nothing()
    {
        AnimationMachine[] both =
        [
            .. Enumerable.Range(0, 2).Select(_ => Character(Survivors.All[0], AvatarMachine.Definition)),
        ];
        var (drawn, unseen) = (both[0].Object.Get<Rig>(), both[1].Object.Get<Rig>());
        var steps = unseen.Object.Add<StepCounter>();
        // Both machines get the same inputs, which turn the walking direction through a circle;
        // 255 frames make 8.5 radians, over one full turn. Only the drawn one has its skin
        // matrices asked for each frame, and that is the difference under test.
        void Wander(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                foreach (var machine in both)
                {
                    machine.Set(Anim.RotarCaminar, 1);
                    machine.Set(Anim.Horizontal, MathF.Sin(frame / 30f));
                    machine.Set(Anim.Vertical, MathF.Cos(frame / 30f));
                }
                test.Frames();
                drawn.SkinMatrices();
            }
        }

        Wander(255);
        Assert.Equal(10, steps.Count);
        // The unseen rig is asked for its matrices for the first time here, and must arrive at the
        // same pose as the one evaluated every frame.
        Assert.Equal(drawn.SkinMatrices(), unseen.SkinMatrices());

        // A busy machine can still be settling the runtime's own affairs on this thread after the warm-up, so the
        // quietest of three stretches counts: a frame that allocates shows in every one of them.
        long quietest = long.MaxValue;
        for (int stretch = 0; stretch < 3; stretch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Wander(255);
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // At most one byte per frame over 255 frames. Even one smallest object per frame, 24 bytes
        // on a 64-bit runtime, would come to over 6000.
        Assert.InRange(quietest, 0, 255);
    }

    [Fact]
    public void A_jump_lands_back_in_the_state_that_actions_wait_for_even_if_no_landing_is_asked_for()
    {
        var machine = Character(Survivors.All[0], AvatarMachine.Definition);
        // The same machine jumps three times, so each pass needs the one before to have come back
        // to rest. The landing value is also the index of the expected state name below.
        foreach (int landing in new[] { 0, 1, 2 })
        {
            machine.Set(Anim.Saltar, true);
            test.Run(0.2f);
            machine.Set(Anim.Saltar, false);
            machine.Set(Anim.OnGround, false);
            test.Run(1);
            Assert.True(machine.IsIn("fall"));
            machine.Set(Anim.OnGround, true);
            machine.Set(Anim.Aterrizar, landing);
            test.Run(0.2f);
            Assert.Equal(new[] { Anim.Reposo, "hard landing", "soft landing" }[landing], machine.State().Name);
            test.Run(1);
            Assert.True(machine.IsIn(Anim.Reposo) && !machine.InTransition());
        }
    }

    [Fact]
    public void Accion_is_a_held_level()
    {
        var machine = Character(HagwenBody.Model, hagwen);
        // Holds the value for the given time and returns the name of the first clip then playing.
        // The machine is shared, so the calls in each list below run on from one another and
        // cannot be reordered.
        string After(int accion, float seconds)
        {
            machine.Set(Anim.Accion, accion);
            test.Run(seconds);
            return machine.State().Motion!.Clips.First().Name;
        }

        // Letting go after 0.2 s does not cut the one-shot: the door still plays at 0.7 s and is
        // over by 1.2 s. The next line holds 13 for 3 s and finds the door kept until release.
        Assert.Equal(["door", "door", "hagwen idle"], [After(13, 0.2f), After(0, 0.5f), After(0, 0.5f)]);
        Assert.Equal(["door", "hagwen idle"], [After(13, 3), After(0, 0.4f)]);
        Assert.Equal(["in", "lurk", "out", "hagwen idle"], [After(2, 0.5f), After(2, 3), After(0, 0.5f), After(0, 1)]);
        Assert.Equal(["lurk", "aside", "hagwen idle"], [After(2, 2), After(6, 0.5f), After(0, 1)]);
        // Once dead, neither asking for 13 nor waiting 3 s at 0 leads out of the state.
        machine.Trigger(Anim.Death);
        Assert.Equal(["dead", "dead"], [After(13, 0.3f), After(0, 3)]);
    }

    private static AnimationMachine Character(CharacterModel model, MachineDefinition definition) =>
        new SceneObject(model.Name).Add(new Rig(model.Skeleton)).Object.Add(new AnimationMachine(definition));

    /// <summary>The furthest that the ball of a foot moves during any one stay on the floor.</summary>
    private float Drift(AnimationMachine machine)
    {
        var rig = machine.Object.Get<Rig>();
        // The ball of the foot in the foot bone's own space: the toes' offset, lowered by the
        // ankle's height to the level of the sole.
        var ball = rig.Skeleton.Offset(Bone.RightToes) with { Y = -rig.Skeleton.AnkleHeight };
        (Vector3? Planted, float Drift, int Frames) seen = default;
        test.Run(1);
        for (int frame = 0; frame < 240; frame++)
        {
            test.Frames();
            var place = rig.Object.ToWorld(rig[Bone.RightFoot] * ball);
            // The first place below 0.001 becomes the anchor and is kept while the foot stays
            // down. Lifting the foot clears it, so the distance between two steps is never counted
            // as drift.
            seen.Planted = place.Y < 0.001f ? seen.Planted ?? place : null;
            if (seen.Planted is { } planted)
                (seen.Drift, seen.Frames) = (MathF.Max(seen.Drift, place.DistanceTo(planted)), seen.Frames + 1);
        }
        // A foot that never touched the floor would have a drift of 0 and pass, so it must be down
        // for more than 35 of the 240 frames.
        Assert.True(seen.Frames > 35, $"The foot was down for only {seen.Frames} frames.");
        return seen.Drift;
    }

    private sealed class StepCounter : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// A step with a nonzero running value weighs more than 1, so the exact count expected of a
        /// walk also catches steps sounded as running ones.
        /// </summary>
        public void PlayStep(int running) => Count += 1 + running;
    }
}
