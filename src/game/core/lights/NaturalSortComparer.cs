/*
 * Cuts names into runs of text and digits and compares them pair by pair, keeping the runs in a
 * table so that a repeated name is not split again.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Game;

/// <summary>Orders names so that "lamp 2" comes before "lamp 10", and both before plain "lamp".</summary>
public sealed partial class NaturalSortComparer(bool isAscending = true) : IComparer<string>, IDisposable
{
    private readonly Dictionary<string, string[]> table = [];

    public int Compare(string? x, string? y) =>
        x == y ? 0 : Ascending(Parts(x ?? ""), Parts(y ?? "")) * (isAscending ? 1 : -1);

    public void Dispose() => table.Clear();

    private static int Ascending(string[] x, string[] y)
    {
        foreach (var (one, other) in x.Zip(y))
            if (one != other)
                return int.TryParse(one, out int first) && int.TryParse(other, out int second)
                    ? first.CompareTo(second)
                    : CultureInfo.InvariantCulture.CompareInfo.Compare(one, other);
        // No pair differed, so the name with more runs goes first: "lamp2" gives "lamp", "2" and
        // "", and precedes the single run "lamp".
        return y.Length.CompareTo(x.Length);
    }

    [GeneratedRegex("([0-9]+)")]
    private static partial Regex Digits();

    /// <summary>
    /// Spaces are dropped, so "lamp 2" ties with "lamp2".
    /// </summary>
    private string[] Parts(string name) =>
        table.TryGetValue(name, out var parts) ? parts : table[name] = Digits().Split(name.Replace(" ", ""));
}
