/*
 * Picks the take-off point on the player's side of a barrier and moves the player there, on their
 * own client and on the others' copies. Posicionar starts this and StopPos ends it; the Rpc
 * methods place the local player or a named avatar, and InteractuarRpcClone ends a copy's vault.
 * Colliders switched off by OffColider stay off until OnColider.
 */
namespace Quorvane.Game;

/// <summary>A low barrier. The player's controller drives the vault; this chooses the side and tells the others.</summary>
public sealed class obstaculo : PickupObj
{
    /// <summary>The take-off point on the side the barrier faces.</summary>
    public required SceneObject startPos;

    /// <summary>The take-off point behind it.</summary>
    public required SceneObject endPos;
    public TypeTarget rpcTarget = TypeTarget.Others;
    public Collider[] col = [];
    public float fuerza = 1;

    /// <summary>How far to either side a take-off point follows the player; 0 keeps it fixed.</summary>
    public float widthLimitPos;
    public Eventos? jumpEvt;

    private PosHelper posHelper => field ??= Object.Get<PosHelper>();

    public SceneObject GetPos(SceneObject target)
    {
        // An angle of 300 or 45 gives startPos and 180 gives endPos; exactly 90 or 270 also counts
        // as behind.
        var point = Metodos.angulo(Vector3.Zero, Object, target) is > 270 or < 90 ? startPos : endPos;
        float aside = point.Parent!.ToLocal(target.Position).X;
        if (widthLimitPos != 0)
            point.LocalPosition = point.LocalPosition with { X = Math.Clamp(aside, -widthLimitPos, widthLimitPos) };
        return point;
    }

    public void Posicionar()
    {
        // Others leaves the sender out, so the player is placed here directly, as also when there
        // is nobody to send to. With another target in company, only the message goes out.
        if (!Game.HasCompany || rpcTarget == TypeTarget.Others)
            PosicionarJugadorRpc(Game.playerName);
        if (Game.HasCompany)
            Game.dataMultiplayerMine.Posicionar(idPool, idView, rpcTarget);
    }

    public void StopPos(string namePlayer)
    {
        posHelper.StopPosicionar(namePlayer, isClone: false);
        Game.dataMultiplayerMine.PickUp(idPool, idView, TypeTarget.Others);
    }

    public void OffColider()
    {
        SetColliders(false);
        Object.Find<Eventos>()?.Accion();
    }

    public void OnColider() => SetColliders(true);

    public override void PosicionarJugadorRpc(string owner) => Place(LocalPlayer, isClone: false);

    public override void PosicionarJugadorRpcClone(string owner)
    {
        Log.Info("posicionando clone");
        if (Game.AvatarOf(owner) is not { } avatar)
            return;
        Place(avatar, isClone: true);
        avatar.SetAccionAnim(controlador.VaultAction, 0.5f);
    }

    public override void InteractuarRpcClone(string owner, float lag)
    {
        // Stopped by name before the avatar is looked up, so it happens even when that player's
        // avatar is gone.
        posHelper.StopPosicionar(owner, isClone: true);
        Game.AvatarOf(owner)?.SetAccionAnim(0, 0);
    }

    private void Place(controlador avatar, bool isClone)
    {
        posHelper.point = GetPos(avatar.Object);
        posHelper.Posicionar(avatar.Object, isClone, forceToStop: true);
    }

    private void SetColliders(bool on)
    {
        foreach (var collider in col)
            collider.Enabled = on;
    }
}
