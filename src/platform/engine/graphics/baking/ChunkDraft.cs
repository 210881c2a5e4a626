using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>Triangles of one material in the world's space.</summary>
internal sealed class Patch
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public static Vertex Between(in Vertex a, in Vertex b) =>
        new(
            (a.Position + b.Position) / 2,
            (a.Normal + b.Normal).Normalized,
            (a.Uv + b.Uv) / 2,
            a.Color.LerpTo(b.Color, 0.5f)
        );

    public static long EdgeKey(int a, int b) => (long)Math.Min(a, b) * 0x1_9E37_79B1 + Math.Max(a, b);
}

/// <summary>The triangles that will become one <see cref="SceneryChunk"/>, not yet lit.</summary>
internal sealed class ChunkDraft(RoomSet rooms)
{
    private const float IndoorTile = 24;
    private const float OutdoorTile = 16;

    /// <summary>The longest edge before light is looked at, in units of a room's detail.</summary>
    private const float CoarsestEdge = 6;

    /// <summary>Parts cut before their triangles are shared out, for each core: enough to keep the cores busy, and few enough that the copies do not pile up.</summary>
    private const int CutsAtOnce = 2;

    public RoomSet Rooms => rooms;
    public Dictionary<(Material Material, bool CastsShadow), Patch> Patches { get; } = [];

    /// <summary>The shortest edge worth dividing for light at a point.</summary>
    public static float DetailAt(RoomMap map, int room, Vector3 point)
    {
        var (box, outdoors, detail, _) = map.Rooms[room];
        if (detail <= 0)
            detail = outdoors ? 0.55f : Math.Clamp(MathF.Sqrt(box.Size.X * box.Size.Z) / 40, 0.24f, 0.55f);
        return detail * (1 + map.Distance(room, point));
    }

    /// <summary>Cuts the pieces into triangles small enough to belong to a room, and groups those; largest group first.</summary>
    public static ChunkDraft[] Sort(List<StaticModel> pieces, RoomMap map)
    {
        var parts = pieces.SelectMany(piece => piece.Mesh.Value.Parts.Select(part => (piece, part))).ToArray();
        var batch = new Cut[Math.Min(parts.Length, CutsAtOnce * Environment.ProcessorCount)];
        Dictionary<Place, ChunkDraft> drafts = [];
        for (int first = 0; first < parts.Length; first += batch.Length)
        {
            int count = Math.Min(batch.Length, parts.Length - first);
            // This thread cuts too, so the bake goes on while everything else being generated holds the other threads.
            Parallel.For(0, count, i => batch[i] = new Cut(parts[first + i].piece, parts[first + i].part, map));
            for (int i = 0; i < count; i++)
            {
                Gather(drafts, batch[i]);
                batch[i] = null!;
            }
        }
        return
        [
            .. drafts.Values.OrderByDescending(draft => draft.Patches.Values.Sum(surface => surface.Indices.Count)),
        ];
    }

    /// <summary>Shares a cut's triangles out among the drafts of the places that they fall in, in the cut's order.</summary>
    private static void Gather(Dictionary<Place, ChunkDraft> drafts, Cut cut)
    {
        var renumbered = new int[cut.Vertices.Count];
        foreach (var (place, indices) in cut.Places)
        {
            if (!drafts.TryGetValue(place, out var draft))
                drafts[place] = draft = new ChunkDraft(place.Rooms);
            if (!draft.Patches.TryGetValue(cut.Key, out var surface))
                draft.Patches[cut.Key] = surface = new Patch();
            Array.Fill(renumbered, -1);
            foreach (int index in indices)
            {
                if (renumbered[index] < 0)
                {
                    renumbered[index] = surface.Vertices.Count;
                    surface.Vertices.Add(cut.Vertices[index]);
                }
                surface.Indices.Add(renumbered[index]);
            }
        }
    }

    private readonly record struct Place(RoomSet Rooms, int X, int Z);

    /// <summary>One part of one piece, placed in the world and shared out among the rooms.</summary>
    private sealed class Cut
    {
        private readonly RoomMap map;
        private readonly Dictionary<long, int> middles = [];
        private (Place Place, List<int>? Indices) last;

        public Cut(StaticModel piece, MeshPart part, RoomMap map)
        {
            this.map = map;
            Key = (piece.Material ?? part.Material, piece.CastsShadow);
            Matrix4x4.Invert(piece.Matrix, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            Vertices = new(part.Vertices.Length);
            foreach (var vertex in part.Vertices)
                Vertices.Add(
                    new Vertex(
                        Vector3.Transform(vertex.Position, piece.Matrix),
                        Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
                        vertex.Uv,
                        vertex.Color * piece.Tint
                    )
                );
            int flip = piece.Matrix.GetDeterminant() < 0 ? 1 : 0;
            for (int i = 0; i < part.Indices.Length; i += 3)
                Add(part.Indices[i], part.Indices[i + 1 + flip], part.Indices[i + 2 - flip]);
        }

        public (Material, bool) Key { get; }
        public List<Vertex> Vertices { get; }
        public Dictionary<Place, List<int>> Places { get; } = [];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void Add(int a, int b, int c)
        {
            Vector3 pa = Vertices[a].Position,
                pb = Vertices[b].Position,
                pc = Vertices[c].Position;
            float ab = pa.DistanceTo(pb),
                bc = pb.DistanceTo(pc),
                ca = pc.DistanceTo(pa);
            if (!float.IsFinite(ab + bc + ca))
                return;
            if (bc > ab && bc >= ca)
                (a, b, c, pa, pb, pc, ab) = (b, c, a, pb, pc, pa, bc);
            else if (ca > ab)
                (a, b, c, pa, pb, pc, ab) = (c, a, b, pc, pa, pb, ca);

            var normal = (Vector3.Cross(pb - pa, pc - pa) * 1e4f).Normalized;
            var center = (pa + pb + pc) / 3 + normal * 0.03f;
            int home = map.Locate(center, normal);
            if (ab > CoarsestEdge * DetailAt(map, home, center))
            {
                if (!middles.TryGetValue(Patch.EdgeKey(a, b), out int middle))
                {
                    middles[Patch.EdgeKey(a, b)] = middle = Vertices.Count;
                    Vertices.Add(Patch.Between(Vertices[a], Vertices[b]));
                }
                Add(a, middle, c);
                Add(middle, b, c);
                return;
            }

            var rooms = RoomsAt(center, home);
            if (ab > 0.2f)
                foreach (var corner in (ReadOnlySpan<Vector3>)[pa, pb, pc])
                    rooms |= RoomSet.Of(map.Locate((corner + normal * 0.03f).MoveTowards(center, 0.08f), normal));

            var (box, outdoors, _, _) = map.Rooms[home];
            var tile =
                rooms == RoomSet.Of(home)
                    ? (box.ClosestPoint(center) - box.Min) / (outdoors ? OutdoorTile : IndoorTile)
                    : Vector3.Zero;
            var place = new Place(rooms, (int)tile.X, (int)tile.Z);
            if (last.Indices is null || last.Place != place)
                last = (place, Places.TryGetValue(place, out var known) ? known : Places[place] = []);
            last.Indices!.AddRange(a, b, c);
        }

        /// <summary>What lies within the thickness of a wall, in an opening, is seen from both sides.</summary>
        private RoomSet RoomsAt(Vector3 point, int home)
        {
            var rooms = RoomSet.Of(home);
            if (map.IsIndoors(home) && map.Rooms[home].Box.Contains(point))
                return rooms;
            foreach (int index in map.OpeningsOf[home])
                if (map.Openings[index].Passage.Contains(point))
                    rooms |= map.Openings[index].Rooms;
            return rooms;
        }
    }
}
