/*
 * Builds the lit room behind the menu, with its camera, all within the constructor. The two rooms
 * and their contents are declared first, Raise follows, and then marks are set for the figures,
 * particles, lights and camera. Choices hangs its figures from Survivor and Hunter, so moving
 * those marks moves every figure. Positions are plain numbers repeated between Furnish and the
 * constructor, so things that belong together have to be moved together.
 */
namespace Quorvane.Content;

/// <summary>The room behind the menu: the survivor waits by the fire, and the hunter watches from the passage.</summary>
public sealed class Parlour
{
    /// <summary>
    /// At 14 a second, each living 9 seconds, about 126 motes hang in the air. Prewarm fills the
    /// room from the start; otherwise it would take those 9 seconds.
    /// </summary>
    private static readonly ParticleStyle dust = new()
    {
        Rate = 14,
        Life = 9,
        Area = new(6, 2.6f, 4),
        Flutter = 0.05f,
        Velocity = new(0.02f, -0.02f, 0),
        Size = (0.012f, 0.012f),
        Color = (new Color(1, 0.9f, 0.75f, 0.5f), new Color(1, 0.9f, 0.75f, 0)),
        Glow = 0.5f,
        Prewarm = true,
    };

    /// <summary>
    /// Rising 0.45 a second for 0.7 seconds, a flame climbs about 0.3 while it shrinks and fades
    /// out.
    /// </summary>
    private static readonly ParticleStyle flames = new()
    {
        Shape = ParticleShape.Flame,
        Rate = 26,
        Life = 0.7f,
        Area = new(0.5f, 0.02f, 0.12f),
        Velocity = new(0, 0.45f, 0),
        Size = (0.3f, 0.1f),
        Color = (new Color(1, 0.62f, 0.22f), new Color(0.9f, 0.2f, 0.05f, 0)),
        Glow = 1.6f,
        Prewarm = true,
    };

    public Parlour(SceneObject root)
    {
        root.Add(new Atmosphere { Sky = new NightSky(), Ambient = Atmosphere.DefaultAmbient * 0.8f });
        var building = new Building(root.Child("parlour"));
        var room = building.Room("parlour", at: (0, 0), size: (9, 7), Finish.Panelled);
        // Starts at 7, where the room's depth ends, and spans 4 to 7 across. The arch in Furnish
        // is centred on it at 5.5, so the two must move together.
        var passage = building.Room("passage", at: (4, 7), size: (3, 3), Finish.Panelled);
        Furnish(room);
        passage.Put(
            Lamps.Emergency with
            {
                Glow = new(new(0, 0, 0.3f), Glow.Red, 3, 6, LightSets.Both),
            },
            Side.North,
            // Off to the side of the hunter's head, which from the menu's camera it would sit behind like a halo.
            2.6f,
            up: 2.2f
        );
        building.Raise();

        // The hunter stands almost in line with the arch and 2.6 further back than the survivor,
        // so both are in view from the camera at 0.6.
        Survivor = room.Mark("survivor", 4.22f, 3.7f, yaw: 172);
        Hunter = room.Mark("hunter", 5.4f, 6.3f, yaw: 192);
        room.Mark("dust", 4.5f, 4, up: 1.5f).Add(new ParticleEmitter { Style = dust });
        room.Mark("fire", 7.7f, 6.62f, up: 0.2f).Add(new ParticleEmitter { Style = flames });
        // The lights are placed for the figures and not at what they are named after: the
        // candlelight hangs between camera and survivor, far from the candles on the nightstand,
        // and the moonlight behind the survivor.
        Flame(room.Mark("firelight", 7.4f, 5.8f, up: 0.7f), Glow.Fire, 1.6f, 4.5f, flicker: 0.25f);
        Flame(room.Mark("candlelight", 5f, 2.5f, up: 1.7f), Glow.Warm, 2.8f, 4.5f, flicker: 0.08f);
        Flame(room.Mark("moonlight", 4.7f, 5.1f, up: 2.1f), Glow.Moon, 2.8f, 3.4f, flicker: 0);

        var eye = room.Mark("camera", 4.5f, 0.6f, up: 1.3f);
        eye.Add(new Camera { FieldOfView = 44 });
        eye.Add<SoundListener>();
        // The round's centre and yOffset repeat the camera mark's position and height, so change
        // them together.
        eye.Add(
            new Orbit(room.Mark("camera's round", 4.5f, 0.6f))
            {
                xSpread = 0.16f,
                zSpread = 0.12f,
                yOffset = 1.3f,
                rotSpeed = 0.22f,
                timer = 1.6f,
            }
        );
        eye.Add(new LookAt(eye) { target = room.Mark("focus", 4.5f, 4.5f, up: 1.08f) });
        eye.Add(
            new MenuEffect(eye.Add(new PostEffect { Vignette = 0.8f }))
            {
                RandomBetweenTwoValue = new(0.48f, 0.53f),
                ChangeValue = new(0.06f, 0.3f),
            }
        );
    }

    public SceneObject Survivor { get; }
    public SceneObject Hunter { get; }

    /// <summary>
    /// The fireplace and the portrait above it share 7.7 with the fire mark in the constructor;
    /// moving the hearth means moving all three, and the firelight too.
    /// </summary>
    private static void Furnish(Interior room)
    {
        room.Arch(Side.North, 5.5f, width: 1.6f);
        room.Window(Side.North, 2.7f, curtains: 0x7A3028);
        room.Beams(Materials.Wood, 2, 4.5f, 7);
        room.Put(Fittings.Fireplace, Side.North, 7.7f);
        room.Put(Ornaments.Portrait(1.1f, askew: 5), 7.7f, 6.47f, 180, up: 1.65f);
        room.Put(Ornaments.Clock, Side.East, 5.6f);
        room.Put(Storage.Bookcase(1), Side.North, 0.95f);
        room.Put(Seats.Armchair, 7.3f, 4.7f, -50);
        room.Put(Seats.FallenChair, 2.6f, 5, 40);
        room.Put(Tables.Nightstand, 6.55f, 5.3f, 190).With(Lamps.Candles);
        room.Put(Clutter.Rug(3, 4.2f), 4.6f, 4.2f, 84);
        room.Put(Clutter.Papers(7, 0.9f), 3.1f, 4.4f);
        room.Put(Traces.DragMarks, 5.45f, 7, 4);
        room.Put(Traces.ClawMarks, Side.North, 6.6f, up: 1.5f);
        room.Cobwebs(Side.North);
    }

    /// <summary>
    /// Also serves the moonlight, which passes a flicker of 0 to stay steady.
    /// </summary>
    private static void Flame(SceneObject at, Color colour, float intensity, float range, float flicker) =>
        at.Add(
            new Light
            {
                Color = colour,
                Intensity = intensity,
                Range = range,
                Flicker = flicker,
                Halo = 0,
            }
        );
}
