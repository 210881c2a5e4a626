using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>Turns one scene's static models, lamps and rooms into <see cref="Engine.Scenery"/>, on every core.</summary>
internal sealed class SceneryBake(IEnumerable<SceneObject> objects, SceneryStore store)
{
    private const int ChunksBetweenSweeps = 6;

    private readonly SceneryPlan plan = new(objects);
    private int steps = 1;
    private int stepsDone;
    private int chunksDone;

    public float Progress => Volatile.Read(ref stepsDone) / (float)steps;
    public Scenery? Scenery { get; private set; }

    /// <summary>Told when no kept bake will do and the scene is baked anew.</summary>
    public Action? Baking { get; init; }
    public RoomSight? Sight { get; private set; }

    /// <summary>The models that the bake reads.</summary>
    public IEnumerable<Mesh> Meshes => plan.Pieces.Select(piece => piece.Mesh).Distinct();

    /// <summary>The pictures that the bake reads, once <see cref="Meshes"/> are made.</summary>
    public IEnumerable<Texture> Textures =>
        plan
            .Pieces.SelectMany(piece =>
                piece.Mesh.Value.Parts.Select(part => (piece.Material ?? part.Material).Texture)
            )
            .OfType<Texture>()
            .Distinct();

    public void Run()
    {
        if (plan.IsEmpty)
            return;
        Parallel.ForEach(plan.Pieces, piece => piece.Mesh.Warm());
        var materials = plan.Materials();
        var key = plan.Key(materials);
        var map = new RoomMap(plan.Rooms.Count > 0 ? plan.Rooms : [WholeScene()], plan.Openings);
        var scenery = store.Find(
            key,
            read: stream => SceneryFile.Read(stream, key, map, materials),
            bake: () =>
            {
                Baking?.Invoke();
                return Bake(map);
            },
            write: (stream, made) => SceneryFile.Write(stream, key, made, materials)
        );
        (Sight, Scenery) = (new RoomSight(scenery.Map, [.. plan.Portals]), scenery);
        LetGoOfModels();
        plan.Pieces.Clear();
    }

    /// <summary>
    /// What lies only in the bake is drawn from the scenery, and the models themselves are needed again only by a later
    /// load of the scene, which makes them anew to see whether a kept bake can be used again.
    /// </summary>
    private void LetGoOfModels()
    {
        foreach (
            var mesh in plan.Pieces.Select(piece => piece.Mesh).Distinct().Where(mesh => !plan.Loose.Contains(mesh))
        )
            mesh.ReleaseBaked();
    }

    private Scenery Bake(RoomMap map)
    {
        var albedos = plan
            .Pieces.SelectMany(piece => piece.Mesh.Value.Parts.Select(part => piece.Material ?? part.Material))
            .Distinct()
            .AsParallel()
            .ToDictionary(
                material => material,
                material => material.Color.Linear * (material.Texture?.MeanLinear ?? Vector3.One)
            );
        // The drafts want only the rooms, and the ray tree only the blockers: neither need wait for the other.
        var sorting = Task.Run(() => ChunkDraft.Sort(plan.Pieces, map));
        var tracer = new LightTracer(new RayTree(Blockers(albedos)), map, [.. plan.Lamps], plan.Sky);
        var drafts = sorting.GetAwaiter().GetResult();
        // The drafts and the ray tree hold all that the rest of the bake reads of the models.
        LetGoOfModels();
        steps = map.Rooms.Length + drafts.Length;

        var probes = new ProbeGrid[map.Rooms.Length];
        // The costliest rooms first, so that none is left running alone at the end.
        int[] rooms =
        [
            .. Enumerable.Range(0, probes.Length).OrderByDescending(room => ProbeGrid.Cost(map.Rooms[room])),
        ];
        EachStep(rooms.Length, i => probes[rooms[i]] = new ProbeGrid(map, rooms[i], tracer));
        var chunks = new SceneryChunk[drafts.Length];
        // A baker's working lists are large, so each is used again rather than left to the collector. A queue, not a
        // bag: a bag's lists belong to the threads that filled it, which would hold the bakers, and through them the
        // ray tree, until a collection had run the bag's finaliser and another had come after it.
        ConcurrentQueue<ChunkBaker> idle = [];
        EachStep(
            chunks.Length,
            i =>
            {
                var baker = idle.TryDequeue(out var free) ? free : new ChunkBaker(map, tracer, probes);
                chunks[i] = baker.Bake(drafts[i]);
                idle.Enqueue(baker);
                drafts[i].Patches.Clear();
                SweepNowAndThen();
            }
        );
        foreach (var grid in probes)
            grid.Settle();
        return new Scenery(map, probes, chunks);
    }

    /// <summary>
    /// Every core makes large short-lived arrays for each chunk, far faster than the collector gets round to them of its
    /// own accord, so every few chunks it is asked to collect alongside the bake.
    /// </summary>
    private void SweepNowAndThen()
    {
        if (Interlocked.Increment(ref chunksDone) % ChunksBetweenSweeps == 0)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private void EachStep(int count, Action<int> step) =>
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            index =>
            {
                step(index);
                Interlocked.Increment(ref stepsDone);
            }
        );

    /// <summary>A scene that names no rooms is one room.</summary>
    private RoomShape WholeScene()
    {
        var box = Bounds.Empty;
        foreach (var piece in plan.Pieces)
            box = box.Including(piece.Mesh.Value.Bounds.Transformed(piece.Matrix));
        foreach (var lamp in plan.Lamps)
            box = box.Including(
                Bounds.Around(lamp.Source.Position, new Vector3(plan.Pieces.Count > 0 ? 0 : lamp.Source.Range))
            );
        return new RoomShape(box.Including(box.Min + Vector3.Up * 3), plan.Sky is not null, 0, null);
    }

    private Blocker[] Blockers(Dictionary<Material, Vector3> albedos)
    {
        var solid = (
            from piece in plan.Pieces
            where piece.CastsShadow
            from part in piece.Mesh.Value.Parts
            let material = piece.Material ?? part.Material
            where material is { Blending: Blending.Solid, Glow: < 1, IgnoresFog: false }
            select (piece, part, material)
        ).ToArray();
        var doors = plan.Openings.Where(opening => opening.HasLeaf).ToArray();
        var blockers = new Blocker[solid.Sum(entry => entry.part.Indices.Length / 3) + 2 * doors.Length];
        int count = 0;
        foreach (var (piece, part, material) in solid)
        {
            var albedo = albedos[material] * piece.Tint.Linear;
            int flip = piece.Matrix.GetDeterminant() < 0 ? 1 : 0;
            Vector3 Corner(int index) => Vector3.Transform(part.Vertices[part.Indices[index]].Position, piece.Matrix);
            for (int i = 0; i < part.Indices.Length; i += 3)
            {
                var color = Bytes4.FromUnit(new Vector4(albedo * part.Vertices[part.Indices[i]].Color.Linear, 1));
                blockers[count++] = new Blocker(
                    Corner(i),
                    Corner(i + 1 + flip),
                    Corner(i + 2 - flip),
                    color,
                    material.TwoSided
                );
            }
        }

        // Doors are baked shut: light missing before an open door goes unnoticed, light through a shut one does not.
        var wood = Bytes4.FromUnit(new Vector4(0.1f));
        foreach (var door in doors)
        {
            blockers[count++] = new Blocker(door.Corner(0), door.Corner(1), door.Corner(2), wood, TwoSided: true);
            blockers[count++] = new Blocker(door.Corner(0), door.Corner(2), door.Corner(3), wood, TwoSided: true);
        }
        return blockers;
    }
}
