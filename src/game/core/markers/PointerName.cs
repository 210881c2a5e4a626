/*
 * Floats the owner's name over a target. PointerManage sets target, owner, canvas and camera, then
 * StartTargetPointer arms the tag, and late frames place or hide it.
 */
namespace Quorvane.Game;

/// <summary>The name over a team-mate.</summary>
public sealed class PointerName : ScreenMarker
{
    public string owner = "";

    public bool pointerTarget { get; private set; }

    public void StartTargetPointer()
    {
        Show(false);
        if (target is not null)
            (pointerTarget, texto.Text) = (true, Nickname.InColour(owner));
    }

    public void StopTargetPointer()
    {
        pointerTarget = false;
        Show(false);
    }

    protected override void OnLateFrame()
    {
        // A null shownWith compares as null, not false, so such a tag still shows.
        if (!pointerTarget || target is not { Exists: true } || shownWith?.ActiveInHierarchy == false)
        {
            Show(false);
            return;
        }
        // Replace switches only the text, so the moving part that Show(false) turned off is
        // reactivated here.
        pointerRectTransform.Object.Active = true;
        Replace();
    }

    protected override void Replace()
    {
        if (target is not { Exists: true })
            return;
        texto.Object.Active = Project(target.Position, out var pixel);
        if (texto.Object.Active)
            pointerRectTransform.ScreenPosition = pixel;
    }
}
