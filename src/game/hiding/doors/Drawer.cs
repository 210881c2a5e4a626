/*
 * Opens and closes a drawer on request. Interactuar sends the wanted state, and its arrival
 * through either Rpc method leads to DrawerAccion, which records it, raises the signal and starts
 * the slide. Meanwhile interactuando bars a second request until InteractuarRpcWithData clears it.
 */
namespace Quorvane.Game;

/// <summary>A drawer that slides along its local z.</summary>
public sealed class Drawer : PickupObj
{
    public required SceneObject drawer;
    public bool isOpen;
    public float closePos;
    public float openPos;
    public required Curve openCurve;
    public required Curve closeCurve;
    public float timeOpen;
    public float timeClose;
    public readonly Signal Open = new();
    public readonly Signal Close = new();

    /// <summary>The local player's request is on its way through the server.</summary>
    public bool interactuando;

    private SceneObject? soundClone;

    public void Interactuar()
    {
        if (interactuando)
            return;
        interactuando = true;
        LeaveUseLayer();
        // Sends the state wanted, not a toggle, so a client whose drawer already stands that way
        // does not flip it.
        SendData([!isOpen]);
    }

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag)
    {
        interactuando = false;
        RestoreLayer();
        DrawerAccion(datos);
    }

    public override void InteractuarRpcCloneWithData(string owner, object[] datos, float lag) => DrawerAccion(datos);

    public void DrawerAccion(object[] datos)
    {
        // Set before the signal, so that listeners read the new state.
        isOpen = (bool)datos[0];
        (isOpen ? Open : Close).Invoke();
        RestartRoutine(isOpen ? IDrawer(openCurve, openPos, timeOpen) : IDrawer(closeCurve, closePos, timeClose));
    }

    public void OpenSound(float volumen) => Sound(Game.sm.OpenDrawerSound, volumen);

    public void CloseSound(float volumen) => Sound(Game.sm.CloseDrawerSound, volumen);

    protected override void OnStart() => SlideTo(isOpen ? openPos : closePos);

    private Routine IDrawer(Curve curve, float target, float seconds)
    {
        // Starts from where the drawer is, so a slide cut short turns back without a jump.
        float start = drawer.LocalPosition.Z;
        for (float elapsed = 0, t = 0; t < 1; t = elapsed / seconds)
        {
            SlideTo(Maths.Lerp(start, target, curve.Evaluate(t)));
            elapsed += Time.Delta;
            yield return After.Frame;
        }
        // The loop ends without sampling t at 1: with 0.5 seconds and frames of 0.2 it samples 0,
        // 0.4 and 0.8. This covers the rest.
        SlideTo(target);
    }

    private void SlideTo(float z) => drawer.LocalPosition = drawer.LocalPosition with { Z = z };

    private void Sound(SoundClip[] clips, float volume)
    {
        soundClone?.Destroy();
        Game.sm.PlayClipAtPointOut(out soundClone, drawer.Position, volume, 1.5f, 5, clips, SoundManager.Local);
    }
}
