namespace Quorvane.Game;

/// <summary>One move of a <see cref="SubAttackChase"/>. Enabling it starts it, and it disables itself at its end.</summary>
public abstract class AttackController : EnemyComponent
{
    public string nameAttack = "";

    /// <summary>The chase it belongs to, from that state's entry on.</summary>
    public SubAttackChase attackState = null!;
    public bool isExecute;
    public bool isInit;

    /// <summary>The path lengths at which it may start: x the farthest, y the nearest.</summary>
    public Vector2 distance;

    /// <summary>The seconds after its end for which it cannot start again.</summary>
    public float AvailableTime;
    public bool isImportant;
    public float duracion;

    /// <summary>Root motion stays on meanwhile, as long as the player is beyond <see cref="maxDistancetoUseRoot"/>.</summary>
    public bool useRoot = true;
    public float maxDistancetoUseRoot = 2.1f;

    protected AttackController() => Enabled = false;

    public virtual bool CanPlayAttack() => false;

    public virtual void EnterAttackMode() { }

    public virtual void EndAttackMode() { }

    public virtual void CancelAttackMode()
    {
        if (isExecute)
            EndAttackMode();
    }

    /// <summary>Pushes the end of its cooldown back.</summary>
    public virtual void UpdateTime(float time) { }

    /// <summary>Called as a chase begins.</summary>
    public virtual void SetParameters() { }

    protected override void OnEnable() => EnterAttackMode();

    protected override void OnDisable() => isExecute = isInit = false;
}
