/*
 * Plays the reactions of a stunned character, each a component that is switched on to start and
 * off to end. Enabling one runs EnterStunnedMode, which in StunReaction starts a routine that
 * waits, sets the action and clears it again. The routine's end does not end the reaction:
 * isExecute stays true until EndStunnerMode or a disable.
 */
namespace Quorvane.Game;

/// <summary>One reaction that a stunned state picks by name, and ends when <see cref="duracion"/> is over.</summary>
public abstract class StunnedController : EnemyComponent
{
    public string nameStunned = "";
    public float duracion;
    public StateController? stunnedState;
    public bool isExecute;
    public bool isInit;

    /// <summary>
    /// Off from the start, because OnEnable is what begins a reaction.
    /// </summary>
    protected StunnedController() => Enabled = false;

    public virtual void EnterStunnedMode() { }

    public virtual void EndStunnerMode() { }

    public virtual void CancelStunnerMode() { }

    protected override void OnEnable() => EnterStunnedMode();

    protected override void OnDisable() => isExecute = isInit = false;
}

/// <summary>A reaction that is one animation, started by its action.</summary>
public abstract class StunReaction(int accion) : StunnedController
{
    public string animName = "";

    public int Action => accion;

    public override void EnterStunnedMode()
    {
        isExecute = isInit = AIController.useRoot = AIController.useRootRotation = true;
        RestartRoutine(IPlayStunned());
    }

    public override void EndStunnerMode()
    {
        // The routine goes first, or one still waiting for its animation could set the action
        // again after it was cleared.
        StopRoutine(nameof(IPlayStunned));
        SetAnimation(0);
        isExecute = isInit = Enabled = false;
    }

    /// <summary>
    /// StunState cancels its whole list of reactions, so one that is not running must leave the
    /// animation action alone.
    /// </summary>
    public override void CancelStunnerMode()
    {
        if (isExecute)
            EndStunnerMode();
    }

    private Routine IPlayStunned()
    {
        yield return ReadyToPlay(animName);
        AIController.fuerzaRootPosition = 1;
        SetAnimation(accion);
        yield return Playing(animName);
        // Cleared only after the wait on Playing, so the request is not withdrawn before that wait
        // is over.
        SetAnimation(0);
        AIController.useRoot = AIController.useRootRotation = true;
    }
}

public sealed class FrontStunned() : StunReaction(22);

public sealed class BackStunned() : StunReaction(23);

public sealed class RightStunned() : StunReaction(24);

public sealed class LeftStunned() : StunReaction(25);

/// <summary>The boss flails about, and hurts whoever is near.</summary>
public sealed class crazyStunned() : StunReaction(26)
{
    public SceneObject[] damageHit = [];

    /// <summary>
    /// Passes the hit objects on together with the character's owner; nothing in the reaction's own
    /// routine calls this.
    /// </summary>
    public void SetDamagePunch() => DamagePunch.Arm(damageHit, AIController.owner);
}

public sealed class AgonyStunnedCreature() : StunReaction(6);

public sealed class BackStunnedCreature() : StunReaction(7);

public sealed class LeftStunnedCreature() : StunReaction(8);

public sealed class RightStunnedCreature() : StunReaction(9);
