namespace Quorvane.Engine;

/// <summary>Holds the scene that plays and the objects that outlive it, and swaps scenes between frames.</summary>
public sealed class SceneManager
{
    private readonly World world;
    private (Scene Scene, List<SceneObject> Objects)? building;

    internal SceneManager(World world, IReadOnlyList<SceneDefinition> catalog) =>
        (this.world, Catalog) = (world, catalog);

    /// <summary>Fires after the new scene's components are created and enabled, and before any of them starts.</summary>
    public Signal<Scene> Loaded { get; } = new();

    public IReadOnlyList<SceneDefinition> Catalog { get; }
    public Scene Active { get; private set; } = new("", -1);

    /// <summary>The load under way, if any. Asking for another abandons it.</summary>
    public SceneLoad? Loading { get; private set; }

    /// <summary>Every root object in play, those that outlive scenes first.</summary>
    public IEnumerable<SceneObject> Roots => Lasting.Roots.Concat(Active.Roots);

    internal Scene Lasting { get; } = new("lasting", -1);

    /// <summary>The scene that a new root object joins.</summary>
    internal Scene Receiving => building?.Scene ?? Active;

    /// <summary>Starts loading a scene. It replaces the present one at the start of a later frame.</summary>
    public SceneLoad Load(int index) => Loading = new SceneLoad(Catalog[index], index);

    /// <inheritdoc cref="Load(int)"/>
    public SceneLoad Load(string name) => Load(IndexOf(name) is >= 0 and var index ? index : throw NoScene(name));

    /// <summary>Loads and activates a scene before returning. For hosts and tests, between frames.</summary>
    public void Open(SceneDefinition definition)
    {
        using var _ = world.Enter();
        var load = Loading = new SceneLoad(definition, IndexOf(definition.Name));
        load.Advance(world, wait: true);
        Activate(load);
    }

    public int IndexOf(string name) => Catalog.ToList().FindIndex(scene => scene.Name == name);

    /// <summary>Every component of a type in play, active or not. Walks the whole scene.</summary>
    public IEnumerable<T> All<T>()
        where T : class => Roots.SelectMany(root => root.AllInChildren<T>());

    /// <summary>Every object in play, active or not. Walks the whole scene.</summary>
    public IEnumerable<SceneObject> AllObjects() => Roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>The first active object of that name. Walks the whole scene.</summary>
    public SceneObject? Find(string name) => AllObjects().FirstOrDefault(o => o.ActiveInHierarchy && o.Name == name);

    /// <summary>Runs a function that makes objects, holding their callbacks back until all of them are whole.</summary>
    public T Assemble<T>(Func<T> build)
    {
        if (building is not null)
            return build();
        T result = default!;
        SceneObject.Wake(BuildDormant(Active, () => result = build()));
        return result;
    }

    internal List<SceneObject> BuildDormant(Scene scene, Action build)
    {
        List<SceneObject> objects = [];
        building = (scene, objects);
        try
        {
            build();
        }
        finally
        {
            building = null;
        }
        return objects;
    }

    /// <summary>Notes a new object and says whether it must lie dormant until the build it is part of ends.</summary>
    internal bool Enlist(SceneObject created)
    {
        building?.Objects.Add(created);
        return building is not null;
    }

    internal void AdvanceLoad()
    {
        if (Loading is { } load && load.Advance(world))
            Activate(load);
    }

    internal void Clear()
    {
        Active.Clear();
        Lasting.Clear();
    }

    private static ArgumentException NoScene(string name) => new($"There is no scene \"{name}\".");

    private void Activate(SceneLoad load)
    {
        Loading = null;
        Active.Clear();
        Active = load.Scene;
        load.Finish();
        SceneObject.Wake(load.Objects);
        Loaded.Invoke(Active);
    }
}
