namespace Quorvane.Engine;

/// <summary>The store behind a static property: every world has its own value, so worlds can share a process.</summary>
public sealed class WorldLocal<T>(Func<T>? initial = null)
{
    private sealed class Cell(T value)
    {
        public T Value = value;
    }

    private readonly int slot = World.NewLocalSlot();

    public ref T Value =>
        ref (
            (Cell)(
                World.Current.Local(slot)
                ?? World.Current.SetLocal(slot, new Cell(initial is null ? default! : initial()))
            )
        ).Value;
}
