namespace Quorvane.Game;

/// <summary>
/// Tells the local player how to get out of a hiding place for as long as they are settled in it, since nothing else
/// on the screen does and the use key that got them in does not get them out.
/// </summary>
public sealed class WayOutHint(HideObject place, Phrase wayOut) : GameComponent
{
    private SceneObject? shown;

    /// <summary>Whether the hint is on the screen.</summary>
    public bool Showing => shown is { Exists: true };

    protected override void OnFrame()
    {
        bool wanted =
            place.IsSettled && place.owner == Game.playerName && !Game.ph.muerto && !Game.endGame && !place.block;
        if (wanted && !Showing)
            Game.ShowText(out shown, wayOut.Now, 0, unlimited: true, paper: null);
        else if (!wanted && Showing)
            Hide();
    }

    protected override void OnDisable() => Hide();

    private void Hide()
    {
        shown?.Destroy();
        shown = null;
    }
}
