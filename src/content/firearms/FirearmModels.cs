using static Quorvane.Content.Noise;
using static Quorvane.Engine.Maths;

namespace Quorvane.Content;

/// <summary>What the guns bring with them: loose magazines and shells, the muzzle flash and the marks of a shot.</summary>
internal static class FirearmModels
{
    // Names of the parts that the reload clips move.
    public const string Magazine = "magazine";
    public const string SpareMagazine = "spare magazine";
    public const string LooseShell = "loose shell";

    private const float FlashLife = 0.06f;

    /// <summary>The pistol's magazine, of which only the base shows below the grip.</summary>
    public static readonly Mesh MagazineMesh = MeshBuilder.Declare(
        "pistol magazine",
        mesh =>
        {
            mesh.Steel.Box(new(0, 0.035f, 0), new(0.032f, 0.08f, 0.02f), 0.002f);
            mesh.Soot.Box(new(0, -0.006f, 0), new(0.038f, 0.009f, 0.026f), 0.003f);
            mesh.Brass.At(0.004f, 0.077f, 0).Turned(roll: -90).Lathe(6, (0.0045f, 0), (0.0045f, 0.012f), (0, 0.02f));
        }
    );

    public static readonly Mesh ShellMesh = MeshBuilder.Declare(
        "shotgun shell",
        mesh =>
        {
            mesh.With(Materials.Plain, 0xC02A22).Rod(new(0, 0, 0), new(0, 0.055f, 0), 0.0105f);
            mesh.Brass.Rod(new(0, -0.004f, 0), new(0, 0.012f, 0), 0.0115f);
        }
    );

    /// <summary>A star of fire, a core and a few sparks, drawn additive so that it lights what is behind it.</summary>
    private static readonly Material fire = new("muzzle flash")
    {
        Blending = Blending.Additive,
        TwoSided = true,
        IgnoresFog = true,
        Color = new(1, 0.78f, 0.45f),
        Texture = new("muzzle flash", () => Bitmap.Paint(128, 128, Burst)) { Repeats = false },
    };

    private static readonly Mesh flashMesh = MeshBuilder.Declare(
        "muzzle flash",
        mesh =>
        {
            var star = mesh.With(fire);
            // Facing the shooter, and two fins along the barrel for the side view.
            star.At(0, 0, 0.03f).Picture(default, 0.2f, 0.2f);
            star.At(0, 0, 0.08f).Turned(yaw: 90).Picture(default, 0.22f, 0.1f);
            star.At(0, 0, 0.08f).Turned(yaw: 90, roll: 90).Picture(default, 0.22f, 0.1f);
        }
    );

    /// <summary>The flash of one shot, made at the muzzle: a quick light and the fire, turned at random.</summary>
    public static Template Flash(float size) =>
        new(
            "muzzle flash",
            root =>
            {
                FlashParts(root, size);
                root.Add(
                    new LightCurves
                    {
                        LightCurve = Curve.Eased((0, 1), (0.3f, 0.55f), (1, 0)),
                        GraphTimeMultiplier = FlashLife * 1.8f,
                        GraphIntensityMultiplier = 6 * size,
                    }
                );
                var flame = root.Child("fire");
                flame.Add(new RandomRotation());
                flame.Add(new MeshRenderer { Mesh = flashMesh, CastsShadow = false });
                flame.Destroy(FlashLife);
            }
        );

    /// <summary>The flash that a team-mate's gun keeps hidden until it fires.</summary>
    public static SceneObject HeldFlash(SceneObject gun, Vector3 muzzle, float size)
    {
        var flash = gun.Child("flash", muzzle);
        FlashParts(flash, size);
        flash.Get<Light>().Intensity = 4 * size;
        var fireObject = flash.Child("fire");
        fireObject.Add(new MeshRenderer { Mesh = flashMesh, CastsShadow = false });
        flash.Active = false;
        return flash;
    }

    private static void FlashParts(SceneObject root, float size)
    {
        root.LocalScale = new Vector3(size);
        root.Add(
            new Light
            {
                Color = new(1, 0.7f, 0.4f),
                Range = 7,
                Radius = 0.05f,
            }
        );
    }

    private static Color Burst(float u, float v)
    {
        var at = new Vector2(u - 0.5f, v - 0.5f) * 2;
        float distance = at.Length();
        float angle = MathF.Atan2(at.Y, at.X);
        float rays = MathF.Pow(MathF.Abs(MathF.Cos(angle * 3.5f)), 6) * 0.7f + 0.3f;
        float core = SmoothStep(0.45f, 0, distance);
        float spikes = SmoothStep(rays, rays * 0.2f, distance);
        float heat = Clamp01(core * 1.3f);
        return new Color(1, 0.65f + 0.35f * heat, 0.3f + 0.7f * heat * heat, Clamp01(core + spikes * 0.8f));
    }
}
