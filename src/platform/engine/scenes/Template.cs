namespace Quorvane.Engine;

/// <summary>A recipe for an object that is made while the game runs. <paramref name="build"/> fills an empty root.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a copy at its parent's origin.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Make(parent, null);

    /// <summary>Makes a copy at a world pose. <paramref name="prepare"/> sees it whole, before any callback.</summary>
    public SceneObject Instantiate(
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null,
        Action<SceneObject>? prepare = null
    ) =>
        Make(
            parent,
            root =>
            {
                root.SetPose(position, rotation);
                prepare?.Invoke(root);
            }
        );

    private SceneObject Make(SceneObject? parent, Action<SceneObject>? prepare) =>
        (parent?.World ?? World.Current).Scenes.Assemble(() =>
        {
            var root = new SceneObject(name, parent);
            build(root);
            prepare?.Invoke(root);
            return root;
        });
}
