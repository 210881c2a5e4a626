namespace Quorvane.Engine;

public sealed class Input
{
    internal void BeginFrame() { }
}
