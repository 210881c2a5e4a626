/*
 * Carries out one ParametrosPos at a time in a routine that needs the component enabled.
 * SetParameterAndStart stores the run and reaches StartExecute directly or through OnEnable;
 * EndExecute disables the component, and OnDisable then stops the routine. The stored run is kept,
 * so enabling the component again repeats it. isInit and listo show how far the run has come.
 */
namespace Quorvane.Game;

/// <summary>
/// Walks and turns its avatar to a spot: the local one on physics steps, a copy every frame. It adds its change to
/// the pose, so root motion applies alongside. It is disabled while idle, and never releases the action lock.
/// </summary>
public sealed class SetPos : GameComponent
{
    private const float Patience = 6;

    private ParametrosPos? parametros;

    public SetPos() => Enabled = false;

    /// <summary>The run has arrived.</summary>
    public bool listo { get; private set; }

    /// <summary>The run has taken its starting pose.</summary>
    public bool isInit { get; private set; }

    private controlador control => field ??= Object.Get<controlador>();

    public void SetParameterAndStart(ParametrosPos parametros)
    {
        this.parametros = parametros;
        // A live component gets no new OnEnable, so the run is started directly; otherwise
        // enabling starts it.
        if (IsLive)
            StartExecute();
        else
            Enabled = true;
    }

    public void ForceStop() => EndExecute();

    /// <summary>Ends a copy's run and gives it back to the motion stream.</summary>
    public void ForceStopClone()
    {
        control.FollowStream(true);
        control.anim.Set(Anim.ForceToStand, false);
        EndExecute();
    }

    /// <summary>
    /// Leaves listo as it is, so a run stopped early can still be told from one that finished.
    /// </summary>
    public void EndExecute()
    {
        isInit = false;
        Enabled = false;
        Log.Info("detenemos posicionar");
    }

    protected override void OnEnable() => StartExecute();

    protected override void OnDisable() => StopAllRoutines();

    private void StartExecute()
    {
        isInit = false;
        if (parametros is not { } run)
        {
            EndExecute();
            return;
        }
        if (!run.callByClone)
        {
            if (run.lockJoystick)
                Game.joystick.Lock();
            control.haciendo = control.restaurarRotacion = true;
            control.motor.noGravedad |= run.useAxisY;
        }
        control.anim.Set(Anim.ForceToStand, run.forceToStand);
        RestartRoutine(SetPosition(run));
    }

    private Routine SetPosition(ParametrosPos run)
    {
        bool isCopy = control.IsClone();
        var step = isCopy ? After.Frame : After.PhysicsStep;
        listo = false;
        // The stream must not move the copy during the run; it may go on turning it only if the
        // run does not.
        if (isCopy)
            (control.transmitirPos, control.transmitirRot) = (false, !run.useRot);
        yield return step;

        // The pitch starts from 0, so 350 is taken as -10 to turn the short way.
        var wanted = new Vector3(Metodos.FixAngleToRotate(run.angle.X), run.angle.Y, 0);
        var beginPosition = control.BodyPosition;
        var beginAngles = new Vector3(0, Metodos.FixAngle(control.BodyRotation.EulerAngles.Y, wanted.Y), 0);
        var (lastPosition, lastAngles) = (beginPosition, beginAngles);
        float deadline = Time.Now + Patience;
        float moved = 0;
        float turned = 0;
        Log.Info($"{beginAngles.Y} angle {wanted.Y} test de angulos");
        isInit = true;

        while (true)
        {
            // Tested before this step's share is added. With speedPos 3 and a Delta of 0.02 each
            // step adds 0.06, so moved is 1.02 after 17 steps and the 18th arrives.
            bool arrived = moved >= 1;
            var position = Metodos.MoveXZ(beginPosition, run.target, run.speedPos, ref moved, run.useAxisY);
            control.MoveBody(position - lastPosition);
            lastPosition = position;

            bool facing = false;
            if (run.useRot)
            {
                var angles = Metodos.Rotar(beginAngles, wanted, run.speedAngle, ref turned);
                // An unchanged yaw alone does not mean facing: the first step, at progress 0,
                // gives the starting yaw again, so turned must be full as well.
                if (angles.Y != lastAngles.Y)
                    control.TurnBody(Quaternion.Euler(control.BodyRotation.EulerAngles + angles - lastAngles));
                else
                    facing = turned >= 1;
                lastAngles = angles;
            }

            listo = (arrived && facing) || Time.Now > deadline;
            // One more step passes before the run ends, so listo can be seen while isInit still
            // holds.
            yield return step;
            if (listo)
                break;
        }

        // Without forceToStop the component stays enabled and a copy stays off the stream until
        // someone ends the run.
        if (!run.forceToStop)
            yield break;
        if (isCopy)
            ForceStopClone();
        else
            ForceStop();
    }
}
