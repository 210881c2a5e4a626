namespace Quorvane.Engine;

/// <summary>What a cast met first.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>A first touch. The normal points away from the other collider.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>For a component on the object of a trigger, or of a collider that meets one. Every entry gets its exit.</summary>
public interface ITriggerListener
{
    void OnEntered(Collider other) { }

    /// <summary>Also when either collider was switched off or destroyed.</summary>
    void OnExited(Collider other) { }
}

/// <summary>For a component on the object of a free body, or of a collider that such a body strikes.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

internal static class Listeners
{
    /// <summary>Calls every listener on an object, enabled or not. An exception ends only that call.</summary>
    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> call)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            try
            {
                if (component.Exists && component is TListener listener)
                    call(listener, news);
            }
            catch (Exception exception)
            {
                target.World.Log.Exception(exception, component);
            }
        }
    }
}
