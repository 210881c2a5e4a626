/*
 * Searches the navigation mesh around a point and draws debug lines from a pool of stretched boxes
 * that grows on demand. Each DrawLine call takes the next renderers after those already used this
 * frame, counted in `drawn`. OnLateFrame then hides the leftovers and resets the count, so a line
 * stays visible only while it is drawn again every frame.
 */
namespace Quorvane.Game;

/// <summary>What the developers' navigation experiments share: fixing points to the mesh and drawing lines.</summary>
public abstract class PathTool : Component
{
    private static readonly Mesh stick = Mesh.Box(Vector3.One, new Material("debug line") { Unlit = true });

    protected static readonly Color Red = new(1, 0.1f, 0.1f);

    private readonly List<MeshRenderer> lines = [];
    private int drawn;

    /// <summary>The nearest point of the mesh, looked for in widening circles.</summary>
    protected Vector3? Nearest(Vector3 point, int maxRadio, string? miss = null)
    {
        for (int radius = 1; radius <= maxRadio; radius++)
        {
            if (World.Navigation.FindNearest(point, radius, out var nearest))
                return nearest;
            if (miss is not null)
                Log.Info(miss);
        }
        return null;
    }

    /// <summary>Shows a line for this frame.</summary>
    protected void DrawLine(Color color, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 1; i < corners.Length; i++, drawn++)
        {
            if (drawn == lines.Count)
                lines.Add(new SceneObject("debug line").Add(new MeshRenderer { Mesh = stick, CastsShadow = false }));
            // The box is one unit long and centred, so it sits halfway and is stretched: corners
            // at z 0 and 4 give a centre at 2 and a length of 4.
            var (line, way) = (lines[drawn], corners[i] - corners[i - 1]);
            line.Object.SetPose(corners[i] - way / 2 + Vector3.Up * 0.05f, Quaternion.LookAlong(way));
            line.Object.LocalScale = new Vector3(0.03f, 0.03f, way.Length());
            (line.Tint, line.Enabled) = (color, true);
        }
    }

    protected override void OnLateFrame()
    {
        for (int i = drawn; i < lines.Count; i++)
            lines[i].Enabled = false;
        drawn = 0;
    }
}
