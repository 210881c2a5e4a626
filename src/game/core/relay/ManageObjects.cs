namespace Quorvane.Game;

public enum TypeObject
{
    /// <summary>The match cannot be won without it, so it is told when a player leaves.</summary>
    Important,
    NotImportant,
    Mixed,
    Gun,
}

/// <summary>The register in which a relayed message finds its object, by pool and by number within the pool.</summary>
public sealed class ManageObjects : GameComponent
{
    public List<TypeObjectPool> objetos = [];

    public PickupObj? GetObject(int idPool, int idView) => Search(pool => pool.idPool == idPool, idView);

    public PickupObj? GetObjectByDataBase(int IdDataIv, int idView) =>
        Search(pool => pool.idDataObj == IdDataIv, idView);

    protected override void OnEnable() => Listen(Events.PlayerLeftRoom, PlayerLeft);

    protected override void OnStart()
    {
        foreach (var pool in objetos)
            pool.ActivarPorModoDeJuego();
    }

    private void PlayerLeft(RoomPlayer player)
    {
        foreach (var pool in objetos.Where(pool => pool.type == TypeObject.Important))
        foreach (var member in pool.Present)
            member.PlayerLeft(player.Nickname);
    }

    private PickupObj? Search(Func<TypeObjectPool, bool> wanted, int idView) =>
        objetos.Where(wanted).SelectMany(pool => pool.Present).FirstOrDefault(member => member.idView == idView);
}

public sealed class TypeObjectPool
{
    public const int NoItem = -1;

    public string name = "";
    public int idPool;

    /// <summary>The item that this pool's objects are. Only such pools are thinned out by zone.</summary>
    public int idDataObj = NoItem;
    public List<PickupObj> objetos = [];
    public List<Zones> zonas = [];
    public TypeObject type = TypeObject.NotImportant;

    public IEnumerable<PickupObj> Present => objetos.Where(member => member.Exists);

    /// <summary>Gives an object the next address in this pool.</summary>
    public T Add<T>(T member)
        where T : PickupObj
    {
        (member.idPool, member.idView) = (idPool, objetos.Count);
        objetos.Add(member);
        return member;
    }

    public void ActivarPorModoDeJuego()
    {
        if (idDataObj == NoItem)
            return;
        foreach (var zona in zonas)
            zona.Activar(GetListObj(zona));
    }

    private List<PickupObj> GetListObj(Zones zona) =>
        [.. Present.Where(member => member.idZone == zona.idZone && !member.forceToBeActive)];
}

/// <summary>How many of a pool's objects in one zone are there, online and offline.</summary>
public sealed record Zones(int idZone, int ObjOnline, int ObjOffline, string name = "")
{
    public void Activar(List<PickupObj> members)
    {
        int wanted = ManageGame.mg.IsMultiplayer ? ObjOnline : ObjOffline;
        for (int i = 0; i < members.Count; i++)
            members[i].Object.Active = i < wanted;
    }
}
