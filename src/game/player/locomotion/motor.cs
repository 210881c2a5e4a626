namespace Quorvane.Game;

/// <summary>Moves the local player's body on every physics step. A copy loses its body and follows the stream.</summary>
public sealed class motor : GameComponent
{
    private const float CrouchShare = 0.25f;
    private const float AirControl = 0.15f;

    // Metres per second. The walking speeds drop while crouched.
    public float velocidadAdelante;
    public float velocidadAtras;
    public float velocidadLados;
    public float velocidadCorrer;

    /// <summary>Multiplies the running speed.</summary>
    public float SpeedModifier = 1;

    /// <summary>Multiplies the damage taken.</summary>
    public float dureza = 1;
    public Vector3 extraMove;

    // The default knock-back.
    public Curve throwCurve = Curve.Eased((0, 1), (1, 0));
    public float timeEvaluateCurve = 0.5f;
    public float modifierCurve = 1;

    /// <summary>Pushing something heavy.</summary>
    public bool empujar;
    public bool noGravedad;

    /// <summary>Running is no faster than walking.</summary>
    public bool forceToWalk;
    public bool isThrowingAway;

    /// <summary>The body is held still, but for root motion and positioning.</summary>
    public bool detenerRigibody;

    private controlador control = null!;
    private float velForward;
    private float velBack;
    private float velSide;
    private float velRun;
    private float suavizar;
    private float velocity1;
    private Vector3 movimiento;

    public bool isGrounded { get; private set; } = true;
    public CharacterMover Mover { get; private set; } = null!;

    public void MoveCharacter(Vector3 move)
    {
        if (detenerRigibody)
        {
            // The dead still fall: a body killed in the air, or whose floor moves off as the cage's does, would hang.
            var fall = Game.ph is { muerto: true } && !noGravedad ? Vector3.Up * Mover.Body.Velocity.Y : Vector3.Zero;
            (Mover.Body.Velocity, Mover.Body.Spin, move) = (fall, Vector3.Zero, Vector3.Zero);
        }
        Mover.MoveDirection = move + extraMove;
    }

    /// <summary>Knocks the player back, by the default curve, time and strength unless others are given.</summary>
    public void ThrowAway(Vector3 direction, Curve? curve = null, float? time = null, float? modifier = null)
    {
        isThrowingAway = false;
        if (control.haciendo || control.cargando || direction.LengthSquared() < 1e-10f || Game.ph.muerto)
            return;
        RestartRoutine(
            IThrowAway(direction * (modifier ?? modifierCurve), curve ?? throwCurve, time ?? timeEvaluateCurve)
        );
    }

    protected override void OnCreate()
    {
        (velForward, velBack, velSide, velRun) = (velocidadAdelante, velocidadAtras, velocidadLados, velocidadCorrer);
        control = Object.Get<controlador>();
        Mover = Object.Get<CharacterMover>();
    }

    protected override void OnStart()
    {
        if (!control.IsClone())
            return;
        Enabled = Mover.Enabled = control.rb.Enabled = false;
        Mover.DestroyComponent();
        control.rb.DestroyComponent();
        Object.Get<CapsuleCollider>().IsTrigger = true;
    }

    protected override void OnPhysicsStep()
    {
        var input = Game.inputMobile;
        var facing = Quaternion.Euler(0, Mover.Body.Rotation.EulerAngles.Y, 0);
        if (facing.AngleTo(Mover.Body.Rotation) > 0.01f)
            Mover.Body.Rotation = facing;

        float gait = control.anim.Float(Anim.RotarCaminar);
        float push = Game.joystick.position1.Y;
        if (!control.haciendo && gait is > 0.5f and < 1.5f)
            movimiento = facing * Walk(Game.joystick.position);
        else if (!empujar)
            movimiento = Vector3.Zero;
        else if (push > 0)
            movimiento = facing * new Vector3(0, 0, push / 5);

        if (input.run && !input.crouch && !control.haciendo && !control.cargando)
            movimiento = facing * Vector3.Forward * Run(gait);
        else
            suavizar = velocidadCorrer = 0;

        Mover.Crouch = input.crouch && !input.run;
        float share = Mover.Crouch ? CrouchShare : 1;
        (velocidadAdelante, velocidadAtras, velocidadLados) = (velForward * share, velBack * share, velSide * share);

        if (!noGravedad && Mover.IsGrounded)
            Mover.Jump = input.jump;
        else if (!noGravedad)
            movimiento *= input.run ? AirControl / 3.5f : AirControl;
        Mover.Body.HasGravity = !noGravedad;

        movimiento *= Time.Delta;
        if (isThrowingAway)
            return;
        MoveCharacter(movimiento);
        isGrounded = Mover.IsGrounded;
    }

    /// <summary>The stick's stronger axis sets the pace.</summary>
    private Vector3 Walk(Vector2 stick)
    {
        var joyPos = Vector2.Abs(stick);
        float speed =
            joyPos.X < joyPos.Y
                ? joyPos.Y * (stick.Y > 0 ? velocidadAdelante : velocidadAtras)
                : joyPos.X * velocidadLados;
        return new Vector3(stick.X, 0, stick.Y).Normalized * speed;
    }

    /// <summary>A run always goes straight ahead; the player steers with the view.</summary>
    private float Run(float gait)
    {
        float top = (forceToWalk ? velForward : velRun) + (gait > 1.2f ? 10 * Time.Delta : 0);
        velocidadCorrer = Maths.Clamp(top, velocidadAdelante, velRun);
        suavizar = Maths.SmoothDamp(suavizar, 1, ref velocity1, 0.4f, Time.Delta);
        return suavizar * velocidadCorrer * SpeedModifier;
    }

    // The mover takes a displacement per physics step, so the push is scaled by the step and not by the frame.
    private Routine IThrowAway(Vector3 push, Curve curve, float time)
    {
        isThrowingAway = true;
        yield return Ease.Between(
            curve.Keys[0].Time,
            curve.EndTime,
            time,
            at => MoveCharacter(push * curve.Evaluate(at) * Clock.PhysicsStep)
        );
        isThrowingAway = false;
    }
}
