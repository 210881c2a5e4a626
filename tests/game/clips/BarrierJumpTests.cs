/*
 * Plays one barrier-jumping clip on a bare rig with root motion and samples both feet after each
 * frame. A foot bone inside the barrier's solid part is noted with its time and height, and the
 * notes become the failure message. The model's own travel carries it across, so no physics or
 * player code is involved.
 */
using Quorvane.Engine.Tests;

namespace Quorvane.Game.Tests;

public sealed class BarrierJumpTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    public static TheoryData<string> Jumpers => ["hagwen", "clown", "killer", "creature"];

    [Theory, MemberData(nameof(Jumpers))]
    public void A_character_jumping_a_barrier_keeps_both_feet_out_of_it(string who)
    {
        var (model, clip) = who switch
        {
            "hagwen" => (HagwenBody.Model, HagwenClips.Scramble),
            "clown" => (ClownBody.Model, ClownClips.Tumble),
            "killer" => (KillerBody.Model, KillerClips.Stride),
            _ => (CreatureBody.Model, CreatureClips.Bound),
        };
        var body = new SceneObject(model.Name);
        var rig = body.Add(new Rig(model.Skeleton));
        body.Add(new AnimationMachine(MachineDefinition.Of(clip.Name, clip)) { AppliesRootMotion = true });

        // The barrier's solid part, which the clip begins a run-up before, and a heel's breadth of leeway.
        const float halfDepth = 0.12f - 0.03f;
        List<string> inside = [];
        for (float time = 0; time < Passages.JumpSeconds; time += TestWorld.FrameTime)
        {
            test.Frames();
            foreach (var bone in (Bone[])[Bone.LeftFoot, Bone.LeftToes, Bone.RightFoot, Bone.RightToes])
            {
                var at = body.ToWorld(rig[bone].Position);
                // Z tells whether the bone is over the barrier, within 0.09 of its middle, and Y
                // whether it is below the top less 0.05. Both must hold, so feet on the floor
                // before or after it pass.
                if (MathF.Abs(at.Z - Passages.RunUp) < halfDepth && at.Y < Passages.BarrierHeight - 0.05f)
                    inside.Add($"{bone} at {time:0.00} s, {at.Y:0.00} m up");
            }
        }
        Assert.True(inside.Count == 0, string.Join('\n', inside.Take(6)));
        // Without this a clip that never travels would pass, since its feet would never reach the
        // barrier.
        Assert.InRange(body.Position.Z, 1.5f * Passages.RunUp, 2.5f * Passages.RunUp);
    }
}
