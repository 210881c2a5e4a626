/*
 * Fits a bed into the search that SearchedPlace runs. The side the enemy stands on, read from
 * actualPos, picks the drag-out gesture and is passed on to the bed.
 */
namespace Quorvane.Game;

/// <summary>The enemy's side of a bed.</summary>
public sealed class BedPlace : SearchedPlace
{
    public const int CheckAction = 5;
    public const int FindLeftAction = 7;
    public const int FindRightAction = 8;
    public const string CheckState = "searchBed";
    public const string FindLeftState = "findBedL";
    public const string FindRightState = "findBedR";

    public required bed bed;

    protected override HideObject Hideout => bed;
    protected override float LagLimit => 2.8f;
    protected override Gesture Checking => new(CheckAction, actualPos.posCheck, CheckState);

    /// <summary>
    /// Right if both flags agree, left if they differ: isLeft true with typePos forward gives
    /// action 8 at posFinR, isLeft true with another typePos gives 7 at posFind.
    /// </summary>
    protected override Gesture Finding =>
        bed.isLeft == FromFront
            ? new(FindRightAction, actualPos.posFinR, FindRightState)
            : new(FindLeftAction, actualPos.posFind, FindLeftState);

    private bool FromFront => actualPos.typePos == TypePos.forward;

    public override void CancelInteraction()
    {
        Log.Trace($"Cancel interacion {Object}");
        // Has to come before the base call, which sets state to null.
        state?.finishSearch = true;
        base.CancelInteraction();
    }

    protected override void OnArrival(SceneObject enemy) => Log.Trace($"interactuar bed place");

    protected override Routine ILookInside()
    {
        yield return After.Seconds(6);
    }

    protected override void PullOut(bool late) => bed.FindPlayer(late, FromFront, actualPos);
}
