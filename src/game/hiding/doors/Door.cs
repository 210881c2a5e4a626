namespace Quorvane.Game;

public enum TypeDoor
{
    OneSide,

    /// <summary>Swings away from whoever opens it.</summary>
    TwoSide,
}

public enum TypeDoorMaterial
{
    Wood,
    Metal,
}

/// <summary>A hinged door that players open and close and that enemies kick open. Using it holds nobody still.</summary>
public sealed class Door : PickupObj
{
    private const float MessageSeconds = 3.5f;

    public required DoorAnim doorAnim;

    /// <summary>The leaf, whose local yaw is the door's angle.</summary>
    public required SceneObject door;
    public TypeDoorMaterial typeDoorMaterial;
    public TypeDoor typeDoor = TypeDoor.TwoSide;
    public bool isOpen;
    public bool IsLock;

    /// <summary>Shared with the marker by which enemies know this doorway.</summary>
    public string idDoor = "";
    public float openAngle = 90;
    public float closeAngle;
    public readonly Signal Open = new();
    public readonly Signal Close = new();

    /// <summary>The local player tried the door while it was locked.</summary>
    public readonly Signal Block = new();

    /// <summary>The local player's request is on its way through the server.</summary>
    public bool interactuando;

    /// <summary>An enemy is kicking the door.</summary>
    public bool bloqueado;
    public Phrase? MsmLock;

    private SceneObject? soundClone;

    private bool IsWooden => typeDoorMaterial == TypeDoorMaterial.Wood;

    public override bool Accepts(object[] datos) => datos is [int] or [int, float];

    public void Interactuar()
    {
        if (IsLock)
        {
            Game.ShowText(MsmLock, MessageSeconds);
            Block.Invoke();
        }
        else if (!interactuando && !bloqueado)
        {
            interactuando = true;
            CatchDoorAngle(out int angle, Game.jugador.Position);
            Request([angle], localOnly: false);
        }
    }

    /// <summary>The side to swing to for somebody at <paramref name="target"/>: 1 or -1, or 0 to close.</summary>
    public void CatchDoorAngle(out int angle, Vector3 target)
    {
        bool positive =
            typeDoor == TypeDoor.OneSide ? openAngle >= 0 : Metodos.GetAngleLeftRight(target, door, out _) == -1;
        angle =
            isOpen ? 0
            : positive ? 1
            : -1;
    }

    public float GetTargetAngle(int angle, out bool DoorOpen)
    {
        DoorOpen = angle is 1 or -1;
        return DoorOpen ? closeAngle + angle * MathF.Abs(openAngle) : 0;
    }

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag)
    {
        interactuando = false;
        RestoreLayer();
        AccionDoor(datos);
    }

    public override void InteractuarRpcCloneWithData(string owner, object[] datos, float lag) => AccionDoor(datos);

    public void AccionDoor(object[] datos)
    {
        float yaw = GetTargetAngle((int)datos[0], out bool open);
        if (open == isOpen)
            return;
        Events.IgnoreObstacle.Invoke([open, idDoor]);
        (open ? Open : Close).Invoke();
        isOpen = open;
        doorAnim.SendAnim(
            yaw > 0 ? DoorAnim.OpenOut
            : yaw < 0 ? DoorAnim.OpenIn
            : DoorAnim.Close
        );
    }

    /// <param name="parametros">Whether to open, whether on this client only, the asker's position, the door's id and a time.</param>
    public void RemoteControl(object[] parametros)
    {
        if (
            parametros is not [bool open, bool localOnly, Vector3 position, string id, float time]
            || id != idDoor
            || open == isOpen
        )
            return;
        CatchDoorAngle(out int angle, position);
        Request([angle, time], localOnly);
    }

    public void Bloquear(bool blocked) => bloqueado = blocked;

    public void UnlockDoor() => IsLock = false;

    /// <summary>Works the door on this client alone, as the local player would.</summary>
    public void TimeOpenModifier(float time)
    {
        CatchDoorAngle(out int angle, Game.jugador.Position);
        Request([angle], localOnly: true);
    }

    public void OpenSound(float volumen) =>
        Sound(IsWooden ? Game.sm.OpenDoorSoundWood : Game.sm.OpenDoorSoundMetal, volumen, 3, 7);

    public void CloseSound(float volumen) =>
        Sound(IsWooden ? Game.sm.CloseDoorSoundWood : Game.sm.CloseDoorSoundMetal, volumen, 5, 9);

    public void BlockSound(float volumen) =>
        Sound(IsWooden ? Game.sm.BlockDoorSoundWood : Game.sm.BlockDoorSoundMetal, volumen, 5, 9);

    public void OpenSoundLite(float volumen) => Sound(Game.sm.openGabinete, volumen, 3, 7);

    public void CloseSoundLite(float volumen) => Sound(Game.sm.closeGabinete, volumen, 5, 9);

    protected override void OnEnable() => Listen(Events.DoorRemote, RemoteControl);

    protected override void OnStart()
    {
        door.LocalEulerAngles = new(0, isOpen ? openAngle : closeAngle, 0);
        bloqueado = false;
    }

    private void Request(object[] datos, bool localOnly)
    {
        if (localOnly || !Game.IsMultiplayer)
        {
            InteractuarRpcWithData(Game.playerName, datos, 0);
            return;
        }
        LeaveUseLayer();
        Game.dataMultiplayerMine.PickUpWithData(idPool, idView, TypeTarget.AllThroughServer, datos);
    }

    private void Sound(SoundClip[] clips, float volume, float near, float far)
    {
        soundClone?.Destroy();
        Game.sm.PlayClipAtPointOut(out soundClone, door.Position, volume, near, far, clips, SoundManager.Local);
    }
}
