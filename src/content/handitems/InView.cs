namespace Quorvane.Content;

/// <summary>
/// The arms that hold a hand item in view: two gloved-in-sleeve forearms and bare hands on the standard skeleton,
/// standing so that its eyes are the camera's. Clips for them are written as for any body, in metres from its feet.
/// </summary>
public static class InView
{
    public const float EyeHeight = 1.64f;

    public static CharacterModel Arms { get; } = new(
        "arms in view",
        Survivors.Man,
        s =>
        {
            var (cloth, skin) = (Color.Hex(0x3b4048), Color.Hex(0xb08a70));
            s.OnHead = false;
            var sleeve = s.Clay(Stuff.Cloth, cloth, 0.45, 2600);
            sleeve.Twinned = true;
            s.In(Frames.Arm, Binding.Arm);
            sleeve.Curve(4.6, 4, (0, -12, -0.3), (0, -29, -0.3), (0, -50, 0)).Rough(0.5, Patterns.Folds(4.2));
            sleeve.Ring((0, -49.8, 0), 3.6, 3.8, 1.1, 2.6).Soft(0.4).Paint(cloth * 0.7f);
            s.Hands(Stuff.Skin, skin, 1.06, nails: skin.LerpTo(Color.Hex(0xd8b4a8), 0.7f), triangles: 2000);
        }
    );

    /// <summary>
    /// Makes the first child of a hand item's root: the arms in view and what they hold, posed by their own machine,
    /// and hidden with them. Places on the root are from the eye.
    /// </summary>
    public static Rig Hold(SceneObject root, MachineDefinition machine)
    {
        var model = root.Child("in view", new Vector3(0, -EyeHeight, 0));
        var rig = model.Add(new Rig(Arms.Skeleton));
        model.Add(Arms.Renderer(rig)).CoarseMesh = null;
        model.Add(new AnimationMachine(machine));
        return rig;
    }

    /// <summary>Hangs a model in a hand of the arms in view. In a grip, y runs up the handle and z away from the wrist.</summary>
    public static SceneObject Grip(Rig rig, Mesh mesh, Vector3 at, Vector3 angles = default, Socket hand = Socket.RightGrip)
    {
        var held = rig.Attach(hand).Child(mesh.Name, at);
        held.LocalEulerAngles = angles;
        held.Add(new MeshRenderer { Mesh = mesh });
        return held;
    }

    /// <summary>
    /// A machine for the arms in view: drawn, held, used by a trigger, put away. <paramref name="used"/> plays on
    /// "fire" and <paramref name="reloaded"/> on "reload".
    /// </summary>
    public static MachineDefinition Machine(
        string name,
        BodyClip draw,
        BodyClip held,
        BodyClip? used = null,
        BodyClip? reloaded = null
    ) =>
        new(
            $"{name} in view",
            graph =>
            {
                graph.Floats(Weapon.MoveParameter).Bools(Weapon.AimParameter).Triggers(Weapon.FireTrigger, Weapon.HideTrigger, Weapon.ReloadParameter);
                var layer = graph.Base;
                var away = layer.State("away", new BodyClip("away", 0.5f).Key(0, k => k.Rest()));
                var equip = layer.State(Weapon.EquipState, draw);
                var idle = layer.State(Weapon.IdleState, held);
                var hide = layer.State("put away", draw.Reversed($"{name} put away"));
                equip.To(idle).AtEnd();
                hide.To(away).AtEnd();
                layer.AnyTo(hide, 0.1f).On(Weapon.HideTrigger);
                foreach (var (trigger, clip) in new[] { (Weapon.FireTrigger, used), (Weapon.ReloadParameter, reloaded) })
                    if (clip is not null)
                    {
                        var gesture = layer.State(clip.Name, clip);
                        idle.To(gesture, 0.08f).On(trigger);
                        gesture.To(idle, 0.12f).AtEnd();
                    }
            }
        );
}
