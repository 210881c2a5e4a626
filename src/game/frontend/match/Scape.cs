/*
 * Ends the match when a player uses the car with nothing left to do. Interactuar checks the
 * lock-outs and Refusal, then takes the controls away and sends the action; the message handlers
 * record the owner and raise the finishing events. An empty owner means nobody has escaped yet.
 */
namespace Quorvane.Game;

/// <summary>Something that has to be done before the car can leave, and what the driver is told meanwhile.</summary>
public sealed record MisionToComplete(int idMision, Phrase Msm, string name = "")
{
    public bool isComplete;
}

/// <summary>The escape by car, which ends the match for everybody. It needs the repairs, the key and every player aboard.</summary>
public sealed class Scape : PickupObj
{
    private const float MessageSeconds = 3.5f;

    public required CarStatus carStatus;
    public required DoorCar doorStatus;
    public MisionToComplete?[] misions = [];
    public Phrase FindKey = Phrase.None;
    public Phrase WaitOtherPlayers = Phrase.None;
    public SceneObject? icon;
    public SceneObject? location;
    public string MisionID = "";
    public string SubMisionID = "";

    private Item? item;

    /// <summary>
    /// Entries that share an id are completed together, and empty slots are passed over.
    /// </summary>
    public void MisionComplete(int id)
    {
        foreach (var mission in misions.Where(mission => mission?.idMision == id))
            mission!.isComplete = true;
    }

    public void Interactuar()
    {
        if (Game.lb.isExecute || owner != "" || doorStatus.block)
            return;
        // Only null lets the escape go on; an empty string still stops it here.
        if (Refusal() is { } refusal)
        {
            Game.ShowText(refusal, MessageSeconds);
            return;
        }
        LocalPlayer.forcePickup = false;
        Game.joystick.Lock();
        Game.inputMobile.block = true;
        Game.iv.BlockByMision(true);
        Game.inputMobile.CancelLookBack();
        icon.SetActive(false);
        LeaveUseLayer();
        SendData();
        if (location is not null)
            Events.CancelPointer.Invoke(location);
    }

    public override void InteractuarRpc(string owner, float lag)
    {
        // A second message finds an owner and is dropped, so the mission and the end are announced
        // once.
        if (this.owner != "")
            return;
        Events.MisionComplete.Invoke(MisionID, SubMisionID);
        this.owner = owner;
        Events.FinishGame.Invoke();
    }

    public override void InteractuarRpcClone(string owner, float lag) => InteractuarRpc(owner, lag);

    protected override void OnStart() => item = Game.dataBaseIv.listaObjetos.First(known => known.id == ItemId.CarKey);

    private string? Refusal()
    {
        if (Array.Find(misions, mission => mission is { isComplete: false }) is { } open)
            return open.Msm.Now;
        // The pattern fails on null too, so until OnStart has found the entry the key counts as
        // missing.
        if (item is not { amount: > 0 })
            return FindKey.Now;
        // With three players, two aboard go on to the refusal below and three return null.
        if (!Game.HasCompany || carStatus.PlayerInCar.Count >= Game.CantidadDeJugadores())
            return null;
        if (WaitOtherPlayers.Now == "")
            return "";
        // Names are compared, so if two players are both called Ana and one is aboard, nobody is
        // found missing and the general wording is used.
        string straggler =
            Game.jugadores.Select(view => view.Owner.Nickname)
                .FirstOrDefault(name => !carStatus.PlayerInCar.Contains(name))
            ?? "my friends";
        return $"{WaitOtherPlayers.Now} {TextColour.Paint(Markup.Literal(straggler), TextColour.Finished)}";
    }
}
