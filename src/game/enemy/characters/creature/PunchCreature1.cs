namespace Quorvane.Game;

/// <summary>One of the creature's punches: the clip to play, how long it lasts and what it sets off.</summary>
public sealed class RandomPunch
{
    public string animName = "";
    public int idAnim;
    public float timeDuration;

    /// <summary>Scales the root motion meanwhile.</summary>
    public float fuerzaAnim = 1;
    public Eventos? evento;
}

/// <summary>The creature's blow, one of its <see cref="Punch"/> variants drawn at random each time.</summary>
public sealed class PunchCreature1 : AttackController
{
    /// <summary>How much farther than the chase's stop distance the blow still lands.</summary>
    private const float Reach = 1.4f;

    public SceneObject[] damageHit = [];
    public AttackCreature? StateAttack;
    public RandomPunch[] Punch = [];
    public float timeCatch;

    /// <summary>A chase begins with its fists ready.</summary>
    public override void SetParameters() => timeCatch = 0;

    public override bool CanPlayAttack()
    {
        StateAttack ??= attackState as AttackCreature;
        return StateAttack is not null && timeCatch <= Time.Now && StateAttack.ActualDistance < distance.X;
    }

    public override void EnterAttackMode()
    {
        StateAttack = attackState as AttackCreature;
        if (StateAttack is null || Punch.Length == 0)
        {
            Enabled = false;
            return;
        }
        StateAttack.isPlayAttack = true;
        isExecute = isInit = AIController.useRoot = true;
        RestartRoutine(IPunch());
    }

    public override void EndAttackMode()
    {
        SetAnimation(0);
        AIController.fuerzaRootPosition = 1;
        StopRoutine(nameof(IPunch));
        if (StateAttack is not null)
        {
            StateAttack.isPlayAttack = false;
            StateAttack.actualAttack = null;
        }
        isExecute = isInit = false;
        timeCatch = Time.Now + AvailableTime;
        Enabled = false;
    }

    /// <summary>Tells the fists whom the creature is after, so that they spare that player and hurt the others.</summary>
    public void SetDamage() => DamagePunch.Arm(damageHit, AIController.owner);

    /// <summary>The blow lands now: it hurts the chased player, on that player's client, if they are within reach.</summary>
    public void SetDamagePlayer(float damage)
    {
        if (StateAttack is null || AIController.owner != Game.playerName)
            return;
        if (StateAttack.ActualDistance <= StateAttack.minDistanceToAttack * Reach)
            Game.ph.DamagePlayer(damage);
    }

    private Routine IPunch()
    {
        SetDamage();
        yield return After.When(() => anim.Float(Anim.Locomotion) <= 1.5f);
        var punch = Punch[Rng.Range(0, Punch.Length)];
        punch.evento?.Detener();
        yield return ReadyToPlay(punch.animName);

        AIController.fuerzaRootPosition = punch.fuerzaAnim;
        SetAnimation(punch.idAnim);
        punch.evento?.Accion();
        AIController.useRoot = true;
        for (float end = Time.Now + punch.timeDuration; Time.Now <= end; )
        {
            // Root motion carries it on only until it is within reach.
            AIController.useRoot = StateAttack!.ActualDistance >= StateAttack.minDistanceToAttack;
            yield return After.Frame;
        }
        EndAttackMode();
    }
}
