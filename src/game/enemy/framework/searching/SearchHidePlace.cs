namespace Quorvane.Game;

/// <summary>
/// Walks to a hiding place. The controlling client's arrival starts the place's own sequence on every client.
/// Its frame is [id, place, alert, side].
/// </summary>
public sealed class SearchHidePlace : HearingState
{
    /// <summary>Fired by a place as it pulls a hider out.</summary>
    public readonly Signal FindPlayer = new();
    public Hideplace? hidePlace;
    public bool alertMode;
    public bool reachTarget;

    /// <summary>Set by the place when its sequence has ended.</summary>
    public bool finishSearch;

    /// <summary>The arrival has yet to be signalled.</summary>
    public bool sendMsm = true;

    public override bool Accepts(object[] parametros) => parametros is [_, int, bool, int];

    public override void ExecuteState(object[] parametros, float lag)
    {
        EnterUnclaimed();
        alertMode = (bool)parametros[2];
        anim.Set(Anim.Alert, alertMode);
        SetAnimation(0);
        finishSearch = reachTarget = canListen = false;
        sendMsm = true;

        hidePlace = AIController.manageHidePlace?.GetPlace((int)parametros[1]);
        var side = hidePlace?.GetPointById((int)parametros[3]);
        BeginWalk(side is null ? null : AIController.navMeshController.FixPointNavMesh(side, 10));
    }

    public override void Accion(object[] parametros)
    {
        if (Game.endGame)
        {
            MoveOn();
            return;
        }
        AIController.obstacleCheck?.CancelAllInteraction();
        AIController.hidePlaceCheck.CancelAllHidePlace();
        hidePlace?.Accion(AIController, this, (float)parametros[0]);
    }

    public override void SetAnimation(int idAnim)
    {
        Log.Trace($"search hide place anim {idAnim}");
        base.SetAnimation(idAnim);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        anim.Set(Anim.Alert, false);
    }

    protected override void OnFrame()
    {
        if (!isInit || AIController.IsKilling || AIController.IsSearching || finishSearch)
        {
            if (AIController.IsSearching)
                EaseLocomotion(0);
            if (finishSearch)
                MoveOn();
            return;
        }
        if (StunIfSpent())
            return;
        if (reachTarget)
        {
            SignalArrival();
            return;
        }
        reachTarget = Walk(Math.Clamp(hidePlace!.speed, 0, 2), hidePlace.stopDistance, out var path);
        PassObstacles(path);
        React();
    }

    private void SignalArrival()
    {
        AIController.useRoot = false;
        EaseLocomotion(0);
        // The others keep theirs, in case the master leaves before it has signalled.
        if (!sendMsm || Game.endGame || !AIController.IamControllingThis())
            return;
        sendMsm = false;
        AIController.SetHidePlaceInteraction(local: false);
    }

    private void MoveOn()
    {
        if (!RequestPatrol())
            RequestIdle(1.5f, 4);
    }
}
