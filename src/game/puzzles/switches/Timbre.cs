namespace Quorvane.Game;

/// <summary>A bell that rings for everybody. A new ring cuts the last one short.</summary>
public sealed class Timbre : PickupObj
{
    public SoundClip? sound;

    private SceneObject? soundClone;

    /// <summary>The use button. It leaves the use ray until its own ring comes back from the server.</summary>
    public void Interactuar()
    {
        LeaveUseLayer();
        SendData();
    }

    public override void InteractuarRpc(string owner, float lag)
    {
        RestoreLayer();
        Accion();
    }

    public override void InteractuarRpcClone(string owner, float lag) => Accion();

    public void Accion()
    {
        if (soundClone is { Exists: true })
            soundClone.Destroy();
        Game.sm.PlayClipAtPointOut(
            out var played,
            Object.Position,
            0.7f,
            8,
            30,
            null,
            SoundManager.Local,
            sound,
            sound3d: 1
        );
        soundClone = played;
    }
}
