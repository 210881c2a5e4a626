/*
 * Builds the state machine that animates a player's avatar. Definition hands Describe to the
 * engine; given a graph, Describe runs the private constructor, which declares the parameters, the
 * layers and the free movement, then lets each feature class found by reflection add its own
 * states, and calls Complete last. The features rely on that order, since HandItem looks up layers
 * and empty states that the constructor has made. Transitions read the parameters named in Anim,
 * and the conditions chained on one transition must hold together.
 */
using Quorvane.Engine;
using Quorvane.Game;

namespace Quorvane.Content;

/// <summary>A feature's share of the avatar's machine. Every class of this assembly that has it is found and added.</summary>
public interface IAvatarActions
{
    void AddTo(AvatarMachine avatar);
}

/// <summary>The machine of every player's avatar: free movement here, and the actions that features add to it.</summary>
public sealed class AvatarMachine : ActionStates
{
    /// <summary>
    /// The starting value of "gun". It lies outside the ids from 0 up, so an item with id 0 is not
    /// drawn from the start, as it would be if the parameter began at 0.
    /// </summary>
    private const int NoGun = -1;
    private const int HardLanding = 1;
    private const int SoftLanding = 2;
    private const float ArmFade = 0.25f;

    private AvatarMachine(MachineGraph graph)
        : base(graph.Base)
    {
        graph
            .Floats(Anim.Correr, Anim.RotarSec, Anim.BarrilRot, Anim.Crowbar)
            .Ints(Anim.Accion)
            .Int(Anim.Gun, NoGun)
            .Bools(Anim.Clone)
            .MomentaryTriggers(Anim.ForceLocomotion, Anim.Kill, Anim.Rising, Anim.Reload, Anim.Shoot);
        // HandItem finds layers by number, so the order of these four calls counts: with the base
        // layer as 0, "weapon" is 1 and "tool" is 4. A layer put in between would shift the later
        // numbers under the callers. The NoWeapon state of each is the empty one that HandItem
        // leaves from and returns to.
        graph.Layer("weapon", BodyParts.Arms).State(Anim.NoWeapon);
        graph.Layer("upper body", BodyParts.UpperBody).State(Anim.NoWeapon);
        graph.Layer("back", BodyParts.Back).State(Anim.NoWeapon);
        graph.Layer("tool", BodyParts.Arms).State(Anim.NoWeapon);
        AddFreeMovement();
    }

    public static MachineDefinition Definition { get; } = new("avatar", Describe);

    /// <summary>
    /// What the arms do while "gun" has an id, on layer 1 (firearms, bottle) or 4 (bandage, candle, camera). Pose the
    /// hands with <see cref="PoseKey.Carry"/>.
    /// </summary>
    public MachineState HandItem(
        int gun,
        int layer,
        Clip hold,
        Clip? shoot = null,
        Clip? reload = null,
        Clip? draw = null
    )
    {
        var arms = Layer.Graph.Layers[layer];
        var (empty, holding) = (arms[Anim.NoWeapon], arms.State(hold.Name, hold));
        // Two items are never joined directly. When "gun" goes from 3 to 5, the state of item 3
        // leaves for the empty one because its id no longer matches, and from there the transition
        // for id 5 starts.
        holding.To(empty, ArmFade).Unless(Anim.Gun, gun).Urgent();
        // With a draw clip the item comes in through that gesture, which leads on to holding at
        // its end; without one the arms fade straight into holding.
        empty.To(draw is null ? holding : Gesture(draw), ArmFade).When(Anim.Gun, gun).Urgent();
        // The triggers are shared by every item on the layer, so the test on "gun" picks whose
        // clip plays. An item with no shoot or reload clip gets no transition for that trigger.
        foreach (var (trigger, clip) in new[] { (Anim.Shoot, shoot), (Anim.Reload, reload) })
            if (clip is not null)
                arms.AnyTo(Gesture(clip), fade: 0.06f).On(trigger).When(Anim.Gun, gun).Restarting();
        return holding;

        MachineState Gesture(Clip clip)
        {
            // A gesture needs its own way out to the empty state, so that changing item halfway
            // through a reload does not wait for the clip to end.
            var state = arms.State(clip.Name, clip);
            state.To(empty, ArmFade).Unless(Anim.Gun, gun).Urgent();
            state.To(holding).AtEnd();
            return state;
        }
    }

    private static void Describe(MachineGraph graph)
    {
        var avatar = new AvatarMachine(graph);
        // Reflection promises no order of types, so they are sorted by full name, ordinally, and
        // the machine is put together in the same order whatever the culture. A feature must be a
        // concrete class with a public parameterless constructor, or CreateInstance throws.
        var features = typeof(AvatarMachine)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IAvatarActions)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var feature in features)
            ((IAvatarActions)Activator.CreateInstance(feature)!).AddTo(avatar);
        avatar.Complete();
    }

    private void AddFreeMovement()
    {
        var standing = Free(Anim.Reposo, AvatarGaits.Standing);
        var crouching = Free(Anim.ReposoAgachado, AvatarGaits.Crouching);
        // The ways between standing and crouching are exact opposites: down needs Agachado set and
        // ForceToStand clear, up needs Agachado clear or ForceToStand set. Changing one side alone
        // could leave the two states swapping back and forth.
        standing.To(crouching, 0.3f).When(Anim.Agachado).Unless(Anim.ForceToStand).Urgent().InStep();
        crouching.To(standing, 0.3f).Unless(Anim.Agachado).Urgent().InStep();
        crouching.To(standing, 0.3f).When(Anim.ForceToStand).Urgent();
        // Brings the layer back to free movement from whatever state it is in, which is the way
        // out for an action that has to be broken off.
        Layer.AnyTo(standing).On(Anim.ForceLocomotion);
        Layer.AnyTo(crouching).On(Anim.ForceLocomotion).When(Anim.Agachado).Unless(Anim.ForceToStand);

        AddTurns(standing, AvatarStances.TurnRight);
        AddTurns(crouching, AvatarStances.CrouchedTurnRight);
        AddJumping(standing);
    }

    private void AddTurns(MachineState idle, BodyClip right)
    {
        // RotarLR is 1 for left and 2 for right. The left clip is the right one mirrored, and its
        // name is derived too, "turn right" giving "turn left", so the two states have different
        // names.
        foreach (var (way, clip) in new[] { (1, right.Mirrored(right.Name.Replace("right", "left"))), (2, right) })
        {
            var turning = Free(clip.Name, clip);
            idle.To(turning, 0.08f).When(Anim.RotarLR, way).Urgent();
            // Walking off breaks the turn as soon as RotarCaminar passes 0.3; otherwise the clip
            // plays out.
            turning.To(idle).Above(Anim.RotarCaminar, 0.3f);
            turning.To(idle, 0.12f).AtEnd();
        }
    }

    private void AddJumping(MachineState standing)
    {
        var jump = Free("jump", AvatarStances.Jump);
        var fall = Free("fall", AvatarStances.Fall);
        var soft = Free("soft landing", AvatarStances.SoftLanding);
        var hard = Free("hard landing", AvatarStances.HardLanding);

        // A copy hears of the ground only when that changes, so the machine starts out standing on it.
        Layer.Graph.Bool(Anim.OnGround, initial: true);
        standing.To(jump, 0.08f).When(Anim.Saltar).Unless(Anim.ForceToStand).Urgent();
        // The test for Accion 0 keeps an avatar that is busy with an action from dropping into the
        // fall when it leaves the ground.
        standing.To(fall, 0.3f).Unless(Anim.OnGround).Unless(Anim.ForceToStand).When(Anim.Accion, 0);
        foreach (var airborne in new[] { jump, fall })
        {
            // Landing waits until Saltar is clear. A jump starts while OnGround may still be true
            // and Aterrizar may hold an older value, and without this test it could end in a
            // landing at once.
            airborne.To(hard, 0.06f).When(Anim.OnGround).When(Anim.Aterrizar, HardLanding).Unless(Anim.Saltar);
            airborne.To(soft, 0.08f).When(Anim.OnGround).When(Anim.Aterrizar, SoftLanding).Unless(Anim.Saltar);
            // Jump and fall are both entered from standing only with ForceToStand clear, so this
            // does not bounce back into the air.
            airborne.To(standing).When(Anim.ForceToStand).Urgent();
        }
        // A clip that ends on the ground matches only the second of these; one that ends in the
        // air goes on to the fall, which is declared first.
        jump.To(fall, 0.25f).AtEnd().Unless(Anim.OnGround);
        jump.To(standing).AtEnd();
        // Covers a touchdown that asks for no landing clip, such as Aterrizar at 0. Values 1 and 2
        // are left out so that this does not compete with the hard and soft landings above.
        fall.To(standing)
            .When(Anim.OnGround)
            .Unless(Anim.Aterrizar, HardLanding)
            .Unless(Anim.Aterrizar, SoftLanding)
            .Urgent();
        // Either landing can be cut short by walking, once its first part has been seen and
        // RotarCaminar is above 0.5. A player who stands still sees it to the end.
        soft.To(standing, 0.2f).After(0.2f).Above(Anim.RotarCaminar, 0.5f);
        soft.To(standing, 0.2f).AtEnd();
        hard.To(standing, 0.3f).After(0.3f).Above(Anim.RotarCaminar, 0.5f);
        hard.To(standing, 0.2f).AtEnd();
    }
}
