namespace Quorvane.Game;

/// <summary>A chase that plays one of several <see cref="AttackController"/>s at a time. Their order is their priority.</summary>
public abstract class SubAttackChase : ChaseState
{
    public readonly List<AttackController> attackState = [];
    public AttackController? actualAttack;
    public bool isPlayAttack;

    /// <summary>How far the player is along the way there, and straight on from wherever the way stops short.</summary>
    public float ActualDistance;

    /// <summary>Neither moves nor chooses: an attack is taking aim.</summary>
    public bool stopMove;

    /// <summary>How far a player may stand from the floor that the character walks and still be on it.</summary>
    private const float OffTheFloor = 0.75f;

    private static readonly NavPath nowhere = new();

    public override void ExecuteState(object[] parametros, float lag)
    {
        StopPlayAttack();
        BeganAttack();
        stopMove = isPlayAttack = false;
        actualAttack = null;
        base.ExecuteState(parametros, lag);
    }

    public override void StopState()
    {
        StopPlayAttack();
        SetAnimation(0);
        base.StopState();
    }

    public void Move(out NavPath path)
    {
        path = nowhere;
        if (stopMove)
            return;
        Pace(Approach(out _, out path));
        PlayAttack(Remaining(path));
    }

    /// <summary>Starts the first attack that can play. Only an important one cuts in, and not on another such.</summary>
    public virtual void PlayAttack(float actualDistance)
    {
        ActualDistance = actualDistance;
        foreach (var attack in attackState)
        {
            if (!IsCandidate(attack))
                continue;
            if (actualAttack is not null)
                Log.Trace("actual attack is not null");
            if (actualAttack is not null && isPlayAttack && (actualAttack.isImportant || !attack.isImportant))
                return;
            StopPlayAttack();
            PausedTime(attack);
            actualAttack = attack;
            attack.Enabled = true;
            return;
        }
    }

    public void StopPlayAttack()
    {
        foreach (var attack in attackState)
            attack.CancelAttackMode();
    }

    public void BeganAttack()
    {
        foreach (var attack in attackState)
        {
            attack.attackState = this;
            attack.SetParameters();
        }
    }

    /// <summary>Holds the other attacks' cooldowns for as long as this one lasts.</summary>
    public void PausedTime(AttackController actualAttack)
    {
        foreach (var attack in attackState)
            if (attack.nameAttack != actualAttack.nameAttack)
                attack.UpdateTime(actualAttack.duracion);
    }

    /// <summary>
    /// The way to a player behind bars stops where the floor does, and so does the way to a player off the floor, as on
    /// a lift, since the target is put on the floor; its length alone would bring that player within reach of a blow.
    /// The rest of the way to the player is then added in a straight line.
    /// </summary>
    private float Remaining(NavPath path)
    {
        float length = AIController.Distance(path);
        if (playerToPursuit is not { Exists: true } player)
            return length;
        bool onTheFloor = World.Navigation.FindNearest(player.Position, OffTheFloor, out _);
        if (path.IsComplete && onTheFloor)
            return length;
        var end = path.Corners.IsEmpty ? Object.Position : path.Corners[^1];
        return length + end.DistanceTo(player.Position);
    }

    /// <summary>Sets this frame's "locomotion" and root motion.</summary>
    protected abstract void Pace(bool moving);

    protected virtual bool IsCandidate(AttackController attack) => attack.CanPlayAttack();

    protected override bool Pursue(out NavPath path)
    {
        Move(out path);
        return true;
    }
}
