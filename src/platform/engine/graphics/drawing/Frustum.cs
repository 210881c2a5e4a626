using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>The space seen through a projection, or through a rectangle of its picture.</summary>
public readonly struct Frustum
{
    /// <summary>The whole picture as a window: left, bottom, right, top.</summary>
    public static readonly Vector4 WholeView = new(-1, -1, 1, 1);

    private readonly Sides sides;

    public Frustum(in Matrix4x4 viewProjection)
        : this(viewProjection, WholeView) { }

    public Frustum(in Matrix4x4 viewProjection, Vector4 window)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        sides[0] = columns.X - columns.W * window.X;
        sides[1] = columns.W * window.Z - columns.X;
        sides[2] = columns.Y - columns.W * window.Y;
        sides[3] = columns.W * window.W - columns.Y;
        sides[4] = columns.W + columns.Z;
        sides[5] = columns.W - columns.Z;
    }

    /// <summary>False only for a box that is surely outside.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var extent = new Vector4(box.Size / 2, 0);
        foreach (var side in sides)
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extent) < 0)
                return false;
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
