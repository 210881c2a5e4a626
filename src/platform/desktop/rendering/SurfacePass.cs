using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quorvane.Engine.Texture;

namespace Quorvane.Desktop;

/// <summary>Draws scenery and models: into the shadow map, solid, or see-through.</summary>
internal sealed unsafe class SurfacePass(GL gl, FrameUniforms uniforms, GpuStore store, FramePlan plan)
{
    public const int ShadowUnit = 2;

    private const int MostLights = 8;

    private static readonly Texture white = new("white", () => Bitmap.Paint(1, 1, (_, _) => Color.White));

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private readonly Vector4[] lights = new Vector4[3 * MostLights];
    private readonly Vector4[] bones = new Vector4[3 * SkinnedRenderer.MaxBones];
    private readonly List<uint> counts = [];
    private readonly List<nint> offsets = [];
    private int pixelLights,
        allLights;

    /// <summary>Each is a name that surface.glsl tests for.</summary>
    [Flags]
    private enum Variant
    {
        Baked = 1,
        Skinned = 2,
        Depth = 4,
        Cutout = 8,
        Blended = 16,
        Additive = 32,
        Unlit = 64,
        Relief = 128,
        Ripples = 256,
        Highlights = 512,
    }

    public QualityLevel Quality { get; set; } = QualityLevel.Of(0);

    /// <summary>Triangles sent since it was last reset, shadows included.</summary>
    public int Triangles { get; set; }

    public void DrawShadows()
    {
        // Back faces too: a wall may be a single sheet.
        gl.Disable(EnableCap.CullFace);
        Use(Variant.Baked | Variant.Depth);
        var frustum = plan.BeamFrustum;
        foreach (var (chunk, _) in plan.Chunks)
        {
            if (!frustum.Touches(chunk.Bounds))
                continue;
            foreach (var batch in chunk.Batches)
            foreach (ref readonly var cluster in batch.Clusters.AsSpan())
                if (
                    cluster.Plain.Count > 0
                    && frustum.Touches(cluster.Bounds)
                    && plan.Sees(chunk.Rooms, cluster.Bounds.Grown(0.5f))
                )
                    Queue(cluster.Plain);
            DrawQueued(chunk);
        }

        gl.Enable(EnableCap.CullFace);
        foreach (ref readonly var model in CollectionsMarshal.AsSpan(plan.ShadowCasters))
        {
            var program = Use(Variant.Depth | Pose(model));
            Place(program, model);
            foreach (var part in model.Mesh.Parts)
                if ((model.Renderer.Material ?? part.Material).Blending == Blending.Solid)
                    Draw(part);
        }
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Near things first, so that what they hide is never shaded.</summary>
    public void DrawSolid()
    {
        foreach (ref readonly var model in CollectionsMarshal.AsSpan(plan.Models))
            Draw(model, seeThrough: false);
        foreach (var (chunk, _) in plan.Chunks)
            Draw(chunk, seeThrough: false);
    }

    public void DrawSeeThrough()
    {
        for (int i = plan.Chunks.Count - 1; i >= 0; i--)
            Draw(plan.Chunks[i].Chunk, seeThrough: true);
        for (int i = plan.Models.Count - 1; i >= 0; i--)
            Draw(plan.Models[i], seeThrough: true);
    }

    private void Draw(SceneryChunk chunk, bool seeThrough)
    {
        foreach (var batch in chunk.Batches)
        {
            if (batch.Material.IsSeeThrough != seeThrough || !plan.Sees(chunk.Rooms, batch.Bounds))
                continue;
            var shown = Bounds.Empty;
            foreach (ref readonly var cluster in batch.Clusters.AsSpan())
            {
                if (!plan.Sees(chunk.Rooms, cluster.Bounds))
                    continue;
                Queue(cluster.Lit);
                shown = shown.Including(cluster.Bounds);
            }
            if (counts.Count == 0)
                continue;
            PickLights(chunk.Rooms, shown);
            Apply(batch.Material, Variant.Baked, null);
            DrawQueued(chunk);
        }
    }

    private void Draw(in ModelDraw model, bool seeThrough)
    {
        Variant? kind = null;
        foreach (var part in model.Mesh.Parts)
        {
            var material = model.Renderer.Material ?? part.Material;
            if (material.IsSeeThrough != seeThrough)
                continue;
            if (kind is null)
                PickLights(model.Rooms, model.Bounds);
            kind ??= Pose(model);
            var program = Apply(material, kind.Value, model.Renderer);
            Place(program, model);
            program.Set("lightCube", model.Light);
            Draw(part);
        }
        if (kind is not null)
            gl.FrontFace(FrontFaceDirection.CW);
    }

    private void Draw(MeshPart part)
    {
        gl.BindVertexArray(store.Of(part));
        gl.DrawElements(PrimitiveType.Triangles, (uint)part.Indices.Length, DrawElementsType.UnsignedInt, null);
        Triangles += part.Indices.Length / 3;
    }

    private void Queue(IndexRange range)
    {
        if (counts.Count > 0 && offsets[^1] + counts[^1] * sizeof(int) == range.Start * sizeof(int))
            counts[^1] += (uint)range.Count;
        else
        {
            counts.Add((uint)range.Count);
            offsets.Add(range.Start * sizeof(int));
        }
        Triangles += range.Count / 3;
    }

    private void DrawQueued(SceneryChunk chunk)
    {
        gl.BindVertexArray(store.Of(chunk, plan.LampsOn));
        fixed (uint* count = CollectionsMarshal.AsSpan(counts))
        fixed (nint* offset = CollectionsMarshal.AsSpan(offsets))
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                count,
                DrawElementsType.UnsignedInt,
                (void**)offset,
                (uint)counts.Count
            );
        counts.Clear();
        offsets.Clear();
    }

    /// <summary>Fills <see cref="bones"/> for a posed figure: three rows each, to stay within the uniforms that every card has.</summary>
    private Variant Pose(in ModelDraw model)
    {
        if (model.Renderer is not SkinnedRenderer { Bones: { } source })
            return default;
        var matrices = source.SkinMatrices();
        for (int i = 0; i < Math.Min(matrices.Length, SkinnedRenderer.MaxBones); i++)
        {
            var rows = Matrix4x4.Transpose(matrices[i] * model.Matrix);
            (bones[3 * i], bones[3 * i + 1], bones[3 * i + 2]) = (rows.X, rows.Y, rows.Z);
        }
        return Variant.Skinned;
    }

    private void Place(ShaderProgram program, in ModelDraw model)
    {
        gl.FrontFace(model.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (model.Renderer is SkinnedRenderer { Bones: not null })
            program.Set("bones", bones);
        else
            program.Set("model", model.Matrix);
    }

    private void PickLights(RoomSet rooms, in Bounds box)
    {
        (pixelLights, allLights) = (0, 0);
        foreach (ref readonly var light in CollectionsMarshal.AsSpan(plan.Lights))
        {
            if (allLights == MostLights || !light.Rooms.Overlaps(rooms) || !light.Source.Reaches(box))
                continue;
            // Those lit per pixel fill the array from the front, the others from the back.
            bool perPixel = !light.PerVertex && pixelLights < Quality.PixelLights;
            int slot = perPixel ? pixelLights++ : MostLights - 1 - (allLights - pixelLights);
            FrameUniforms.Write(light.Source, lights.AsSpan(3 * slot));
            allLights++;
        }
    }

    private ShaderProgram Apply(Material material, Variant variant, Renderer? renderer)
    {
        var (color, relief) = store.Of(material.Texture ?? white);
        variant |= material.Blending switch
        {
            Blending.Cutout => Variant.Cutout,
            Blending.Transparent => Variant.Blended,
            Blending.Additive => Variant.Additive,
            _ => default,
        };
        if (material.Unlit || material.Blending == Blending.Additive)
            variant |= Variant.Unlit;
        else if (material.Ripples > 0)
            variant |= Variant.Ripples | Variant.Highlights;
        else if (Quality.Fine)
            variant |= Variant.Highlights | (relief != 0 ? Variant.Relief : default);

        var program = Use(variant);
        gl.BindTextureAt(0, color);
        if ((variant & Variant.Relief) != 0)
            gl.BindTextureAt(1, relief);
        gl.Switch(EnableCap.CullFace, !material.TwoSided);

        var tint = material.Color * (renderer?.Tint ?? Color.White);
        float glow = material.GlowsWithLamps && !plan.LampsOn ? 0 : material.Glow;
        if ((variant & Variant.Unlit) != 0)
            glow = material.GlowsWithLamps || glow > 0 ? glow : 1;
        var scale = (renderer?.UvScale ?? Vector2.One) * material.Tiling;
        var drift = material.Scroll * plan.Time;
        var offset = (renderer?.UvOffset ?? default) + drift - Vector2.Truncate(drift);
        program.Set(
            "material",
            new Vector4(tint.Linear, tint.A),
            new Vector4(scale, offset.X, offset.Y),
            new Vector4(
                material.Gloss,
                material.Metal,
                glow * (renderer?.Brightness ?? 1),
                material.IgnoresFog ? 0 : plan.Fog.W
            ),
            new Vector4(
                material.Ripples,
                renderer is { Reveal: < 1 and var reveal } ? reveal : float.MaxValue,
                pixelLights,
                allLights - pixelLights
            )
        );
        if (allLights > 0)
            program.Set("lights", lights);
        return program;
    }

    private ShaderProgram Use(Variant variant) => (programs.GetValueOrDefault(variant) ?? Compile(variant)).Use();

    private ShaderProgram Compile(Variant variant) =>
        programs[variant] = uniforms.Program(
            "surface",
            ["colorMap", "reliefMap", "shadowMap"],
            [
                .. Enum.GetValues<Variant>()
                    .Where(flag => variant.HasFlag(flag))
                    .Select(flag => flag.ToString().ToUpperInvariant()),
                $"MOST_LIGHTS {MostLights}",
                $"MOST_BONES {SkinnedRenderer.MaxBones}",
                $"BRIGHTEST {Light4.Brightest}.0",
            ]
        );
}
