/*
 * Draws a few lights' glow and lens flares into a small target, blurs it, then combines it with
 * the lit scene, applying exposure, grading and lens effects. DrawGlow must run before Finish in
 * each frame, because it sets the target that Finish samples. Both read the same frame plan, and
 * every draw goes through Cover, which relies on the caller having turned off depth testing,
 * blending and face culling.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Turns the lit scene into the picture: glow in the air and the lens at quarter size, then tone, colour and grain.</summary>
internal sealed class PostPass(GL gl, FrameUniforms uniforms, FramePlan plan, bool smoothsEdges)
{
    private const int MostHalos = 6;
    private const int MostFlares = 4;
    private const int GlowHeight = 180;

    private readonly ShaderProgram gather = uniforms.Program(
        "glow",
        ["scene", "depth"],
        $"MOST_HALOS {MostHalos}",
        $"MOST_FLARES {MostFlares}"
    );

    /// <summary>The glow's height below which it is blurred in one pass rather than two.</summary>
    private const int SmallGlow = 100;

    private readonly ShaderProgram blur = uniforms.Program("blur", ["source"]);
    private readonly ShaderProgram blurBothWays = uniforms.Program("blur", ["source"], "BOTH_WAYS");
    /// <summary>
    /// Filled on demand by Program, so a combination of effects is compiled only when a frame first
    /// needs it.
    /// </summary>
    private readonly Dictionary<(bool Lens, bool Camcorder), ShaderProgram> finishes = [];
    private readonly RenderTarget glow = new(gl, InternalFormat.Rgba16f);
    private readonly RenderTarget halfBlurred = new(gl, InternalFormat.Rgba16f);
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Where the last glow ended up.</summary>
    private RenderTarget blurred = null!;
    private int frame;

    private float BlurAmount => plan.Post.Blur ? Maths.Clamp01(plan.Post.BlurAmount) : 0;

    /// <summary>Gives the driver back the glow's targets, which the next glow makes anew.</summary>
    public void LetGoOfTargets()
    {
        glow.Release();
        halfBlurred.Release();
    }

    public void DrawGlow(RenderTarget scene, QualityLevel quality)
    {
        // A scene 1080 high would give 271 and is capped at 180; one 288 high gives 73, which is
        // below SmallGlow and so takes the single blur.
        int height = Math.Min(GlowHeight, scene.Height / 4 + 1);
        int width = Math.Max(1, height * scene.Width / scene.Height);
        glow.Bind(width, height);

        Span<Vector4> halos = stackalloc Vector4[3 * MostHalos];
        int haloCount = 0,
            beamCount = 0;
        for (int i = 0; i < Math.Min(plan.Halos.Count, quality.Halos); i++)
        {
            // Spots fill the array from the back and other lights from the front, so the two
            // counts alone tell them apart. With a spot, a lamp and a spot, the slots are 5, 0 and
            // 4. The two ends cannot meet as long as the quality level allows no more than
            // MostHalos.
            int slot = plan.Halos[i].Source.IsSpot ? MostHalos - ++beamCount : haloCount++;
            FrameUniforms.Write(plan.Halos[i].Source, halos[(3 * slot)..]);
        }
        Span<Vector4> flares = stackalloc Vector4[2 * MostFlares];
        int flareCount = Math.Min(plan.Flares.Count, MostFlares);
        for (int i = 0; i < flareCount; i++)
        {
            flares[2 * i] = new Vector4(plan.Flares[i].Object.Position, plan.Flares[i].Size);
            flares[2 * i + 1] = new Vector4(plan.Flares[i].Color.Linear * plan.Flares[i].Brightness, 0);
        }
        gather
            .Use()
            .Set(
                "settings",
                new Vector4(plan.Post.Bloom ? plan.Post.BloomAmount : 0, BlurAmount, haloCount, flareCount),
                new Vector4(0.25f / width, 0.25f / height, beamCount, 0)
            );
        gather.Set("halos", halos);
        gather.Set("flares", flares);
        Cover(scene.Color, scene.Depth);

        // A target cannot be sampled while it is drawn into, so the blur alternates between the
        // two.
        halfBlurred.Bind(width, height);
        if (height < SmallGlow)
        {
            blurBothWays.Use().Set("stride", new Vector4(1f / width, 1f / height, 0, 0));
            Cover(glow.Color, 0);
            blurred = halfBlurred;
            return;
        }
        blur.Use().Set("stride", new Vector4(1f / width, 0, 0, 0));
        Cover(glow.Color, 0);
        // The first pass has already read the raw glow, so its target can take the second pass's
        // result.
        glow.Bind(width, height);
        blur.Set("stride", new Vector4(0, 1f / height, 0, 0));
        Cover(halfBlurred.Color, 0);
        blurred = glow;
    }

    /// <summary>Draws into the bound framebuffer, whose viewport must be the scene's size.</summary>
    public void Finish(RenderTarget scene)
    {
        var (post, vision) = (plan.Post, plan.NightVision);
        float distortion = post.Distortion ? post.DistortionAmount : 0;
        float fringe = post.ChromaticAberration ? post.ChromaticAmount : 0;
        var grade = post.ColorLookUp ? post.Grade : ColorGrade.Neutral;
        var gain = (post.ImageFiltering ? post.Tint.Linear * post.Exposure : Vector3.One) * plan.Exposure;
        // An effect that is switched on with an amount of zero still gets the program without the
        // lens code.
        Program(distortion != 0 || fringe != 0, vision is not null)
            .Use()
            .Set(
                "settings",
                new Vector4(gain, 1 - BlurAmount),
                new Vector4(grade.Black.Rgb, grade.Saturation),
                new Vector4(grade.White.Rgb, post.Vignette),
                new Vector4(distortion, fringe, post.Grain, frame++ * 37 % 499),
                new Vector4(
                    vision?.Luminance ?? 0,
                    vision is { LightRange: > 0 } ? 1 : 0,
                    vision is { ExtraEffects: true } ? 1 : 0,
                    Maths.Lerp(1.1f, 0.1f, post.VignetteSoftness)
                )
            );
        Cover(scene.Color, blurred.Color);
    }

    private ShaderProgram Program(bool lens, bool camcorder) =>
        finishes.GetValueOrDefault((lens, camcorder))
        ?? (
            finishes[(lens, camcorder)] = uniforms.Program(
                "finish",
                ["scene", "glow"],
                $"SMOOTH {(smoothsEdges ? 1 : 0)}",
                $"LENS {(lens ? 1 : 0)}",
                $"CAMCORDER {(camcorder ? 1 : 0)}"
            )
        );

    private void Cover(uint first, uint second)
    {
        // Unit 1 goes first so that unit 0 is the one left active, as SceneRenderer.Draw promises
        // its caller.
        gl.BindTextureAt(1, second);
        gl.BindTextureAt(0, first);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
