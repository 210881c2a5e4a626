namespace Quorvane.Engine;

public sealed class Audio(World world)
{
    public World World => world;

    internal void Update() { }
}
