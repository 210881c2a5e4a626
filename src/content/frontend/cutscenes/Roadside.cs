/*
 * Builds the road, gate, snow, camera and titles that the opening and the endings share, and keeps
 * the one script that times them. A scene constructs it, adds its figures to Root, then calls Cut
 * and Say, which only append timed cues to Script and may be called in any order of time. End adds
 * the cues that close the scene and offers the skip. Titles lie above the curtain, so words can be
 * read when the picture is black.
 */
namespace Quorvane.Content;

/// <summary>The set of the cut-scenes: the road up to the estate's gate, which stands at the origin, and a camera to film it.</summary>
public sealed class Roadside
{
    private const float Length = 48;

    private static readonly ParticleStyle snow = new()
    {
        Rate = 500,
        Life = 3,
        Area = new(18, 7, 18),
        Velocity = new(1.4f, -1.5f, 0),
        Flutter = 0.6f,
        Size = (0.035f, 0.035f),
        Glow = 0.3f,
        Prewarm = true,
    };

    private readonly Widget bars;
    private readonly Label skipping;
    /// <summary>
    /// Kept so that End can hide whichever caption is showing when the scene is skipped.
    /// </summary>
    private readonly List<SceneObject> captions = [];
    private readonly ParticleEmitter flakes;

    public Roadside(NightSky sky, Fog fog)
    {
        // Comes first so that the objects of the whole run exist even when a cut-scene is the
        // first scene.
        RunLong.Build();
        Root.Add(new Atmosphere { Sky = sky, Fog = fog });
        Root.Add(
            new RoomVolume
            {
                Box = new(new(-16, -0.5f, -Length), new(16, 12, 14)),
                Outdoors = true,
                Detail = 1,
            }
        );
        Root.Scenery("roadside", Landscape);
        Root.Place(Fences.GateArch);
        foreach (int side in (int[])[-1, 1])
        {
            Root.Place(Fences.GatePier, new(side * (YardGate.Width / 2 + 0.45f), 0, 0));
            // Trees 1 and 4 are bare and the others firs. The side term sets the two rows 3 units
            // apart along the road, so the first stand at -7.5 and -4.5 and the trees don't face
            // each other in pairs.
            for (int i = 0; i < 6; i++)
                Root.Place(
                    i % 3 == 1 ? Trees.Bare(i / 3) : Trees.Fir(i % 2),
                    new(side * (6.5f + i % 2), 0, -6 - 7.5f * i - side * 1.5f),
                    i * 70
                );
            Root.Place(Fences.Railings(12), new(side * (YardGate.Width / 2 + 6.9f), 0, 0));
        }
        // Only the light of each lamp. Landscape models the posts at the same x and the same three
        // z values, so both lists must change together.
        foreach (float z in (float[])[-3, -12, -24])
            Root.Child("lamp post", new(-3.2f, 3.3f, z))
                .Shine(new Glow(new(0.7f, -0.25f, 0), Glow.Warm, 3, 11, LightSets.Both));

        Eye = Root.Child("camera");
        Eye.Add(new Camera { FieldOfView = 42 });
        Eye.Add<SoundListener>();
        Eye.Add(
            new Light
            {
                Color = Glow.Moon,
                Intensity = 1.2f,
                Range = 9,
                Halo = 0,
            }
        );
        flakes = Root.Child("snow").Add(new ParticleEmitter { Style = snow });
        Director = Root.Add(new StartManage(Eye, Eye.Add<PostEffect>()));
        Root.Child("wind").PlaysMusic(AmbientSounds.Wind, 0.4f);
        Speaker = Root.Add<SoundSource>();
        Scenes = Root.Add<LoadScene>();

        Curtain = Content.Curtain.Hang();
        // One step above the curtain, which lets bars, captions and the end title stay visible
        // over it.
        bars = Canvas.OnScreen("titles", Content.Curtain.Depth + 1);
        bars.Image(null, Anchoring.Row(64), Color.Black);
        bars.Image(null, new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, default, new(0, 84)), Color.Black);
        skipping = bars.Text(
            FrontTexts.Skip,
            Anchoring.At(Anchor.TopRight, -28, -18, 400, 28),
            TextStyle.Quiet,
            Anchor.Right
        );
        // The curtain begins closed, and the first cue opens it over one second.
        Script = Root.Cues("script", atStart: true).Then(() => Curtain.FadeTo(0, 1));
    }

    public SceneObject Root { get; } = new("cut-scene");
    public SceneObject Eye { get; }
    public StartManage Director { get; }
    public SoundSource Speaker { get; }
    public LoadScene Scenes { get; }
    public SetFade Curtain { get; }
    public Widget Titles => bars;

    /// <summary>Runs from the scene's first frame.</summary>
    public Eventos Script { get; }

    /// <summary>Cuts at a time to a camera at a place, both places being those of <paramref name="mount"/> if there is one.</summary>
    public void Cut(float time, Vector3 from, Vector3 towards, SceneObject? mount = null)
    {
        // The anchor is a child of the mount, so a camera placed on a moving figure goes along
        // with it.
        var anchor = (mount ?? Root).Child("camera anchor", from);
        // Turns the target by the parent's rotation and adds the parent's position, as LookAt
        // takes a point in the world.
        anchor.LookAt(anchor.Parent!.Position + Vector3.Transform(towards, anchor.Parent.Rotation));
        // The list only grows at its end, so the length before adding is the index of the new
        // camera: 0 for the first cut, 1 for the second.
        int id = Director.managePos.Length;
        Director.managePos = [.. Director.managePos, new(id, anchor)];
        Script.Then(
            () =>
            {
                Director.ChangeCameraPos(id);
                // Must follow the change of camera, since it reads the eye's new place. The burst
                // of 700 fills the view at once; at 500 flakes a second the new spot would
                // otherwise start almost empty.
                flakes.Object.Position = Eye.Position + Eye.Forward * 5 + Vector3.Up * 2;
                flakes.Emit(700);
            },
            time
        );
    }

    /// <summary>
    /// Makes the caption now, hidden, and only switches it by cue. All captions use the same place,
    /// so their times should not overlap.
    /// </summary>
    public void Say(Phrase line, float from, float until)
    {
        var caption = bars.Text(line, Anchoring.At(Anchor.Bottom, 0, 10, 1180, 64), TextStyle.Message).Hidden();
        captions.Add(caption);
        Script.Then(() => caption.Active = true, from).Then(() => caption.Active = false, until);
    }

    /// <summary>Ends the scene at a time, or sooner at a click.</summary>
    public void End(float time, Action next)
    {
        // The offer to skip and the words go with the scene, rather than hanging over the dark while the next one loads.
        var finish = Root.Cues("finish")
            .Then(Script.Detener)
            .Then(() => skipping.Object.Active = false)
            .Then(() => captions.ForEach(caption => caption.Active = false))
            .Then(() => Curtain.FadeTo(1, 0.3f))
            .Then(next, 0.35f);
        var skip = Root.Add(new SkipButton(finish));
        // Skipping is allowed from 0.3 seconds on. If nobody skips, the last cue starts the same
        // finish, so both ways out run the same steps.
        Script
            .Then(() => skip.UseSkipButton(true), 0.3f)
            .Then(() => skip.StatusButton(true), time)
            .Then(finish.Accion, time);
    }

    private static void Landscape(MeshBuilder mesh)
    {
        // A fixed seed gives the same landscape each time. The values are drawn in sequence, so a
        // draw added early changes everything placed after it.
        var rng = new Rng(7);
        mesh.With(Materials.Snow).SideOf(new Bounds(new(-60, -1, -90), new(60, 0, 50)), Vector3.Up);
        foreach (var side in mesh.BothSides())
        {
            // A darker strip on each side of the road's middle, raised by 0.01 so that it does not
            // lie in the same plane as the snow.
            side.With(Materials.Snow, 0x9CA0A4)
                .SideOf(new Bounds(new(0.6f, 0, -70), new(0.92f, 0.01f, 12)), Vector3.Up);
            // Nine heaps on each side, from -48 to -8 in steps of 5, which stop before the gate.
            for (float z = -Length; z < -4; z += 5)
                Drifts.Heap(
                    side.At(rng.Range(4.6f, 5.4f), 0, z + rng.Range(0f, 2)),
                    rng.Range(1.4f, 2.2f),
                    rng.Range(0.3f, 0.6f)
                );
        }
        foreach (float z in (float[])[-3, -12, -24])
        {
            var post = mesh.At(-3.2f, 0, z);
            post.Iron.Tube(0.05f, [default, new(0, 3.6f, 0), new(0.7f, 3.6f, 0), new(0.7f, 3.3f, 0)], 0.25f);
            post.Iron.At(0.7f, 3.15f, 0).Lathe(10, (0.26f, 0), (0.06f, 0.16f), (0, 0.16f));
        }
        // A row beyond the gate, from x = -30 to 29.8, that closes the view behind it.
        for (int i = 0; i < 24; i++)
            Trees.FarFir(mesh.At(i * 2.6f - 30, 0, rng.Range(17f, 27)), rng.Range(9f, 15), i);
        for (int i = 0; i < 90; i++)
        {
            float z = rng.Range(-Length - 14, 22);
            // Odd trees go to the right and even ones to the left, at least 9 units out, which
            // keeps the road clear.
            float x = (i % 2 * 2 - 1) * rng.Range(9f, 22);
            // Leaves a gap along the line of the gate and railings at z = 0, where a tree would
            // stand in the fence.
            if (MathF.Abs(z) > 2.5f)
                Trees.FarFir(mesh.At(x, 0, z), rng.Range(8f, 14), i);
        }
    }
}
