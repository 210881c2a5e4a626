/*
 * Makes the yard's ground, its fences and the ways through them. LayGround cuts the house, rooms
 * and openings out of the snow, both the solid and the drawn, and walls in the whole area.
 * RaiseFences draws each run through Fence, leaving gaps, and OpenShortCuts fills some of these
 * with stiles and a barrier and builds the dock with its ledge and cache. The gaps and what stands
 * in them are separate numbers that must agree.
 */
namespace Quorvane.Content;

public sealed partial class Yard
{
    /// <summary>How far the ground bears anybody beyond the south railings.</summary>
    private const float Verge = 10;
    private const float FenceBarrier = 6;

    /// <summary>Paler and thinner than indoors, so that trees and hunters stand dark against it.</summary>
    private static readonly Fog Haze = new(new Color(0.13f, 0.16f, 0.215f), 0.036f);

    private void LayGround()
    {
        // Starting at -1 takes each plot right through the near snow, which lies from -0.5 to 0; a
        // box that began at the floor would only touch its top.
        Bounds[] plots = [.. Rooms.Select(room => room.Plot.Between(-1, room.Plot.Max.Y))];
        Bounds[] holes = [.. House.Footprint, .. plots, .. Openings];
        Object.Add(
            new RoomVolume
            {
                Box = Air,
                Outdoors = true,
                Detail = 0.6f,
                Fog = Haze,
            }
        );
        Ambience.Outdoors.Fill(Object, Air.Widened(Verge));
        Ambience.Shed.Fill(Object, plots);

        Bounds firm = new(new(West, Air.Min.Y, South - Verge), new(East, 0, North));
        Object.Solids("snow", Footings.Snow, firm.Without(holes));
        // Built on the firm ground, so on the south these walls stand Verge beyond the railings
        // and on the other sides along the yard's edge.
        var rim = firm.Between(0, FenceBarrier);
        Object.Solids("bounds", Footings.Wood, Sides.All.Select(side => rim.Skin(-side.Inwards, 0.5f)));
        Object.Scenery(
            "yard snow",
            mesh =>
            {
                // Long thin faces would take the baked light in streaks.
                var near = Air.Between(-0.5f, 0) with
                {
                    Max = new(West + 66, 0, South + 66),
                };
                // The sizes fit one another: 66 is 30 squares of 2.2 or 6 of 11, and 44 is 4 of
                // 11. The near area thus covers whole far squares, and dropping those centred in
                // it leaves neither gap nor overlap.
                var far = near.Widened(44);
                foreach (
                    var patch in Squares(near, 2.2f)
                        .SelectMany(square => square.Without(holes))
                        .Concat(Squares(far, 11).Where(square => !near.Contains(square.Center)))
                )
                    mesh.With(Materials.Snow).SideOf(patch, Vector3.Up);
            }
        );
    }

    /// <summary>
    /// Rounds before the cast because a quotient such as 66 / 2.2 may come out just under 30 and
    /// would be cut to 29. An area that isn't a multiple of the side isn't covered exactly.
    /// </summary>
    private static IEnumerable<Bounds> Squares(Bounds area, float side) =>
        from column in Enumerable.Range(0, (int)MathF.Round(area.Size.X / side))
        from row in Enumerable.Range(0, (int)MathF.Round(area.Size.Z / side))
        select new Bounds(
            area.Min + new Vector3(column, 0, row) * side,
            area.Min + new Vector3((column + 1) * side, area.Size.Y, (row + 1) * side)
        );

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
        Fence(Fences.Palings, (22, 19.3f), (22, 21.2f));
        Fence(Fences.Palings, (22, 22.8f), (22, 26.5f));
        Fence(Fences.Palings, (22, 29), (22, North));
        Fence(Fences.Palings, (West, -15), (-12, -15));
        Fence(Fences.Palings, (-10, -15), (-3, -15));
        Fence(Fences.Palings, (-3, -15), (-3, -20.5f));
        Fence(Fences.Palings, (-3, -23.5f), (-3, South));
    }

    private void OpenShortCuts(Stage stage)
    {
        // Each stile stands in the middle of a gap 2 wide in the palings, such as x = -14 to -12
        // at z = 10, and the barrier in the one from z = 21.2 to 22.8 at x = 22.
        Stiles = [.. Marks("stile", (-13, 10), (29, 0), (-11, -15)).Select(place => stage.PutStile(place))];
        Barrier = stage.Barrier(Mark("barrier", 22, 22, yaw: 90));

        const float Top = TraversalActions.LedgeHeight;
        // The dock is 8 deep and centred at North - 4, so its south face is at North - 8, where
        // the ledge goes. Its height is the ledge height, and what stands on it is lifted by the
        // same Top.
        Put(Landmarks.Dock(new(10, Top, 8)), East - 5, North - 4, yaw: 180);
        Ledge = stage.PutLedge(Mark("dock face", East - 5, North - 8, yaw: 180), width: 4);
        Put(Storage.Drum(0x607890).Snowed(), 45, 23.4f, up: Top);
        Put(Lamps.Lantern, 39.3f, 21.2f);
        Put(Timber.PitProps, 38.5f, 28.6f, yaw: 88, up: Top);
        Put(Storage.Crate(1).Snowed(), 44.6f, 28.4f, yaw: 20, up: Top);
        Cache = Put(Tables.Table(1.5f, 0.7f), 41.6f, 24.6f, yaw: 172, up: Top).With(Lamps.Lantern, 0.6f);
        // The items lie at -0.45 and 0.15 along the table, clear of the lantern at 0.6.
        stage.PutItem(ItemId.Bandage, Cache.OnTop("item place", -0.45f));
        stage.PutItem(ItemId.Shells, Cache.OnTop("item place", 0.15f, 0.1f, yaw: 30));
    }

    private void Fence(Func<float, Prop> style, (float X, float Z) from, (float X, float Z) to, float? barrier = null)
    {
        Vector3 start = new(from.X, 0, from.Z),
            end = new(to.X, 0, to.Z);
        var prop = style(start.DistanceTo(end));
        // Only the height in Size is replaced, on a copy of the prop. Without a barrier the
        // style's own height stands, as for the fences inside the yard.
        if (barrier is { } height)
            prop = prop with { Size = prop.Size with { Y = height } };
        // A fence prop runs along x, while yaw is measured from z, hence the 90 taken off: a run
        // to the east has yaw 90 and is placed at 0.
        Object.Place(prop, (start + end) / 2, (end - start).Yaw - 90);
    }
}
