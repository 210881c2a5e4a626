namespace Quorvane.Game;

/// <summary>One player slot.</summary>
public sealed class Points(int id)
{
    public readonly int idPoint = id;
    public bool disponible = true;
    public string owner = "";
}

/// <summary>A place where players appear, with one point per slot.</summary>
public sealed class PackPoints(string name, int number)
{
    public const string Start = "start";

    public readonly string idPack = name;
    public readonly int idPackInt = number;
    public List<RisingPoint> points = [];
}

/// <summary>Gives each player a slot, the same on every client, and knows each slot's spawn and revive points.</summary>
public sealed class ControlRising : GameComponent
{
    private const int FallbackSlot = 1;

    public Points[] points = [new(1), new(2), new(3), new(4)];
    public List<PackPoints> packPoints = [];

    /// <summary>Hands the slots out in the order of the room's player list.</summary>
    public void UpdateData()
    {
        ClearAllPoint();
        foreach (var (slot, player) in points.Zip(World.Network.Players))
        {
            Log.Info(player.Nickname);
            slot.disponible = false;
            slot.owner = player.Nickname;
            if (player.Nickname == Game.playerName)
                Game.ourPointId = slot.idPoint;
        }
    }

    public void ClearAllPoint()
    {
        foreach (var slot in points)
            (slot.disponible, slot.owner) = (true, "");
    }

    public int GetIdFromPack(string owner) => Array.Find(points, slot => slot.owner == owner)?.idPoint ?? FallbackSlot;

    public Points? GetPointById(int id) => Array.Find(points, slot => slot.idPoint == id);

    public RisingPoint? GetPointByID(string IdPack, int IdPoint) => Search(pack => pack.idPack == IdPack, IdPoint);

    public RisingPoint? GetPointByOwner(string IdPack, string nickname) =>
        GetPointByID(IdPack, GetIdFromPack(nickname));

    public RisingPoint? GetPointByInt(int idPack, string nickname) =>
        Search(pack => pack.idPackInt == idPack, GetIdFromPack(nickname));

    public PackPoints? GetPackPoint(int idByNumber, string idByName) =>
        packPoints.Find(pack => pack.idPackInt == idByNumber || pack.idPack == idByName);

    protected override void OnEnable()
    {
        Listen(Events.PlayerEnterRoom, PlayerJoined);
        Listen(Events.PlayerLeftRoom, PlayerLeft);
    }

    private void PlayerJoined(RoomPlayer player) => UpdateData();

    // Once the match runs, those who stay keep their points.
    private void PlayerLeft(RoomPlayer player)
    {
        if (Game.RoomIsOpen && Game.startGame != 1)
            UpdateData();
    }

    private RisingPoint? Search(Func<PackPoints, bool> wanted, int slot) =>
        packPoints.Where(wanted).SelectMany(pack => pack.points).FirstOrDefault(point => point.idPoint == slot);
}
