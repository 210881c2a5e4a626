namespace Quorvane.Engine.Tests;

/// <summary>Builds test grounds out of boxes.</summary>
internal static class Blocks
{
    public static BoxCollider Box(Vector3 center, Vector3 size, float yaw = 0) =>
        new SceneObject("box") { Position = center, EulerAngles = new(0, yaw, 0) }.Add(new BoxCollider { Size = size });

    public static BoxCollider Between(Vector3 min, Vector3 max) => Box((min + max) / 2, max - min);

    public static BoxCollider Floor(float size = 40) => Box(new(0, -0.1f, 0), new(size, 0.2f, size));

    /// <summary>A slab whose top runs from one point to another.</summary>
    public static BoxCollider Ramp(Vector3 foot, Vector3 head, float width = 2) =>
        new SceneObject("ramp") { Position = (foot + head) / 2, Rotation = Quaternion.LookAlong(head - foot) }.Add(
            new BoxCollider { Center = new(0, -0.1f, 0), Size = new(width, 0.2f, foot.DistanceTo(head)) }
        );

    /// <summary>Solid steps that climb along z.</summary>
    public static void Stairs(Vector3 foot, int steps, float rise = 0.18f, float tread = 0.28f)
    {
        for (int i = 0; i < steps; i++)
            Between(foot + new Vector3(-1, 0, i * tread), foot + new Vector3(1, (i + 1) * rise, (i + 1) * tread));
    }

    public static CharacterMover Character(Vector3 feet)
    {
        var body = new SceneObject("character") { Position = feet };
        body.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
            }
        );
        body.Add<RigidBody>();
        return body.Add<CharacterMover>();
    }

    public static void EachStep(Action step) => new SceneObject("driver").Add(new Driver(step));

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// The fewest bytes that any of three runs of the work allocates on this thread. A busy machine can still be
    /// settling the runtime's own affairs on the thread after a warm-up, while work that allocates does so every time.
    /// </summary>
    public static long BytesAllocatedBy(Action work)
    {
        long quietest = long.MaxValue;
        for (int run = 0; run < 3; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return quietest;
    }

    private sealed class Driver(Action step) : Component
    {
        protected override void OnPhysicsStep() => step();
    }
}
