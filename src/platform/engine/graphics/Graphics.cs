namespace Quorvane.Engine;

public sealed class Graphics(World world)
{
    public World World => world;
}
