/*
 * Runs a character's passage through a door or over a barrier. Enabling a controller calls
 * EnterInteraction, which in an AnimatedTraversal marks character and obstacle busy and runs
 * Traverse. There Start slides the character into place and waits for the animation, the subclass
 * waits out the duration, and EndInteraction clears the marks and disables the controller.
 * CancelInteraction takes the same exit early.
 */
namespace Quorvane.Game;

/// <summary>A way of getting past one kind of obstacle; enabling it starts it. Each client plays its own.</summary>
public abstract class ObstacleController : EnemyComponent
{
    public TypeObstacle typeObstacle;
    /// <summary>
    /// Must be set before an AnimatedTraversal is enabled, because EnterInteraction writes to it at
    /// once.
    /// </summary>
    public AIObstacle aiObstacle = null!;
    public bool isInteracting;
    public bool isInit;

    protected ObstacleController() => Enabled = false;

    public virtual void EnterInteraction() { }

    public virtual void EndInteraction() { }

    public virtual void CancelInteraction() { }

    protected override void OnEnable() => EnterInteraction();

    protected override void OnDisable() => isInit = false;
}

/// <summary>Slides the character to the obstacle and lets an animation carry it on.</summary>
public abstract class AnimatedTraversal(string animName, int idAnim) : ObstacleController
{
    public string animName = animName;
    public int idAnim = idAnim;

    public override void EnterInteraction()
    {
        Occupy(true);
        AIController.useRootInteraction = false;
        RestartRoutine(Traverse());
    }

    public override void EndInteraction()
    {
        // The slide belongs to another component, SetPositionNpc, so it is stopped separately from
        // the routines here.
        aiObstacle.posHelperNpc.StopPosition(Object);
        StopAllRoutines();
        Occupy(false);
        Enabled = false;
    }

    public override void CancelInteraction()
    {
        // ObstacleCheck calls this on every traversal, and an idle one may have no obstacle yet
        // for EndInteraction to use.
        if (isInteracting && Enabled)
            EndInteraction();
    }

    protected abstract Routine Traverse();

    protected virtual void Occupy(bool busy) =>
        AIController.obstacleCheck!.isInteracting = aiObstacle.npcIsInteracting = isInteracting = isInit = busy;

    /// <summary>Everything up to the first frame of the animation.</summary>
    protected Routine Start(float rootScale)
    {
        yield return ReadyToPlay(animName);
        AIController.fuerzaRootPosition = rootScale;
        // The slide runs alongside the wait below, which looks only at the animation.
        aiObstacle.Posicionar(Object);
        // A state entered meanwhile sets an action of its own, and the animation would never come.
        while (!anim.IsIn(animName))
        {
            SetAnimation(idAnim);
            yield return After.Frame;
        }
        SetAnimation(0);
        AIController.useRootInteraction = true;
    }
}

/// <summary>Kicks a door open.</summary>
public sealed class DoorObstacle : AnimatedTraversal
{
    public const string Animation = "door";
    public const int Action = 13;

    public float timeToKickDoor = 0.7f;
    public float modifierFuerzaAnim = 1;

    public DoorObstacle()
        : base(Animation, Action) => typeObstacle = TypeObstacle.puerta;

    protected override Routine Traverse() => IKickDoor();

    protected override void Occupy(bool busy)
    {
        base.Occupy(busy);
        // EndInteraction calls Occupy(false), so a cancelled kick also releases the door.
        aiObstacle.door?.bloqueado = busy;
    }

    private Routine IKickDoor()
    {
        yield return After.Running(Start(modifierFuerzaAnim * aiObstacle.fuerzaAnim));
        yield return After.Seconds(timeToKickDoor);
        Events.DoorRemote.Invoke([true, true, Object.Position, aiObstacle.id, 0.8f]);
        // The duration counts from the start of the animation, so the wait before the kick is
        // taken off: of 2 seconds, 1.3 remain after 0.7.
        yield return After.Seconds(aiObstacle.duration - timeToKickDoor);
        EndInteraction();
    }
}

/// <summary>Jumps a barrier.</summary>
public sealed class JumpObstacle() : AnimatedTraversal(Animation, Action)
{
    public const string Animation = "jump";
    public const int Action = 1;

    protected override Routine Traverse() => IJumpObstacle();

    private Routine IJumpObstacle()
    {
        yield return After.Running(Start(aiObstacle.fuerzaAnim));
        yield return After.Seconds(aiObstacle.duration);
        EndInteraction();
    }
}
