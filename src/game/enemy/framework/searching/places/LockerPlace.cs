/*
 * Fits a locker into the search that SearchedPlace runs, adding door sounds to an empty search and
 * telling the search state of a find.
 */
namespace Quorvane.Game;

/// <summary>The enemy's side of a locker.</summary>
public sealed class LockerPlace : SearchedPlace
{
    public const int CheckAction = 2;
    public const int FindAction = 3;
    public const string CheckState = "search";
    public const string FindState = "find";

    public required taquilla locker;

    protected override HideObject Hideout => locker;
    protected override float LagLimit => 1.8f;
    protected override Gesture Checking => new(CheckAction, actualPos.posCheck, CheckState);
    protected override Gesture Finding => new(FindAction, actualPos.posFind, FindState);
    protected override bool AnnouncesFind => true;

    protected override void OnArrival(SceneObject enemy) => Log.Trace($"interactuar hide place");

    /// <summary>
    /// Runs as soon as the check action is set, before the animation state is reached, so the
    /// opening sound leads the waits below.
    /// </summary>
    protected override void OnCheck()
    {
        locker.CheckLocker();
        Sound(locker.openSnd);
    }

    protected override Routine ILookInside()
    {
        // Counted from when the check state is playing: the door is heard closing at 2.4 seconds
        // and the search ends at about 3.7.
        yield return After.Seconds(2.4f);
        Sound(locker.closeSnd);
        yield return After.Seconds(1.3f);
    }

    private void Sound(SoundClip? clip) =>
        Game.sm.PlayClipAtPoint(Object.Position, 0.7f, 3, 10, null, SoundManager.Local, clip, sound3d: 1);
}
