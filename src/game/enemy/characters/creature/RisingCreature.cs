namespace Quorvane.Game;

/// <summary>
/// The creature's "rising": it comes back whole, through one of its <see cref="risingStates"/>, then crouches where it
/// landed, watching and listening, until somebody shows themselves or makes a noise.
/// </summary>
public sealed class RisingCreature : StateController
{
    /// <summary>The action of crouching on the watch, with the trigger "rising".</summary>
    public const int Watch = 1;

    /// <summary>Seconds between two looks about.</summary>
    public float TimerCheck = 2;

    /// <summary>Seconds between noticing something and going for it.</summary>
    public float duracion = 1;
    public float time;
    public float CatchTimeCheck;
    public bool canSeePlayer;
    public bool canListen;
    public bool isPlayRising;
    public RisingController[] risingStates = [];
    public Vector3 sndPos;

    /// <summary>How often this client has let it rise, up to 2: the first time is always by the first way.</summary>
    public int firsTime;
    public bool shouldPlayAnim;

    /// <summary>A peer's index of a way of rising that is not there is dropped.</summary>
    public override bool Accepts(object[] parametros) =>
        parametros is [_, int index] && index >= 0 && index < risingStates.Length;

    public override void ExecuteState(object[] parametros, float lag)
    {
        StopSubState();
        AIController.healtEnemy?.isRising = true;
        EnterUnclaimed();
        isPlayRising = canSeePlayer = canListen = false;
        anim.Trigger(Anim.Rising);
        SetAnimation(Watch);
        CatchTimeCheck = 0;
        AIController.healtEnemy?.ResetHealth();
        AIController.healtEnemy?.ResetLife();
        // The opening frame carries a float, and the first rising on a client is always by the first way.
        PlaySubState(
            firsTime == 0 ? 0
            : parametros is [_, int index] ? index
            : 0
        );
        isInit = true;
        firsTime = Math.Min(firsTime + 1, 2);
    }

    public override void StopState()
    {
        SetAnimation(0);
        base.StopState();
        AIController.healtEnemy?.isRising = false;
    }

    public void PlaySubState(int index)
    {
        if (index < 0 || index >= risingStates.Length || risingStates[index] is not { } way || way.isExecute)
            return;
        isPlayRising = true;
        way.risingState = this;
        way.Enabled = true;
    }

    public void StopSubState()
    {
        foreach (var way in risingStates)
            way?.CancelRisingMode();
    }

    public void Listen(SceneObject soundPos)
    {
        if (!AIController.IamControllingThis() || isPlayRising || canListen)
            return;
        canListen = AIController.canListen?.CanEnemyListen(soundPos, out sndPos) == true;
        if (canListen)
            time = Time.Now + duracion;
    }

    protected override void OnEnable() => Listen<Action<SceneObject>>(Events.soundPos, Listen);

    protected override void OnDisable()
    {
        base.OnDisable();
        AIController.healtEnemy?.isRising = false;
    }

    protected override void OnFrame()
    {
        if (!isInit || isPlayRising)
            return;
        if (canListen && !canSeePlayer)
        {
            SetAnimation(0);
            if (Time.Now > time)
                AIController.Request(StateNames.Listen, local: false, forceEnter: true, sndPos, 6f, true);
            return;
        }
        if (!canSeePlayer && Time.Now > CatchTimeCheck)
        {
            AIController.vision?.VisionCheck(out canSeePlayer, out _);
            if (canSeePlayer)
                time = Time.Now + duracion;
            else
                CatchTimeCheck = Time.Now + TimerCheck;
        }
        if (canSeePlayer)
        {
            SetAnimation(0);
            if (Time.Now > time)
                AIController.PlayerFound("", local: false);
        }
    }
}
