namespace Quorvane.Engine;

/// <summary>A node of a scene: a name, a pose, children and components.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene scene;
    private bool active = true;
    private bool dormant;
    private bool dying;

    /// <summary>Makes an empty object in the current world, at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        Parent = parent;
        scene = World.Scenes.Receiving;
        Siblings.Add(this);
        dormant = World.Scenes.Enlist(this);
        ActiveInHierarchy = ShouldBeActive;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch. The callbacks it causes run before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>True when the object and all above it are active, and the scene or template it is from is built.</summary>
    public bool ActiveInHierarchy { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? scene.RootList;
    private bool ShouldBeActive => active && !dormant && !dying && Parent?.ActiveInHierarchy != false;

    /// <summary>Makes an empty child at a local position, turned by a yaw in degrees.</summary>
    public SceneObject Child(string name, Vector3 at = default, float yaw = 0) =>
        new(name, this) { LocalPosition = at, LocalRotation = Quaternion.Euler(0, yaw, 0) };

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active object it is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.OnAttach();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type or an interface; there must be one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a type on this object or below it, active or not.</summary>
    public T? FindInChildren<T>()
        where T : class => AllInChildren<T>().FirstOrDefault();

    /// <summary>Every component of a type on this object and below it, active or not, parents first.</summary>
    public IEnumerable<T> AllInChildren<T>()
        where T : class => SelfAndDescendants().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first object of that name at any depth below this one, active or not.</summary>
    public SceneObject? FindChild(string name) =>
        SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        Stack<SceneObject> open = new([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || dying)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var before = (Position, Rotation, Scale);
        Siblings.Remove(this);
        scene = parent is null ? Root.scene : scene;
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(before.Position, before.Rotation);
            LocalScale = Divide(before.Scale, parent?.Scale ?? Vector3.One);
        }
        RefreshActivity();
    }

    /// <summary>Makes this a root object that stays when another scene is loaded.</summary>
    public void OutliveScene()
    {
        SetParent(null);
        Siblings.Remove(this);
        scene = World.Scenes.Lasting;
        Siblings.Add(this);
    }

    /// <summary>Calls the method of that name on every component that has one, enabled or not.</summary>
    /// <returns>Whether any component had it.</returns>
    public bool Send(string message, params object?[] arguments)
    {
        bool received = false;
        for (int i = 0; i < components.Count && ActiveInHierarchy; i++)
            received |= Messages.Deliver(components[i], message, arguments);
        return received;
    }

    /// <summary>Destroys the object and its children at the end of the frame, or after some game time.</summary>
    public void Destroy(float afterSeconds = 0) => World.Lifecycle.DestroyLater(this, afterSeconds);

    public void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        foreach (var node in SelfAndDescendants().ToArray())
        {
            node.dying = true;
            foreach (var component in node.components.ToArray())
                component.Dismantle();
            node.Exists = false;
        }
        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    /// <summary>Brings freshly built objects to life together, so that no callback meets a half-built neighbour.</summary>
    internal static void Wake(List<SceneObject> built)
    {
        foreach (var node in built)
            node.dormant = false;
        List<Component> changed = [];
        foreach (var node in built)
            node.SpreadActivity(changed);
        Notify(changed);
    }

    /// <summary>
    /// The components that <see cref="Wake"/> will go through, in its order, worked out without waking anything:
    /// each object that will be active, before its children, and then the components sorted by their order.
    /// </summary>
    internal static List<Component> WakeOrder(List<SceneObject> built)
    {
        HashSet<SceneObject> woken = [];
        List<Component> changed = [];
        foreach (var node in built)
            Visit(node);
        return [.. changed.OrderBy(static component => component.Order)];

        void Visit(SceneObject node)
        {
            bool willBeActive =
                node.active
                && !node.dying
                && (node.Parent is not { } parent || woken.Contains(parent) || parent.ActiveInHierarchy);
            if (node.ActiveInHierarchy || !willBeActive || !woken.Add(node))
                return;
            changed.AddRange(node.components);
            foreach (var child in node.children)
                Visit(child);
        }
    }

    internal void Remove(Component component)
    {
        component.Dismantle();
        components.Remove(component);
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        List<Component> changed = [];
        SpreadActivity(changed);
        Notify(changed);
    }

    private void SpreadActivity(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var component in components)
        {
            changed.Add(component);
            if (!ActiveInHierarchy && component.HasScheduled)
                component.StopAllRoutines();
        }
        foreach (var child in children)
            child.SpreadActivity(changed);
    }

    private static void Notify(List<Component> changed)
    {
        foreach (var component in changed.OrderBy(static component => component.Order))
            component.Refresh();
    }
}
