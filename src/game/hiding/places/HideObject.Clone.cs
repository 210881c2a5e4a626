/*
 * Plays a copy's way in, way out and find as timed routines, each with a Lag twin that jumps to
 * the end state in one call. InteractuarRpcCloneWithData picks between them by the request's age,
 * FindPlayer by its flag. The place is already claimed when an entry starts. Both the way out and
 * the find end in Free, which clears the owner, so whatever needs Hider or owner must come before
 * it.
 */
namespace Quorvane.Game;

// What the other clients play on the hider's copy. If the hider leaves the room, these routines are stopped.
public abstract partial class HideObject
{
    private void StopCloneSequences()
    {
        StopRoutine(nameof(IEnterClone));
        StopRoutine(nameof(IExitClone));
        StopRoutine(nameof(IFindPlayerClone));
    }

    private Routine IEnterClone()
    {
        // A missing copy counts as ready, since null != false is true, so the door still moves and
        // the place still settles without an avatar.
        yield return After.When(() => Hider?.IsReadyToReplay != false);
        if (Hider is { } copy)
        {
            Place(copy, EntryPoint(copy));
            UseRootMotion(copy);
            copy.Accion = EntryAction;
        }
        Move(Enter, isClone: true);
        enterClone?.Accion();
        yield return After.Seconds(Style.Entry.CloneSeconds);
        hidePlace.canInteract = true;
    }

    private void LagEnterClone()
    {
        Note(Style.LagEntryNote);
        partsAnim?.Play(Settled);
        enterClone?.Accion();
        hidePlace.canInteract = true;
        if (Hider is not { } copy)
            return;
        copy.Accion = LagEntryAction;
        copy.anim.Trigger(Settled);
        copy.Teleport(exitPoint.Position, exitPoint.Rotation);
    }

    private Routine IExitClone(object[] datos)
    {
        Move(Exit, isClone: true);
        if (Hider is { } copy)
        {
            UseRootMotion(copy);
            yield return After.Running(IClimbOut(copy, datos));
        }
        // Counted from the end of the climb out: with a copy present, a bed is freed after 0.5 + 1
        // + 0.2 = 1.7 seconds.
        yield return After.Seconds(Style.Exit.CloneSeconds);
        posHelper.StopPosicionar(owner, isClone: true);
        yield return After.Seconds(0.2f);
        Free();
        Note(Style.CloneExitNote);
    }

    private void LagExitClone()
    {
        // HurryLastHider can call this halfway through IExitClone, which would otherwise run on
        // and free the place under its next hider.
        StopCloneSequences();
        partsAnim?.Play(Empty);
        posHelper.StopPosicionar(owner, isClone: true);
        Hider?.EndReplay();
        Free();
    }

    private Routine IFindPlayerClone()
    {
        Move(Find, isClone: true);
        if (Hider is { } copy)
            PlayFind(copy);
        yield return After.Seconds(Style.Find.CloneSeconds);
        posHelper.StopPosicionar(owner, isClone: true);
        Free();
    }

    private void LagFindPlayerClone()
    {
        if (Hider is { } copy)
            PutOutside(copy);
        LagExitClone();
    }

    private void PlayFind(controlador avatar)
    {
        UseRootMotion(avatar);
        avatar.anim.Trigger(FindTrigger);
        Place(avatar, FindPoint);
        avatar.Accion = 0;
    }
}
