namespace Quorvane.Game;

public enum Genero
{
    Male,
    Female,
}

/// <summary>One way an avatar's body can look.</summary>
public sealed record MeshBody(int id, Mesh malla, string name = "")
{
    /// <summary>What the local player wears: nothing around the camera.</summary>
    public const int Own = 1;

    /// <summary>What everybody else sees.</summary>
    public const int Whole = 2;

    public readonly Signal evento = new();
}

/// <summary>
/// The controller of an avatar, the local one or a copy. It holds the flags by which the rest of the game takes the
/// player out of free control (see <see cref="ActionLock"/>), and applies root motion.
/// </summary>
public sealed partial class controlador : GameComponent
{
    public RigidBody rb = null!;

    /// <summary>A loose copy of the head, for the kill that takes it off.</summary>
    public Template? headObj;
    public Customize? customize;
    public ManageLayerAnim layerAnim = null!;
    public Genero genero;
    public SkinnedRenderer? cuerpo;
    public MeshBody[] mallas = [];

    /// <summary>Where the ground test and the vault rays start.</summary>
    public SceneObject posFoot = null!;
    public LayerMask layerGround = Layers.Ground;
    public LayerMask layerObstaculo = LayerMask.Of(Layers.Obstacle);
    public LayerMask layerPickUp = LayerMask.Of(Layers.Usable);

    /// <summary>A fall from higher than this is a hard landing.</summary>
    public float distanciaAterrizar = 1.5f;

    /// <summary>The camera's mounts: the one it is steadied on, the one that gives that its aim, and its usual one.</summary>
    public SceneObject[] posCamara = [];

    /// <summary>The name over the head; a label lies below it.</summary>
    public SceneObject? canvasName;

    public bool ThisPlayerHasFinish;

    /// <summary>Inside an action: no walking, looking, using or, unless forced, damage.</summary>
    public bool haciendo;

    /// <summary>Inside a short motion of the player's own: landing, crouching, standing up.</summary>
    public bool haciendo1;

    /// <summary>A hand item is being taken out or put away.</summary>
    public bool mascara;

    /// <summary>A hand item is out.</summary>
    public bool isWeapon;

    /// <summary>Carrying something: no running, jumping, crouching or using.</summary>
    public bool cargando;

    /// <summary>Only objects tagged for it can be used, whatever else holds the player.</summary>
    public bool forcePickup;

    /// <summary>Inside a vent, where nothing can be used.</summary>
    public bool ventilacion;
    public bool forceGrounded;

    /// <summary>The walk animation plays although the player is inside an action.</summary>
    public bool forzarCaminar;

    /// <summary>The twist of a turn on the spot is being unwound.</summary>
    public bool restaurarRotacion;

    /// <summary>Root motion turns the body too.</summary>
    public bool conRotacion;

    /// <summary>Scales root motion.</summary>
    public float fuerzaRootPosition = 1;

    // A copy takes its position and yaw from the motion stream only while these allow it.
    public bool transmitirPos = true;
    public bool transmitirRot = true;
    public bool transmitirLocalPos = true;

    /// <summary>False while root motion moves the avatar.</summary>
    public bool transmitir { get; private set; }

    /// <summary>Play has begun for this avatar.</summary>
    public bool isInit { get; private set; }

    public AnimationMachine anim { get; private set; } = null!;
    public motor motor { get; private set; } = null!;
    public NetView pv { get; private set; } = null!;
    public step pasos { get; private set; } = null!;
    public DataMultiplayer Hands { get; private set; } = null!;

    /// <summary>The flame and light of the candle in this avatar's hand.</summary>
    public ManageCandle? manageCandle { get; set; }

    /// <summary>A copy whose player died of wounds. The replay of an action it died in cannot pose it any more.</summary>
    public bool IsCorpse { get; set; }

    /// <summary>The action animation; 0 is none.</summary>
    public int Accion
    {
        get => anim.Int(Anim.Accion);
        set => anim.Set(Anim.Accion, IsCorpse ? playerHealth.DeathByWounds : value);
    }

    public bool IsInIdleState => anim.IsIn(Anim.Reposo) || anim.IsIn(Anim.ReposoAgachado);

    /// <summary>Standing idle with empty hands, when an action's animation may begin.</summary>
    public bool IsReadyToAct => !isWeapon && !estaRotando && !anim.InTransition() && anim.IsIn(Anim.Reposo);

    /// <summary>The same for a copy, of which only the animation is known.</summary>
    public bool IsReadyToReplay => !anim.InTransition() && anim.IsIn(Anim.NoWeapon, Anim.ArmsLayer);

    /// <summary>Where the avatar is, every move so far included. Setting it teleports.</summary>
    public Vector3 BodyPosition
    {
        get => IsClone() ? Object.Position : rb.Position;
        set => Teleport(value, BodyRotation);
    }

    public Quaternion BodyRotation => IsClone() ? Object.Rotation : rb.Rotation;

    private static inputMobile inputMobile => Game.inputMobile;

    /// <summary>Whether this is the copy of another player's avatar.</summary>
    public bool IsClone() => Game.IsMultiplayer && !pv.IsMine;

    /// <summary>Begins play for this avatar.</summary>
    public void Comenzar()
    {
        fuerzaRootPosition = 1;
        SetMesh(IsClone() ? MeshBody.Whole : MeshBody.Own);
        canvasName.SetActive(false);
        customize?.ApplyCustomize(false);
        isInit = true;
    }

    /// <summary>Ends any action. The caller releases the camera.</summary>
    public void Reset()
    {
        anim.Set(Anim.ForceToStand, false);
        forcePickup = false;
        fuerzaRootPosition = 1;
        restaurarRotacion = conRotacion = false;
        inputMobile.block = inputMobile.blockCrouch = false;
        pasos.forzarPasos = false;
        View.FixAngleSide();
        motor.isThrowingAway = false;
        Game.joystick.Unlock();
        ventilacion = false;
        motor.noGravedad = false;
        haciendo1 = haciendo = false;
        motor.detenerRigibody = false;
    }

    /// <summary>Returns a copy from whatever action it plays to locomotion.</summary>
    public void EndReplay()
    {
        if (IsCorpse)
            return;
        Accion = 0;
        anim.Trigger(Anim.ForceLocomotion);
    }

    public void FollowStream(bool follow) => transmitirPos = transmitirRot = follow;

    public void MoveBody(Vector3 change)
    {
        if (IsClone())
            Object.Position += change;
        else
            rb.MoveTo(rb.Position + change);
    }

    public void TurnBody(Quaternion rotation)
    {
        if (IsClone())
            Object.Rotation = rotation;
        else
            rb.TurnTo(Quaternion.Normalize(rotation));
    }

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        if (IsClone())
            Object.SetPose(position, rotation);
        else
            (rb.Position, rb.Rotation) = (position, rotation);
    }

    public MeshBody? SetMesh(int idMesh)
    {
        var body = Array.Find(mallas, variant => variant.id == idMesh);
        body?.evento.Invoke();
        if (body is not null)
            cuerpo?.Mesh = body.malla;
        return body;
    }

    /// <summary>Hides the body while a hand item brings arms of its own.</summary>
    public void SetBodyWeapon(bool setBodyWeapon) => cuerpo?.Enabled = !setBodyWeapon;

    /// <summary>Plays an action animation and lets it end after some time.</summary>
    public void SetAccionAnim(int idAnim, float time) => RestartRoutine(IAnimAccion(idAnim, time));

    public void SetPosCloneMultiplayer(Vector3 pos)
    {
        if (Game.IsMultiplayer)
            pv.Call(nameof(SetPosObstacle), TypeTarget.Others, pos);
    }

    /// <param name="pos">The target's x and z, and the strength of root motion.</param>
    [Remote]
    public void SetPosObstacle(Vector3 pos) =>
        Hands.AjustarSeguir(new Vector3(pos.X, Object.Position.Y, pos.Y), Vector2.Zero, pos.Z, "0002,accion");

    protected override void OnCreate()
    {
        pv = Object.Get<NetView>();
        motor = Object.Get<motor>();
        pasos = Object.Get<step>();
        Hands = Object.Get<DataMultiplayer>();
        anim = Object.Get<AnimationMachine>();
        anim.RootMoved.Add(ApplyRootMotion);

        if (IsClone())
        {
            Object.Tag = Tags.PlayerClone;
            anim.Set(Anim.Clone, true);
        }
        if (Game.IsMultiplayer)
            Game.AddPlayer(pv);
        FollowStream(false);
    }

    protected override void OnStart()
    {
        if (IsClone() && canvasName is not null)
            Game.pointerM.CreatePointerName(pv.Owner.Nickname, canvasName, true);
        if (Game.IsMultiplayer)
            canvasName?.FindInChildren<Label>()?.Text = Markup.Literal(Nickname.WithoutSuffix(pv.Owner.Nickname));

        // A scene may begin play before the avatar's first frame; the head must not grow back around the camera.
        if (isInit)
            return;
        SetMesh(MeshBody.Whole);
        canvasName.SetActive(true);
        customize?.ApplyCustomize(true);
    }

    private void ApplyRootMotion(Vector3 displacement, Quaternion turn)
    {
        transmitir = !anim.HasTag(Anim.RootTag);
        if (transmitir)
            return;
        MoveBody((IsClone() ? displacement : displacement.Flat) * fuerzaRootPosition);
        if (conRotacion)
            TurnBody(BodyRotation * turn);
    }

    private Routine IAnimAccion(int idAnim, float time)
    {
        Accion = idAnim;
        yield return After.Seconds(time);
        Accion = 0;
    }
}
