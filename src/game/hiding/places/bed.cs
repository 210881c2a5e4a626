namespace Quorvane.Game;

/// <summary>
/// A bed to lie under. Its front and back are the long sides, and the hider lies along it, facing the half that
/// was chosen on the way in. The hider leaves by the side they look to.
/// </summary>
public sealed class bed : HideObject
{
    public const int InTurningRight = 3;
    public const int InTurningLeft = 4;
    public const int OutToTheRight = 5;
    public const int OutToTheLeft = 6;
    public const string FoundFromLeft = "findbedL";
    public const string FoundFromRight = "findbedR";

    /// <summary>The entry point at the back.</summary>
    public required SceneObject enterPointL;

    /// <summary>The entry point at the front.</summary>
    public required SceneObject enterPointR;

    /// <summary>The hider lies in the bed's left half. A find from the front flips it, to name the half as the enemy sees it.</summary>
    public bool isLeft;

    // The halves that may be entered, as a player facing the bed from its front or its back sees them.
    public bool useFLeft = true;
    public bool useFRight = true;
    public bool useBLeft = true;
    public bool useBRight = true;

    // The sides that may be left by: F from the left half, B from the right.
    public bool exitFRight = true;
    public bool exitFLeft = true;
    public bool exitBRight = true;
    public bool exitBLeft = true;

    private static readonly HideStyle style = new(
        Entry: new(Pitch: 10, Seconds: 1.3f, CloneSeconds: 1.6f, PitchAfter: 35),
        Exit: new(Pitch: 15, Seconds: 1, CloneSeconds: 1, PitchAfter: 20),
        Find: new(Pitch: 7, Seconds: 4.5f, CloneSeconds: 3.7f, PitchAfter: 10)
    )
    {
        Look = (new(-20, 50), new(-50, 50)),
        Settling = 0.3f,
        EntryMount = new(0, 0.1f, -0.15f),
        HiddenMount = new(0, 0.1f, -0.2f),
        MountReturn = 0.5f,
        ExitLag = 0.7f,
        Stands = false,
    };

    private bool isForward;
    private PosCheckPlace? posInfo;

    protected override HideStyle Style => style;
    protected override int EntryAction => isLeft ^ isForward ? InTurningLeft : InTurningRight;
    protected override string FindTrigger => isLeft ? FoundFromLeft : FoundFromRight;
    protected override SceneObject FindPoint =>
        (isLeft ? posInfo?.posPlayerFind : posInfo?.posPlayerFindR) ?? exitPoint;

    protected override bool IsReadyToEnter =>
        LocalPlayer.IsInIdleState
        || (!LocalPlayer.isWeapon && !LocalPlayer.estaRotando && !LocalPlayer.anim.InTransition());

    public override bool Accepts(object[] datos) =>
        datos is [true, bool, bool] or [false] or [false, OutToTheRight or OutToTheLeft];

    /// <param name="npcForward">The enemy stands at the bed's front.</param>
    /// <param name="posInfo">The points of the side it stands at.</param>
    public void FindPlayer(bool Toolag, bool npcForward, PosCheckPlace? posInfo)
    {
        (this.posInfo, endExitPoint) = (posInfo, posInfo?.posEndPlayerFind);
        isLeft ^= npcForward;
        posHelper.useRotation = true;
        FindPlayer(Toolag);
    }

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag)
    {
        if (datos[0] is true)
            Log.Info("interactuando");
        base.InteractuarRpcWithData(owner, datos, lag);
    }

    public void SetAvailable(bool available) => Object.Tag = available ? Tags.Pickup : SceneObject.Untagged;

    protected override object[] EntryRequest()
    {
        bool front = Metodos.GetAngleForwardBackward(Game.jugador.Position, Object, out _) == 1;
        bool left = Metodos.GetAngleLeftRight(Game.jugador.Position, Object, out _) == 1;
        return [true, front, front ? (left ? useFRight : !useFLeft) : (left ? useBLeft : !useBRight)];
    }

    protected override void OnClaimed(object[] datos)
    {
        (isForward, isLeft) = ((bool)datos[1], (bool)datos[2]);
        exitPoint.Rotation = Quaternion.LookAlong(isLeft ? -Object.Right : Object.Right);
        posHelper.useRotation = true;
    }

    protected override SceneObject EntryPoint(controlador avatar) => isForward ? enterPointR : enterPointL;

    protected override object[]? ExitRequest()
    {
        var stick = Game.joystick.position1;
        if (Gaze > 0 && (isLeft ? exitFRight : exitBRight) && ((stick.Y > Push && stick.X >= 0) || stick.X > Push))
            return [false, OutToTheRight];
        if (
            Gaze < 0
            && (isLeft ? exitFLeft : exitBLeft)
            && ((Game.joystick.position.Y > Push && stick.X <= 0) || stick.X < -Push)
        )
            return [false, OutToTheLeft];
        return null;
    }

    protected override Routine IClimbOut(controlador avatar, object[] datos)
    {
        // A hider who has died names no side.
        avatar.Accion = datos is [_, int side] ? side : 0;
        posHelper.useRotation = false;
        Place(avatar, exitPoint);
        yield return After.Seconds(0.5f);
        avatar.Accion = 0;
    }
}
