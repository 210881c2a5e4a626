namespace Quorvane.Engine;

public sealed class Interface(World world)
{
    public World World => world;

    internal void DispatchPointerEvents() { }
}
