namespace Quorvane.Game;

/// <summary>
/// An item lying in the level. Picking it up is a claim, which the first in the server's order wins on every client.
/// It comes back when its holder drops it or leaves the room.
/// </summary>
public sealed class ItemPickup : PickupObj, IContactListener
{
    /// <summary>More than any stack can come to.</summary>
    private const int MostUnits = 999;

    /// <summary>The places it may lie at. The match's layout picks the first one used.</summary>
    public required SceneObject[] pos;

    /// <summary>Off while the item lies where it was put, so that a drawer can carry it.</summary>
    public required RigidBody body;

    /// <summary>What it tumbles on.</summary>
    public required Collider hull;
    public required SetScale growth;

    public TypeTarget rpcTarget = TypeTarget.AllThroughServer;
    public TypeObject type = TypeObject.NotImportant;

    /// <summary>An endless source: after each pick-up it is at its next place at once.</summary>
    public bool reactiveAfterPickup;
    public bool useRotation = true;
    public float throwForce;
    public float throwUpwardForce;

    public SoundClip[] soundImpact = [];
    public float volImpact;
    public float minDistance;
    public float maxDistance = 7;

    /// <summary>The surfaces on which it is heard to land.</summary>
    public string[] tags = [];

    /// <summary>Runs on the client of whoever picks it up.</summary>
    public Eventos? PickUpLocal;

    /// <summary>The missions that it serves.</summary>
    public string[] MisionsId = [];

    private Item? item;
    private SceneObject originalRef = null!;
    private SceneObject? home;
    private int actualIndex;
    private float tiempo;
    private int amountFirstTime;

    /// <summary>This client's claim is on its way.</summary>
    public bool recogiendo { get; private set; }

    /// <summary>It was thrown from that point.</summary>
    public Signal<Vector3> Dropped { get; } = new();

    public override bool Accepts(object[] datos) =>
        datos is [Vector3 { AllFinite: true }, int and >= 0 and <= MostUnits];

    /// <summary>The use button.</summary>
    public void Interactuar()
    {
        if (recogiendo || owner != "" || item is null or { isWeapon: true, isThrow: false, amount: > 0 })
            return;

        if (item.amount >= item.max)
            Game.ShowText(item.enoughText, 3.2f);
        else if (Game.iv.GetItemControl(idDataIv) is { } stack)
            SendData(true, stack.idCell);
        else if (Game.iv.IsFull(out int idCell, out var cell))
            Game.ShowText(Game.iv.fullInventory, 3.2f);
        else
        {
            cell.isAvailable = false;
            SendData(true, idCell);
        }
    }

    public void SendData(bool recogiendo, int idCell)
    {
        if (!Game.IsMultiplayer)
        {
            IntValue(idCell, Game.playerName);
            return;
        }
        this.recogiendo = recogiendo;
        LeaveUseLayer();
        Game.dataMultiplayerMine.SetIntValue(idPool, idView, idCell, rpcTarget);
    }

    public void SendDataDrop(Vector3 pos, int amountToGive)
    {
        if (Game.IsMultiplayer)
            Game.dataMultiplayerMine.PickUpWithData(idPool, idView, rpcTarget, [pos, amountToGive]);
        else
            InteractuarRpcWithData(Game.playerName, [pos, amountToGive], 0);
    }

    /// <summary>A claim; the number is the cell that the claimant has ready for the item.</summary>
    public override void IntValue(int amount, string owner)
    {
        bool mine = owner == Game.playerName;
        if (this.owner == "")
        {
            this.owner = owner;
            if (mine)
                Accion(amount);
            else
                AccionClone();
        }
        else if (mine)
        {
            recogiendo = false;
            Game.iv.CancelReservation(amount);
        }
    }

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag) => Drop(datos, clone: false);

    public override void InteractuarRpcCloneWithData(string owner, object[] datos, float lag) =>
        Drop(datos, clone: true);

    public override void LeaveRpc(bool wasComplete) => wasUsed = wasComplete;

    public override void PlayerLeft(string playerName)
    {
        if (owner == playerName && !(wasUsed && type == TypeObject.Important))
            ActiveObj();
    }

    public void Accion(int idCell)
    {
        Game.ShowText(item!.descripcion, 3);
        Game.iv.AddItem(this, idCell);
        Game.sm.PlayClipAtPoint(Game.jugador.Position, 1, 10, 15, Game.sm.pickupSound, SoundManager.Global);
        PickUpLocal?.Accion();
        if (MisionsId.Length > 0)
            Game.pistas.SetStatusMisionWithID(true, GetMisionIncomplete(MisionsId));
        LeaveThePlace();
    }

    public void AccionClone()
    {
        if (item?.pickupText.Now is { Length: > 0 } text)
            Game.ShowText($"{Nickname.InColour(owner)} {TextColour.Paint(text, TextColour.Body)}", 3.2f);
        LeaveThePlace();
    }

    /// <summary>Makes the item free again, back at its first place unless it is an endless source.</summary>
    public void ActiveObj()
    {
        if (!reactiveAfterPickup)
            PutBack();
        Log.Info($"reactivando {Object.Name}");
        Free();
    }

    public void RemoteActive()
    {
        ActiveObj();
        SetPos();
    }

    /// <summary>Moves the item to the place where it began the match.</summary>
    public void PutBack() => PutAt(originalRef);

    public void OnContact(Contact contact)
    {
        if (Time.Now < tiempo || soundImpact.Length == 0 || amountFirstTime++ == 0)
            return;
        if (!tags.Contains(contact.Other.Object.Tag))
            return;
        Game.sm.PlayClipAtPoint(Object.Position, volImpact, minDistance, maxDistance, soundImpact, SoundManager.Local);
        tiempo = Time.Now + 3;
    }

    protected override void OnStart()
    {
        actualIndex = Game.randomIndex % pos.Length;
        item = Game.dataBaseIv.GetObjFromList(idDataIv);
        home = Object.Parent;
        originalRef = pos[actualIndex];
        SetPos();
    }

    private static string GetMisionIncomplete(string[] MisionsID) =>
        Array.Find(MisionsID, id => Game.pistas.GetStatusMision(id)?.IsComplete() == false) ?? "";

    private void LeaveThePlace()
    {
        if (reactiveAfterPickup)
            RemoteActive();
        else
            Object.Active = false;
    }

    private void Free()
    {
        owner = "";
        recogiendo = false;
        RestoreLayer();
        Object.Active = true;
    }

    private void SetPos()
    {
        Log.Info("set position");
        PutAt(pos[actualIndex]);
        actualIndex = (actualIndex + 1) % pos.Length;
    }

    private void PutAt(SceneObject place)
    {
        body.Enabled = hull.Enabled = false;
        Object.SetParent(place.Find<SetParent>() is { useParent: true } ? place : home);
        Object.SetPose(place.Position, useRotation ? place.Rotation : Object.Rotation);
    }

    private void Drop(object[] datos, bool clone)
    {
        amount = (int)datos[1];
        // It must not go on moving with the drawer that it was found in.
        Object.SetParent(home);
        Free();
        ThrowObj((Vector3)datos[0], clone);
    }

    private void ThrowObj(Vector3 pos, bool clone)
    {
        var hand = Game.iv.throwPos;
        Object.SetPose(clone ? pos : hand.Position, clone ? Quaternion.Identity : hand.Rotation);
        body.Enabled = hull.Enabled = true;
        body.Velocity = Vector3.Zero;
        growth.obj.LocalScale = new Vector3(growth.valueBeing);
        growth.SetTimeToReach(0.2f);
        growth.StartReachScale(1);
        if (!clone)
        {
            body.Push(hand.Forward * throwForce + hand.Up * throwUpwardForce);
            body.Twist(Game.jugador.Right * Rng.Range(-15, 15) + Game.jugador.Up * Rng.Range(-20, 20));
        }
        Dropped.Invoke(Object.Position);
    }
}
