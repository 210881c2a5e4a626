namespace Quorvane.Game;

/// <summary>A seat of the car, reached through its own door. It tells the car who gets in and out.</summary>
public abstract class CarSeat : HideObject
{
    // Left and right are as seen from in front of the car, so the driver sits on its right.
    public const string FoundAtLeftDoor = "findcarL";
    public const string FoundAtRightDoor = "findcarR";

    private const float SidewaysGaze = 0.1f;

    public required SceneObject enterPoint;
    public required SceneObject findPlayer;

    protected override SceneObject FindPoint => findPlayer;

    public override void PlayerLeft(string playerName)
    {
        base.PlayerLeft(playerName);
        Events.PlayerExitCar.Invoke(playerName);
    }

    protected static HideStyle Seated(float lowestLook) =>
        new(
            Entry: new(Pitch: 50, Seconds: 1.6f, CloneSeconds: 1.8f, PitchAfter: 5),
            Exit: new(Pitch: 25, Seconds: 1.6f, CloneSeconds: 1.6f, PitchAfter: 15),
            Find: new(Pitch: 7, Seconds: 3.5f, CloneSeconds: 3.5f, PitchAfter: 10)
        )
        {
            Look = (new(-10, lowestLook), new(-50, 50)),
            EntryMount = new(0, 0, -0.15f),
            FindMount = new(0, 0, -0.15f),
            MountReturn = 0.3f,
            FindNote = "sacar al jugador del auto",
            CloneExitNote = "exit clone driver car sucess",
        };

    /// <summary>The request to leave, while the sitter pushes towards a door on their own right or left, or forward.</summary>
    protected static object[]? PushingOut(bool toTheRight, float forward)
    {
        float outwards = Game.joystick.position1.X * (toTheRight ? 1 : -1);
        bool facesDoor = toTheRight ? Gaze > SidewaysGaze : Gaze < SidewaysGaze;
        return facesDoor && (outwards > Push || (outwards >= 0 && forward > Push)) ? [false] : null;
    }

    protected override SceneObject EntryPoint(controlador avatar) => enterPoint;

    protected override void OnClaimed(object[] datos) => Events.PlayerEnterCar.Invoke(owner);

    protected override void OnVacating() => Events.PlayerExitCar.Invoke(owner);
}
