namespace Quorvane.Content;

/// <summary>A feature's share of the things an avatar can hold. Every class of this assembly that has it is found.</summary>
public interface IHandModels
{
    void AddTo(HandModels hands);
}

/// <summary>Hangs hidden models in one avatar's hands.</summary>
public sealed class HandModels(DataMultiplayer avatar, Rig rig)
{
    private static readonly IHandModels[] features =
    [
        .. typeof(HandModels)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IHandModels)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IHandModels)Activator.CreateInstance(type)!),
    ];

    public DataMultiplayer Avatar => avatar;
    public Rig Rig => rig;

    public static void Give(DataMultiplayer avatar, Rig rig)
    {
        var hands = new HandModels(avatar, rig);
        foreach (var feature in features)
            feature.AddTo(hands);
    }

    /// <summary>Adds a model. In a grip, y runs up the handle and z away from the wrist.</summary>
    public SceneObject Add(
        int id,
        Mesh mesh,
        Vector3 at = default,
        Vector3 angles = default,
        Socket grip = Socket.RightGrip,
        bool activeBoth = false
    )
    {
        var model = rig.Attach(grip).Child(mesh.Name, at);
        model.LocalEulerAngles = angles;
        model.Active = false;
        model.Add(new MeshRenderer { Mesh = mesh });
        avatar.weaponsInHands.Add(new WeaponInHands(id, model, activeBoth: activeBoth));
        return model;
    }

    /// <summary>Gives a model the flash that a shot shows.</summary>
    public void Flash(int id, SceneObject flash)
    {
        int index = avatar.weaponsInHands.FindIndex(model => model.idWeapon == id);
        avatar.weaponsInHands[index] = avatar.weaponsInHands[index] with { flash = flash };
    }
}
