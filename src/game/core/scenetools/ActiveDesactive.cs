namespace Quorvane.Game;

/// <summary>Objects that are switched together.</summary>
public sealed record SetActiveDesactive(int id, params SceneObject[] objs)
{
    public void SetStatus(bool b) => objs.SetActive(b);
}

/// <summary>Switches the group that was last named.</summary>
public sealed class ActiveDesactive(params SetActiveDesactive[] objs) : Component
{
    public int idToFind;

    public void SetId(int id) => idToFind = id;

    public void SetStatus(bool b) => Array.Find(objs, group => group.id == idToFind)?.SetStatus(b);
}
