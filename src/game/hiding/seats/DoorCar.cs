namespace Quorvane.Game;

/// <summary>The driver's seat, from which the ignition can be used.</summary>
public sealed class DoorCar : CarSeat
{
    public const int GettingIn = 47;
    public const int Sitting = 61;

    /// <summary>Runs when the driver leaves the room.</summary>
    public Eventos? PlayerLeftGame;

    private static readonly HideStyle style = Seated(lowestLook: 30);

    protected override HideStyle Style => style;
    protected override int EntryAction => GettingIn;
    protected override int LagEntryAction => Sitting;
    protected override string FindTrigger => FoundAtRightDoor;

    public override void PlayerLeft(string playerName)
    {
        if (playerName == owner)
            PlayerLeftGame?.Accion();
        base.PlayerLeft(playerName);
    }

    protected override object[]? ExitRequest() => PushingOut(toTheRight: false, Game.joystick.position.Y);

    protected override void OnHidden() => LocalPlayer.forcePickup = true;

    protected override void OnAskingToLeave() => LocalPlayer.forcePickup = false;

    protected override void OnVacating()
    {
        // A driver being dragged out must not turn the key on the way.
        if (owner == Game.playerName)
            LocalPlayer.forcePickup = false;
        base.OnVacating();
    }
}
