namespace Quorvane.Content;

// Places kept free for the missions and the cast. Each call makes new empty objects, facing the side they are met from.
public sealed partial class Yard
{
    /// <summary>The middle of the garage floor, facing the gate down a clear, straight run.</summary>
    public SceneObject MarkCar() => Garage.Mark("car bay", 4.5f, 4.2f, yaw: 180);

    /// <summary>Under the lean-to on the workshop's north wall, with two metres clear in front and to either side.</summary>
    public SceneObject MarkGenerator() => Mark("generator", -13.5f, 2.3f);

    /// <summary>On the wall under the lean-to, at chest height.</summary>
    public SceneObject MarkGeneratorBox() => Object.Child("generator box", new(-10.9f, 1.35f, 1.16f));

    /// <summary>Against the garage's east wall outside, with room for cans beside it.</summary>
    public SceneObject MarkFuelBarrel() => Mark("fuel barrel", 34.5f, -16.5f, yaw: 90);

    /// <summary>By his fire, outside the hut.</summary>
    public SceneObject MarkCaretaker() => Mark("caretaker", -7.6f, -24.2f, yaw: 60);

    public SceneObject[] MarkCaretakerRound() =>
        Marks("caretaker's round", (-7.6f, -24.2f), (-7, -19), (-12, -18.6f), (-5.5f, -28.5f));

    /// <summary>
    /// Where the clown comes from, greets the hall's and the porch's clear windows, and goes to. He greets from just
    /// beyond the porch's pillars, near enough to the hall's window to be seen for what he is.
    /// </summary>
    public SceneObject[] MarkClownWalk() => Marks("clown's walk", (2, -12), (10.2f, -3.6f), (-4, -9));

    /// <summary>Where the killer comes from, stands at the dining room's clear window, and goes to.</summary>
    public SceneObject[] MarkKillerAtWindow() =>
        [
            Mark("killer's approach", 30, 5),
            Mark("killer at the window", 24.95f, 2, yaw: -90),
            Mark("killer's retreat", 30, 14),
        ];

    /// <summary>
    /// A lit clearing behind the south railings, in view from the forecourt: where the killer comes from, where the victim
    /// falls, two stops along the railings, and where he goes to.
    /// </summary>
    public SceneObject[] MarkMurder() => Marks("murder", (3, -38), (11, -35.5f), (14, -33.6f), (18, -33.6f), (22, -39));

    /// <summary>A ring round the house that passes every outbuilding, for the hunter to walk.</summary>
    public SceneObject[] MarkPatrol() =>
        Marks(
            "yard patrol",
            (12, -8),
            (2, -18),
            (-6, -4),
            (-7, 6.5f),
            (-11, 16),
            (4, 24),
            (17, 22),
            (31, 23),
            (33, 9),
            (38, -7),
            (37, -25),
            (20, -25),
            (21, -13)
        );

    private SceneObject Mark(string name, float x, float z, float yaw = 0) => Object.Child(name, new(x, 0, z), yaw);

    private SceneObject[] Marks(string name, params (float X, float Z)[] places) =>
        [.. places.Select(at => Mark(name, at.X, at.Z))];
}
