/*
 * Lights the yard and gives it snow and lightning. Yard's constructor runs WireLamps and then
 * BringWeather, once the sheds are raised. WireLamps leaves the bulbs dead and hangs a delayed
 * step for each on PowerOn, which YardMissions fires when the generator starts. BringWeather turns
 * crossings of the open air into SteppedOut and a change of thunder volume, then sets up the first
 * strike. DoorLamp is null until that last step has run.
 */
namespace Quorvane.Content;

public sealed partial class Yard
{
    /// <summary>
    /// Set through lightning.Vol when the player enters the open air, and replaced by the lower
    /// value below on leaving it.
    /// </summary>
    private const float OpenAirThunder = 0.9f;
    private const float ShelteredThunder = 0.4f;

    private static readonly Mesh bulb = MeshBuilder.Declare("yard bulb", mesh => mesh.Ball(default, 0.07f, 6));
    private static readonly Material litBulb = new("lit bulb") { Color = Glow.Warm, Glow = 12 };
    private static readonly Material deadBulb = new("dead bulb") { Color = Color.Grey(0.35f), Gloss = 1 };

    /// <summary>Brings up the lamps that the generator feeds, one after another. Run it on every client.</summary>
    public Eventos PowerOn => field ??= Object.Child("power").Add(new Eventos());

    /// <summary>Fires when the local player steps out of the house, or up from the drains.</summary>
    public Signal SteppedOut { get; } = new();

    /// <summary>
    /// The index i in the sorted list sets both the delay and the flicker of a lamp. The names run
    /// from lamp 1 to lamp 8, so i is the number less one: lamp 1 waits 0.6 and lamp 8 waits 0.6 +
    /// 0.3 * 7 = 2.7.
    /// </summary>
    private void WireLamps()
    {
        // Numbered along the line, from the generator to the gate.
        List<SceneObject> sockets =
        [
            LampPost(2, -6.2f, 2, yaw: -70),
            LampPost(4, -6, 18, yaw: -90),
            LampPost(5, 5.5f, -21, yaw: 60),
            LampPost(7, 33, 12.5f, yaw: 130),
            LampPost(8, 33.6f, -28.5f, yaw: -90),
            Workshop.Put(OutdoorLamps.Hanging, 4, 5.4f, up: 2.7f).Object.Child("lamp 1"),
            Garage.Put(OutdoorLamps.Hanging, 4.5f, 4.5f, up: 3.1f).Object.Child("lamp 6"),
            Object.Place(OutdoorLamps.Hanging, new(-13, 2.3f, 3.2f)).Object.Child("lamp 3"),
        ];
        // The list above is grouped by kind of lamp, so it must be sorted by name. A natural sort
        // compares the numbers as numbers, which would keep a lamp 10 behind lamp 9.
        using var alongTheLine = new NaturalSortComparer();
        foreach (var (i, socket) in sockets.OrderBy(socket => socket.Name, alongTheLine).Index())
        {
            // A quarter turn about X points the spot at the ground instead of level.
            socket.LocalEulerAngles = new(90, 0, 0);
            var glass = socket.Add(
                new MeshRenderer
                {
                    Mesh = bulb,
                    Material = deadBulb,
                    CastsShadow = false,
                }
            );
            // Height tells the two kinds apart. The hanging lamps are put at 2.3 to 3.1, under the
            // limit, and get a wider, weaker and shorter beam. One hung above 4 would be lit as a
            // post.
            bool onPost = socket.Position.Y > 4;
            // Flicker goes round in threes: i % 3 of 0, 1 and 2 gives 0.1, 0.3 and 0.6. Lamps 1, 4
            // and 7 are thus the steadiest, and no lamp gets zero.
            socket.Add(
                new Light
                {
                    Shape = LightShape.Spot,
                    SpotAngle = onPost ? 115 : 160,
                    Color = Glow.Warm,
                    Intensity = onPost ? 5 : 3,
                    Range = onPost ? 9 : 7,
                    Halo = 0.5f,
                    Flicker = i % 3 == 0 ? 0.1f : i % 3 * 0.3f,
                }
            );
            socket.Add(
                new LensFlare
                {
                    Color = Glow.Warm,
                    Brightness = 0.7f,
                    Size = onPost ? 1.6f : 0.7f,
                }
            );
            var (light, glare) = (socket.Add<lightControl>(), socket.Add<flare>());
            // The hum has its own child object, so that it can stay inactive until the power comes
            // without switching off the dead bulb.
            var hum = socket.Child("hum");
            hum.Emits(AmbientSounds.LampHum, volume: 0.35f, reach: 7);
            hum.Active = false;
            PowerOn.Then(
                () =>
                {
                    (glass.Material, hum.Active) = (litBulb, true);
                    light.SetOriginalRange(0.5f);
                    glare.Aparecer(1.5f);
                },
                after: 0.6f + 0.3f * i
            );
        }
    }

    /// <summary>
    /// Returns the socket on the post, not the post, since the bulb and light are added there.
    /// WireLamps sorts by the name given here.
    /// </summary>
    private SceneObject LampPost(int number, float x, float z, float yaw) =>
        Put(OutdoorLamps.Post, x, z, yaw).Object.Child($"lamp {number}", OutdoorLamps.PostSocket);

    /// <summary>
    /// The fire child sits 0.92 above the foot of the brazier, and flames, sparks and sound share
    /// it.
    /// </summary>
    private void Brazier(float x, float z)
    {
        var fire = Put(OutdoorLamps.Brazier, x, z).Object.Child("fire", Vector3.Up * 0.92f);
        fire.Add(new ParticleEmitter { Style = OutdoorLamps.Fire });
        fire.Add(new ParticleEmitter { Style = OutdoorLamps.Sparks });
        fire.Emits(Crackling, volume: 0.5f, reach: 9);
    }

    private static readonly SoundClip Crackling = Synth.Loop(
        "brazier",
        4,
        s =>
            s.Scatter(26, 3.5f, () => s.Strike(Resonance.Wood, s.Vary(1500, 0.6f), decay: 0.012f))
                .Bed(seconds => s.Noise(seconds).LowPass(320), 0.35f),
        level: 0.4f
    );

    /// <summary>
    /// Runs after the lamps are wired. The zones it makes fill the fenced air except for the house,
    /// so the insides of the outbuildings count as outdoors too.
    /// </summary>
    private void BringWeather(Stage stage)
    {
        Storm.Snow(Object);
        var lightning = Storm.Lightning(Object, stage.Camera.Eye, new(12, 0, North + 16));

        // Cutting out the house leaves several boxes, so one shared counter takes 1 for each box
        // entered and -1 for each left. Stepping from a box to its neighbour leaves the sum
        // unchanged. The boxes start at 0.3, above the drains, and the house is cut from -1 to 9
        // to clear the whole band.
        var outdoors = Object.Add<TriggerManager>();
        foreach (var part in Air.Between(0.3f, 6).Without(House.Footprint.Select(box => box.Between(-1, 9))))
        {
            var zone = Object.Zone("open air", part);
            zone.Entered.Add(() => outdoors.Status(1));
            zone.Exited.Add(() => outdoors.Status(-1));
        }
        outdoors.Enter.Add(SteppedOut.Invoke);
        outdoors.Enter.Add(() => lightning.Vol(OpenAirThunder));
        outdoors.Exit.Add(() => lightning.Vol(ShelteredThunder));
        StrikeAtTheFirstOut(stage, lightning);
    }

    /// <summary>The first step into the forecourt draws a bolt beyond the gate, which shows the way and trips the house's lamps.</summary>
    private void StrikeAtTheFirstOut(Stage stage, rayo lightning)
    {
        var lamp = Object.Place(OutdoorLamps.Hanging, new(12, 2.55f, -1.5f)).Object;
        var (lit, unlit) = (lamp.Child("lit"), lamp.Child("unlit"));
        lit.Add(
            new LensFlare
            {
                Color = Glow.Warm,
                Brightness = 0.5f,
                Size = 0.7f,
            }
        );
        // With a rate of 0 and no prewarm, the sparks come only as one burst of 24.
        unlit.Add(
            new ParticleEmitter
            {
                Style = OutdoorLamps.Sparks with
                {
                    Rate = 0,
                    Burst = 24,
                    Life = 1,
                    Prewarm = false,
                    Scatter = 1.5f,
                    Area = default,
                    Acceleration = Vector3.Down * 6,
                },
            }
        );
        // Both start inactive, so neither the glare nor the burst shows before the switch picks
        // one.
        lit.Active = unlit.Active = false;
        lamp.Shine(new(new(0, -0.1f, 0), Glow.Warm, 2.6f, 10) { Radius = 0.1f });
        // The pairs in luz and matChange both put lit before unlit.
        DoorLamp = lamp.Add(
            new lightSwitch
            {
                controlMap = Object.Add<LightMapSwitcher>(),
                luz = (lit, unlit, lamp.Child("bulb").Add(new MeshRenderer { Mesh = bulb, Material = deadBulb })),
                matChange = (litBulb, deadBulb),
            }
        );

        var target = Object.Child("first strike", new(22, 20, South - 14));
        // DoorLamp must be assigned by now, because these steps bind to the switch it holds.
        var blackout = lamp.Add(new Eventos())
            .Then(DoorLamp.ApagarLuz, after: 0.2f)
            .Then(DoorLamp.LightOn, after: 3.5f);
        // With its collider this covers x from 5.5 to 16.5 and z from -5 to -3, up to a height of
        // 2.
        var step = Object.Child("doorstep", new(11, 1, -4));
        step.Layer = Layers.Volume;
        step.Add(new BoxCollider { Size = new(11, 2, 2), IsTrigger = true });
        stage
            .Register(step, new TriggersMultiplayer())
            .EnterEvent.Add(() =>
            {
                // The position goes in before the bolt is set off, so that it strikes at the
                // target beyond the south fence.
                lightning.HandlePos(target);
                lightning.HandleRelampago(true);
                // With the lamps already off the blackout is skipped, since its last step would
                // switch them on.
                if (Object.World.Graphics.LampsOn)
                    blackout.Accion();
            });
    }

    /// <summary>The lamp over the front door. All the house's lamps go on and off with it.</summary>
    public lightSwitch DoorLamp { get; private set; } = null!;
}
