namespace Quorvane.Game;

/// <summary>A passenger's seat.</summary>
public sealed class DoorCarPassenger : CarSeat
{
    // The actions at a left door; those at a right one are one more.
    public const int GettingIn = 48;
    public const int Sitting = 62;

    /// <summary>As seen from in front of the car: the side away from the driver's.</summary>
    public bool isLeftDoor;

    private static readonly HideStyle style = Seated(lowestLook: 20);

    protected override HideStyle Style => style;
    protected override int EntryAction => GetAnimID(isLag: false);
    protected override int LagEntryAction => GetAnimID(isLag: true);
    protected override string FindTrigger => GetAnimOutCar();

    public int GetAnimID(bool isLag) => (isLag ? Sitting : GettingIn) + (isLeftDoor ? 0 : 1);

    public string GetAnimOutCar() => isLeftDoor ? FoundAtLeftDoor : FoundAtRightDoor;

    protected override object[]? ExitRequest() => PushingOut(toTheRight: isLeftDoor, Game.joystick.position1.Y);
}
