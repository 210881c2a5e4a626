namespace Quorvane.Content;

/// <summary>
/// The look of an item, in the world, in a hand and as an icon. It is drawn upright about its middle with its best
/// side towards +z, and a handle runs along y.
/// </summary>
/// <param name="lies">It is found lying on its back rather than standing.</param>
/// <param name="iconRoll">Degrees clockwise by which the icon leans, so that a long thing fills its square.</param>
public sealed class ItemModel(string name, Vector3 size, Action<MeshBuilder> draw, bool lies = true, float iconRoll = 0)
{
    public string Name => name;
    public Vector3 Size => size;

    /// <summary>For making the item part of a larger model.</summary>
    public Action<MeshBuilder> Draw => draw;

    public Mesh Mesh { get; } = MeshBuilder.Declare($"item {name}", draw);
    public Sprite Icon => field ??= ItemIcon.Of(Mesh, iconRoll);

    /// <summary>The room it takes up where it is found.</summary>
    public Vector3 RestingSize => lies ? new(size.X, size.Z, size.Y) : size;

    /// <summary>Shows the model as it is found, with its underside at an object's origin.</summary>
    public SceneObject RestOn(SceneObject place)
    {
        var model = place.Child("model", Vector3.Up * RestingSize.Y / 2);
        model.LocalEulerAngles = new(lies ? -90 : 0, 0, 0);
        model.Add(new MeshRenderer { Mesh = Mesh });
        return model;
    }
}
