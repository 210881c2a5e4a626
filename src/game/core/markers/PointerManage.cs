namespace Quorvane.Game;

/// <summary>Keeps a name tag for every other player.</summary>
public sealed class PointerManage : GameComponent
{
    public readonly List<PointerName> pointers = [];
    public required Template pointerName;
    public required Camera camara;
    public required Canvas rootCanvas;

    /// <summary>What the name tags are drawn with: the controls, so that none hangs over a death or a kill.</summary>
    public SceneObject? shownWith;

    public void CreatePointerName(string namePlayer, SceneObject? target, bool forceCreate)
    {
        if (!Game.IsMultiplayer || target is null || (namePlayer == Game.playerName && !forceCreate))
            return;
        if (pointerName.Instantiate(Object).Find<PointerName>() is not { } tag)
            return;
        pointers.Add(tag);
        (tag.target, tag.owner, tag.canvas, tag.cam, tag.shownWith) = (
            target,
            namePlayer,
            rootCanvas,
            camara,
            shownWith
        );
        tag.StartTargetPointer();
    }

    public void DestroyPointerName(string idOwner)
    {
        if (GetPointerByOnwer(idOwner) is not { } tag)
            return;
        pointers.Remove(tag);
        tag.Object.Destroy();
    }

    public PointerName? GetPointerByOnwer(string id) => pointers.Find(tag => tag.owner == id);

    /// <summary>Shows or hides one player's tag, or with an empty name everybody's.</summary>
    public void PointerStatus(bool status, string idOwner)
    {
        if (idOwner == "")
            pointers.ForEach(tag => tag.Object.Active = status);
        else
            GetPointerByOnwer(idOwner)?.Object.Active = status;
    }

    public void ChangeCamara(Camera cam) => pointers.ForEach(tag => tag.cam = cam);

    public void PlayerLeft(RoomPlayer player) => DestroyPointerName(player.Nickname);

    protected override void OnEnable() => Listen(Events.PlayerLeftRoom, PlayerLeft);
}
