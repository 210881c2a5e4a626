using Quorvane.Game;

namespace Quorvane.Content;

/// <summary>A survivor's head alone, with every hat, pair of glasses and mask modelled on it, for the boss to hold up.</summary>
public static class SeveredHeads
{
    private static readonly AccessoryPack[] worn = [AccessoryPack.Hats, AccessoryPack.Glasses, AccessoryPack.Masks];

    public static Template Of(CharacterModel model) =>
        new(
            $"{model.Name}'s head",
            root =>
            {
                var head = root.Child("head");
                // Modelled at its height in the bind pose: brought down so that the neck sits at the holder.
                var bind = head.Child("bind", -model.Skeleton.Bind(Bone.Head).Position);
                bind.Add(new MeshRenderer { Mesh = model.HeadMesh });
                var severed = root.Add(new HeadBehaviour { head = head });
                foreach (var accessory in Wardrobe.All.Where(accessory => worn.Contains(accessory.Pack)))
                {
                    var piece = bind.Child(accessory.Name);
                    piece.Add(new MeshRenderer { Mesh = accessory.For(model).Mesh });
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
