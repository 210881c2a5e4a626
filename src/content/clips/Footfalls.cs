using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>For <see cref="Gait.Footfall"/>: calls PlayStep(int) beside the machine, with 0 for a walking step.</summary>
public static class Footfalls
{
    private const string Method = "PlayStep";
    private static readonly object[] walking = [0];
    private static readonly object[] running = [1];

    public static void Walking(SceneObject character) => character.Send(Method, walking);

    public static void Running(SceneObject character) => character.Send(Method, running);
}
