using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quorvane.Engine.Texture;

namespace Quorvane.Desktop;

/// <summary>Draws scenery and models: into the shadow map, solid, or see-through.</summary>
internal sealed unsafe class SurfacePass(GL gl, FrameUniforms uniforms, GpuStore store, FramePlan plan)
{
    public const int ShadowUnit = 2;

    private const int MostLights = 8;

    /// <summary>
    /// For a material without a picture. Without a graphics card each program is compiled again for every kind of
    /// texture it samples, and a texture of one pixel, which has no smaller levels, is a kind of its own: one of four
    /// pixels, which has, is sampled as the pictures that the same programs draw.
    /// </summary>
    private static readonly Texture white = new("white", () => Bitmap.Paint(4, 4, (_, _) => Color.White));

    /// <summary>
    /// The same white, held at its edges. A program that has sampled pictures that are held so samples this one:
    /// its compiled code, keyed on how the texture repeats, then serves both, where the repeating white would make
    /// the driver compile it once more. Even white looks the same either way.
    /// </summary>
    private static readonly Texture heldWhite = new("white, held", () => Bitmap.Paint(4, 4, (_, _) => Color.White))
    {
        Repeats = false,
    };

    /// <summary>For each program that has sampled a picture, whether the first that it sampled was held at its edges.</summary>
    private readonly Dictionary<Variant, bool> held = [];

    /// <summary>The only names that the vertex stage and what it hands on to the fragments test for.</summary>
    private const Variant VertexFlags =
        Variant.Baked | Variant.Skinned | Variant.Depth | Variant.Unlit | Variant.Relief | Variant.Highlights;

    private static readonly string[] samplers = ["colorMap", "reliefMap", "shadowMap"];

    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    /// <summary>
    /// Some seventy variants differ in a dozen or so vertex stages: without a graphics card, sharing them saves
    /// compiling, and keeping, the same machine code several times over.
    /// </summary>
    private readonly Dictionary<Variant, VertexStage> vertexStages = [];
    private readonly bool sharesVertexStages = ShaderProgram.CanShareStages(gl);
    private readonly Vector4[] lights = new Vector4[3 * MostLights];
    private readonly Vector4[] bones = new Vector4[3 * SkinnedRenderer.MaxBones];
    private readonly TriangleSieve beamSieve = new();
    private readonly TriangleSieve eyeSieve = new();

    /// <summary>The sifting for the beam and the eye, done on other cores while this thread hands the figures over.</summary>
    private Task? sifting;
    private Task? siftingForBeam;
    private readonly uint siftedIndices = gl.GenBuffer();
    private readonly List<SiftedBatch> solidGroups = [];
    private readonly List<SiftedBatch> seeThroughBatches = [];
    private readonly Dictionary<GroupKey, int> groupOf = [];
    private readonly List<int> groupOfBatch = [];
    private readonly List<(float Nearest, int Batch)> nearFirst = [];
    private int[] grouped = [];
    private int groupedCount;
    private int vertexLights;
    private Variant lighting;

    /// <summary>Batches that can be drawn as one: the lights are those picked, in order, from the plan's.</summary>
    private readonly record struct GroupKey(Material Material, Variant Lighting, UInt128 Lights);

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
        Beam = 1024,
        OneLight = 2048,
        ManyLights = 4096,
        Shadowed = 8192,
    }

    public QualityLevel Quality { get; set; } = QualityLevel.Of(0);

    /// <summary>Triangles sent since it was last reset, shadows included.</summary>
    public int Triangles { get; set; }

    /// <summary>
    /// Starts sifting the scenery for <see cref="DrawShadows"/>, if the beam casts any, and for <see cref="DrawSolid"/>,
    /// which must follow in the same frame.
    /// </summary>
    public void BeginSifting(int width, int height, int shadowSize)
    {
        // A frame that failed after it began sifting may have left the sieves busy.
        foreach (var task in (ReadOnlySpan<Task?>)[sifting, siftingForBeam])
            if (task is { IsCompleted: false })
                ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        siftingForBeam =
            shadowSize > 0 && plan.Beam is not null ? Task.Run(() => beamSieve.SiftForBeam(plan, shadowSize)) : null;
        sifting = Task.Run(() =>
        {
            eyeSieve.SiftForEye(plan, width, height);
            GroupScenery();
        });
    }

    /// <summary>The figures first, while the scenery is still being sifted.</summary>
    public void DrawShadows()
    {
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

        (siftingForBeam ?? throw new InvalidOperationException("The scenery was not sifted.")).GetAwaiter().GetResult();
        siftingForBeam = null;
        Send(beamSieve.Indices);
        gl.Disable(EnableCap.CullFace);
        Use(Variant.Baked | Variant.Depth);
        // Materials do not matter here, so all the scenery goes in one piece.
        DrawScenery(new IndexRange(0, beamSieve.Indices.Length));
        gl.Enable(EnableCap.CullFace);
    }

    /// <summary>Near things first, so that what they hide is never shaded.</summary>
    public void DrawSolid()
    {
        foreach (ref readonly var model in CollectionsMarshal.AsSpan(plan.Models))
            Draw(model, seeThrough: false);
        (sifting ?? throw new InvalidOperationException("The scenery was not sifted.")).GetAwaiter().GetResult();
        sifting = null;
        Send(grouped.AsSpan(0, groupedCount));
        foreach (ref readonly var group in CollectionsMarshal.AsSpan(solidGroups))
            Draw(group);
    }

    /// <summary>Follows <see cref="DrawSolid"/>.</summary>
    public void DrawSeeThrough()
    {
        for (int i = seeThroughBatches.Count - 1; i >= 0; i--)
            Draw(seeThroughBatches[i]);
        for (int i = plan.Models.Count - 1; i >= 0; i--)
            Draw(plan.Models[i], seeThrough: true);
    }

    /// <summary>
    /// Gathers the solid batches that share a material and the same lights into one draw, whatever chunk they come
    /// from: without a graphics card every draw has a price of its own, and a view over the yard holds hundreds of
    /// batches in a few dozen materials. See-through batches keep their own draws, to be blended far to near. The
    /// groups go in the order of their nearest parts and each runs near to far, so that what is near hides what is
    /// behind it before that is shaded.
    /// </summary>
    private void GroupScenery()
    {
        var batches = CollectionsMarshal.AsSpan(eyeSieve.Batches);
        solidGroups.Clear();
        seeThroughBatches.Clear();
        groupOf.Clear();
        groupOfBatch.Clear();
        nearFirst.Clear();
        for (int i = 0; i < batches.Length; i++)
        {
            groupOfBatch.Add(-1);
            if (!batches[i].Material.IsSeeThrough)
                nearFirst.Add((batches[i].Nearest, i));
        }
        nearFirst.Sort();
        foreach (var (_, i) in nearFirst)
        {
            ref readonly var batch = ref batches[i];
            var picked = PickLights(batch.Chunk.Rooms, batch.Bounds, [], out var batchLighting, out _);
            if (batch.OutOfBeam)
                batchLighting &= ~(Variant.Beam | Variant.Shadowed);
            var key = new GroupKey(batch.Material, batchLighting, picked);
            if (!groupOf.TryGetValue(key, out int group))
            {
                groupOf[key] = group = solidGroups.Count;
                solidGroups.Add(batch with { Range = default });
            }
            groupOfBatch[i] = group;
            ref var entry = ref CollectionsMarshal.AsSpan(solidGroups)[group];
            entry.Range = entry.Range with { Count = entry.Range.Count + batch.Range.Count };
        }

        // Lay the groups out one after another, then the see-through batches; fill the groups nearest batch first
        // and the see-through batches in their order.
        int laid = 0;
        foreach (ref var group in CollectionsMarshal.AsSpan(solidGroups))
        {
            group.Range = new IndexRange(laid, group.Range.Count);
            laid += group.Range.Count;
        }
        var source = eyeSieve.Indices;
        if (grouped.Length < source.Length)
            grouped = new int[source.Length * 3 / 2];
        var groups = CollectionsMarshal.AsSpan(solidGroups);
        Span<int> filled = groups.Length <= 256 ? stackalloc int[groups.Length] : new int[groups.Length];
        filled.Clear();
        foreach (var (_, i) in nearFirst)
        {
            var range = batches[i].Range;
            int group = groupOfBatch[i];
            source.Slice(range.Start, range.Count).CopyTo(grouped.AsSpan(groups[group].Range.Start + filled[group]));
            filled[group] += range.Count;
        }
        for (int i = 0; i < batches.Length; i++)
        {
            if (groupOfBatch[i] >= 0)
                continue;
            var range = batches[i].Range;
            seeThroughBatches.Add(batches[i] with { Range = new IndexRange(laid, range.Count) });
            source.Slice(range.Start, range.Count).CopyTo(grouped.AsSpan(laid));
            laid += range.Count;
        }
        groupedCount = laid;
    }

    private void Draw(in SiftedBatch batch)
    {
        PickLights(batch.Chunk.Rooms, batch.Bounds);
        if (batch.OutOfBeam)
            lighting &= ~(Variant.Beam | Variant.Shadowed);
        Apply(batch.Material, Variant.Baked, null);
        DrawScenery(batch.Range);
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

    private void Send(ReadOnlySpan<int> indices)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, siftedIndices);
        gl.BufferData(GLEnum.ArrayBuffer, indices, GLEnum.StreamDraw);
    }

    private void DrawScenery(IndexRange sifted)
    {
        if (sifted.Count == 0 || plan.Scenery is not { } scenery)
            return;
        gl.BindVertexArray(store.Of(scenery, plan.LampsOn));
        gl.BindBuffer(GLEnum.ElementArrayBuffer, siftedIndices);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)sifted.Count,
            DrawElementsType.UnsignedInt,
            (void*)(sifted.Start * sizeof(int))
        );
        Triangles += sifted.Count / 3;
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

    /// <summary>Fills <see cref="lights"/> and <see cref="lighting"/>, and says which of the plan's lights it took.</summary>
    private UInt128 PickLights(RoomSet rooms, in Bounds box) =>
        PickLights(rooms, box, lights, out lighting, out vertexLights);

    /// <summary>Says which of the plan's lights a box takes and how it is lit, and writes them into <paramref name="into"/> unless that is empty.</summary>
    private UInt128 PickLights(
        RoomSet rooms,
        in Bounds box,
        Span<Vector4> into,
        out Variant lighting,
        out int vertexLights
    )
    {
        UInt128 picked = 0;
        int pixelLights = 0,
            allLights = 0;
        // The shader for several lights always reads three, so the spare ones must be dark.
        if (!into.IsEmpty)
            into[..(3 * Quality.PixelLights)].Clear();
        var all = CollectionsMarshal.AsSpan(plan.Lights);
        for (int index = 0; index < all.Length; index++)
        {
            ref readonly var light = ref all[index];
            if (
                allLights - pixelLights == MostLights - Quality.PixelLights
                || !light.Rooms.Overlaps(rooms)
                || !light.Source.Reaches(box)
            )
                continue;
            // Those lit per pixel fill the array from the front, the others from the back.
            bool perPixel = !light.PerVertex && pixelLights < Quality.PixelLights;
            int slot = perPixel ? pixelLights++ : MostLights - 1 - (allLights - pixelLights);
            if (!into.IsEmpty)
                FrameUniforms.Write(light.Source, into[(3 * slot)..]);
            allLights++;
            picked = picked << 16 | (uint)(index + 1) | (perPixel ? 0x8000u : 0);
        }
        vertexLights = allLights - pixelLights;
        lighting = pixelLights switch
        {
            0 => default,
            1 => Variant.OneLight,
            _ => Variant.ManyLights,
        };
        if (plan.Beam is not null && plan.BeamFrustum.Touches(box))
            lighting |= Quality.ShadowSize > 0 ? Variant.Beam | Variant.Shadowed : Variant.Beam;
        return picked;
    }

    private ShaderProgram Apply(Material material, Variant variant, Renderer? renderer)
    {
        var picture = material.Texture;
        var (color, relief) = picture is null ? default : store.Of(picture);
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
            variant |= lighting | Variant.Ripples | Variant.Highlights;
        else if (Quality.Fine)
            variant |= lighting | Variant.Highlights | (relief != 0 ? Variant.Relief : default);
        else
            variant |= lighting;

        if (picture is null)
            color = store.Of(held.GetValueOrDefault(variant) ? heldWhite : white).Color;
        else
            held.TryAdd(variant, !picture.Repeats);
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
                vertexLights,
                0
            )
        );
        if (vertexLights > 0 || (variant & (Variant.OneLight | Variant.ManyLights)) != 0)
            program.Set("lights", lights);
        return program;
    }

    private ShaderProgram Use(Variant variant) => (programs.GetValueOrDefault(variant) ?? Compile(variant)).Use();

    private ShaderProgram Compile(Variant variant) =>
        programs[variant] = sharesVertexStages
            ? uniforms.Program(VertexStageOf(variant & VertexFlags), "surface", samplers, Defines(variant))
            : uniforms.Program("surface", samplers, Defines(variant));

    private VertexStage VertexStageOf(Variant variant) =>
        vertexStages.GetValueOrDefault(variant)
        ?? (vertexStages[variant] = uniforms.VertexStage("surface", Defines(variant)));

    private static string[] Defines(Variant variant) =>
        [
            .. Enum.GetValues<Variant>()
                .Where(flag => variant.HasFlag(flag))
                .Select(flag => flag.ToString().ToUpperInvariant()),
            $"MOST_LIGHTS {MostLights}",
            $"MOST_BONES {SkinnedRenderer.MaxBones}",
            $"BRIGHTEST {Light4.Brightest}.0",
        ];
}
