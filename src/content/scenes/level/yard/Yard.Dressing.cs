/*
 * Dresses the open yard with props, drifts, trees and trails. Dress runs the parts in turn: single
 * props go through Put, which places them in yard coordinates and keeps them in the standing list,
 * while the forest and the trails are drawn as whole scenery meshes by GrowForest and LayTrails.
 * Their variety comes from list positions and hashes of grid cells, so the yard looks the same
 * each time. Many positions depend on the rooms, the fences and the road, which have to be known
 * first.
 */
namespace Quorvane.Content;

public sealed partial class Yard
{
    private readonly List<Furnishing> standing = [];

    /// <summary>
    /// Returns the furnishing just placed, so that callers can set things on it with With or reach
    /// its Object to add solids.
    /// </summary>
    private Furnishing Put(Prop prop, float x, float z, float yaw = 0, float up = 0)
    {
        standing.Add(Object.Place(prop, new(x, up, z), yaw));
        return standing[^1];
    }

    private void Dress()
    {
        Put(Hideouts.Barrel, -17.9f, 3.2f, yaw: 60);
        Put(Hideouts.Barrel, -8.1f, -7.9f, yaw: 120);
        Put(Hideouts.Barrel, 16.8f, 26.6f, yaw: 150);
        Put(Hideouts.Barrel, 34.6f, -12.8f, yaw: 70);
        Put(Hideouts.Barrel, 23.2f, -30.4f);
        Put(Hideouts.Barrel, 44.4f, 2, yaw: -50);
        Put(Hideouts.Barrel, -17.6f, -19.6f, yaw: 70);

        DressForecourt();
        DressCourts();
        Plant();
        Object.Scenery("yard trails", LayTrails);

        Object.View("yard-forecourt", new(12, 1.65f, -3), new(20, 1.6f, -25));
        Object.View("yard-gate", new(24, 1.65f, -23.5f), new(29.5f, 2.2f, -32));
        Object.View("yard-west", new(-2.5f, 1.65f, 7.5f), new(-13, 1.6f, 0));
        Object.View("yard-hut", new(-2, 1.65f, -21.5f), new(-11, 1.5f, -24));
        Object.View("yard-north", new(7, 1.65f, 23), new(-11, 1.6f, 20));
        Object.View("yard-east", new(29, 1.65f, 6), new(50, 5, 16));
        Object.View("yard-whole", new(19, 1.65f, -26), new(11, 3, -5));
        Object.View("yard-dock", new(37, 1.65f, 15.5f), new(41.5f, 1.6f, 24));
        Object.View("yard-stile", new(-11.5f, 1.65f, 14.5f), new(-13, 1.1f, 8));
    }

    private void DressForecourt()
    {
        Put(Landmarks.Memorial, 12, -17);
        // The lanterns and helmets lie 0.62 to either side of the memorial's z of -17, so they
        // have to be moved with it.
        foreach (float z in (float[])[-16.38f, -17.62f])
        {
            Put(Lamps.Lantern, 11.4f, z, up: 0.5f);
            Put(Clutter.Helmet, 12.4f, z, yaw: 40, up: 0.5f);
        }
        Put(Landmarks.Wagon, 3, -27, yaw: 55);
        Put(Seats.Bench.Snowed(), 6.8f, -1.2f, yaw: 180);
        Put(Timber.PitProps, 19.5f, -9.5f, yaw: 80);
        Put(Storage.Crate(1).Snowed(), 23.5f, -19.8f, yaw: 8);
        Put(Junk.Tyres.Snowed(), 25.2f, -21.9f);
        Put(Storage.Drum(0x607890).Snowed(), 34.3f, -19.6f);
        Put(Storage.Drum(0xA05040).Snowed(), 34.4f, -20.4f, yaw: 70);
        Brazier(24.2f, -27.6f);
        Put(Lamps.Emergency, RoadX + 2.95f, South + 0.56f, up: 2.3f);
        Put(Lamps.Emergency, 33.9f, -15, yaw: 90, up: 2.4f);
        Put(Lamps.Lantern, 9.6f, -36.4f);
        Put(Traces.DragMarks, 13.2f, -11.5f, yaw: 12);

        Put(OutdoorLamps.Bracket, -0.3f, 5, yaw: -90, up: 3.1f);
        Put(OutdoorLamps.Bracket, 24.3f, 5, yaw: 90, up: 3.1f);
        Put(OutdoorLamps.Bracket, 15, 19.3f, up: 3.1f);
    }

    private void DressCourts()
    {
        Brazier(-6.6f, -25.8f);
        Put(Seats.Bench.Snowed(), -9.3f, -26, yaw: 90);
        Put(Timber.Woodpile(2.6f, 1.3f).Snowed(), -13.8f, -20.4f);
        Put(Clutter.Tins, -9.2f, -24.3f);
        Put(Lamps.Lantern, -9.4f, -21.4f);

        Brazier(-14.2f, -8.6f);
        Put(Timber.PitProps, -12.4f, -10.4f, yaw: 4);
        Put(Storage.Crate(1).Snowed(), -1.1f, 7.6f, yaw: 12);
        Put(Storage.Crate(0.7f).Snowed(), -1, 6.5f, yaw: -20);
        Put(Lamps.Lantern, -8.4f, -1.7f);
        Put(Storage.Drum(0xA05040).Snowed(), -16.5f, 1.8f);

        Put(Timber.PitProps, -17.8f, 14.5f);
        Put(Lamps.Lantern, -9.6f, 18.4f);
        var tower = Put(Landmarks.WaterTower, 0, 26.5f).Object;
        // The signs give the four corners, 1.27 from the tower's middle each way. The boxes are in
        // the tower's own space and run from the ground to 4.
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            tower.Solids("leg", Footings.Wood, Bounds.Around(new(x * 1.27f, 2, z * 1.27f), new(0.26f, 4, 0.26f)));
        Put(Lamps.Lantern, 11.3f, 23.9f);

        Put(Landmarks.Headframe, 57, 14, yaw: -70);
        Object.Shine(new(new(52, 1.5f, 12), Glow.Cold, 9, 20, LightSets.Both) { Radius = 0.5f, Halo = 0.3f });
        Put(Landmarks.Track(19), 43, 12.4f);
        Put(MineProps.Tub.Snowed(), 43, 17.5f);
        Put(MineProps.Tub.Snowed(), 43, 7.5f);
        Put(Timber.PitProps, 27.5f, 27.8f, yaw: 85);
        Brazier(38.9f, 6.2f);
        Put(Landmarks.Wagon, 42.5f, -14, yaw: 200);

        // Rooms are widened by half a wall so that drifts lie against the outer face and not in
        // the middle of the wall. Each plot gets one drift along its west side, as long as the
        // plot is deep, and one along its north side. Point(1, 1, up: 1) lies inside its own room,
        // so the plot that contains it is that building's, and it goes without that drift. Of the
        // house, only the first rectangle is used; further drifts are placed by hand below.
        foreach (var plot in House.Footprint.Take(1).Concat(Rooms.Select(room => room.Plot.Widened(Building.HalfWall))))
        {
            // The wind is in the west, and no door faces that way but the garage's.
            if (!plot.Contains(Garage.Point(1, 1, up: 1)))
                Put(Drifts.Against(plot.Size.Z), plot.Min.X, plot.Center.Z, yaw: -90);
            if (!plot.Contains(Workshop.Point(1, 1, up: 1)))
                Put(Drifts.Against(plot.Size.X), plot.Center.X, plot.Max.Z);
        }
        Put(Drifts.Against(19), 24.3f, 9.5f, yaw: 90);
        Put(Drifts.Against(7.6f), 20, -5.3f, yaw: 180);
        Put(Drifts.Against(4.6f), 3, -4.3f, yaw: 180);
    }

    private void Plant()
    {
        (float X, float Z)[] bare =
        [
            (4, -9.5f),
            (18.5f, -20.5f),
            (-8.5f, 12.6f),
            (28.5f, 17),
            (40, -22),
            (-16.5f, -30),
            (7.5f, -35.5f),
        ];
        (float X, float Z)[] firs =
        [
            (-0.3f, -29.3f),
            (15.5f, -28.6f),
            (43, -29),
            (42.8f, -4),
            (31, -6),
            (-17, 27),
            (6.5f, 27.3f),
            (33, 27.4f),
            (-5.5f, -12),
        ];
        // The place in the list picks both shape and turn: the fourth tree, i = 3, has shape 0 and
        // a turn of 210 degrees. A tree put in the middle changes all those after it, so add new
        // ones at the end.
        foreach (var (i, at) in bare.Index())
            Put(Trees.Bare(i % 3), at.X, at.Z, yaw: i * 70);
        foreach (var (i, at) in firs.Index())
            Put(Trees.Fir(i % 4), at.X, at.Z, yaw: i * 50);
        Object.Scenery("forest", GrowForest);
    }

    private static void GrowForest(MeshBuilder mesh)
    {
        const float Pitch = 5.5f;
        const float Depth = 15;
        // No tree grows in these boxes: the yard with a margin, the road, a patch south of the
        // railings and the ground to the east. The trees are tested at height 0, so each box has
        // to span it.
        Bounds[] clearings =
        [
            Air.Widened(2.2f),
            new(new(RoadX - 5, -1, -99), new(RoadX + 5, 1, South)),
            new(new(1, -1, -42), new(24, 1, South)),
            new(new(East, -1, 4), new(99, 1, 36)),
        ];
        for (int column = 0; column * Pitch < East - West + 2 * Depth; column++)
        for (int row = 0; row * Pitch < North - South + 2 * Depth; row++)
        {
            // One tree to a grid cell, shifted by a hash within it, which breaks up the rows
            // without leaving large bare patches. The grid covers the yard and Depth beyond it on
            // every side.
            Vector3 at = new(
                West - Depth + (column + Noise.Hash(column, row)) * Pitch,
                0,
                South - Depth + (row + Noise.Hash(column, row, 1)) * Pitch
            );
            // Heights run from 8 to 15 for a hash from 0 to 1. The last number differs for every
            // cell as long as a column has no more than 40 rows.
            if (!clearings.Any(clearing => clearing.Contains(at)))
                Trees.FarFir(mesh.At(at), 8 + 7 * Noise.Hash(column, row, 2), column * 40 + row);
        }

        // The spoil heap behind the headframe.
        mesh.With(Materials.Snow).At(76, 0, 2).Lathe(10, (19, 0), (12, 5), (3, 13), (0, 14));

        var rim = Air.Widened(-0.9f);
        // 110 steps of 3.27 degrees make 359.7, once round the yard.
        for (int i = 0; i < 110; i++)
        {
            var heading = Quaternion.Euler(0, i * 3.27f + Noise.Hash(i) * 6, 0) * Vector3.Forward;
            // Going out 50 from the centre is meant to pass the rim, and ClosestPoint brings the
            // point back to its edge. The hash draws the edge in by up to 1.2, so the weeds don't
            // stand in a line.
            var at = rim.Widened(-1.2f * Noise.Hash(i, 1)).ClosestPoint(rim.Center + heading * 50).Flat;
            // Leaves a gap 8 wide where the road comes in. The test on z keeps the weeds at the
            // same x along the north side.
            if (MathF.Abs(at.X - RoadX) > 4 || at.Z > 0)
                Trees.Weeds(mesh.At(at), i);
        }
    }

    /// <summary>
    /// The paths go through gaps that RaiseFences leaves, such as x = -5.5 to -3 at z = 10, z =
    /// -23.5 to -20.5 at x = -3, and x = 37 to 39.5 at z = 0. Move a gap and its path together.
    /// </summary>
    private static void LayTrails(MeshBuilder mesh)
    {
        Trail.Ruts.Lay(mesh, (RoadX, -21.2f), (RoadX, -32), (RoadX, -45), (RoadX - 1, -62));
        Trail.Trodden.Lay(mesh, (12, -0.4f), (12, -8), (15, -13), (21, -15), (24.3f, -15));
        Trail.Trodden.Lay(mesh, (11.5f, -5), (7, -13), (3, -20), (-3, -22), (-9.8f, -22.7f));
        Trail.Trodden.Lay(mesh, (9, -7), (1, -6.5f), (-5, -3.5f), (-8.8f, -3));
        Trail.Trodden.Lay(mesh, (-6, -3), (-4.6f, 3), (-4.2f, 11), (-5, 15), (-11.5f, 16), (-11.5f, 18.8f));
        Trail.Trodden.Lay(mesh, (-4, 15), (-3, 21.5f), (5, 22.3f), (12.5f, 22), (12.5f, 24.3f));
        Trail.Trodden.Lay(
            mesh,
            (16, -14),
            (21.5f, -22),
            (27, -25),
            (36.5f, -24),
            (38.3f, -10),
            (38.3f, 1),
            (36, 4),
            (36, 7.3f)
        );
    }
}
