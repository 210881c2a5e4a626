using System.Runtime.CompilerServices;
using Quorvane.Rooms;

namespace Quorvane.Engine;

/// <summary>Numbers a world's views and finds them by their ids.</summary>
internal sealed class ViewRegistry(World world)
{
    // By scene, because the next scene is built while the present one still plays.
    private readonly ConditionalWeakTable<Scene, List<NetView>> sceneViews = [];
    private readonly List<NetView> made = [];
    private bool making;

    public IReadOnlyList<NetView> Made => made;
    public IReadOnlyList<NetView> OfScene => sceneViews.GetOrCreateValue(world.Scenes.Active);

    public void Enlist(NetView view)
    {
        if (making)
            return;
        var views = sceneViews.GetOrCreateValue(world.Scenes.Receiving);
        views.Add(view);
        view.Identify(new ViewId(ViewId.Scene, views.Count), null);
    }

    /// <summary>Makes a player's object, whose view knows its owner before any callback runs.</summary>
    public SceneObject Make(Template template, Vector3 position, Quaternion rotation, RoomPlayer maker, int number)
    {
        made.RemoveAll(static view => !view.Exists);
        making = true;
        try
        {
            return template.Instantiate(
                position,
                rotation,
                prepare: root =>
                {
                    making = false;
                    var view = root.Get<NetView>();
                    view.Identify(new ViewId(maker.Id, number), maker);
                    made.Add(view);
                }
            );
        }
        finally
        {
            making = false;
        }
    }

    public NetView? Find(ViewId id)
    {
        foreach (var view in id.Creator == ViewId.Scene ? OfScene : made)
            if (view.Id == id && view.Exists)
                return view;
        return null;
    }

    public void DestroyMadeBy(RoomPlayer maker)
    {
        foreach (var view in made.Where(view => view.Exists && view.Owner == maker))
            view.Object.Destroy();
    }

    /// <summary>Cuts the players' objects loose from the room. They stay in the scene.</summary>
    public void ForgetRoom()
    {
        made.Clear();
        foreach (var view in OfScene)
            view.AwaitsOwnership = false;
    }
}
