namespace Quorvane.Content;

/// <summary>
/// A linesman from the power company, sent out to see why the estate's meter went dead: a stocky man in an orange
/// storm coat with grey bands, a red watch cap and rubber boots.
/// </summary>
public static class StrangerBody
{
    private static readonly Color Skin = Color.Hex(0xc09a82);
    private static readonly Color Orange = Color.Hex(0xb05a1e);
    private static readonly Color Band = Color.Hex(0x9a9c98);

    public static CharacterModel Model { get; } = new("Stranger", new(1.78f, Shoulders: 1.08f, Hips: 1.06f), Sculpt);

    private static void Sculpt(Sculpture s)
    {
        var head = s.Head(
            new(Skin, Color.Hex(0x5a4a3a), Color.Hex(0x6a4c34))
            {
                Jaw = 1.2,
                Nose = 1.2,
                Age = 0.6,
                Cheeks = 0.4,
                Frown = 0.3,
            }
        );
        s.Beard(head, Color.Hex(0x6a4c34), 0.6);
        s.HairCap(head, Color.Hex(0x8a2420), 1.4, 4.5, Stuff.Knit);

        var coat = s.Coat(
            new(Stuff.Cloth, Orange)
            {
                Ease = 2.4,
                Hem = 78,
                Belly = 3,
                Triangles = 6000,
            }
        );
        foreach (double height in (double[])[100, 128])
            coat.Box((0, height, 0), (32, 2.2, 32), 0.4).Stain(Band, 0.5);
        coat.Below(84).Stain(Tailoring.Mud, 24, 0.5, Patterns.Blotches(7, 0.5, 0.25));
        s.Collar(Stuff.Cloth, Orange * 0.8f, 1.5, 5);
        s.Hands(Stuff.Leather, Color.Hex(0x3a3026));
        s.Trousers(Color.Hex(0x2e3440), 1.4);
        s.Boots(Color.Hex(0x1c1c1a), height: 32);
    }
}
