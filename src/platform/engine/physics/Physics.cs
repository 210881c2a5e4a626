namespace Quorvane.Engine;

public sealed class Physics(World world)
{
    public World World => world;

    internal void Step() { }
}
