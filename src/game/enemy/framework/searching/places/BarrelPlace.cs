namespace Quorvane.Game;

/// <summary>The enemy's side of a barrel.</summary>
public sealed class BarrelPlace : SearchedPlace
{
    public const int CheckAction = 19;
    public const string CheckState = "searchBarrel";

    public required BarrelHide barrel;
    public string nameAnim = CheckState;

    /// <summary>Turns towards the enemy, and carries the stand points round.</summary>
    public required SceneObject root;
    public List<Vector2> AnglesLimit = [];

    protected override HideObject Hideout => barrel;
    protected override float LagLimit => 1.8f;
    protected override Gesture Checking => new(CheckAction, actualPos.posFinR, nameAnim);
    protected override Gesture Finding =>
        new(CarSeatPlace.FindRightAction, actualPos.posFind, CarSeat.FoundAtRightDoor);
    protected override bool AnnouncesFind => true;

    public void FixRot(SceneObject target)
    {
        YawRanges.Turn(root, (target.Position - root.Position).Yaw, AnglesLimit);
        Log.Trace($"angle barrel to in {root.LocalEulerAngles.Y}");
    }

    protected override void OnArrival(SceneObject enemy) => FixRot(enemy);

    protected override Routine ILookInside()
    {
        yield return After.Seconds(3.1f);
    }

    // A side that names a place for the found player has no room for the struggle.
    protected override void PullOut(bool late) => barrel.FindPlayer(late || actualPos.posPlayerFind is not null);
}
