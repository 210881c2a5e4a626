namespace Quorvane.Game;

/// <summary>
/// A move of an <see cref="AttackBoss"/> that plays an animation and then rests for
/// <see cref="AttackController.AvailableTime"/>. Every chase begins with each of them resting for a while.
/// </summary>
public abstract class TimedAttack(string animName) : AttackController
{
    /// <summary>The seconds from the start of a chase before any of them may play.</summary>
    public const float Opening = 2;

    /// <summary>The animation state that it waits for.</summary>
    public string animName = animName;

    /// <summary>When its rest ends; 0 before its first chase.</summary>
    public float timeCatch;

    /// <summary>How far its animation carries the character.</summary>
    public float fuerzaAnim = 1.5f;
    public AttackBoss StateAttack = null!;

    /// <summary>Whether it could start, as of this frame.</summary>
    public bool canAttack;

    /// <summary>Whether root motion moves the character while it plays, from its start.</summary>
    protected virtual bool RootOnEnter => true;

    /// <summary>Whether its start and end go to the developer's log.</summary>
    protected virtual bool Logs => true;

    public override bool CanPlayAttack() => timeCatch <= Time.Now;

    public override void SetParameters() => timeCatch = Time.Now + Opening;

    public override void UpdateTime(float time)
    {
        if (timeCatch != 0)
            timeCatch += time;
    }

    public override void EnterAttackMode()
    {
        StateAttack = (AttackBoss)attackState;
        StateAttack.isPlayAttack = isExecute = isInit = true;
        AIController.useRoot = RootOnEnter;
        if (Logs)
            Log.Trace($"play type attack {nameAttack}");
        RestartRoutine(Play());
    }

    public override void EndAttackMode()
    {
        BeforeEnd();
        // The move is its only routine.
        StopAllRoutines();
        SetAnimation(0);
        StateAttack.isPlayAttack = isExecute = isInit = false;
        StateAttack.actualAttack = null;
        timeCatch = Time.Now + AvailableTime;
        if (Logs)
            Log.Trace($"stop type attack {nameAttack}");
        Enabled = false;
    }

    /// <summary>The move itself, which calls <see cref="EndAttackMode"/> when it is over.</summary>
    protected abstract Routine Play();

    /// <summary>What the move puts back as it ends, before the rest.</summary>
    protected virtual void BeforeEnd() { }

    /// <summary>Waits until the character has slowed to a pace.</summary>
    protected After Slowed(float pace) => After.When(() => anim.Float(Anim.Locomotion) <= pace);

    protected override void OnFrame() => canAttack = CanPlayAttack();
}

/// <summary>A blow whose fists hurt whoever is near but the chased player.</summary>
public abstract class PunchAttack(string animName) : TimedAttack(animName)
{
    public SceneObject[] damageHit = [];

    /// <summary>Tells the fists whom the blow is meant for.</summary>
    public void SetDamagePunch() => DamagePunch.Arm(damageHit, AIController.owner);

    protected override void BeforeEnd() => AIController.fuerzaRootPosition = 1;
}
