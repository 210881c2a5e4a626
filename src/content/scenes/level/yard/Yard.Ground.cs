namespace Quorvane.Content;

public sealed partial class Yard
{
    /// <summary>How far the ground bears anybody beyond the south railings.</summary>
    private const float Verge = 10;
    private const float FenceBarrier = 6;

    /// <summary>The width of a low place in a fence.</summary>
    private const float StileWidth = 2;

    private void LayGround()
    {
        Bounds[] plots = [.. Rooms.Select(room => room.Plot.Between(-1, room.Plot.Max.Y))];
        Bounds[] holes = [.. House.Footprint, .. plots, .. Openings];
        Object.Add(
            new RoomVolume
            {
                Box = Air,
                Outdoors = true,
                Detail = 0.6f,
            }
        );
        Ambience.Outdoors.Fill(Object, Air.Widened(Verge));
        Ambience.Shed.Fill(Object, plots);

        Bounds firm = new(new(West, Air.Min.Y, South - Verge), new(East, 0, North));
        Object.Solids("snow", Footings.Snow, firm.Without(holes));
        var rim = firm.Between(0, FenceBarrier);
        Object.Solids("bounds", Footings.Wood, Sides.All.Select(side => rim.Skin(-side.Inwards, 0.5f)));
        Object.Scenery(
            "yard snow",
            mesh =>
                firm.Widened(45).Without(holes).ForEach(patch => mesh.With(Materials.Snow).SideOf(patch, Vector3.Up))
        );
    }

    private void RaiseFences()
    {
        const float GateSide = YardGate.Width / 2 + 0.9f;
        Fence(Fences.Railings, (West, South), (RoadX - GateSide, South), FenceBarrier);
        Fence(Fences.Railings, (RoadX + GateSide, South), (East, South), FenceBarrier);
        Fence(Fences.Railings, (East, South), (East, North), FenceBarrier);
        Fence(Fences.Palings, (East, North), (West, North), FenceBarrier);
        Fence(Fences.Palings, (West, North), (West, South), FenceBarrier);

        // West of the house, east of it, behind it, and round the caretaker's plot.
        Fence(Fences.Palings, (West, 10), (-14, 10));
        Fence(Fences.Palings, (-12, 10), (-5.5f, 10));
        Fence(Fences.Palings, (-3, 10), (-0.3f, 10));
        Fence(Fences.Palings, (24.3f, 0), (28, 0));
        Fence(Fences.Palings, (30, 0), (37, 0));
        Fence(Fences.Palings, (39.5f, 0), (East, 0));
        Fence(Fences.Palings, (22, 19.3f), (22, 21));
        Fence(Fences.Palings, (22, 23), (22, 26.5f));
        Fence(Fences.Palings, (22, 29), (22, North));
        Fence(Fences.Palings, (West, -15), (-12, -15));
        Fence(Fences.Palings, (-10, -15), (-3, -15));
        Fence(Fences.Palings, (-3, -15), (-3, -20.5f));
        Fence(Fences.Palings, (-3, -23.5f), (-3, South));
    }

    private void Fence(Func<float, Prop> style, (float X, float Z) from, (float X, float Z) to, float? barrier = null)
    {
        Vector3 start = new(from.X, 0, from.Z),
            end = new(to.X, 0, to.Z);
        var prop = style(start.DistanceTo(end));
        if (barrier is { } height)
            prop = prop with { Size = prop.Size with { Y = height } };
        Object.Place(prop, (start + end) / 2, (end - start).Yaw - 90);
    }
}
