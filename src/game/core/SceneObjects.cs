namespace Quorvane.Game;

public static class SceneObjects
{
    /// <summary>Shows or hides an object that a scene may have left out or destroyed.</summary>
    public static void SetActive(this SceneObject? target, bool active)
    {
        if (target is { Exists: true })
            target.Active = active;
    }

    public static void SetActive(this IEnumerable<SceneObject?> targets, bool active)
    {
        foreach (var target in targets)
            target.SetActive(active);
    }
}
