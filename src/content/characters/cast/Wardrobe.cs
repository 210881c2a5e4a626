/*
 * Lists what can be worn and sculpts the shoes and packs; the other pieces are sculpted by
 * Headwear. Each Accessory holds one model per build, both made from the same sculpting method,
 * and For picks the one that fits a wearer. Sneaker and Pack build the common form, leave the
 * Sculpture in the right frame and hand back the clay, so that each variant can add its own
 * details on top.
 */
namespace Quorvane.Content;

/// <summary>The five packs of cosmetics, in the order of the game's cosmetic types.</summary>
public enum AccessoryPack
{
    /// <summary>
    /// The values run from 0 for Hats to 4 for Masks by position alone, so a pack inserted or moved
    /// here renumbers those after it.
    /// </summary>
    Hats,
    Sneakers,
    Backpacks,
    Glasses,
    Masks,
}

/// <summary>Something a survivor can wear over their own clothes, skinned to the same skeleton.</summary>
public sealed class Accessory(int id, AccessoryPack pack, string name, Action<Sculpture> sculpt)
{
    /// <summary>
    /// The same method sculpts both fittings, so it must suit either build; only the proportions
    /// differ.
    /// </summary>
    private readonly CharacterModel forMen = new(name, Survivors.Man, sculpt);
    private readonly CharacterModel forWomen = new(name, Survivors.Woman, sculpt);

    /// <summary>Stored in preferences and sent to other players, so an id is never reused.</summary>
    public int Id => id;
    public AccessoryPack Pack => pack;
    public string Name => name;

    /// <summary>Whether it stays clear of its wearer's camera.</summary>
    public bool ShowsInFirstPerson => pack == AccessoryPack.Sneakers;

    /// <summary>
    /// Any build that does not equal Man gets the women's fitting: Anton and Idris receive forMen,
    /// Maren and Suvi forWomen. A third build would need a model of its own.
    /// </summary>
    public CharacterModel For(CharacterModel wearer) => wearer.Skeleton.Build == Survivors.Man ? forMen : forWomen;
}

/// <summary>Everything the survivors can put on.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Ids go up in tens by pack: hats from 1, sneakers from 11, backpacks from 21, glasses from 31
    /// and masks from 41. The gaps let a pack grow without disturbing another's ids.
    /// </summary>
    public static IReadOnlyList<Accessory> All { get; } =
    [
        new(1, AccessoryPack.Hats, "bobble hat", Headwear.BobbleHat),
        new(2, AccessoryPack.Hats, "trapper hat", Headwear.TrapperHat),
        new(3, AccessoryPack.Hats, "hard hat", Headwear.HardHat),
        new(11, AccessoryPack.Sneakers, "red high-tops", HighTops),
        new(12, AccessoryPack.Sneakers, "trail runners", TrailRunners),
        new(21, AccessoryPack.Backpacks, "rucksack", Rucksack),
        new(22, AccessoryPack.Backpacks, "climbing pack", ClimbingPack),
        new(31, AccessoryPack.Glasses, "round glasses", Headwear.RoundGlasses),
        new(32, AccessoryPack.Glasses, "snow goggles", Headwear.SnowGoggles),
        new(41, AccessoryPack.Masks, "bandana", Headwear.Bandana),
        new(42, AccessoryPack.Masks, "dust mask", Headwear.DustMask),
    ];

    private static void HighTops(Sculpture s)
    {
        var white = Color.Hex(0xd8d4c8);
        var shoe = Sneaker(s, Color.Hex(0x8c302c), white, 20);
        // A stain, so the white toe cap follows the shoe's surface and adds no bulk.
        shoe.Ball((0, 2, 22), 6.5).Stain(white, 0.3);
        shoe.Box((0, 10, -8), (3, 12, 3), 0.5).Swell(0.25, 0.3).Paint(Color.Hex(0x26282c));
    }

    private static void TrailRunners(Sculpture s)
    {
        var lime = Color.Hex(0x9caa4c);
        var shoe = Sneaker(s, Color.Hex(0x2c6a78), lime, 14);
        shoe.Box((0, 6.5, 3), (9, 2.4, 7), 1)
            .Swell(0.2, 0.3, Patterns.Stripes((0, 0.7, 0.7), 5))
            .Paint(Color.Hex(0x1c2226));
        // The ridges run across the shoe, repeating along z, and are laid after Sneaker has added
        // the sole, so they shape its underside into a tread.
        shoe.Below(1).Swell(0.4, 0.6, Patterns.Stripes((0, 0, 1), 2.6));
    }

    /// <summary>Roomy enough to hide the boot inside it.</summary>
    private static Clay Sneaker(Sculpture s, Color upper, Color sole, double height)
    {
        s.In(Frames.Foot, Binding.Leg);
        var shoe = s.Clay(Stuff.Cloth, upper, 0.45, 900);
        shoe.Twinned = true;
        // The shaft leans towards -x as it rises, by 0.07 for each centimetre above 8: 0.84 for a
        // height of 20, 0.42 for 14. The cuff and laces repeat the same sum to stay centred on it.
        // Until trims the rounded top flat.
        shoe.Limb((0, 5, -1), (-0.07 * (height - 8), height, -0.4), 5.5, 6.2).Until((0, height, 0), (0, 1, 0));
        shoe.Limb((0, 6, 1), (0, 3, 12), 5.3, 4.7).Soft(2.5);
        shoe.Egg((0, 3, 13.5), (5.7, 4.4, 8));
        shoe.Ring((-0.07 * (height - 8), height - 0.5, -0.4), 5.7, 5.7, 1).Soft(0.3).Paint(sole);
        // Cuts the upper flat before the sole is laid. The sole reaches down to y = -0.3, so a cut
        // made after it would slice its lower part away.
        shoe.Below(1).Cut(0.2);
        // The box's own rounding of 1 keeps the sole's edges crisp, while the second box rounds
        // its outline by 5 as seen from above. That one is 30 in half height, so its own top and
        // bottom curves never touch the sole.
        shoe.Box((0, 1.6, 7.6), (6.1, 1.9, 14.6), 1)
            .Within(Fields.Box((0, 1.6, 7.5), (6.1, 30, 14.7), 5))
            .Soft(0.2)
            .Paint(sole);
        // Gives 7 laces at a height of 20 (8.5 to 18.1) and 3 at 14 (8.5 to 11.7). Each is placed
        // by probing the finished front, so the loop comes last.
        for (double y = 8.5; y < height - 1; y += 1.6)
        {
            var middle = shoe.Front(-0.07 * (y - 8), y, 0.2);
            s.Both(() =>
                s.Strand(Stuff.Cloth, sole, 0.28, 0.28, middle + (-2.2, 0, -0.6), middle, middle + (2.2, 0, -0.6))
            );
        }
        return shoe;
    }

    private static void Rucksack(Sculpture s)
    {
        var (olive, leather) = (Color.Hex(0x6a6440), Color.Hex(0x4a2e1a));
        var pack = Pack(s, olive, leather, (13, 17, 7.5));
        pack.Box((0, 136, -21), (13.4, 6, 8.4), 4).Soft(0.3).Paint(olive * 0.85f);
        pack.Box((0, 117, -28), (8, 6, 3), 2).Soft(0.5);
        s.Both(() =>
        {
            pack.Box((14, 118, -20), (3, 7, 4.4), 2.4).Soft(0.5);
            // The points are probed after the lid is laid, so the strap rides over it. The stud
            // below is lifted 0.8, more than the strap's 0.4, because Back measures the pack
            // without the strap.
            s.Strap(
                Stuff.Leather,
                leather,
                2,
                (0, 0, -1),
                pack.Back(6, 140, 0.3),
                pack.Back(6, 132, 0.4),
                pack.Back(6, 125, 0.4)
            );
            s.Stud(Stuff.Iron, Tailoring.Brass, pack.Back(6, 128, 0.8), (0, 0, -1), 1.1);
        });
        var blanket = s.Clay(Stuff.Knit, Color.Hex(0x7c3028), 0.7, 400);
        // The tube's round ends would bulge out to x = 25.4; Within trims them at 19 to leave the
        // flat ends of a rolled blanket.
        blanket.Limb((-20, 103, -20), (20, 103, -20), 5.4, 5.4).Within(p => MathF.Abs(p.X) - 19, 1.5);
        s.Both(() => blanket.Box((10, 103, -20), (1, 8, 8), 0.2).Swell(-0.5, 0.8).Paint(leather));
    }

    private static void ClimbingPack(Sculpture s)
    {
        var (orange, webbing) = (Color.Hex(0xc46424), Color.Hex(0x26282c));
        var pack = Pack(s, orange, webbing, (11, 21, 7));
        pack.Egg((0, 146, -21), (11.4, 6, 8)).Soft(0.4).Paint(webbing * 1.6f);
        pack.Below(109).Stain(webbing * 1.6f, 0.4);
        var rope = Color.Hex(0x3c78a8);
        // Each turn is wider, taller and 7% darker than the last, and alternate turns sit 1
        // further out so that the coils overlap. Thirteen points make twelve steps, the last
        // returning to the first to close the loop.
        for (int turn = 0; turn < 4; turn++)
            s.Strand(
                Stuff.Sacking,
                rope * (1 - turn * 0.07f),
                0.7,
                0.7,
                [
                    .. Enumerable
                        .Range(0, 13)
                        .Select(i =>
                            (Spot)
                                (
                                    (5 + turn * 0.9) * Math.Sin(i * Math.Tau / 12),
                                    126 + (11 + turn) * Math.Cos(i * Math.Tau / 12),
                                    -28.2 - turn % 2
                                )
                        ),
                ]
            );
        // Passes at z = -30.2, outside the outermost coils at -29.2, so it appears to hold the
        // rope on.
        s.Strap(Stuff.Cloth, webbing, 2.4, (0, 0, -1), (0, 144, -28), (0, 139, -30.2), (0, 133, -27.4));
    }

    private static Clay Pack(Sculpture s, Color color, Color straps, Spot halfSize)
    {
        s.In(Frames.Body, Binding.Torso);
        var pack = s.Clay(Stuff.Cloth, color, 0.7, 1100);
        // The extra 1 of depth goes both ways: a half depth of 7.5 becomes 8.5, and the pack spans
        // z = -28 to -11, reaching in to the wearer's back.
        pack.Box((0, 124, -19.5), halfSize + (0, 0, 1), 5).Rough(0.45, Patterns.Folds(6));
        s.Both(() =>
            s.Strap(
                Stuff.Cloth,
                straps,
                4,
                (0, 1, -1),
                (7, 139, -14),
                (12, 148.4, -6),
                (12.6, 147.6, 4),
                (12, 138, 11.2),
                (13, 127, 12.4),
                (16.8, 117, 5),
                (17, 111, -7),
                (11, 110, -15)
            )
        );
        return pack;
    }
}
