namespace Quorvane.Game;

/// <summary>
/// Brings a group of ammunition back when a player has run out. The first client to ask then holds the respawn for a
/// while, so that nobody can ask again at once.
/// </summary>
public sealed class ManageAmmo : PickupObj
{
    private const int Claim = 0;
    private const int GiveBack = 1;
    private const float CheckInterval = 3.5f;

    public ItemPickup[] Ammo = [];

    /// <summary>A player who holds any of these does not ask.</summary>
    public ItemNeeded[] items = [];

    /// <summary>The least and the most seconds for which a respawn is held.</summary>
    public Vector2 TimeToWait;

    private float timeCatch;
    private float timeIntervalCatch;
    private bool wasReactive;

    /// <summary>This client's claim is on its way.</summary>
    private bool pickup;
    private bool stop = true;

    public override bool Accepts(object[] datos) => datos is [Claim or GiveBack];

    public void StopAll(bool stop) => this.stop = stop;

    public bool CanReactive() =>
        !stop
        && !Game.ph.muerto
        && owner == ""
        && !Array.Exists(items, kind => kind.IsHeld)
        && Array.Exists(Ammo, box => !box.Object.Active);

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag)
    {
        if (Receive(owner, datos))
            timeCatch = Time.Now + Rng.Range(TimeToWait.X, TimeToWait.Y);
        else
            pickup = false;
    }

    public override void InteractuarRpcCloneWithData(string owner, object[] datos, float lag) => Receive(owner, datos);

    public override void PlayerLeft(string playerName)
    {
        if (owner == playerName)
            ResetManageMision();
    }

    public void Suministrar()
    {
        foreach (var box in Ammo)
            box.RemoteActive();
    }

    public void ResetManageMision()
    {
        wasReactive = pickup = false;
        timeIntervalCatch = timeCatch = 0;
        owner = "";
    }

    protected override void OnStart() => ItemNeeded.Init(items);

    protected override void OnFrame()
    {
        if (stop || Time.Now < timeIntervalCatch)
            return;
        timeIntervalCatch = Time.Now + CheckInterval;

        if (wasReactive && owner == Game.playerName && Time.Now > timeCatch)
        {
            wasReactive = false;
            SendData([GiveBack]);
        }
        if (CanReactive() && !pickup)
        {
            pickup = true;
            SendData([Claim]);
        }
    }

    /// <summary>Says whether the message was a claim that won.</summary>
    private bool Receive(string sender, object[] datos)
    {
        if (datos[0] is GiveBack)
        {
            ResetManageMision();
            return false;
        }
        if (owner != "")
            return false;
        (owner, wasReactive) = (sender, true);
        Suministrar();
        return true;
    }
}
