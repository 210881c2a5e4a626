namespace Quorvane.Content;

/// <summary>
/// The arms that a hand item brings into view: the player's own body, posed by the item's machine, and drawn at a
/// reduced size about the eye. Seen from the eye a smaller model close by looks the same as the whole one, but it
/// stays within the body, so a gun held against a wall does not go through it.
/// </summary>
public static class FirstPersonArms
{
    /// <summary>How much smaller than life the arms are drawn.</summary>
    public const float Scale = 0.55f;

    /// <summary>
    /// Makes the model as the first child of <paramref name="item"/>, whose origin is the eye: the local player's body
    /// with its machine. Carried things hang from <see cref="Rig.Attach(Socket)"/>.
    /// </summary>
    public static Rig Fit(SceneObject item, MachineDefinition machine)
    {
        // Outside a match, as when the game's contents are counted, the first survivor stands in.
        var player = ManageGame.IfPresent?.Player;
        var skeleton = player?.Object.Get<Rig>().Skeleton ?? Survivors.All[0].Skeleton;
        var body = player?.cuerpo;
        var own = player is null
            ? Survivors.All[0].HeadlessMesh
            : Array.Find(player.mallas, variant => variant.id == MeshBody.Own)?.malla ?? body?.Mesh;

        var model = item.Child("model", -skeleton.Bind(Socket.Eyes).Position * Scale);
        model.LocalScale = new Vector3(Scale);
        var rig = model.Add(new Rig(skeleton));
        model.Add(
            new SkinnedRenderer
            {
                Mesh = own,
                Bones = rig,
                CastsShadow = false,
                Reach = body?.Reach ?? new SkinnedRenderer().Reach,
            }
        );
        model.Add(new AnimationMachine(machine));
        return rig;
    }
}
