/*
 * Makes a template for each character model, whose builder fills a scene root with an avatar's
 * rig, physics, networking, sounds and clothing. Build hands the one Rig to the body renderer, the
 * accessories and the hand models, so they share a pose. AddBody, Dress and AddFootsteps each add
 * one group of components to the same root, whose origin lies at the feet.
 */
namespace Quorvane.Content;

/// <summary>The players' bodies: one template for each survivor.</summary>
public static class Avatars
{
    public const float Height = 1.75f;
    public const float Radius = 0.3f;

    public static Template[] All { get; } =
    [.. Survivors.All.Select(model => new Template(model.Name, root => Build(root, model)))];

    private static void Build(SceneObject root, CharacterModel model)
    {
        (root.Tag, root.Layer) = (Tags.Player, Layers.Player);
        var rig = root.Add(new Rig(model.Skeleton));
        root.Add(new AnimationMachine(AvatarMachine.Definition));
        root.Add<BodyIk>();
        root.Add<LookIk>();
        root.Add<handleIk>();
        root.Add<NetView>().Observed = root.Add<SmoothSyncMovement>();

        var eyes = rig.Attach(Socket.Eyes);
        // The initializer is evaluated before the outer Add, so the collider, body, motor,
        // renderer and accessories are on the root before controlador joins it.
        root.Add(
            new controlador
            {
                rb = AddBody(root),
                genero = model.Skeleton.Build == Survivors.Woman ? Genero.Female : Genero.Male,
                cuerpo = root.Add(model.Renderer(rig)),
                mallas = [new(MeshBody.Own, model.HeadlessMesh), new(MeshBody.Whole, model.Mesh)],
                customize = Dress(root, model, rig),
                headObj = SeveredHeads.Of(model),
                layerAnim = root.Add<ManageLayerAnim>(),
                canvasName = eyes.Child("name", new Vector3(0, 0.1f, 0)),
                posFoot = root.Child("foot", new Vector3(0, 0.1f, 0)),
                posCamara = [eyes.Child("steady mount"), eyes.Child("aim mount"), eyes.Child("usual mount")],
            }
        );
        root.Add<SetPos>();
        // The negative angle reverses the kick: RotationX gets a maximum of +3 degrees, where a
        // shot's is negative, and RotationZ gets -0.9.
        root.Shakes(ShakePresets.Kick("obstaculo", degrees: -3, seconds: 0.45f));
        AddFootsteps(root);

        // Each feature hangs inactive models on this rig's sockets and lists them in the
        // DataMultiplayer, so both must exist by now.
        HandModels.Give(root.Add<DataMultiplayer>(), rig);
        root.Add(new WeaponManage { weapons = HandItems.All });
    }

    private static RigidBody AddBody(SceneObject root)
    {
        // The centre is at half the height, 0.875, so the capsule stands on the root's origin
        // instead of being centred on it.
        root.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Height,
                Center = new Vector3(0, Height / 2, 0),
            }
        );
        var body = root.Add<RigidBody>();
        root.Add<CharacterMover>();
        root.Add(
            new motor
            {
                velocidadAdelante = AvatarGaits.WalkSpeed,
                velocidadAtras = AvatarGaits.BackSpeed,
                velocidadLados = AvatarGaits.SideSpeed,
                velocidadCorrer = AvatarGaits.RunSpeed,
            }
        );
        return body;
    }

    private static void AddFootsteps(SceneObject root) =>
        root.Add(
            new step
            {
                source = root.Child("footsteps")
                    .Add(
                        new SoundSource
                        {
                            SpatialBlend = 1,
                            MinDistance = 2,
                            MaxDistance = 14,
                        }
                    ),
                StepSounds = FootstepSounds.OnEachGround(),
            }
        );

    private static Customize Dress(SceneObject root, CharacterModel model, Rig rig)
    {
        var customize = root.Add(new Customize { HashtableKeys = Enum.GetNames<typeCustomize>() });
        foreach (var accessory in Wardrobe.All)
        {
            // Every accessory gets an inactive child of its own, so a new avatar shows none. Pack
            // is cast to typeCustomize, so its values must agree with that enum's.
            var worn = root.Child(accessory.Name);
            worn.Active = false;
            worn.Add(accessory.For(model).Renderer(rig));
            customize.customObjs.Add(
                new CustomObjs(accessory.Id, (typeCustomize)accessory.Pack, accessory.ShowsInFirstPerson, worn)
            );
        }
        return customize;
    }
}
