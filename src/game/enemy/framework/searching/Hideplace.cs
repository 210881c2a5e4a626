namespace Quorvane.Game;

public enum TypePos
{
    forward,
    backward,
    left,
    right,
}

/// <summary>One side from which a hiding place is searched. By convention side 1 is its front and side 2 its back.</summary>
public sealed class PosCheckPlace
{
    public int idPos = 1;
    public TypePos typePos;

    /// <summary>Where the enemy walks to and looks into an empty place. The search moves it onto the navigation mesh.</summary>
    public required SceneObject posCheck;

    /// <summary>Where the enemy stands to pull a hider out.</summary>
    public SceneObject? posFind;

    /// <summary>A second place to stand: the bed's other side, the barrel's check.</summary>
    public SceneObject? posFinR;

    // Where a bed puts whoever is found on its left, on its right, and without the animation.
    public SceneObject? posPlayerFind;
    public SceneObject? posPlayerFindR;
    public SceneObject? posEndPlayerFind;
}

/// <summary>The enemy's side of a hiding place.</summary>
public abstract class Hideplace : GameComponent
{
    /// <summary>The nickname of whoever is inside.</summary>
    public string owner = "";

    /// <summary>False while somebody climbs in or out; a search waits for it.</summary>
    public bool canInteract = true;
    public bool CanSearch = true;

    /// <summary>Its number in the <see cref="ManageHidePlace"/>.</summary>
    public int id;
    public PosCheckPlace[] points = [];
    public int defaultPointIDToMove = 1;
    public bool toUseDefault;

    // How near the enemy walks to the side, and at what pace.
    public float stopDistance = 1.5f;
    public float speed = 1.3f;

    /// <summary>The side chosen for the present search.</summary>
    public PosCheckPlace actualPos
    {
        get => field ?? points[0];
        private set;
    }

    public PosHelperNpc posHelperNpc => field ??= Object.Get<PosHelperNpc>();

    /// <summary>Plays the search on this client, and sets the state's <see cref="SearchHidePlace.finishSearch"/> at its end.</summary>
    public virtual void Accion(AIController npcController, SearchHidePlace state, float lag) { }

    public virtual void CancelInteraction() { }

    public SceneObject GetPointById(int id)
    {
        actualPos = Array.Find(points, side => side.idPos == id) ?? points[0];
        return actualPos.posCheck;
    }

    /// <summary>The side at which a path to this place arrives.</summary>
    public int GetPosId(List<Vector3> path)
    {
        Log.Trace($" corner path count? {path.Count}");
        if (toUseDefault || points.Length <= 1 || path.Count < 2)
            return defaultPointIDToMove;
        return Metodos.GetAngleForwardBackward(path[^2], Object, out _) == 1 ? 1 : 2;
    }
}

/// <summary>The scene's hiding places, by the ids that travel in messages.</summary>
public sealed class ManageHidePlace : Component
{
    public readonly List<Hideplace> hidePlace = [];

    public T Add<T>(T place)
        where T : Hideplace
    {
        hidePlace.Add(place);
        place.id = hidePlace.Count;
        return place;
    }

    public Hideplace? GetPlace(int id) => hidePlace.Find(place => place.id == id);
}
