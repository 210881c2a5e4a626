namespace Quorvane.Game;

/// <summary>One mission: its steps, and what follows when all of them are done.</summary>
public sealed class TypeMision(string id)
{
    public readonly string MisionID = id;
    public readonly List<SubMision> subMisiones = [];
    public readonly Signal Complete = new();

    /// <summary>While it is open, hints point at this mission before the current one.</summary>
    public bool prioridad;

    /// <summary>Shown on completion.</summary>
    public Phrase? msm;

    public bool IsComplete() => subMisiones.TrueForAll(step => step.IsComplete);

    public void SubMisionComplete(string id) => Find(id)?.SubMisionStatus(true);

    public void SubMisionIncomplete(string id) => Find(id)?.SubMisionStatus(false);

    /// <summary>Leads first to the items that an open step still needs, then to where that step is done.</summary>
    public SceneObject? GetPosToGo()
    {
        SubMision? unprovided = null;
        foreach (var step in subMisiones.Where(step => !step.IsComplete))
        {
            if (step.objForMisions.Count == 0)
                return step.pos;
            if (step.CanGetPosToGo(out var pos))
                return pos;
            unprovided ??= step;
        }
        return unprovided?.pos;
    }

    private SubMision? Find(string id) => subMisiones.Find(step => step.idSubMision == id);
}

/// <summary>One step of a mission.</summary>
public sealed class SubMision(string id, SceneObject? place)
{
    public readonly string idSubMision = id;

    /// <summary>Where the step is done.</summary>
    public readonly SceneObject? pos = place;
    public readonly List<ObjForMision> objForMisions = [];

    /// <summary>For a step that makes an item, whether it can make another: a drum runs dry.</summary>
    public Func<bool> canMake = () => true;

    public bool IsComplete { get; private set; }

    public void SubMisionStatus(bool isComplete) => IsComplete = isComplete;

    /// <summary>An item to fetch or else, for a player who holds the last of them, the step's own place.</summary>
    public bool CanGetPosToGo(out SceneObject? place)
    {
        place = ItemToFetch();
        if (place is not null)
            return true;
        bool isProvided = objForMisions is [.., { Item.amount: >= 1 }];
        place = isProvided ? pos : null;
        return isProvided;
    }

    public SceneObject? GetPosToShow(bool isMision)
    {
        FindObjPos(out var posObj);
        return isMision ? pos : posObj;
    }

    public void FindObjPos(out SceneObject? posObj) => posObj = objForMisions.Count == 0 ? null : ItemToFetch() ?? pos;

    private SceneObject? ItemToFetch()
    {
        foreach (var entry in objForMisions)
            if (entry.CanGetPos(out var lying))
                return lying;
        return null;
    }
}

/// <summary>An item that serves a step, and the objects from which it can be picked up.</summary>
public sealed class ObjForMision(int item)
{
    public readonly int idDataIv = item;
    public SceneObject[] objs = [];

    /// <summary>The step where the item is made, to lead to for a player who has none when none lies about.</summary>
    public SubMision? madeAt;

    internal Item? Item => ManageGame.mg.dataBaseIv.GetObjFromList(idDataIv);

    /// <summary>
    /// The first one not yet taken, unless the player can carry no more; a source that never runs dry only while the
    /// player has none. Failing those, the way to where the item is made, while more can be made there.
    /// </summary>
    public bool CanGetPos(out SceneObject? posObj)
    {
        var held = Item;
        bool hasEnough = held is not null && held.amount >= held.max;
        bool hasOne = held is { amount: >= 1 };
        posObj = hasEnough
            ? null
            : Array.Find(
                objs,
                lying =>
                    lying is { Exists: true, Active: true }
                    && !(hasOne && lying.Find<ItemPickup>() is { reactiveAfterPickup: true })
            );
        if (posObj is null && !hasOne && madeAt is { } source && source.canMake())
            source.CanGetPosToGo(out posObj);
        return posObj is not null;
    }
}
