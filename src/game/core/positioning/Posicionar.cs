/*
 * Moves the local player by routines in one of three ways: Walk goes to the target and ends,
 * Follow keeps to a moving target, and SetPos1 corrects a pose that an animation moves too.
 * Parametros has to come first, since target is null until then and the routines read the shared
 * speeds and angle. Each way begins with Hold, whose locks this class does not lift again. The
 * caller watches listo and ends the open-ended routines by clearing mirar or seguir.
 */
namespace Quorvane.Game;

/// <summary>Walks the local player to a target for a scripted scene, visibly and with footsteps.</summary>
public sealed class Posicionar : GameComponent
{
    private const float Near = 0.2f;

    /// <summary>The view is being turned to the angle; clear it to let go.</summary>
    public bool mirar;

    /// <summary>The player is being kept on the target; clear it to let go.</summary>
    public bool seguir;

    private SceneObject target = null!;
    private float speedPos;
    private float speedAngle;
    private Vector2 angle;

    public bool listo { get; private set; }

    private static controlador control => LocalPlayer;

    public void Parametros(SceneObject Target, float SpeedPos, Vector2 Angle, float SpeedAngle) =>
        (target, speedPos, angle, speedAngle) = (Target, SpeedPos, Angle, SpeedAngle);

    /// <summary>Walks to the target while the view turns to the angle.</summary>
    public void AjustarPosicion(bool lockJoyStick)
    {
        Hold(lockJoyStick);
        listo = false;
        RestartRoutine(Walk());
        RestartRoutine(Look());
    }

    /// <summary>Follows a moving target for as long as <see cref="seguir"/> holds.</summary>
    public void AjustarSeguirCamino(bool lockJoystick)
    {
        // There is no arrival to wait for, so listo holds at once, and clearing mirar lets a
        // running Look end.
        Hold(lockJoystick);
        (listo, mirar) = (true, false);
        RestartRoutine(Follow());
    }

    /// <summary>Draws the player to the target while an animation moves it too.</summary>
    public void AjustarSeguir(
        bool lockJoystick,
        bool conRotacion,
        bool multiplayer,
        bool useVectorY,
        string parametros,
        float fuerzaAnimMultiplayer
    )
    {
        Hold(lockJoystick);
        mirar = false;
        // With useVectorY false this keeps a noGravedad that is already set.
        control.motor.noGravedad |= useVectorY;
        control.restaurarRotacion = true;
        RestartRoutine(SetPos1(conRotacion, useVectorY));
        if (multiplayer && parametros != "")
            Game.dataMultiplayerMine.AjustarSeguir(target.Position, angle, fuerzaAnimMultiplayer, parametros);
    }

    private static void Hold(bool lockJoystick)
    {
        control.anim.Set(Anim.ForceToStand, true);
        control.haciendo = true;
        if (lockJoystick)
            Game.joystick.Lock();
    }

    private Routine Walk()
    {
        float deadline = Time.Now + 3;
        float nextStep = 0;
        float t = 0;
        control.forzarCaminar = control.restaurarRotacion = true;
        // Ends within 0.02 of the target or after 3 seconds, so listo does not prove arrival.
        for (var way = WayLeft(); way.Length() >= 0.02f && Time.Now <= deadline; way = WayLeft())
        {
            if (way.Length() < Near)
                control.forzarCaminar = false;
            else
            {
                if (Time.Now >= nextStep)
                {
                    control.pasos.ForceStep(0.5f);
                    nextStep = Time.Now + 0.6f;
                }
                // In the body's own frame, so the animation gets its forward and sideways shares
                // however the body is turned.
                var heading = control.BodyRotation.Inverted * way.Normalized;
                control.anim.Damp(Anim.RotarCaminar, 1, 0.05f);
                control.anim.Set(Anim.Vertical, heading.Z);
                control.anim.Set(Anim.Horizontal, heading.X);
            }
            MoveOn(ref t);
            yield return After.Frame;
        }
        control.forzarCaminar = false;
        listo = true;
    }

    private Routine Look()
    {
        mirar = true;
        View.SpeedAngleReset(speedAngle);
        View.FixAngleSide();
        View.AcoplarAnguloXY(Vector3.One);
        while (mirar)
        {
            View.SendAngles(angle.X, angle.Y);
            yield return After.Frame;
        }
    }

    private Routine Follow()
    {
        seguir = true;
        for (float t = 0; seguir; )
        {
            MoveOn(ref t);
            var wanted = new Vector3(angle, 0);
            // Shifts the current angles to within 180 of the wanted ones, for the shorter turn:
            // from 350 to 10 it starts at -10 and turns 20, not 340.
            var angles = Metodos.FixAngles(control.BodyRotation.EulerAngles, wanted);
            control.TurnBody(Quaternion.Euler(Metodos.Rotar(angles, wanted, speedAngle, ref t)));
            yield return After.Frame;
        }
    }

    private Routine SetPos1(bool turns, bool useVectorY)
    {
        (listo, seguir) = (false, true);
        // The target's position is read once, here; unlike Follow, this does not go after a target
        // that moves later.
        var correction = new PoseCorrection(control, target.Position, angle, turns, useVectorY);
        while (seguir)
        {
            // Once true, listo stays true, even if the animation carries the player off again; the
            // correction goes on until seguir is cleared.
            listo |= correction.Step(speedPos, speedAngle);
            yield return After.Frame;
        }
    }

    private Vector3 WayLeft() => (target.Position - control.BodyPosition).Flat;

    /// <summary>
    /// Goes the fraction t of the way still left, measured anew at each call: with 0.2 left and t
    /// at 0.5 it moves 0.1. The first call, at t 0, moves nothing.
    /// </summary>
    private void MoveOn(ref float t) =>
        control.MoveBody(Metodos.MoveXZ(Vector3.Zero, WayLeft(), speedPos, ref t, useY: false));
}
