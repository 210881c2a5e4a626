namespace Quorvane.Engine;

public sealed class Animation(World world)
{
    public World World => world;

    internal void Advance() { }
}
