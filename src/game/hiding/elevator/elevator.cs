namespace Quorvane.Game;

/// <summary>
/// A platform that travels between two points. Every client moves its own on the same orders. The copies of those
/// aboard are its children and are streamed in its space, so they stay on it however far the clients are apart.
/// </summary>
public sealed class elevator : Carriage
{
    /// <summary>Long enough for the positions sent in the old space to have passed.</summary>
    private const float StreamPause = 0.4f;
    private const float EmptyDelay = 0.9f;

    public readonly Signal NoPlayersInElevator = new();

    /// <summary>The share of the way at each share of the trip's time.</summary>
    public required Curve curva;
    public required SceneObject origin;
    public required SceneObject target;

    /// <summary>A child that follows the local player while aboard.</summary>
    public required SceneObject clonePlayer;
    public required SceneObject trigger;

    /// <summary>Trips a second, out and back.</summary>
    public float TimeMoveTarget;
    public float TimeReset;
    public Eventos? startMove;
    public Eventos? EndMove;
    public SceneObject? location;
    public string MisionID = "";
    public string SubMisionID = "";

    private RigidBody rb = null!;
    private Vector3 scaleTrigger;

    public bool goToTarget { get; private set; } = true;
    public float actualTime { get; private set; }
    public bool isMoving { get; private set; }

    private bool IsAtEnd => goToTarget ? actualTime >= 1 : actualTime <= 0;

    public void StartElevator() => Go(toTarget: true);

    public void ResetElevator() => Go(toTarget: false);

    public void MoveElevator() => Go(!goToTarget);

    public void ModifierScaleX(float amount) => trigger.LocalScale = trigger.LocalScale with { X = amount };

    public void ModifierScaleZ(float amount) => trigger.LocalScale = trigger.LocalScale with { Z = amount };

    public void ResetScaleTrigger() => trigger.LocalScale = scaleTrigger;

    public override void IntValue(int amount, string namePlayer)
    {
        if (Game.IsMultiplayer && !forceLocal && amount != 0)
        {
            if (namePlayer != Game.playerName)
                Carry(Game.AvatarOf(namePlayer), aboard: amount > 0);
            else if (amount is 1 or -1)
                Game.jugador.Find<SmoothSyncMovement>()?.localPos = amount == 1;
        }
        Enlist(amount, namePlayer);
        if (Players.Count == 0)
            RestartRoutine(CheckPlayer());
    }

    public override void PlayerLeft(string playerName)
    {
        if (!forceLocal)
            IntValue(-1, playerName);
    }

    protected override void OnStart()
    {
        rb = Object.Get<RigidBody>();
        (goToTarget, actualTime) = (false, 0);
        scaleTrigger = trigger.LocalScale;
    }

    protected override void OnPhysicsStep()
    {
        if (IsAtEnd)
            return;
        rb.MoveTo(origin.Position.LerpTo(target.Position, curva.Evaluate(actualTime)));
        actualTime = Maths.Clamp(actualTime + (goToTarget ? TimeMoveTarget : -TimeReset) * Time.Delta, 0, 1);
    }

    protected override void OnFrame()
    {
        if (isMoving && IsAtEnd)
        {
            isMoving = false;
            EndMove?.Accion();
        }
        if (Players.Contains(Game.playerName) && Game.jugador is { Exists: true } rider)
        {
            clonePlayer.Position = rider.Position;
            Game.localPosForClone = clonePlayer.LocalPosition;
        }
    }

    private static Routine IResumeStream(controlador copy)
    {
        yield return After.Seconds(StreamPause);
        if (copy.Object.Exists)
            copy.transmitirLocalPos = true;
    }

    private void Go(bool toTarget)
    {
        startMove?.Accion();
        (goToTarget, isMoving) = (toTarget, true);
    }

    private void Carry(controlador? copy, bool aboard)
    {
        if (copy is null)
            return;
        copy.Object.SetParent(aboard ? Object : null);
        copy.transmitirLocalPos = false;
        copy.Object.Find<SmoothSyncMovement>()?.localPos = aboard;
        StartRoutine(IResumeStream(copy));
    }

    private Routine CheckPlayer()
    {
        yield return After.Seconds(EmptyDelay);
        if (Players.Count == 0)
            NoPlayersInElevator.Invoke();
    }
}
