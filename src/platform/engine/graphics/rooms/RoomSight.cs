namespace Quorvane.Engine;

/// <summary>Finds the rooms that an eye sees through open portals, and the part of the picture that each can fill.</summary>
internal sealed class RoomSight(RoomMap map, Portal[] portals)
{
    private const int DeepestChain = 12;
    private static readonly Vector4 noWindow = new(2, 2, -2, -2);

    private readonly Vector4[] windows = new Vector4[map.Rooms.Length];
    private readonly Frustum[] frusta = new Frustum[map.Rooms.Length];
    private readonly List<int> seen = [];
    private Matrix4x4 viewProjection;
    private Vector3 eye;

    public RoomSet Seen { get; private set; }
    public int Home { get; private set; }
    public bool SeesOutdoors { get; private set; }

    public void Look(Vector3 from, in Matrix4x4 through)
    {
        (eye, viewProjection) = (from, through);
        Array.Fill(windows, noWindow);
        Home = map.Locate(eye);
        if (map.Distance(Home, eye) > 2 * Opening.Depth)
            Array.Fill(windows, Frustum.WholeView);
        Enter(Home, Frustum.WholeView, 0);

        (Seen, SeesOutdoors) = (default, false);
        seen.Clear();
        for (int room = 0; room < windows.Length; room++)
        {
            if (windows[room] == noWindow)
                continue;
            seen.Add(room);
            Seen |= RoomSet.Of(room);
            SeesOutdoors |= map.Rooms[room].Outdoors;
            frusta[room] = new Frustum(viewProjection, windows[room]);
        }
    }

    /// <summary>Whether a box that lies in the given rooms may show.</summary>
    public bool Sees(RoomSet rooms, in Bounds box)
    {
        if (!Seen.Overlaps(rooms))
            return false;
        foreach (int room in seen)
            if (rooms.Has(room) && frusta[room].Touches(box))
                return true;
        return false;
    }

    /// <summary>The rectangle of the picture within which some rooms show.</summary>
    public Vector4 WindowOn(RoomSet rooms)
    {
        var window = noWindow;
        foreach (int room in seen)
            if (rooms.Has(room))
                window = Join(window, windows[room]);
        return window;
    }

    /// <summary>The rooms that a light without shadows may brighten: its own, and those behind openings it is close to.</summary>
    public RoomSet Reach(Vector3 position, float range)
    {
        int home = map.Locate(position);
        var rooms = RoomSet.Of(home);
        foreach (int index in map.OpeningsOf[home])
            if (
                !portals[index].IsShut
                && map.Openings[index].Passage.ClosestPoint(position).DistanceTo(position) < range / 2
            )
                rooms |= map.Openings[index].Rooms;
        return rooms;
    }

    private void Enter(int room, Vector4 window, int depth)
    {
        var wider = Join(windows[room], window);
        if (wider == windows[room] || depth > DeepestChain)
            return;
        windows[room] = wider;

        foreach (int index in map.OpeningsOf[room])
        {
            ref readonly var opening = ref map.Openings[index];
            int beyond = opening.Front == room ? opening.Back : opening.Front;
            // In the passage itself the near plane cuts the opening, and an eye may be on either side of the leaf.
            if (opening.Passage.Contains(eye))
            {
                Enter(beyond, window, depth + 1);
                continue;
            }
            bool facesEye = Vector3.Dot(eye - opening.Center, opening.Normal) > 0 == (opening.Front == room);
            if (!facesEye || portals[index].IsShut)
                continue;
            var outline = Outline(opening);
            var narrowed = new Vector4(
                MathF.Max(window.X, outline.X),
                MathF.Max(window.Y, outline.Y),
                MathF.Min(window.Z, outline.Z),
                MathF.Min(window.W, outline.W)
            );
            if (narrowed.X < narrowed.Z && narrowed.Y < narrowed.W)
                Enter(beyond, narrowed, depth + 1);
        }
    }

    /// <summary>The rectangle of the picture that holds the part of an opening ahead of the eye.</summary>
    private Vector4 Outline(in Opening opening)
    {
        const float Ahead = 0.01f;
        var outline = new Vector4(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        var previous = Vector4.Transform(opening.Corner(3), viewProjection);
        for (int i = 0; i < 4; i++)
        {
            var corner = Vector4.Transform(opening.Corner(i), viewProjection);
            if (corner.W > Ahead != previous.W > Ahead)
                outline = Join(
                    outline,
                    Flatten(Vector4.Lerp(previous, corner, (Ahead - previous.W) / (corner.W - previous.W)))
                );
            if (corner.W > Ahead)
                outline = Join(outline, Flatten(corner));
            previous = corner;
        }
        return outline;
    }

    private static Vector4 Flatten(Vector4 clip) => new Vector4(clip.X, clip.Y, clip.X, clip.Y) / clip.W;

    private static Vector4 Join(Vector4 a, Vector4 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));
}
