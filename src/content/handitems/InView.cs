namespace Quorvane.Content;

/// <summary>What the bottle, the bandage, the candle and the camera share in view: a hand for each prop, and one machine.</summary>
internal static class InView
{
    /// <summary>Hangs a model in a hand of the arms in view. In a grip, y runs up the handle and z away from the wrist.</summary>
    public static SceneObject Grip(
        Rig rig,
        Mesh mesh,
        Vector3 at,
        Vector3 angles = default,
        Socket hand = Socket.RightGrip
    )
    {
        var held = rig.Attach(hand).Child(mesh.Name, at);
        held.LocalEulerAngles = angles;
        held.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        return held;
    }

    /// <summary>
    /// A machine for the arms in view: drawn, held, put away by drawing backwards. <paramref name="used"/> plays on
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
                graph
                    .Floats(Weapon.MoveParameter)
                    .Bools(Weapon.AimParameter)
                    .Triggers(Weapon.FireTrigger, Weapon.HideTrigger, Weapon.ReloadParameter);
                var layer = graph.Base;
                var away = layer.State("away", new BodyClip("arms down", 0.5f).Key(0, k => k.Rest()));
                var drawing = layer.State(Weapon.EquipState, draw);
                var idle = layer.State(Weapon.IdleState, held);
                var hiding = layer.State($"{name} put away", draw.Reversed($"{draw.Name} backwards"));
                drawing.To(idle, 0.1f).AtEnd();
                hiding.To(away).AtEnd();
                layer.AnyTo(hiding, 0.1f).On(Weapon.HideTrigger);
                foreach (
                    var (trigger, clip) in new[] { (Weapon.FireTrigger, used), (Weapon.ReloadParameter, reloaded) }
                )
                    if (clip is not null)
                    {
                        var gesture = layer.State(clip.Name, clip);
                        idle.To(gesture, 0.08f).On(trigger);
                        gesture.To(idle, 0.12f).AtEnd();
                    }
            }
        );
}
