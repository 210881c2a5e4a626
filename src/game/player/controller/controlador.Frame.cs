/*
 * Drives the local avatar once per frame; copies, and avatars for which Comenzar has not run, are
 * skipped. OnFrame reads inputMobile, the joystick and physics probes and turns them into
 * animation parameters, then looks for an object to use. The order matters: ShowPosture refreshes
 * isGrounded before LookForSomethingToUse reads it, and TurnOnTheSpot sees the caminar that
 * ShowGait left a frame earlier. Vaults, landings and turning steps outlast a frame, so they run
 * as routines and hold haciendo, haciendo1 or estaRotando meanwhile, which the per-frame steps
 * test before starting anything else.
 */
namespace Quorvane.Game;

// What the local avatar does every frame: controls in, animation parameters and uses out.
public sealed partial class controlador
{
    public const float Reach = 3.5f;
    public const int VaultAction = 1;

    private const float GaitDamping = 0.2f;
    private const float TwistBeforeStep = 8;

    /// <summary>
    /// Twist gathered from View.rotarCuerpo while standing still and mirrored in Anim.Rotar; Rotar
    /// zeroes it once the feet have followed.
    /// </summary>
    private float valorRotacion;
    private bool caminar;
    /// <summary>
    /// A vault has been asked for and waits until the obstacle is close enough.
    /// </summary>
    private bool preparado;
    private bool wasOnGround = true;

    /// <summary>The use button is showing.</summary>
    public bool interactuar { get; private set; }

    /// <summary>There is something to vault ahead.</summary>
    public bool obstaculo { get; private set; }

    /// <summary>The feet are following a turn on the spot.</summary>
    public bool estaRotando { get; private set; }

    public bool isGrounded { get; private set; }

    /// <summary>What the use button would use.</summary>
    public SceneObject? AimedAt { get; private set; }

    /// <summary>
    /// Damped towards 0 for still, 1 for walking and 2 for running, so thresholds such as 0.5 and
    /// 1.5 tell how far a change of gait has come.
    /// </summary>
    private float Gait => anim.Float(Anim.RotarCaminar);

    public void SaltarObstaculo(SceneObject obj)
    {
        // Set before the routine so that later steps of this same frame already see the player as
        // busy; ActionLock.Release clears it at the end of the vault.
        haciendo = true;
        StartRoutine(SaltarObstacle(obj.Get<obstaculo>()));
    }

    protected override void OnFrame()
    {
        if (!isInit || IsClone())
            return;
        ShowPosture();
        WatchForObstacles();
        TurnOnTheSpot();
        WatchForLanding();
        ShowGait();
        if (motor.empujar)
            ShowPush();
        LookForSomethingToUse();
    }

    private void ShowPosture()
    {
        // While running is asked for but Gait is still 1.5 or less, neither branch applies and
        // Anim.Correr keeps its value.
        if (haciendo || !inputMobile.run || cargando)
            anim.Damp(Anim.Correr, 0, GaitDamping);
        else if (Gait > 1.5f)
            anim.Damp(Anim.Correr, 1.2f, GaitDamping);

        if (!mascara)
            anim.Set(Anim.Agachado, inputMobile.crouch);

        // Any one of the three is enough, so this can be true while the mover alone reports no
        // ground. WatchForLanding uses the mover only.
        isGrounded =
            forceGrounded
            || motor.Mover.IsGrounded
            || World.Physics.AnyWithin(posFoot.Position, 0.2f, layerGround, triggers: false);
        anim.Set(Anim.OnGround, isGrounded);
        anim.Set(Anim.Saltar, inputMobile.jump);
    }

    private void WatchForObstacles()
    {
        bool run = inputMobile.run;
        var ahead = new Ray(posFoot.Position, posFoot.Forward);
        if (!World.Physics.CastRay(ahead, run ? 4.35f : 1.45f, layerObstaculo, out var hit))
        {
            obstaculo = preparado = false;
            return;
        }

        // The jump press lasts a moment, but preparado outlives it. Running, a press 3 m away arms
        // the vault, which starts on the frame the distance falls to 1.4 m. Losing the obstacle,
        // or easing off the stick when not running, disarms it.
        obstaculo = hit.Object.Tag == Tags.Obstacle;
        if (Game.joystick.position1.Y <= 0 && !run)
            preparado = false;
        else if (inputMobile.jumpObstacle && !inputMobile.crouch && !cargando)
            preparado = true;

        if (obstaculo && preparado && hit.Distance <= (run ? 1.4f : 1) && !haciendo && !haciendo1 && !cargando)
        {
            preparado = false;
            SaltarObstaculo(hit.Object);
        }
    }

    private void TurnOnTheSpot()
    {
        bool occupied = mascara || haciendo1 || inputMobile.jump;
        bool moving = caminar || inputMobile.run;
        // Unwinds the twist. valorRotacion copies the damped parameter, so gathering resumes from
        // the pose on show and does not jump.
        if (occupied || restaurarRotacion || (moving && Gait > 0.3f))
        {
            if (anim.Float(Anim.Rotar) == 0)
                restaurarRotacion = false;
            else
            {
                anim.Damp(Anim.Rotar, 0, 0.1f);
                valorRotacion = anim.Float(Anim.Rotar);
            }
        }
        if (occupied || moving || haciendo || estaRotando)
            return;

        // With a twist of 5, a further 4 gives 9, which passes 8 and starts a step to the right;
        // -9 starts one to the left.
        valorRotacion += View.rotarCuerpo;
        anim.Set(Anim.Rotar, valorRotacion);
        if (Gait < 0.01f && IsInIdleState && MathF.Abs(valorRotacion) > TwistBeforeStep)
            StartRoutine(Rotar(Derecha: valorRotacion > 0));
    }

    private void WatchForLanding()
    {
        if (Game.ph.muerto || motor.Mover.IsGrounded == wasOnGround)
            return;
        // The two values are known to differ here, so flipping is the same as storing the new
        // state. Only the change to grounded plays a landing.
        wasOnGround = !wasOnGround;
        if (wasOnGround)
            StartRoutine(AterrizarDespacio());
        Hands.SetOnGround(wasOnGround);
    }

    private void ShowGait()
    {
        var stick = Game.joystick.position;
        bool run = inputMobile.run;
        // Running where only walking is allowed walks straight ahead, even with the stick at rest.
        bool wading = motor.forceToWalk && run;
        if (wading || (stick != Vector2.Zero && !run && !haciendo))
        {
            anim.Damp(Anim.RotarCaminar, 1, GaitDamping);
            if (wading)
                anim.Damp(Anim.Vertical, 1, GaitDamping);
            else if (Gait is > 0.5f and < 1.5f)
                DampDirection(stick);
            caminar = true;
            return;
        }

        // Some cases match neither branch, such as running while carrying, or moving the stick in
        // an action with forzarCaminar; they leave the gait parameters as they are.
        bool still = (haciendo && !forzarCaminar) || (stick == Vector2.Zero && !run);
        if (!still && (!run || haciendo || cargando))
            return;
        anim.Damp(Anim.RotarCaminar, still ? 0 : 2, GaitDamping);
        DampDirection(Vector2.Zero);
        caminar = false;
    }

    private void DampDirection(Vector2 direction)
    {
        anim.Damp(Anim.Horizontal, direction.X, GaitDamping);
        anim.Damp(Anim.Vertical, direction.Y, GaitDamping);
    }

    private void ShowPush()
    {
        // Pulling back to -0.4 or beyond ends the push. Above that, 0.5 aims for 0.6, and a slight
        // backward pull counts as 0.
        float forward = Game.joystick.position1.Y;
        if (forward <= -0.4f)
            motor.empujar = false;
        else
            anim.Damp(Anim.Vertical, 1.2f * MathF.Max(forward, 0), GaitDamping);
    }

    private void LookForSomethingToUse()
    {
        bool steady = motor.Mover.IsGrounded && isGrounded && !inputMobile.jump && !inputMobile.jumpObstacle;
        bool free = steady && !haciendo && !haciendo1 && !mascara && !cargando;
        // forcePickup overrides the player's own state, but not a pause, looking back or a vent.
        bool able = (forcePickup || free) && !Game.ps.GamePaused && !Game.lb.isExecute && !ventilacion;

        AimedAt = null;
        if (
            able && World.Physics.CastRay(new Ray(View.Eye.Position, View.Eye.Forward), Reach, layerPickUp, out var hit)
        )
            if (hit.Object.Tag == Tags.ForcePickup || (hit.Object.Tag == Tags.Pickup && !forcePickup))
                AimedAt = hit.Object;

        interactuar = AimedAt is not null;
        inputMobile.ShowUseButton(interactuar);
        // The press is consumed every frame, target or not, so it cannot linger and use something
        // aimed at later.
        bool pressed = inputMobile.accion;
        inputMobile.accion = false;
        if (pressed && AimedAt is not null)
            Interactuar(AimedAt);
    }

    private void Interactuar(SceneObject target)
    {
        if (!Game.ph.muerto && (target.Tag == Tags.ForcePickup ? forcePickup : !haciendo && !mascara))
            target.Send("Interactuar");
    }

    private Routine Rotar(bool Derecha)
    {
        estaRotando = true;
        anim.Set(Anim.RotarLR, Derecha ? 2 : 1);
        yield return After.Seconds(0.13f);
        anim.Set(Anim.RotarLR, 0);
        yield return After.Seconds(0.3f);
        valorRotacion = 0;
        estaRotando = false;
    }

    private Routine AterrizarDespacio()
    {
        // Holds off vaults, turning steps and ordinary use for the 0.2 s of the landing.
        haciendo1 = true;
        inputMobile.CancelLookBack();
        anim.Set(Anim.Aterrizar, Anim.SoftLanding);
        if (!mascara)
        {
            // Only extreme pitches are corrected: 72 goes to 59 and 2 goes to 10, while 30 is left
            // alone.
            bool steep = View.angle.X is > 60 or < 5;
            if (steep)
            {
                View.SendAngle(View.angle.X > 60 ? 59 : 10);
                View.SpeedAngleReset(1);
            }
            View.AcoplarAnguloXY(steep ? Vector3.UnitX : Vector3.Zero);
        }
        yield return After.Seconds(0.2f);
        anim.Set(Anim.Aterrizar, 0);
        // A landing in the middle of an action or a death must not take the view away from it.
        if (!View.bloqueado)
            View.Reset();
        haciendo1 = false;
    }

    private Routine SaltarObstacle(obstaculo obstacle)
    {
        Game.iv.BlockByMision(true);
        fuerzaRootPosition = obstacle.fuerza;
        float yaw = obstacle.GetPos(Object).EulerAngles.Y;
        obstacle.Posicionar();
        View.SpeedAngleReset(0.4f);
        View.SendAngles(45, yaw);
        View.AcoplarAnguloXY(new Vector3(mascara ? 0 : 1, 1, 1));
        obstacle.OffColider();
        // Root motion may move the body but not turn it during the vault. Release restores this
        // and fuerzaRootPosition through Reset.
        conRotacion = false;
        ActionLock.Play(VaultAction);
        obstacle.jumpEvt?.Accion();
        yield return After.Seconds(0.8f);

        ActionLock.Play(0);
        if (!mascara && !Game.ph.muerto)
        {
            View.SpeedAngleReset(0.9f);
            View.SendAngle(5);
            View.AcoplarAnguloXY(new Vector3(1, 0, 1));
        }
        yield return After.Seconds(0.2f);

        Object.Find<ShakeSetting>()?.SendEvent("obstaculo");
        // Runs even if the player died in mid-vault, when Play and Release do nothing, so what
        // OffColider did to the obstacle is still undone.
        obstacle.OnColider();
        obstacle.StopPos(Game.playerName);
        ActionLock.Release();
        Hands.StopAjustarSeguir();
    }
}
