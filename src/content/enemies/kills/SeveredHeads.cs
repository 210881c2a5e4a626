using Quorvane.Game;

namespace Quorvane.Content;

/// <summary>A survivor's head alone, with every hat, pair of glasses and mask modelled on it, for the boss to hold up.</summary>
public static class SeveredHeads
{
    private static readonly AccessoryPack[] worn = [AccessoryPack.Hats, AccessoryPack.Glasses, AccessoryPack.Masks];

    /// <summary>
    /// Declares every head and what may be worn on it while the scene is built, so that they are made behind the
    /// loading bar: a mesh first asked for in play is drawn only once it is ready, which would be after the kill.
    /// </summary>
    public static void Prepare()
    {
        foreach (var model in Survivors.All)
        {
            _ = model.HeadMesh;
            foreach (var accessory in Wardrobe.All.Where(accessory => worn.Contains(accessory.Pack)))
                _ = accessory.For(model).Mesh;
        }
    }

    public static Template Of(CharacterModel model) =>
        new(
            $"{model.Name}'s head",
            root =>
            {
                var head = root.Child("head");
                // Modelled at its height in the bind pose: brought down so that the neck sits at the holder.
                var bind = head.Child("bind", -model.Skeleton.Bind(Bone.Head).Position);
                // A skeleton of its own at rest, so that the head and what it wears are drawn as on a body.
                var rig = bind.Add(new Rig(model.Skeleton));
                var skin = bind.Add(model.Renderer(rig));
                (skin.Mesh, skin.CoarseMesh) = (model.HeadMesh, null);
                var severed = root.Add(new HeadBehaviour { head = head });
                foreach (var accessory in Wardrobe.All.Where(accessory => worn.Contains(accessory.Pack)))
                {
                    var piece = bind.Child(accessory.Name);
                    piece.Add(accessory.For(model).Renderer(rig));
                    piece.Active = false;
                    severed.customObjs.Add(new CustomObjs(accessory.Id, (typeCustomize)accessory.Pack, false, piece));
                }
                // Only once it is let go does it fall, and roll.
                severed.evento = root.Add(new Eventos())
                    .Then(() =>
                    {
                        head.Add(new SphereCollider { Radius = 0.11f });
                        head.Add(new RigidBody { Mass = 4 }).Spin = new Vector3(3, 1, 2);
                    })
                    .Then(
                        () =>
                            ManageGame.mg.sm.PlayClipAtPoint(
                                head.Position,
                                1,
                                2,
                                14,
                                BodySounds.Fall,
                                SoundManager.Local
                            ),
                        0.45f
                    );
            }
        );
}
