/*
 * Runs a climb on the climber's client and replays it on the others. Place slides the start point
 * level with the climber and turns the local player's gravity off; IAction brings them there and
 * plays the clip, while IActionClone shows it on the climber's avatar. OnReleased gives gravity
 * back, and the closing message or the user leaving frees the ledge.
 */
namespace Quorvane.Game;

/// <summary>A ledge, climbed with the use button wherever along it the player stands.</summary>
public sealed class Climb : ActionObject
{
    public const int ClimbAction = 50;

    /// <summary>Follows the climber's name, for whoever tries at the same time.</summary>
    public Phrase somePlayerIsClimb = Phrase.None;

    /// <summary>Where the climb begins. It slides along its parent's x, by up to <see cref="widthLimitPos"/> either way.</summary>
    public required SceneObject startPoint;
    public float widthLimitPos;
    public Eventos? startMale;
    public Eventos? startFemale;
    public Eventos? startClone;

    private Vector3 posStart;

    protected override float LagLimit => 0.7f;

    public override void Interactuar()
    {
        if (owner != "" && somePlayerIsClimb.Now != "")
            Game.ShowText(Nickname.InColour(owner) + somePlayerIsClimb.Now, 3);
        base.Interactuar();
    }

    /// <summary>
    /// Only x follows the climber, measured in the parent's space; y and z stay as they were at the
    /// start. With a limit of 2, a climber at x 3.1 gets 2 and one at -0.5 keeps -0.5. A name
    /// without an avatar puts the point back where it began.
    /// </summary>
    public SceneObject GetPos(string playerName)
    {
        startPoint.LocalPosition = Game.AvatarOf(playerName) is { } climber
            ? posStart with
            {
                X = Math.Clamp(startPoint.Parent!.ToLocal(climber.Object.Position).X, -widthLimitPos, widthLimitPos),
            }
            : posStart;
        return startPoint;
    }

    public void ResetClimb() => Free();

    protected override void OnStart() => posStart = startPoint.LocalPosition;

    protected override void Place(controlador? avatar, bool isClone)
    {
        posHelper.point = GetPos(owner);
        // The clip's upward motion is applied by Lift, and gravity would pull against it.
        if (!isClone && !Game.ph.muerto)
            LocalPlayer.motor.noGravedad = true;
        base.Place(avatar, isClone);
    }

    protected override Routine IAction(object[] datos)
    {
        yield return After.Running(IApproach(pitch: 37, offset: -0.15f));
        LocalPlayer.anim.RootMoved.Add(Lift);
        ActionLock.Play(ClimbAction);
        (LocalPlayer.genero == Genero.Female ? startFemale : startMale)?.Accion();
        yield return After.Seconds(0.7f);
        ActionLock.Play(0);
        yield return After.Seconds(0.6f);
        yield return After.Running(IStepBack(pitch: 12));
    }

    protected override Routine IActionClone(object[] datos)
    {
        yield return After.Running(IApproachClone());
        User?.Accion = ClimbAction;
        startClone?.Accion();
        yield return After.Seconds(1.5f);
        User?.Accion = 0;
    }

    protected override void LagAction(object[] datos) => User?.EndReplay();

    /// <summary>
    /// Undoes what Place and IAction changed on the local player; a Lift left behind would go on
    /// raising them with later clips.
    /// </summary>
    protected override void OnReleased()
    {
        LocalPlayer.anim.RootMoved.Remove(Lift);
        LocalPlayer.motor.noGravedad = false;
    }

    protected override void OnClosed(object[] datos, bool isClone) => ResetClimb();

    protected override void OnUserLeft() => ResetClimb();

    // The controller takes only the level part of a clip's motion.
    private static void Lift(Vector3 move, Quaternion turn) => LocalPlayer.MoveBody(Vector3.Up * move.Y);
}
