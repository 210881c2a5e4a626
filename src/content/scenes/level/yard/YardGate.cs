namespace Quorvane.Content;

/// <summary>The iron gate between its two piers. The object is in the middle of the threshold and faces into the yard.</summary>
public sealed class YardGate
{
    public const float Width = 5;

    private const string Opening = "open";
    private static readonly MachineDefinition swing = MachineDefinition.Of(
        "gate",
        new Clip("empty"),
        new Clip(Opening)
            .Turn("west leaf", (0, 0, 0, 0), (0.5f, 0, 6, 0), (2.6f, 0, 98, 0), (3, 0, 95, 0))
            .Turn("east leaf", (0, 0, 0, 0), (0.8f, 0, -5, 0), (3, 0, -94, 0))
    );

    internal YardGate(SceneObject at)
    {
        Object = at;
        Leaves = [Hang("west leaf", -Width / 2, yaw: 0), Hang("east leaf", Width / 2, yaw: 180)];
        foreach (float side in (float[])[-1, 1])
            at.Place(Fences.GatePier, new(side * (Width / 2 + 0.45f), 0, 0));
        at.Place(Fences.GateArch);
        at.Add(new AnimationMachine(swing));
    }

    public SceneObject Object { get; }

    /// <summary>On their hinges, each with its collider.</summary>
    public SceneObject[] Leaves { get; }

    /// <summary>A new empty object where the leaves meet, at the height of a chain, facing into the yard.</summary>
    public SceneObject MarkChain() => Object.Child("chain", new(0, 1.2f, 0.06f));

    /// <summary>Swings both leaves out to the road, in three seconds.</summary>
    public void Open() => Object.Get<AnimationMachine>().Play(Opening);

    private SceneObject Hang(string name, float x, float yaw)
    {
        var leaf = Object.Place(Fences.GateLeaf, new(x, 0, 0), yaw, movable: true).Object;
        (leaf.Name, leaf.Tag) = (name, Footings.Metal);
        leaf.Add(new BoxCollider { Center = new(Width / 4, 2, 0), Size = new(Width / 2, 4, 0.12f) });
        leaf.Add<NotBaked>();
        return leaf;
    }
}
