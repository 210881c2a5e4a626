using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A way over the navigation mesh. Keep one and have it filled again and again.</summary>
public sealed class NavPath
{
    /// <summary>From the asker to the end, with a corner wherever the way bends on the map. Empty for no path.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(CornerList);

    /// <summary>False when the goal cannot be reached; the corners then lead as near to it as one can get.</summary>
    public bool IsComplete { get; internal set; }

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < CornerList.Count; i++)
                length += CornerList[i - 1].DistanceTo(CornerList[i]);
            return length;
        }
    }

    internal List<Vector3> CornerList { get; } = [];
}
