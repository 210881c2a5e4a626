namespace Quorvane.Content;

public sealed partial class Interior
{
    private const float SlabThickness = 0.25f;

    /// <summary>A piece of floor at some height inside the room: a landing, a gallery, a loading bay.</summary>
    public void Platform((float X, float Z) from, (float X, float Z) to, float up)
    {
        Bounds slab = new(new(from.X, up - SlabThickness, from.Z), new(to.X, up, to.Z));
        Object.Place(Staircases.Slab(slab.Size, Finish), slab.Center);
        Object.Solids("platform", Finish.Footing, slab);
        Object.Blockers(slab);
    }

    /// <summary>A straight flight from the middle of its foot to the middle of its head. Bodies walk on a ramp.</summary>
    /// <param name="closed">Walled in underneath, down to the level of its foot.</param>
    public void Flight(Vector3 foot, Vector3 head, float width, bool closed = false)
    {
        var (run, rise) = ((head - foot).Flat.Length(), head.Y - foot.Y);
        var flight = Object.Place(Staircases.Flight(width, run, rise, closed, Finish), foot, (head - foot).Yaw).Object;
        flight.Slope(
            "ramp",
            Finish.Trim is null ? Finish.Footing : Footings.Wood,
            default,
            new(0, rise, run),
            width,
            0.2f
        );
        if (!closed)
            return;
        // Each block stays under the ramp at its lower end.
        const int Blocks = 6;
        flight.Solids(
            "under the stairs",
            Footings.Wood,
            Enumerable
                .Range(1, Blocks - 1)
                .Select(i => new Bounds(
                    new(-width / 2, 0, run * i / Blocks),
                    new(width / 2, rise * i / Blocks - 0.1f, run * (i + 1) / Blocks)
                ))
        );
    }

    /// <summary>A balustrade standing on the line between two points, level or sloping.</summary>
    public void Railing(Vector3 from, Vector3 to)
    {
        var (run, rise) = ((to - from).Flat.Length(), to.Y - from.Y);
        var railing = Object.Place(Staircases.Railing(run, rise, Finish.Trim is null), from, (to - from).Yaw).Object;

        // Upright boxes, higher than the rail, so that nobody jumps onto it.
        int count = rise == 0 ? 1 : (int)MathF.Ceiling(run);
        railing.Solids(
            "guard",
            Footings.Wood,
            Enumerable
                .Range(0, count)
                .Select(i => new Bounds(
                    new(-0.05f, rise * i / count, run * i / count),
                    new(0.05f, rise * (i + 1) / count + 1.15f, run * (i + 1) / count)
                ))
        );
    }

    /// <summary>
    /// Fills a room of about 4 by 6 metres with dog-leg stairs through several storeys. The landings, where its doors
    /// belong, lie along the south wall.
    /// </summary>
    public void Stairwell(int storeys)
    {
        const float Landing = 1.55f;
        var (west, east, middle) = (Air.Min.X, Air.Max.X, Air.Center.X);
        var (near, far) = (Air.Min.Z + Landing, Air.Max.Z - Landing);
        float width = Air.Size.X / 2 - 0.1f;
        for (int storey = 0; storey < storeys; storey++)
        {
            var (low, half, high) = (
                storey * Building.Storey,
                (storey + 0.5f) * Building.Storey,
                (storey + 1) * Building.Storey
            );
            Flight(new(west + width / 2, low, near), new(west + width / 2, half, far), width, closed: storey == 0);
            Platform((west, far), (east, Air.Max.Z), half);
            Flight(new(east - width / 2, half, far), new(east - width / 2, high, near), width);
            Platform((west, Air.Min.Z), (east, near), high);
            Railing(new(middle - 0.13f, low, near), new(middle - 0.13f, half, far));
            Railing(new(middle + 0.13f, half, far), new(middle + 0.13f, high, near));
        }
        float top = storeys * Building.Storey;
        Railing(new(west, top, near - 0.05f), new(middle, top, near - 0.05f));
    }
}
