namespace Quorvane.Content;

/// <summary>Doors and barriers as the characters meet them, and the measures that their clips are cut to.</summary>
public static class Passages
{
    /// <summary>How far from a door's or a barrier's middle a character's clip begins.</summary>
    public const float RunUp = 1;

    /// <summary>A kick lands at 0.7 s and lasts this long.</summary>
    public const float KickSeconds = 1.7f;

    /// <summary>A jump lasts this long and ends as far behind the barrier as it began before it.</summary>
    public const float JumpSeconds = 1.6f;

    public const float BarrierHeight = 0.8f;
    public const string KickShake = "door kick";

    /// <summary>How far from an obstacle a character notices that it has come up to it.</summary>
    private const float Threshold = 1.25f;

    private static readonly Prop Trestle = new("trestle", new(1.6f, BarrierHeight, 0.3f), DrawTrestle)
    {
        Solid = false,
    };

    /// <summary>Adds the clips of <see cref="Character.PassesObstacles"/> to a machine.</summary>
    public static ActionStates Passes(this ActionStates actions, BodyClip kick, BodyClip jump)
    {
        actions.OneShot(DoorObstacle.Action, kick, name: DoorObstacle.Animation);
        actions.OneShot(JumpObstacle.Action, jump, name: JumpObstacle.Animation);
        return actions;
    }

    /// <summary>The blow of a kick clip: it is heard through the house, and felt by whoever is near.</summary>
    public static BodyClip BurstsDoor(this BodyClip kick) =>
        kick.Sound(0.69f, HunterSounds.Kick, reach: 34)
            .Event(0.7f, body => body.Find<ShakeSetting>()?.SendEvent(KickShake));

    /// <summary>Has characters kick this door when it is shut.</summary>
    public static void Mark(this Doorway doorway, Door door) =>
        Mark(doorway.Object, doorway.Size.X, TypeObstacle.puerta, door.idDoor, KickSeconds).door = door;

    /// <summary>
    /// Makes a barrier across a place's x axis, which players vault and characters jump. Without a model it is a
    /// trestle 1.6 m wide; a model should be <see cref="BarrierHeight"/> high and not solid.
    /// </summary>
    public static obstaculo Barrier(this Stage stage, SceneObject place, Prop? model = null)
    {
        model ??= Trestle;
        float width = model.Size.X;
        place.Place(model);
        var body = place.Child("barrier");
        (body.Tag, body.Layer) = (Tags.Obstacle, Layers.Obstacle);
        body.Add<NotBaked>();
        var solid = new BoxCollider
        {
            Center = Vector3.Up * BarrierHeight / 2,
            Size = new(width, BarrierHeight, 0.24f),
        };
        var before = body.Child("take-off", Vector3.Forward * VaultClips.TakeOff, yaw: 180);
        body.Add(
            new PosHelper
            {
                point = before,
                speedPos = 5,
                speedAngle = 5,
            }
        );
        float leeway = MathF.Max(0.01f, width / 2 - 0.55f);
        var barrier = stage.Register(
            body,
            new obstaculo
            {
                startPos = before,
                endPos = body.Child("take-off", Vector3.Back * VaultClips.TakeOff),
                col = [body.Add(solid)],
                widthLimitPos = leeway,
            }
        );

        var marker = Mark(place, width, TypeObstacle.obstaculo, $"barrier {barrier.idView}", JumpSeconds);
        (marker.dinamico, marker.LimitSidePos) = (true, leeway);
        return barrier;
    }

    private static AIObstacle Mark(SceneObject place, float width, TypeObstacle type, string id, float seconds)
    {
        var floor = place.Child("threshold");
        floor.Layer = Layers.EnemyFloor;
        floor.Add(new BoxCollider { Size = new(width + 1.2f, 0.1f, 2 * Threshold), IsTrigger = true });
        var ground = floor.Add(new GroundObstacle { ids = [id] });
        // Where two thresholds overlap a character feels only one of them.
        foreach (var other in place.Root.AllInChildren<GroundObstacle>())
            if (other != ground && other.Object.Position.DistanceTo(floor.Position) < 2 * Threshold + 0.8f)
                (ground.ids, other.ids) = ([.. ground.ids, other.ids[0]], [.. other.ids, id]);

        var marker = place.Child("obstacle");
        (marker.Tag, marker.Layer) = (Tags.Obstacle, Layers.EnemyObstacle);
        marker.Add(new BoxCollider { Size = new(width, 3, 0.04f), IsTrigger = true });
        marker.Add(new PosHelperNpc { speedPos = 4, speedAngle = 4 });
        return marker.Add(
            new AIObstacle
            {
                id = id,
                typeObstacle = type,
                duration = seconds,
                forwardPos = marker.Child("run-up", Vector3.Forward * RunUp, yaw: 180),
                backwardPos = marker.Child("run-up", Vector3.Back * RunUp),
            }
        );
    }

    private static void DrawTrestle(MeshBuilder mesh)
    {
        var timber = mesh.With(Materials.Wood, 0xA89478);
        timber.Box(new(0, 0.75f, 0), new(1.58f, 0.1f, 0.16f));
        foreach (var side in timber.Shaded(0.8f).BothSides())
        foreach (float z in (float[])[-1, 1])
        {
            side.Beam(new(0.62f, 0, z * 0.17f), new(0.62f, 0.72f, z * 0.04f), 0.08f, 0.06f);
            side.Iron.Ball(new(0.62f, 0.75f, z * 0.08f), 0.014f);
        }
        // A warning board on either face, in the mine's red and white.
        foreach (float yaw in (float[])[0, 180])
        {
            var board = mesh.Turned(yaw).At(0, 0.47f, 0.135f).Turned(pitch: -10, roll: yaw == 0 ? 3 : -5);
            for (int i = 0; i < 7; i++)
                board
                    .With(Materials.PaintedWood, i % 2 == 0 ? 0xB0402Cu : 0xE0D8C0u)
                    .Box(new((i - 3) * 0.215f, 0, 0), new(0.215f, 0.2f, 0.025f), bevel: 0.002f);
        }
    }
}
