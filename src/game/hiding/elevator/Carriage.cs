namespace Quorvane.Game;

/// <summary>Something that is boarded. Each client counts its own contacts and tells the room, so all keep one list.</summary>
public abstract class Carriage : PickupObj
{
    private const int MostColliders = 20;

    /// <summary>The first passenger collider came in, or the last one left.</summary>
    public readonly Signal EnterOwner = new();
    public readonly Signal ExitOwner = new();

    /// <summary>The nicknames of those aboard.</summary>
    public readonly List<string> Players = [];

    /// <summary>Tells nobody, and leaves avatars alone.</summary>
    public bool forceLocal;
    public List<string> PassengerTags = [Tags.Player];

    public int amountParent { get; private set; }

    public override void EnterTrigger(SceneObject obj)
    {
        if (!PassengerTags.Contains(obj.Tag))
            return;
        Log.Info($"add {obj.Tag}");
        if (++amountParent == 1)
            Announce(obj, aboard: true);
    }

    public override void ExitTrigger(SceneObject obj)
    {
        if (!PassengerTags.Contains(obj.Tag))
            return;
        Log.Info($"remove {obj.Tag}");
        amountParent = Math.Clamp(amountParent - 1, 0, MostColliders);
        if (amountParent == 0)
            Announce(obj, aboard: false);
    }

    protected void Enlist(int amount, string namePlayer)
    {
        if (amount == -1)
            Players.Remove(namePlayer);
        else if (amount == 1 && !Players.Contains(namePlayer))
            Players.Add(namePlayer);
    }

    private void Announce(SceneObject obj, bool aboard)
    {
        (aboard ? EnterOwner : ExitOwner).Invoke();
        if (obj.Tag != Tags.Player)
            return;
        Events.IsOnElevator.Invoke(aboard);
        UpdateCountPlayer(aboard ? 1 : -1);
    }

    private void UpdateCountPlayer(int amount)
    {
        if (Game.HasCompany && !forceLocal)
            Game.dataMultiplayerMine.SetIntValue(idPool, idView, amount, TypeTarget.AllThroughServer);
        else
            IntValue(amount, Game.playerName);
    }
}

/// <summary>The volume in which a <see cref="Carriage"/> counts its passengers.</summary>
public sealed class colliderElevator(PickupObj root) : Component, ITriggerListener
{
    public void OnEntered(Collider other) => root.EnterTrigger(other.Object);

    public void OnExited(Collider other) => root.ExitTrigger(other.Object);
}
