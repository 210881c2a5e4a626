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
    private int claimed;

    protected Asset(string name)
    {
        Name = name;
        cold.Add(this, null);
    }

    public string Name { get; }

    /// <summary>About how long the recipe takes, against a plain texture's 1. The longest are started first.</summary>
    public float Effort { get; init; } = 1;

    /// <summary>Generates the result now unless it exists.</summary>
    public abstract void Warm();

    /// <summary>Has the result generated on another thread, unless somebody has taken that on.</summary>
    internal void WarmInBackground()
    {
        if (Claim())
            _ = Task.Run(Warm);
    }

    /// <summary>Takes on making the result, and so leaves it out of <see cref="Cold"/>. True for the first caller.</summary>
    internal bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;

    public override string ToString() => Name;

    /// <summary>The assets that are declared, still referenced, not generated yet and not taken on.</summary>
    public static Asset[] Cold() =>
        [.. cold.Select(entry => entry.Key).Where(asset => Volatile.Read(ref asset.claimed) == 0)];

    private protected void MarkWarm() => cold.Remove(this);
}

/// <inheritdoc/>
public class Asset<T>(string name, Func<T> recipe) : Asset(name)
    where T : class
{
    private Lazy<T> result = new(recipe);

    public bool IsReady => Volatile.Read(ref result).IsValueCreated;

    /// <summary>The result, generated on this thread if nobody has done so yet.</summary>
    public T Value
    {
        get
        {
            var current = Volatile.Read(ref result);
            if (!current.IsValueCreated)
                Warm(current);
            return current.Value;
        }
    }

    public sealed override void Warm() => Warm(Volatile.Read(ref result));

    /// <summary>Lets the result go; whoever asks for it again has it made anew.</summary>
    protected void Release()
    {
        var current = Volatile.Read(ref result);
        if (current.IsValueCreated)
            Interlocked.CompareExchange(ref result, new(recipe), current);
    }

    private void Warm(Lazy<T> current)
    {
        try
        {
            _ = current.Value;
        }
        finally
        {
            MarkWarm();
        }
    }
}
