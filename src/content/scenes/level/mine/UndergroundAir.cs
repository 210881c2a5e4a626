/*
 * Swaps the underground colour and particles as rooms are entered. Fill builds one air object
 * under the mine, with an emitter for drips, another for dust and an ambient colour beside them.
 * The entering callbacks of the drains' rooms and the shaft head then all go through Change, which
 * uses one number to pick both the particles and the colour.
 */
namespace Quorvane.Content;

/// <summary>What goes with the local player below ground: the colour of the dark, drips in the drains and dust in the mine.</summary>
internal static class UndergroundAir
{
    private const int Surface = 0;
    private const int Wet = 1;
    private const int Dusty = 2;

    /// <summary>
    /// From rest, a drop falls 0.5 * 9 * 0.85² = 3.25 in its life, just more than the 3 that its
    /// emitter is raised.
    /// </summary>
    private static readonly ParticleStyle Drips = new()
    {
        Shape = ParticleShape.Streak,
        Rate = 12,
        Life = 0.85f,
        Area = new(10, 0, 10),
        Acceleration = new(0, -9, 0),
        Size = (0.012f, 0.012f),
        Color = (new(0.8f, 0.95f, 0.9f, 0.8f), new(0.8f, 0.95f, 0.9f, 0.6f)),
    };

    private static readonly ParticleStyle Dust = new()
    {
        Rate = 22,
        Life = 5,
        Area = new(9, 3, 9),
        Flutter = 0.07f,
        Size = (0.014f, 0.01f),
        Color = (new(1, 0.9f, 0.75f, 0.8f), new(1, 0.9f, 0.75f, 0)),
    };

    public static void Fill(Drains drains, Mine mine)
    {
        var air = mine.Object.Child("air");
        air.Add(new PocisionarXYZ(air, x: true, y: true, z: true));
        var drips = air.Child("drips", Vector3.Up * 3).Add(new ParticleEmitter { Style = Drips }).Object;
        var dust = air.Child("dust", Vector3.Up * 1.6f).Add(new ParticleEmitter { Style = Dust }).Object;
        drips.Active = dust.Active = false;

        var particles = air.Add(new ActiveDesactive(new(Wet, drips), new(Dusty, dust)));
        var dark = air.Add(
            new AmbientColor
            {
                time = 2,
                Colors =
                [
                    new(Surface, Atmosphere.DefaultAmbient),
                    new(Wet, new(0.2f, 0.26f, 0.245f)),
                    new(Dusty, new(0.25f, 0.23f, 0.215f)),
                ],
            }
        );

        drains.Stairs.OnEntering(() => Change(Surface));
        foreach (var room in (Interior[])[drains.Junction, drains.GateRoom])
            room.OnEntering(() => Change(Wet));
        mine.ShaftHead.OnEntering(() => Change(Dusty));

        void Change(int kind)
        {
            // The old kind is switched off while its id is still set, and the new one on only
            // after SetId. Surface has a colour but no particle entry.
            particles.SetStatus(false);
            particles.SetId(kind);
            particles.SetStatus(true);
            dark.SetColorAmbient(kind);
        }
    }
}
