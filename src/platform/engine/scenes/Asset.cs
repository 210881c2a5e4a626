using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>
/// Something costly to generate and unchanging afterwards: a mesh, a texture, a sound, a light bake. Declaring one
/// is free. A headless world never asks for the result; a presented one generates every asset declared so far, in
/// parallel, behind the loading bar. Assets are shared between worlds and threads, so a recipe must not touch a world.
/// </summary>
public abstract class Asset
{
    private static readonly ConditionalWeakTable<Asset, object?> cold = [];

    protected Asset(string name)
    {
        Name = name;
        cold.Add(this, null);
    }

    public string Name { get; }

    /// <summary>Generates the result now unless it exists.</summary>
    public abstract void Warm();

    public override string ToString() => Name;

    /// <summary>The assets that are declared, still referenced and not generated yet.</summary>
    public static Asset[] Cold() => [.. cold.Select(entry => entry.Key)];

    private protected void MarkWarm() => cold.Remove(this);
}

/// <inheritdoc/>
public class Asset<T>(string name, Func<T> recipe) : Asset(name)
    where T : class
{
    private readonly Lazy<T> result = new(recipe);

    public bool IsReady => result.IsValueCreated;

    /// <summary>The result, generated on this thread if nobody has done so yet.</summary>
    public T Value
    {
        get
        {
            if (!IsReady)
                Warm();
            return result.Value;
        }
    }

    public sealed override void Warm()
    {
        try
        {
            _ = result.Value;
        }
        finally
        {
            MarkWarm();
        }
    }
}
