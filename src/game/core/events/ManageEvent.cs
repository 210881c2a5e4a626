namespace Quorvane.Game;

/// <summary>The hub through which a scene's components tell each other what happened.</summary>
public sealed class ManageEvent : Component
{
    private static readonly WorldLocal<ManageEvent?> instance = new();

    /// <summary>A stack was selected (true) or put away.</summary>
    public readonly BoolItem item = new();

    /// <summary>An avatar registered.</summary>
    public readonly OnlyTransform newPlayer = new();

    /// <summary>A noise that enemies may hear.</summary>
    public readonly OnlyTransform soundPos = new();

    /// <summary>The objective arrow of that location goes out.</summary>
    public readonly OnlyTransform CancelPointer = new();
    public readonly OnlyEvent PlayerIsRising = new();

    /// <summary>The aim button.</summary>
    public readonly OnlyEvent Apuntar = new();

    /// <summary>The fire button.</summary>
    public readonly OnlyEvent Disparar = new();

    /// <summary>The reload button.</summary>
    public readonly OnlyEvent Recargar = new();
    public readonly OnlyEvent StartGame = new();
    public readonly OnlyEvent FinishGame = new();
    public readonly OnlyEvent DropObj = new();

    /// <summary>The local player died: abandon whatever it was doing.</summary>
    public readonly OnlyEvent PlayerIsDead = new();

    /// <summary>The look sensitivities may have changed.</summary>
    public readonly OnlyEvent UpdateSetting = new();

    /// <summary>A rewarded video paid out.</summary>
    public readonly OnlyEvent Recompensar = new();
    public readonly OnlyEvent UpdateLanguage = new();
    public readonly OnlyString PlayerEnterCar = new();
    public readonly OnlyString PlayerExitCar = new();

    /// <summary>The keypad's code was made or received.</summary>
    public readonly OnlyString Password = new();
    public readonly OnlyString CloseDialog = new();

    /// <summary>One chat line, formatted.</summary>
    public readonly OnlyString chatTexto = new();
    public readonly OnlyString RewardWithID = new();

    /// <summary>A step is done: mission id, step id.</summary>
    public readonly TwoString MisionComplete = new();

    /// <summary>A step is undone: mission id, step id.</summary>
    public readonly TwoString MisionIncomplete = new();
    public readonly Shake shake = new();
    public readonly Shake endShake = new();

    /// <summary>The number of registered avatars.</summary>
    public readonly OnlyInt PlayerCounter = new();
    public readonly PlayerProperties UpdatePlayerProperties = new();
    public readonly PlayerStatus PlayerEnterRoom = new();
    public readonly PlayerStatus PlayerLeftRoom = new();
    public readonly PlayerStatus SwitchMasterClient = new();
    public readonly OnlyBool NightVision = new();
    public readonly OnlyBool FlashLight = new();
    public readonly OnlyBool IsOnElevator = new();

    /// <summary>Enemies must not (true) or may again see the local player.</summary>
    public readonly OnlyBool BlindEnemy = new();
    public readonly OnlyBool IsOnTrain = new();

    /// <summary>A punch landed with that damage.</summary>
    public readonly OnlyFloat SetDamagePlayer = new();
    public readonly RoomProperties RoomPropertiesUpdate = new();

    /// <summary>A player began to hide there.</summary>
    public readonly HidePlace CheckPlayerHide = new();

    /// <summary>An enemy opens or closes a door from afar.</summary>
    public readonly ArrayOnly DoorRemote = new();

    /// <summary>A door stopped or started being an obstacle to enemies.</summary>
    public readonly ArrayOnly IgnoreObstacle = new();
    public readonly OnlyEvent AttackTrain = new();
    public readonly OnlyEvent LeaveTurret = new();
    public readonly OnlyEvent ShowIntersticial = new();
    public readonly OnlyBool ShootTurret = new();
    public readonly OnlyBool TransmitirLocalPos = new();
    public readonly OnlyFloat SetDamageEnemy = new();
    public readonly Vector3Float AttackPlayer = new();
    public readonly IntBool HidePlaceSearch = new();

    public static ManageEvent eventos => instance.Value ?? throw new InvalidOperationException("The scene has no hub.");

    /// <summary>The hub of the scene in play, for the few components that also live in scenes without one.</summary>
    public static ManageEvent? IfPresent => instance.Value is { Exists: true } hub ? hub : null;

    /// <summary>What <see cref="BlindEnemy"/> said last, for enemies that were not there to hear it.</summary>
    public bool EnemiesAreBlind { get; private set; }

    protected override int Order => CallOrder.EventHub;

    protected override void OnCreate()
    {
        BlindEnemy.Add(blind => EnemiesAreBlind = blind);
        if (IfPresent is null)
            instance.Value = this;
        else
            DestroyComponent();
    }
}
