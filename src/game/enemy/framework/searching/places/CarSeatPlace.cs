/*
 * Fits the car's seats into the search that SearchedPlace runs, with shared timings and one
 * overridable choice of door. CarPlace keeps the default right-hand action, while
 * CarPassengerPlace asks its door which side it is on.
 */
namespace Quorvane.Game;

/// <summary>The enemy's side of a seat of the car.</summary>
public abstract class CarSeatPlace : SearchedPlace
{
    public const int CheckAction = 24;
    public const int FindRightAction = 17;
    public const int FindLeftAction = 18;
    public const string CheckState = "searchCar";

    /// <summary>
    /// These two go together and serve only the look into an empty seat; Finding takes its action
    /// from GetAnimID.
    /// </summary>
    public int idAnim = CheckAction;
    public string nameAnim = CheckState;

    protected override float LagLimit => 1.3f;
    protected override Gesture Checking => new(idAnim, actualPos.posCheck, nameAnim);

    /// <summary>
    /// Action and state name both follow from GetAnimID, so they cannot disagree: 18 goes with
    /// FoundAtLeftDoor, and any other value with FoundAtRightDoor.
    /// </summary>
    protected override Gesture Finding =>
        new(
            GetAnimID(),
            actualPos.posFind,
            GetAnimID() == FindLeftAction ? CarSeat.FoundAtLeftDoor : CarSeat.FoundAtRightDoor
        );

    public virtual int GetAnimID() => FindRightAction;

    protected override void OnArrival(SceneObject enemy) => Log.Trace($"interactuar driver car door");

    protected override Routine ILookInside()
    {
        yield return After.Seconds(3.1f);
    }
}

public sealed class CarPlace : CarSeatPlace
{
    public required DoorCar doorCar;

    protected override HideObject Hideout => doorCar;
}

public sealed class CarPassengerPlace : CarSeatPlace
{
    public required DoorCarPassenger doorCar;

    protected override HideObject Hideout => doorCar;

    public override int GetAnimID() => doorCar.isLeftDoor ? FindLeftAction : FindRightAction;
}
