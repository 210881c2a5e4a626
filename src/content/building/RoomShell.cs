/*
 * Turns rooms and their openings into the boxes that stop bodies and the faces that are seen.
 * RoomShell handles the half of the walls, floor and ceiling that belongs to one room, and hands
 * the drawing to RockShell when the finish is rugged. Facade adds the outer half wherever no other
 * room lies behind. Both cut the drawn faces at all openings but the solid boxes at passable ones
 * alone, so an impassable opening is seen through and still stops bodies.
 */
namespace Quorvane.Content;

/// <summary>The floor, walls and ceiling round a room's air, in the room's own space.</summary>
internal sealed class RoomShell(Bounds air, Finish finish, Cut[] cuts)
{
    private const float HalfWall = Building.HalfWall;

    private IEnumerable<Bounds> Holes => cuts.Select(cut => cut.Box);
    private IEnumerable<Bounds> Passages => cuts.Where(cut => cut.Passable).Select(cut => cut.Box);

    public IEnumerable<Bounds> Floor => air.Widened(HalfWall).Skin(Vector3.Down, HalfWall).Without(Passages);

    /// <summary>
    /// Each wall is measured inwards from the widened box, hence the negative thickness. That makes
    /// the slabs overlap at the corners; skins of the bare air would leave them open.
    /// </summary>
    public IEnumerable<Bounds> WallsAndCeiling =>
        Sides
            .All.Select(side => air.Widened(HalfWall).Skin(-side.Inwards, -HalfWall))
            .Append(air.Widened(HalfWall).Skin(Vector3.Up, HalfWall))
            .SelectMany(slab => slab.Without(Passages));

    public void Draw(MeshBuilder mesh)
    {
        if (finish.Rugged)
        {
            new RockShell(air, finish, [.. Holes]).Draw(mesh);
            return;
        }
        Cover(mesh.With(finish.Floor), air, Vector3.Up);
        Cover(mesh.With(finish.Ceiling), air, Vector3.Down);
        float top = air.Max.Y;
        // Without a dado this is 0, so the wall finish below starts at the floor.
        float dado = finish.Dado is null ? 0 : finish.DadoHeight;
        foreach (var side in Sides.All)
        {
            Cover(mesh.With(finish.Wall), air.Between(dado, top), side.Inwards);
            if (finish.Dado is not null)
                Cover(mesh.With(finish.Dado), air.Between(0, dado), side.Inwards);
            if (finish.Trim is null)
                continue;
            var trim = mesh.With(finish.Trim, 0x988A84);
            Moulding(trim, side, 0, 0.16f, 0.03f);
            Moulding(trim, side, top - 0.15f, top, 0.08f);
            if (finish.Dado is not null)
                Moulding(trim, side, dado - 0.03f, dado + 0.035f, 0.035f);
        }
    }

    /// <summary>
    /// The skin lies behind the surface, and only its side towards the room is drawn. Cutting the
    /// holes out of a box first leaves plain pieces round them.
    /// </summary>
    private void Cover(MeshBuilder mesh, Bounds part, Vector3 inwards)
    {
        foreach (var piece in part.Skin(-inwards, HalfWall).Without(Holes))
            mesh.SideOf(piece, inwards);
    }

    private void Moulding(MeshBuilder mesh, Side side, float bottom, float top, float depth)
    {
        var run = air.Between(bottom, top).Skin(-side.Inwards, -depth);
        // Only openings that reach into this band break it: a window starting at 0.9 leaves the
        // skirting whole. The extra 0.09 is less than the 0.12 jamb of Joinery's architrave, which
        // can thus cover the cut end.
        var gaps = Holes.Where(hole => hole.Min.Y < top && hole.Max.Y > bottom).Select(hole => hole.Grown(0.09f));
        foreach (var piece in run.Without(gaps))
        {
            // Three faces are all that shows, and these are the longest thin things in a room.
            mesh.SideOf(piece, side.Inwards).SideOf(piece, Vector3.Up).SideOf(piece, Vector3.Down);
        }
    }
}

/// <summary>The outer half of every wall that has no room behind it, in the building's space.</summary>
internal sealed class Facade(Material material, Bounds[] plots, Cut[] cuts)
{
    private const float PlinthHeight = 0.7f;

    public IEnumerable<Bounds> Solids => Skins(cuts.Where(cut => cut.Passable)).Select(skin => skin.Box);

    public void Draw(MeshBuilder mesh)
    {
        foreach (var (box, outwards) in Skins(cuts))
        {
            // Clamping keeps the split inside the box: one that starts at 3 m gets a stone strip
            // of no height, and one that ends at 0.5 is stone throughout.
            float plinth = Maths.Clamp(PlinthHeight, box.Min.Y, box.Max.Y);
            mesh.With(Materials.Stone).SideOf(box.Between(box.Min.Y, plinth), outwards);
            mesh.With(material).SideOf(box.Between(plinth, box.Max.Y), outwards);
        }
    }

    private IEnumerable<(Bounds Box, Vector3 Outwards)> Skins(IEnumerable<Cut> openings)
    {
        const float Half = Building.HalfWall;
        // The plots count as holes too, which removes skin that would run into another room.
        Bounds[] holes = [.. plots, .. openings.Select(cut => cut.Box)];
        foreach (var plot in plots.Where(plot => plot.Max.Y > 0))
        foreach (var side in Sides.All)
        {
            // Rooms wholly below ground were skipped above; one that reaches up from below is cut
            // off at half a wall under zero.
            var skin = plot.Between(MathF.Max(plot.Min.Y, -Half), plot.Max.Y).Skin(-side.Inwards, Half);

            // It runs on round a corner of the building, but not into the skin of the next room along.
            var along = Vector3.Cross(side.Inwards, Vector3.Up);
            foreach (var end in (Vector3[])[along, -along])
            {
                // The probe is a point just past the end of this room and just inside its wall
                // line. A plot there means the wall carries straight on; otherwise the skin grows
                // to fill the corner.
                var beyond = skin.Skin(end, Half);
                if (!plots.Any(other => other.Contains(beyond.Center + side.Inwards * Half)))
                    skin = skin.Including(beyond);
            }
            foreach (var piece in skin.Without(holes))
                yield return (piece, -side.Inwards);
        }
    }
}
