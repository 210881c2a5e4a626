/*
 * Walks the object graph by reflection to find which loaded assets are still reachable and how
 * much memory their data takes. Print fills a stack with the given roots and the static fields'
 * values, then follows array entries and instance fields, with Holds pruning types that cannot
 * lead to an asset. Of the objects seen, the assets are sized by Bytes, summed by type, and the
 * largest listed one by one.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Dev;

/// <summary>
/// What the generated assets that can still be reached hold in the collector's heap: a walk from every static field of
/// the game's assemblies and from the roots given, which generates nothing.
/// </summary>
public static class AssetCensus
{
    private const int Largest = 25;
    /// <summary>
    /// DeclaredOnly goes with the climb through BaseType in Print: reflection does not show a base
    /// class's private fields on the derived type, and this way each field is read once.
    /// </summary>
    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Print(string when, params object[] roots)
    {
        // Compares by reference, so two equal but separate objects both count.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>(roots);
        // Skips open generic types, whose static fields cannot be read, and constants, which hold
        // no object on the heap.
        foreach (
            var field in AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(assembly => assembly.GetName().Name!.StartsWith(nameof(Quorvane), StringComparison.Ordinal))
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetFields(BindingFlags.Static | Fields))
                .Where(field => !field.IsLiteral && Holds(field.FieldType))
        )
            if (StaticValue(field) is { } value)
                pending.Push(value);

        // An explicit stack instead of recursion, so a long chain of objects cannot overflow the
        // call stack.
        while (pending.TryPop(out var item))
        {
            // Add returns false for an object already seen, which ends cycles. Strings and
            // reflection objects are not followed.
            if (item is string or MemberInfo || !seen.Add(item))
                continue;
            if (item is Array array)
            {
                // An array of plain numbers, such as a texture's pixels, is passed over without a
                // look at its entries.
                if (Holds(array.GetType().GetElementType()!))
                    foreach (var entry in array)
                        if (entry is not null)
                            pending.Push(entry);
                continue;
            }
            for (var type = item.GetType(); type is not null; type = type.BaseType)
                foreach (var field in type.GetFields(BindingFlags.Instance | Fields))
                    if (Holds(field.FieldType) && field.GetValue(item) is { } value)
                        pending.Push(value);
        }

        // Assets that are not ready measure 0 and drop out here.
        var sized = seen.OfType<Asset>()
            .Select(asset => (Asset: asset, Bytes: Bytes(asset)))
            .Where(entry => entry.Bytes > 0)
            .OrderByDescending(entry => entry.Bytes)
            .ToArray();
        foreach (var kind in sized.GroupBy(entry => entry.Asset.GetType().Name))
            Console.WriteLine(
                $"{when}: {kind.Count(), 4} {kind.Key, -10} {kind.Sum(entry => entry.Bytes) / 1e6, 6:F1} MB"
            );
        foreach (var (asset, bytes) in sized.Take(Largest))
            Console.WriteLine($"{when}:   {asset.GetType().Name, -10} {bytes / 1e6, 6:F2} MB  {asset.Name}");
    }

    /// <summary>
    /// Reading a field runs its class's initialiser, which may declare assets but makes none; one that cannot run outside
    /// a world holds nothing yet.
    /// </summary>
    private static object? StaticValue(FieldInfo field)
    {
        try
        {
            return field.GetValue(null);
        }
        catch (TypeInitializationException)
        {
            return null;
        }
    }

    /// <summary>Whether a value of the type can lead to an asset.</summary>
    private static bool Holds(Type type) =>
        !type.IsPointer
        && !type.IsPrimitive
        && !type.IsEnum
        && (!type.IsValueType || ContainsReferences(type))
        && (!type.IsArray || Holds(type.GetElementType()!));

    /// <summary>
    /// The runtime's check is a generic method, so it has to be built for a type known only at run
    /// time.
    /// </summary>
    private static bool ContainsReferences(Type type) =>
        (bool)
            typeof(RuntimeHelpers)
                .GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!
                .MakeGenericMethod(type)
                .Invoke(null, null)!;

    /// <summary>
    /// Tests IsReady before touching Value. A texture counts 4 bytes per entry: 1,048,576 pixels
    /// make 4,194,304 bytes, and a relief of equal length doubles that.
    /// </summary>
    private static long Bytes(Asset asset) =>
        asset switch
        {
            Texture { IsReady: true } texture => 4L
                * (texture.Value.Pixels.Length + (texture.Value.Relief?.Length ?? 0)),
            Mesh { IsReady: true } mesh => mesh.Value.Parts.Sum(part =>
                part.Vertices.Length * (long)Unsafe.SizeOf<Vertex>() + part.Indices.Length * sizeof(int)
            ),
            SoundClip { IsReady: true } clip => clip.Value.Bytes,
            _ => 0,
        };
}
