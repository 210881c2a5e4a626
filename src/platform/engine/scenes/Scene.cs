namespace Quorvane.Engine;

/// <summary>
/// How to make a scene. <paramref name="Build"/> only makes objects and components and declares assets: it may run
/// while another scene is still playing, so whatever a scene does to its world, a component does when enabled.
/// </summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>One loaded copy of a scene.</summary>
public sealed class Scene(string name, int index)
{
    public string Name => name;

    /// <summary>The scene's place in the world's list of scenes, or -1.</summary>
    public int Index => index;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal SceneryBake? Bake { get; set; }

    internal void Clear()
    {
        // All are switched off first, so that no disable callback meets a destroyed neighbour.
        foreach (var root in RootList.ToArray().Reverse())
            root.Active = false;
        while (RootList.Count > 0)
        {
            var root = RootList[^1];
            root.DestroyNow();
            RootList.Remove(root);
        }
    }
}
