/*
 * Dresses the mine's rooms with timbers, rails, lamps, hiding places and scenery. The constructor
 * calls Furnish once the rooms, landings and gates exist, and before the building is raised,
 * because some of these methods put timbers round the landings and the bay. Positions are given in
 * each room's own plan, as x and z from its corner or as a distance along a named wall. The
 * methods share the shelves list, whose order follows the order of the calls in Furnish.
 */
using static Quorvane.Content.MineProps;
using static Quorvane.Content.Side;

namespace Quorvane.Content;

public sealed partial class Mine
{
    /// <summary>
    /// The x of the board wall's front face. The wall is 0.4 thick and is put at 0.55 - 0.2 = 0.35,
    /// so its face comes out at 0.35 + 0.2 = 0.55, where MarkPicture and MarkTileBoard place their
    /// objects.
    /// </summary>
    private const float BoardWallFace = 0.55f;
    private const float LanternHeight = 2.05f;

    /// <summary>
    /// At 14 a second and a life of 7 seconds about 98 motes are in the air at once, each sinking
    /// some 3.5 in that time. Prewarm has them there from the first frame.
    /// </summary>
    private static readonly ParticleStyle Motes = new()
    {
        Rate = 14,
        Life = 7,
        Area = new(2.4f, 6, 2.4f),
        Velocity = new(0, -0.5f, 0),
        Flutter = 0.2f,
        Size = (0.025f, 0.02f),
        Glow = 0.8f,
        Prewarm = true,
    };

    private readonly List<Furnishing> shelves = [];

    /// <summary>Benches and crates with room on top for something to be found: at the shaft head, the pit bottom, two in the cavern, and one in the loading bay.</summary>
    public IReadOnlyList<Furnishing> Shelves => shelves;

    /// <summary>
    /// Reordering these calls renumbers Shelves: 0 is the shaft head, 1 the pit bottom, 2 and 3 the
    /// cavern, 4 the loading bay.
    /// </summary>
    private void Furnish()
    {
        FurnishShaftHead(ShaftHead);
        FurnishShaft(Shaft);
        FurnishPitBottom(PitBottom);
        FurnishDrifts();
        FurnishCavern(Cavern);
        FurnishAirShaft(AirShaft);
        FurnishLoadingBay(LoadingBay);
    }

    /// <summary>
    /// The fence from FenceShaft takes up x 4 to 10 from z 9 to the north wall, so the things near
    /// that wall stand to either side of it. The board wall covers z 2.7 to 8.1, which holds both
    /// marks, at 4.4 and 6.4.
    /// </summary>
    private void FurnishShaftHead(Interior room)
    {
        room.Put(
            new Prop(
                "board wall",
                new(0.4f, 3, 5.4f),
                mesh =>
                {
                    var boards = mesh.With(Materials.Planks)
                        .Block(default, new(0.4f, 3, 5.4f), 0)
                        .Shaded(0.7f)
                        .Block(new(0.1f, 3, 0), new(0.5f, 0.2f, 5.8f), 0);
                    foreach (float z in (float[])[-2.7f, 2.7f])
                        boards.Block(new(0.1f, 0, z), new(0.36f, 3, 0.24f), 0);
                }
            ),
            BoardWallFace - 0.2f,
            5.4f
        );
        room.Put(WallLantern, 1.2f, 5.4f, 90, 2.4f);
        room.Put(Winder, 11.6f, 7.2f, 150);
        foreach (float z in (float[])[2.4f, 8.6f])
            room.Put(Timbers(13.4f, 3.7f), 7, z);
        // Hangs at 2.7, just above the landing's opening, which is 2.6 high and has its middle at
        // the same x of 7.
        room.Put(DrainProps.Bulkhead(Glow.Cold, 3), 7, 11.55f, 180, up: 2.7f);
        // This lantern and the next hang 0.3 in front of the timber sets at z 2.4 and 8.6, on the
        // sides that face each other.
        room.Put(WallLantern, 4.6f, 2.7f, up: 2.9f);
        room.Put(WallLantern, 10.4f, 8.3f, 180, 2.9f);
        room.Put(WallLantern, East, 3.6f, LanternHeight);
        room.Line(Hideouts.Locker, South, 2.6f, 3.6f);
        shelves.Add(
            room.Put(Tables.Workbench(2.2f), South, 11).With(Clutter.Helmet, 0.8f).With(Lamps.Candles, -0.85f, -0.2f)
        );
        room.Put(Seats.Bench, 2.4f, 10.6f, 170);
        room.Put(Storage.Crate(0.9f), 1, 10.9f, 10).With(Storage.Crate(0.55f), yaw: 30);
        room.Put(Storage.Drum(0xC06C54), 12.9f, 10.6f);
        room.Put(Clutter.Boots, 4.6f, 0.7f);
        room.View(from: (9.6f, 3), towards: (4.6f, 10), rise: 0);
    }

    private static void FurnishShaft(Interior room)
    {
        room.Object.Scenery(
            "shaft timbers",
            mesh =>
            {
                var timber = mesh.With(Materials.Planks, 0xA89888).At(2, 0, 2);
                // Heights count from the shaft's floor, 0.3 below the workings. The loop gives
                // seven frames, from 3.4 to 17.8, which keeps them between the two openings: the
                // lower one ends at 2.9 and the upper one starts at 18.3.
                for (float y = 3.4f; y < Depth; y += 2.4f)
                    timber.At(0, y, 0).Turned(pitch: 90).Frame(default, new(3.7f, 3.7f, 0.26f), 0.14f, 0);
                foreach (var side in timber.With(Materials.Rust).BothSides())
                    side.Block(new(1.74f, 0, 0), new(0.1f, room.Air.Size.Y, 0.14f), 0);
            }
        );
        room.Put(Lamps.Emergency, North, 2, up: 7.2f);
        room.Put(DrainProps.Bulkhead(Glow.Cold, 1.4f), North, 2, up: 14);
        room.Put(Traces.ClawMarks, North, 1.2f, up: 6.2f);
    }

    private void FurnishPitBottom(Interior room)
    {
        Timbered(TopLanding);
        Timbered(BottomLanding);
        foreach (float x in (float[])[4.4f, 8.6f])
            room.Put(Timbers(7.5f, 3.75f), x, 4, 90);
        // The rails lie at z 4.2, in line with those of the haulage: 62 + 4.2 and 64 + 2.2 both
        // come to 66.2. Move one and the other has to follow.
        room.Put(Rails(7), 8.5f, 4.2f, 90);
        room.Put(DrainProps.Bulkhead(Glow.Cold, 3), 6, 0.45f, up: 2.7f);
        room.Put(WallLantern, North, 6.4f, LanternHeight);
        room.Put(Hideouts.Locker, West, 2.2f);
        room.Put(Hideouts.Barrel, 11, 1, -45);
        shelves.Add(room.Put(Tables.Workbench(2), North, 7).With(Clutter.Tins, 0.75f));
        room.Put(Storage.Sacks, North, 10.4f);
        room.View(from: (3, 6.6f), towards: (6.6f, 0), rise: 0);
    }

    private void FurnishDrifts()
    {
        // One set serves the drift and the crosscut, as both are 4.4 wide. In the crosscut it is
        // turned by 90 because that passage runs along x.
        var set = Timbers(3.9f, 3.6f);
        foreach (float z in (float[])[3, 6, 9])
            Drift.Put(set, 2.2f, z);
        Drift.Put(Rails(12), 2.2f, 6);
        Drift.Put(WallLantern, East, 5.2f, LanternHeight);
        Drift.Put(DrainProps.Bones(3), 1, 9.8f);
        Drift.View(from: (1.9f, 0.4f), towards: (2.3f, 12), rise: 0);
        foreach (float x in (float[])[2.7f, 5.3f])
            Crosscut.Put(set, x, 2.2f, 90);
        Crosscut.Put(Rails(8), 4, 2.2f, 90);
        Crosscut.Put(WallLantern, North, 4, LanternHeight);
        Haulage.Put(Rails(4), 2, 2.2f, 90);
    }

    private void FurnishCavern(Interior room)
    {
        (float X, float Z)[] columns = [(7.5f, 7), (7, 17), (19, 17.4f), (17.6f, 8)];
        for (int i = 0; i < columns.Length; i++)
        {
            var (x, z) = columns[i];
            room.Put(Column(i, CavernHeight), x, z);
            // Swaps the column's coordinates so that the stalactites do not hang straight over it.
            // The first column, at (7.5, 7), gives (19, 8.25).
            room.Put(Stalactites(i), 26 - z, x * 0.9f + 1.5f, up: CavernHeight);
            // Shifts the toadstools from the column towards the middle of the cavern: (7.5, 7)
            // gives (9.4, 8.1). A column at x 13 or z 12 would get no shift on that axis, since
            // the sign is then 0.
            room.Put(DrainProps.Toadstools(i, 1.7f), x + MathF.Sign(13 - x) * 1.9f, z + MathF.Sign(12 - z) * 1.1f);
        }
        room.Object.Scenery(
            "boss pit",
            mesh =>
            {
                // The same spot as MarkBossPit, so the two must move together or the boss will not
                // rise out of the pool.
                var pit = mesh.At(13, 0, 12);
                pit.With(UndergroundMaterials.Water, 0xFF7060).Lathe(14, (2.4f, 0.03f), (0, 0.03f));
                // Sixteen lumps at 22.5 degrees close the circle, and their radius of 2.5 hides
                // the edge of the water at 2.4.
                for (int i = 0; i < 16; i++)
                    Lump(
                        pit.Turned(i * 22.5f).At(0, -0.05f, 2.5f).Turned(i * 50),
                        new Vector3(1.1f, 0.28f, 0.8f) * (0.7f + Noise.Hash(i) * 0.5f),
                        2
                    );
            }
        );
        room.Object.Shine(new(new(13, 1.2f, 12), Glow.Red, 3.6f, 12, LightSets.Both) { Halo = 0 });
        room.Object.Shine(new(new(13, 5.4f, 13), new(0.5f, 0.8f, 0.85f), 4.6f, 24, LightSets.Both) { Halo = 0 });
        room.Put(DrainProps.Bones(1), 10, 10);
        room.Put(DrainProps.Bones(2), 15.4f, 15);
        room.Put(Boulder(1, new(3, 1.9f, 2.2f)), 12, 1.2f);
        room.Put(Boulder(2, new(2.4f, 2.4f, 3.4f)), 1.2f, 9);
        room.Put(Boulder(3, new(3.6f, 3, 3.6f)), 1.6f, 22.4f);
        room.Put(Boulder(4, new(3.4f, 2.6f, 3)), 24.4f, 22.6f);
        room.Put(Rockfall(2), 24.9f, 11, 90);
        room.Put(Rockfall(3), 3, 1);
        // Carries on the drift's rails: the drift's 76 + 2.2 and the cavern's 58 + 20.2 are both
        // 78.2.
        room.Put(Rails(7), 20.2f, 3.5f);
        room.Put(Tub, 22.6f, 15.6f, 20);
        room.Put(Tub, 4, 13.8f, -70);
        shelves.Add(room.Put(Storage.Crate(0.9f), 24.8f, 7.6f, 8));
        shelves.Add(room.Put(Storage.Crate(0.9f), 5.4f, 22.8f, -12));
        room.Put(WallLantern, East, 7, LanternHeight);
        room.Put(WallLantern, North, 6.4f, LanternHeight);
        room.Put(WallLantern, West, 4.4f, LanternHeight);
        room.View(from: (14.6f, 3), towards: (11.6f, 16), rise: 0.9f);
    }

    private static void FurnishAirShaft(Interior room)
    {
        room.Put(Ladder(AirShaftHeight - 1), 3, 6.3f, 180);
        room.Put(WallLantern, North, 4.2f, up: 1.6f);
        room.Put(Rockfall(4), 0.8f, 4, 90);
        room.Object.Scenery(
            "air shaft snow",
            mesh =>
            {
                // Gives four frames, at 3.6, 6.2, 8.8 and 11.4. The lowest clears the grille's
                // opening, which is 2.6 high.
                for (float y = 3.6f; y < 12; y += 2.6f)
                    mesh.With(Materials.Planks)
                        .At(3, y, 3.5f)
                        .Turned(pitch: 90)
                        .Frame(default, new(5.8f, 6.8f, 0.3f), 0.5f, 0);
                mesh.With(Materials.Snow).Cushion(new(3.2f, 0, 4.8f), new(3.4f, 0.24f, 3), 1, 0.04f);
                mesh.With(Materials.Flame, Glow.Moon * 0.6f)
                    .At(3, AirShaftHeight - 1.4f, 4.6f)
                    .Lathe(9, (0, 0), (1.2f, 0));
            }
        );
        room.Object.Shine(new(new(3, 4, 4.2f), Glow.Moon, 2.4f, 12, LightSets.Both) { Halo = 0 });
        room.Object.Shine(new(new(3, 12, 4.2f), Glow.Moon, 3, 10, LightSets.Both));
        room.Mark("snow", 3, 4.4f, up: 5)
            .Add(new ParticleEmitter { Style = Motes })
            .Object.Emits(AmbientSounds.Wind, volume: 0.5f, reach: 20);
        room.View(from: (2.6f, 1.2f), towards: (3, 6), rise: 1);
    }

    /// <summary>
    /// The bay's opening takes up z 9.5 to 16.5 of the east wall, so what is put against that wall
    /// keeps outside this stretch. The two timber sets flank it evenly, 6.6 to each side of its
    /// middle at 13.
    /// </summary>
    private void FurnishLoadingBay(Interior room)
    {
        Timbered(Bay);
        foreach (float z in (float[])[6.4f, 19.6f])
            room.Put(Timbers(7.5f, 3.8f), 4, z);
        room.Put(Rails(18), 2, 13);
        room.Put(Tub, 2, 11);
        room.Put(Tub, 2, 13.1f);
        room.Put(WallLantern, East, 3, LanternHeight);
        room.Put(WallLantern, East, 22.6f, LanternHeight);
        room.Put(WallLantern, West, 15.4f, LanternHeight);
        room.Put(WallLantern, 7.3f, 15, -90, 2.75f);
        room.Put(Lamps.Emergency, East, 8.8f, up: 2.2f);
        room.Put(Hideouts.Barrel, East, 20.8f);
        room.Put(Hideouts.Locker, South, 5.4f);
        shelves.Add(room.Put(Storage.Crate(0.9f), 7, 7.6f, 6));
        room.Put(Storage.Sacks, East, 18.2f);
        room.Put(Rockfall(1), 5.4f, 25.2f);
        room.View(from: (3.4f, 6.6f), towards: (8, 14), rise: -0.3f);
    }
}
