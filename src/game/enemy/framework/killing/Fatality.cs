namespace Quorvane.Game;

/// <summary>The "fatality" state: plays one kill of the owner on every client. Its frame is [id, kill].</summary>
public sealed class Fatality : StateController
{
    /// <summary>Set by the kill when it has ended.</summary>
    public bool endFatality;

    public Signal Evento => StartEvnt;

    public override bool Accepts(object[] parametros) => parametros is [_, int];

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        AIController.useRoot = endFatality = isInit = false;
        AIController.hidePlaceCheck?.CancelAllHidePlace();
        AIController.obstacleCheck?.CancelAllInteraction();
        AIController.killPlayer.SetFatality((int)parametros[1], this, lag);
        Begin();
    }

    public override void StopState()
    {
        endFatality = false;
        base.StopState();
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        EaseLocomotion(0);
        if (!endFatality)
            return;
        endFatality = false;
        RequestIdle(2, 3);
    }
}
