/*
 * Lays snow from height -0.5 to 0 round the house and drains, in one outdoor volume with its own
 * ambience. The same patches make the solid ground and the visible top, so both have the same
 * holes.
 */
namespace Quorvane.Content;

/// <summary>The open air, and the snow that the house stands in.</summary>
internal static class Grounds
{
    private static readonly Bounds Extent = new(new(-30, -0.5f, -45), new(54, 30, 40));

    public static void Lay(SceneObject estate)
    {
        var grounds = estate.Child("grounds");
        grounds.Add(new RoomVolume { Box = Extent, Outdoors = true });
        Ambience.Outdoors.Fill(grounds, Extent);
        var snow = Extent.Between(Extent.Min.Y, 0).Without([.. House.Footprint, Drains.Footprint]);
        grounds.Solids("snow", Footings.Snow, snow);
        grounds.Scenery("grounds", mesh => snow.ForEach(patch => mesh.With(Materials.Snow).SideOf(patch, Vector3.Up)));
    }
}
