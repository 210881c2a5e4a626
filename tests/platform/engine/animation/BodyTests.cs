/*
 * Plays small clips on bodies in a headless world and measures where hands, eyes, soles and the
 * object itself end up. Most tests get a rig from Actor, attach sockets to it, step the world, and
 * compare the sockets with a target. The durations are chosen against the clips' keys, so a
 * changed key time may need a changed run time.
 */
namespace Quorvane.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The rows pair short, middling and tall bodies with different arm lengths, since the hand
    /// must meet the same point on each of them.
    /// </summary>
    [Theory]
    [InlineData(1.55f, 0.95f)]
    [InlineData(1.75f, 1)]
    [InlineData(1.96f, 1.27f)]
    public void Every_body_steps_up_and_meets_the_same_handle_and_the_mirror_image_the_other(float height, float arms)
    {
        var handle = new Vector3(0.25f, 0.95f, 1.1f);
        // The pose is reached at 1 s and held for 1.5 s, so the run of 2 s ends inside the hold.
        var reach = new BodyClip("reach")
            .Key(1, k => k.Root(0, 0, 0.5f, yaw: 20).Look(handle).Right.Hand(handle).Aim(0, 0, palmDown: 90))
            .Hold(1.5f);
        var build = new Proportions(height, Arms: arms);
        var (right, left) = (Actor(reach, build), Actor(reach.Mirrored("mirrored"), build));
        var (rightFist, leftFist) = (right.Attach(Socket.RightGrip), left.Attach(Socket.LeftGrip));
        var eyes = right.Attach(Socket.Eyes);
        test.Run(2);

        Assert.InRange(rightFist.Position.DistanceTo(handle), 0, 0.01f);
        // Mirroring flips only X, so the left fist is measured against (-0.25, 0.95, 1.1).
        Assert.InRange(leftFist.Position.DistanceTo(handle with { X = -handle.X }), 0, 0.01f);
        Assert.InRange(rightFist.Right.AngleTo(Vector3.Up), 0, 1);
        Assert.InRange(eyes.Forward.AngleTo(handle - eyes.Position), 0, 2);
        // The clip moves the root 0.5 forward, and the sole must still end on the floor.
        Assert.Equal(0, right[Socket.LeftSole].Position.Y, 0.005f);
    }

    [Fact]
    public void Looking_down_at_a_thing_and_letting_go_of_it_jerks_neither_head_nor_hips()
    {
        var thing = new Vector3(0.1f, 1.1f, 0.4f);
        var glance = new BodyClip("glance")
            .Key(0, k => k.Look(0, 1.6f, 100))
            .Key(1, k => k.Look(thing).Right.Hand(thing))
            .Key(2, k => k.Rest());
        var eyes = Actor(glance, new Proportions()).Attach(Socket.Eyes);
        // One frame poses the body first, so the loop doesn't count the jump from the unposed
        // skeleton.
        test.Frames();
        // 120 frames of 1/60 s cover the clip from its first key to its last at 2 s.
        for (int frame = 0; frame < 120; frame++)
        {
            var before = eyes.Rotation;
            test.Frames();
            Assert.InRange(eyes.Rotation.AngleTo(before), 0, 3);
            // The eyes ride on the hips, so a narrow band for their height also catches a drop or
            // a hop lower down.
            Assert.InRange(eyes.Position.Y, 1.48f, 1.65f);
        }
    }

    [Fact]
    public void A_one_shot_travels_its_whole_path_although_only_its_own_state_is_obeyed()
    {
        // The root arrives at 0.6 s and is held for 1 s more, so the check after 1.2 s finds it at
        // rest at the end of its path.
        var lunge = new BodyClip("lunge").Key(0.6f, k => k.Root(1, 0, 2, yaw: 90), Arrival.Steady).Hold(1);
        var body = new SceneObject("body");
        var machine = body.Add(new AnimationMachine(MachineDefinition.Of("lunger", new BodyClip("stand"), lunge)));
        machine.RootMoved.Add(
            (move, turn) =>
            {
                // Motion reported while another state is current is dropped. The body can reach
                // (1, 0, 2) only if the lunge's whole path is reported while the lunge is current,
                // in spite of the 0.2 s fade.
                if (machine.IsIn("lunge"))
                    body.SetPose(body.Position + move, body.Rotation * turn);
            }
        );
        machine.Play("lunge", fade: 0.2f);
        test.Run(1.2f);

        Assert.InRange(body.Position.DistanceTo(new Vector3(1, 0, 2)), 0, 0.005f);
        Assert.Equal(90, body.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void An_arm_layer_takes_only_its_arm_and_only_by_its_weight()
    {
        var definition = new MachineDefinition(
            "waver",
            graph =>
            {
                // The base pose has to be the same in both frames, because the left hand is later
                // compared exactly.
                graph.Base.State("stand", new BodyClip("stand").Key(0, k => k.Breath(0)));
                graph
                    .Layer("arm", BodyParts.RightArm)
                    .State("up", new BodyClip("up").Key(0, k => k.Bend(60).Both.Arm(170)));
            }
        );
        var rig = new SceneObject("body").Add(new Rig(Skeleton.Standard));
        var machine = rig.Object.Add(new AnimationMachine(definition));
        test.Frames();
        // These are copies of the poses before the layer has weight. The right hand is still below
        // 1, though the layer already has its state.
        var (right, left) = (rig[Bone.RightHand], rig[Bone.LeftHand]);
        Assert.True(right.Position.Y < 1);

        // Layer 0 is the base, so 1 is the arm layer. Its clip also bends the body and raises both
        // arms, which is why an unmoved left hand shows that the mask works.
        machine.SetLayerWeight(1, 1);
        test.Frames();
        Assert.True(rig[Bone.RightHand].Position.Y > 1.8f);
        Assert.Equal(left, rig[Bone.LeftHand]);
    }

    [Fact]
    public void An_interaction_holds_the_hand_at_its_object_until_resumed_and_the_head_follows_a_target()
    {
        var rig = Actor(new BodyClip("stand"), new Proportions());
        // Turned by 90 the body faces +x, so the lever at (5.4, 1.3, 5.2) is 0.4 ahead and 0.2 to
        // its left, within reach of the left hand.
        rig.Object.SetPose(new Vector3(5, 0, 5), Quaternion.Euler(0, 90, 0));
        var lever = new SceneObject("lever") { Position = new(5.4f, 1.3f, 5.2f) }.Add(
            new IkInteraction { Pauses = true }
        );
        var ik = rig.Object.Add<BodyIk>();
        var (fist, eyes) = (rig.Attach(Socket.LeftGrip), rig.Attach(Socket.Eyes));
        // Read before the interaction starts, as the place to which the hand must return.
        var resting = fist.Position;

        ik.StartInteraction(EffectorKind.LeftHand, lever);
        rig.Object.Add(new LookIk { Target = lever.Object, Weight = 1 });
        test.Run(3);
        // Pauses keeps the hand on the lever after 3 s; without it the hand could have let go by
        // now.
        Assert.True(ik.LeftHand.IsPaused);
        Assert.InRange(fist.Position.DistanceTo(lever.Object.Position), 0, 0.01f);
        Assert.InRange(eyes.Forward.AngleTo(lever.Object.Position - eyes.Position), 0, 2);

        ik.ResumeAll();
        test.Run(1);
        Assert.InRange(fist.Position.DistanceTo(resting), 0, 0.05f);
    }

    /// <summary>
    /// Root motion is applied here so that a clip's root keys really move the object. The lunge
    /// test builds its own body instead, because it moves it in a handler.
    /// </summary>
    private static Rig Actor(Clip clip, Proportions build)
    {
        var rig = new SceneObject("body").Add(new Rig(new Skeleton(build)));
        rig.Object.Add(new AnimationMachine(MachineDefinition.Of("actor", clip)) { AppliesRootMotion = true });
        return rig;
    }
}
