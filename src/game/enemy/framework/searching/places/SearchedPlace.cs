namespace Quorvane.Game;

/// <summary>
/// The enemy's part in the search of a hiding place, played on every client: look into an empty one, or drag the hider
/// out. No message says which; each client knows who is inside.
/// </summary>
public abstract class SearchedPlace : Hideplace
{
    private const float FindSeconds = 3.7f;

    public float fuerzaAnim = 1;

    // Run at a find on the hider's own client, the voice by the hider's body.
    public Eventos? localStart;
    public Eventos? maleVoice;
    public Eventos? femaleVoice;

    /// <summary>Runs as the enemy looks into an empty place.</summary>
    public Eventos? CheckEvt;

    /// <summary>An enemy's animation: its action, where it starts from, and the state that plays it.</summary>
    protected readonly record struct Gesture(int Accion, SceneObject? Point, string State);

    public bool isThisExecute => npcController is not null;

    protected AIController? npcController { get; private set; }
    protected SearchHidePlace? state { get; private set; }

    /// <summary>The player's side of this place.</summary>
    protected abstract HideObject Hideout { get; }

    /// <summary>A search that is older than this when it arrives is not played.</summary>
    protected abstract float LagLimit { get; }
    protected abstract Gesture Checking { get; }
    protected abstract Gesture Finding { get; }

    /// <summary>Whether the search state is told of a find.</summary>
    protected virtual bool AnnouncesFind => false;

    private AnimationMachine Body => npcController!.anim;

    private bool IsEnemyAtRest =>
        !Body.InTransition()
        && (Body.IsIn(Anim.Locomotion) || Body.IsIn(Anim.LocomotionAlert) || Body.IsIn(Anim.LocomotionAttack));

    public override void Accion(AIController npcController, SearchHidePlace state, float lag)
    {
        // Another enemy may be at it, and must not be left waiting for an end that will not come.
        if (this.npcController is { } other && other != npcController)
            End();
        StopSearching();
        (this.npcController, this.state) = (npcController, state);
        npcController.hidePlaceCheck.isInteracting = true;
        npcController.userRootHidecheck = false;
        Hideout.block = true;
        OnArrival(npcController.Object);
        if (lag > LagLimit)
            LagSearch();
        else
            StartRoutine(ICheck());
    }

    public override void CancelInteraction()
    {
        if (npcController is null)
            return;
        Hideout.block = false;
        StopSearching();
        npcController.userRootHidecheck = npcController.userRootRotationHideCheck = false;
        Forget();
    }

    public void LagSearch()
    {
        if (owner == "")
            Hideout.block = false;
        else
            PullOut(late: true);
        Body.Set(Anim.Accion, 0);
        End();
    }

    public void Posicionar(SceneObject point)
    {
        posHelperNpc.point = point;
        posHelperNpc.PosicionarNpc(npcController!.Object);
    }

    protected virtual void OnArrival(SceneObject enemy) { }

    protected virtual void OnCheck() => CheckEvt?.Accion();

    /// <summary>The rest of an empty search, from when its animation has begun.</summary>
    protected abstract Routine ILookInside();

    protected virtual void PullOut(bool late) => Hideout.FindPlayer(late);

    private Routine ICheck()
    {
        yield return After.When(() => canInteract);
        yield return After.When(() =>
            IsEnemyAtRest && (owner == "" || Game.AvatarOf(owner)?.anim.InTransition() != true)
        );
        // Read only now: the hider may have left the room meanwhile.
        StartRoutine(owner == "" ? ISearchNoPlayer() : ISearchPlayerInside());
    }

    private Routine ISearchNoPlayer()
    {
        var check = Begin(Checking);
        OnCheck();
        yield return After.When(() => Body.IsIn(check.State));
        Body.Set(Anim.Accion, 0);
        yield return After.Running(ILookInside());
        End();
        Hideout.block = false;
    }

    private Routine ISearchPlayerInside()
    {
        bool foundHere = owner == Game.playerName;
        npcController!.userRootHidecheck = npcController.userRootRotationHideCheck = true;
        var find = Begin(Finding);
        PullOut(late: false);
        if (AnnouncesFind)
            state!.FindPlayer.Invoke();
        if (foundHere)
        {
            localStart?.Accion();
            (LocalPlayer.genero == Genero.Male ? maleVoice : femaleVoice)?.Accion();
        }
        yield return After.When(() => Body.IsIn(find.State));
        Body.Set(Anim.Accion, 0);
        yield return After.Seconds(FindSeconds);
        End();
    }

    private Gesture Begin(Gesture gesture)
    {
        npcController!.fuerzaRootPosition = fuerzaAnim;
        Body.Set(Anim.Accion, gesture.Accion);
        Posicionar(gesture.Point ?? actualPos.posCheck);
        return gesture;
    }

    private void StopSearching()
    {
        StopRoutine(nameof(ICheck));
        StopRoutine(nameof(ISearchNoPlayer));
        StopRoutine(nameof(ISearchPlayerInside));
    }

    private void End()
    {
        posHelperNpc.StopPosition(npcController!.Object);
        state!.finishSearch = true;
        Forget();
    }

    private void Forget()
    {
        npcController!.hidePlaceCheck.isInteracting = false;
        (npcController, state) = (null, null);
    }
}
