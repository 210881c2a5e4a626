namespace Quorvane.Game;

/// <summary>The hunters' "stunned": down for a while, then up again with all their health.</summary>
public sealed class Stunned : StateController
{
    // The actions; the first goes with the trigger "stunned".
    public const int Fall = 11;
    public const int GetUp = 12;

    // The seconds on the floor, and when they end.
    public float timeStunned = 5;
    public float timeCatch;

    // The seconds of getting up, and when they end.
    public float extraTime = 4;
    public float timeExtraCatch;

    public bool playAnimation;
    public bool setExtraTime;

    public override void ExecuteState(object[] parametros, float lag)
    {
        EnterUnclaimed();
        setExtraTime = playAnimation = false;
        anim.Set(Anim.Alert, false);
        anim.Set(Anim.Attack, false);
        SetAnimation(0);
        AIController.useRootRotation = true;
        timeCatch = Time.Now + timeStunned;
        Begin();
    }

    public override void StopState()
    {
        SetAnimation(0);
        base.StopState();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AIController.healtEnemy?.ResetHealth();
    }

    protected override void OnFrame()
    {
        EaseLocomotion(0);
        if (!isInit || AIController.IsBusy)
            return;
        AIController.healtEnemy?.isHealing = true;
        if (!playAnimation)
        {
            playAnimation = true;
            SetAnimation(Fall);
            anim.Trigger(Anim.Stunned);
        }
        else if (!setExtraTime && Time.Now > timeCatch)
        {
            setExtraTime = true;
            SetAnimation(GetUp);
            timeExtraCatch = Time.Now + extraTime;
        }
        else if (setExtraTime && Time.Now > timeExtraCatch)
            RequestIdle(1, 1.7f);
    }
}
