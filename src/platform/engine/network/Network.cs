namespace Quorvane.Engine;

public sealed class Network(World world)
{
    public World World => world;

    internal void Deliver() { }

    internal void Flush() { }
}
