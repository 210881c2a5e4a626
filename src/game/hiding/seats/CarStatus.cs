namespace Quorvane.Game;

/// <summary>Who sits in the car. Enemies search any seat of an empty car, and otherwise only those that are taken.</summary>
public sealed class CarStatus : GameComponent
{
    public Hideplace[] DoorCarPlace = [];
    public readonly List<string> PlayerInCar = [];

    public bool PlayerExist(string player) => PlayerInCar.Contains(player);

    public void EnterCar(string player)
    {
        if (!PlayerExist(player))
            PlayerInCar.Add(player);
        CheckStatusDoor();
    }

    public void ExitCar(string player)
    {
        PlayerInCar.Remove(player);
        CheckStatusDoor();
    }

    public void CheckStatusDoor()
    {
        foreach (var place in DoorCarPlace)
            place.CanSearch = PlayerInCar.Count == 0 || place.owner != "";
    }

    protected override void OnEnable()
    {
        Listen(Events.PlayerEnterCar, EnterCar);
        Listen(Events.PlayerExitCar, ExitCar);
    }
}
