namespace Quorvane.Game;

public enum typeCollider
{
    box,
    sphere,
    capsule,
}

/// <summary>A tool for rigs: stores the pose of an object and all below it, restores it, and enlarges its collider.</summary>
public sealed class PosBone : Component
{
    public typeCollider typeCol;
    public float multiplier = 2;

    private readonly List<Vector3> pos = [];
    private readonly List<Quaternion> rot = [];
    private SceneObject[] bones = [];

    public void Copy()
    {
        Log.Info("copiando");
        pos.AddRange(bones.Select(bone => bone.LocalPosition));
        rot.AddRange(bones.Select(bone => bone.LocalRotation));
    }

    /// <summary>Restores the first pose stored.</summary>
    public void Paste()
    {
        Log.Info("pegando");
        foreach (var (bone, position, rotation) in bones.Zip(pos, rot))
            (bone.LocalPosition, bone.LocalRotation) = (position, rotation);
    }

    public void Multiplicar()
    {
        if (typeCol == typeCollider.box)
            Object.Get<BoxCollider>().Size *= multiplier;
        else if (typeCol == typeCollider.sphere)
            Object.Get<SphereCollider>().Radius *= multiplier;
        else
            Object.Get<CapsuleCollider>().Radius *= multiplier;
    }

    protected override void OnCreate() => bones = [.. Object.SelfAndDescendants()];
}
