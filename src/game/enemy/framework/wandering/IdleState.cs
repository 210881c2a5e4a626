namespace Quorvane.Game;

/// <summary>Stands for a while, then patrols. Its frame is [id, seconds]; 0 stands until something happens.</summary>
public abstract class IdleState : HearingState
{
    /// <summary>The action of looking about, which goes with the trigger "idle".</summary>
    public const int LookAround = 10;

    public float timeIdle;
    public float timeIdleCheck;
    public bool isInfinity;
    public bool playAnim;

    /// <summary>The mood that is cleared on entry besides "attack".</summary>
    protected virtual string OtherMood => Anim.Alert;
    protected virtual bool PatrolsAtRandom => false;
    protected virtual bool SearchesHidePlaces => false;
    protected virtual bool LooksAround => true;

    public override bool Accepts(object[] parametros) => parametros is [_, float];

    public override void ExecuteState(object[] parametros, float lag)
    {
        EnterUnclaimed();
        canListen = playAnim = false;
        SetAnimation(0);
        anim.Set(OtherMood, false);
        anim.Set(Anim.Attack, false);
        timeIdle = (float)parametros[1];
        isInfinity = timeIdle == 0;
        timeIdleCheck = Time.Now + timeIdle;
        Begin();
    }

    public override void StopState()
    {
        SetAnimation(0);
        base.StopState();
    }

    public override void SetAnimation(int idAnim)
    {
        Log.Trace($"idle anim {idAnim}");
        base.SetAnimation(idAnim);
    }

    protected override void OnFrame()
    {
        if (StandOrPause() || PatrolIfRested() || (SearchesHidePlaces && SearchIfDue()) || React())
            return;
        if (!LooksAround || playAnim)
            return;
        playAnim = true;
        SetAnimation(LookAround);
        anim.Trigger(Anim.Idle);
    }

    private bool PatrolIfRested()
    {
        if (isInfinity || Time.Now <= timeIdleCheck)
            return false;
        Log.Trace("vamos a pasar al estado patrol");
        timeIdleCheck = Time.Now + timeIdle;
        return RequestPatrol(PatrolsAtRandom);
    }
}

/// <summary>Hagwen's "idle", from which she also searches hiding places.</summary>
public sealed class IdleSpirit : IdleState
{
    protected override bool SearchesHidePlaces => true;
}

/// <summary>Morvessa's "idle".</summary>
public sealed class IdleMorvessa : IdleState
{
    public Signal evento => StartEvnt;
}
