namespace Quorvane.Dev;

/// <summary>Every class that implements this is found, and its sheets replace the plain ones of the same clips.</summary>
public interface IClipSheets
{
    IEnumerable<ClipSheet> Sheets();
}

/// <summary>A clip at eight moments: from the front, from the side and through the actor's eyes.</summary>
/// <param name="Clip">The clip, played from the origin.</param>
/// <param name="Stage">Builds props and partners, given the actor. Without it, events and tracks are left out.</param>
/// <param name="Model">The actor; by default the character whose name the clip's begins with, or else a survivor.</param>
public sealed record ClipSheet(BodyClip Clip, Action<Rig>? Stage = null, CharacterModel? Model = null)
{
    private const int Moments = 8;
    private const int CellWidth = 240;
    private const int CellHeight = 300;
    private const int ViewWidth = 484;

    private static readonly Mesh floor = MeshBuilder.Declare(
        "chequered floor",
        m =>
        {
            for (int x = -16; x < 16; x++)
            for (int z = -16; z < 16; z++)
                m.With(Materials.Plain, (x + z) % 2 == 0 ? 0x6a6a6au : 0x565656u)
                    .Box(new Vector3(x + 0.5f, -0.1f, z + 0.5f) / 2, new Vector3(0.5f, 0.1f, 0.5f));
        }
    );

    public Shot Shot => new($"clip-{Clip.Name.Replace(' ', '-')}", Take);

    /// <summary>A body that plays one clip with its root motion, for a stage that needs a partner.</summary>
    public static Rig Actor(CharacterModel model, Clip clip, Vector3 at = default, float yaw = 0)
    {
        var body = new SceneObject(model.Name) { Position = at, EulerAngles = new Vector3(0, yaw, 0) };
        var rig = body.Add(new Rig(model.Skeleton));
        body.Add(model.Renderer(rig));
        body.Add(new AnimationMachine(MachineDefinition.Of(clip.Name, clip)) { AppliesRootMotion = true });
        return rig;
    }

    private Bitmap Take(Studio studio)
    {
        var model = Model ?? ClipShots.ModelFor(Clip);
        Rig actor = null!;
        var world = studio.Open(() =>
        {
            Studio.AddLights();
            new SceneObject("floor").Add(new MeshRenderer { Mesh = floor });
            actor = Actor(model, Stage is null ? Clip.PosesOnly() : Clip);
            Stage?.Invoke(actor);
        });

        List<(string, Bitmap)> front = [];
        List<(string, Bitmap)> side = [];
        List<(string, Bitmap)> inside = [];
        float size = model.Skeleton.Build.Height;
        for (int moment = 0; moment < Moments; moment++)
        {
            float time = Clip.Length * moment / (Clip.Loops ? Moments : Moments - 1);
            Studio.Run(world, time - world.Time.Now);
            var middle = actor.Object.ToWorld(actor[Bone.Hips].Position.Flat) + new Vector3(0, 0.52f, 0.06f) * size;
            Bitmap From(Vector3 way) =>
                studio.Capture(world, new(middle + way * size, middle, FieldOfView: 32), CellWidth, CellHeight);
            front.Add(($"{time:0.00} s", From(new Vector3(-1.1f, 0.35f, 1.85f))));
            side.Add(("", From(new Vector3(2.15f, 0.15f, 0))));
            inside.Add(($"{time:0.00} s", ThroughEyes(studio, world, actor, model)));
        }
        var (outer, inner) = (ContactSheet.Of(Moments, [.. front, .. side]), ContactSheet.Of(Moments / 2, inside));
        return ContactSheet.Of(1, [("", outer), ("", inner)]);
    }

    private static Bitmap ThroughEyes(Studio studio, World world, Rig actor, CharacterModel model)
    {
        var (renderer, eyes) = (actor.Object.Get<SkinnedRenderer>(), actor[Socket.Eyes]);
        var camera = Studio.Aim(world, new(Vector3.Zero, Vector3.Forward));
        camera.Object.SetPose(actor.Object.ToWorld(eyes.Position), actor.Object.Rotation * eyes.Rotation);
        (renderer.Mesh, renderer.CoarseMesh) = (model.HeadlessMesh, null);
        var picture = studio.Capture(world, ViewWidth, ViewWidth * 9 / 16);
        renderer.Mesh = model.Mesh;
        return picture;
    }
}
