/*
 * On A, finds a path to the target and builds a second list of corners from it; both are drawn
 * every frame, so the last result stays visible until the next press.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Game;

/// <summary>Tries out a less mechanical path: A finds the way to the target and a copy with jittered corners.</summary>
public sealed class TestPath(SceneObject target) : PathTool
{
    private const int SearchRadius = 5;

    public readonly NavPath camino = new();
    public readonly List<Vector3> pathModifier = [];

    public Vector3 FixPointNavMesh(Vector3 point, int maxRadio) => Nearest(point, maxRadio) ?? point;

    protected override void OnFrame()
    {
        if (World.Input.DeveloperPressed(Key.A))
        {
            World.Navigation.FindPath(Object.Position, FixPointNavMesh(target.Position, SearchRadius), camino);
            ModifierCamino();
        }
        DrawLine(Red, camino.Corners);
        DrawLine(new Color(0, 1, 1), CollectionsMarshal.AsSpan(pathModifier));
    }

    private void ModifierCamino()
    {
        var corners = camino.Corners;
        pathModifier.Clear();
        // The last corner is copied untouched, so the goal stays put; each earlier one, the first
        // included, has a 75% chance of being moved.
        for (int i = 0; i < corners.Length; i++)
            pathModifier.Add(
                i < corners.Length - 1 && Rng.Chance(0.75f) ? GetCorner(corners[i], corners[i + 1]) : corners[i]
            );
    }

    /// <summary>
    /// Steps one unit away from the next corner, then a random amount along world right, and back
    /// onto the mesh.
    /// </summary>
    private Vector3 GetCorner(Vector3 corner, Vector3 next) =>
        FixPointNavMesh(corner + (corner - next).Normalized + Vector3.Right * Rng.Value, SearchRadius);
}
