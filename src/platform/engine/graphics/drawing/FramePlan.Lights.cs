namespace Quorvane.Engine;

/// <summary>An unbaked light and the rooms it may brighten.</summary>
public readonly record struct LightDraw(LightSource Source, RoomSet Rooms, bool PerVertex, float Importance);

/// <summary>A lamp whose glow hangs in the air; the source's power is that of the glow.</summary>
public readonly record struct HaloDraw(LightSource Source, float Importance);

/// <summary>Parallel light. Unless it <paramref name="PassesRoofs"/>, a surface gets only as much as it sees of the sky.</summary>
public readonly record struct ParallelLight(Vector3 Toward, Vector3 Power, bool PassesRoofs);

public sealed partial class FramePlan
{
    /// <summary>Keeps the hand that holds a flashlight out of its shadow map.</summary>
    private const float BeamNear = 0.3f;

    /// <summary>A beam that starts this close to the eye is in the viewer's own hand.</summary>
    private const float HeldWithin = 1;
    private const float InfraredPower = 0.7f;

    /// <summary>The one spot that casts shadows.</summary>
    public LightSource? Beam { get; private set; }
    public Matrix4x4 BeamProjection { get; private set; }
    public Frustum BeamFrustum { get; private set; }

    /// <summary>The other unbaked lights, most important first.</summary>
    public List<LightDraw> Lights { get; } = [];

    /// <summary>Most important first.</summary>
    public List<HaloDraw> Halos { get; } = [];

    /// <summary>Strongest first.</summary>
    public List<ParallelLight> ParallelLights { get; } = [];
    public List<LensFlare> Flares { get; } = [];

    private void GatherLights()
    {
        Lights.Clear();
        Halos.Clear();
        ParallelLights.Clear();
        var caster = ShadowCaster();
        Beam = null;
        foreach (var light in graphics.Lights)
        {
            if (!Shines(light))
                continue;
            if (light.Shape == LightShape.Directional)
            {
                bool passes = light.PassesRoofs || graphics.Atmosphere?.Sky is null;
                ParallelLights.Add(
                    new ParallelLight(-light.Object.Forward, light.Color.Linear * light.Intensity, passes)
                );
                continue;
            }

            var source = LightSource.Of(light);
            var reach = Bounds.Around(source.Position, new Vector3(2 * source.Range));
            if (!frustum.Touches(reach))
                continue;
            source = source with { Power = source.Power * Stutter(light) };
            float distance = source.Position.DistanceTo(Eye);
            float importance = Vector3.Sum(source.Power) * source.Range / (4 + distance * distance);
            if (
                light.Halo > 0
                && Sees(RoomOf(source.Position), source.IsSpot ? reach : Bounds.Around(source.Position, Vector3.One))
            )
                Halos.Add(new HaloDraw(source with { Power = source.Power * light.Halo }, importance));

            if (light == caster)
                Aim(source, light.SpotAngle);
            else if (
                !light.IsInBake
                && (sight?.Reach(source.Position, source.Range) ?? RoomSet.All) is var rooms
                && Sees(rooms, reach)
            )
                Lights.Add(new LightDraw(source, rooms, light.PerVertex, importance));
        }

        if (NightVision is { LightRange: > 0 and var range })
            Lights.Add(
                new LightDraw(
                    new LightSource(Eye, Vector3.Zero, new Vector3(InfraredPower), range, LightSource.AllRound),
                    RoomSet.All,
                    false,
                    float.MaxValue
                )
            );
        Lights.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        Halos.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        ParallelLights.Sort(static (a, b) => Vector3.Sum(b.Power).CompareTo(Vector3.Sum(a.Power)));

        Flares.Clear();
        foreach (var flare in graphics.Flares)
            if (
                flare.Brightness > 0
                && Sees(RoomOf(flare.Object.Position), Bounds.Around(flare.Object.Position, Vector3.Zero))
            )
                Flares.Add(flare);
    }

    private RoomSet RoomOf(Vector3 point) => Scenery is null ? RoomSet.All : RoomSet.Of(Scenery.Map.Locate(point));

    private bool Shines(Light light) =>
        light is { Intensity: > 0, Range: > 0 }
        && (LampsOn || !light.NeedsLampsOn)
        && (light.Baked == LightSets.None || (light.Baked & (LampsOn ? LightSets.LampsOn : LightSets.LampsOff)) != 0);

    private Light? ShadowCaster()
    {
        (Light? Light, float Distance) nearest = (null, float.MaxValue);
        foreach (var light in graphics.Lights)
        {
            if (light is not { CastsShadows: true, Shape: LightShape.Spot, IsInBake: false } || !Shines(light))
                continue;
            // The shadow map holds only what is in sight, so a beam from a hidden room would shine through its walls.
            float distance = light.Object.Position.DistanceTo(Eye);
            if (
                distance < nearest.Distance
                && (distance < HeldWithin || sight?.Seen.Overlaps(RoomOf(light.Object.Position)) != false)
            )
                nearest = (light, distance);
        }
        return nearest.Light;
    }

    private void Aim(LightSource source, float angle)
    {
        Beam = source;
        var view =
            Matrix4x4.CreateTranslation(-source.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.LookAlong(source.Direction).Inverted);
        BeamProjection =
            view * Camera.Perspective(Math.Clamp(angle, 1, 150), 1, BeamNear, MathF.Max(source.Range, 2 * BeamNear));
        BeamFrustum = new Frustum(BeamProjection);
    }

    /// <summary>A bad contact: a slight waver, and every few seconds a fit of drop-outs.</summary>
    private float Stutter(Light light)
    {
        if (light.Flicker <= 0 || light.IsInBake)
            return 1;
        static float Noise(float step) => Maths.Repeat(MathF.Sin(MathF.Floor(step) * 12.9898f) * 437.585f, 1);
        float time = Time + Vector3.Sum(Vector3.Round(light.Object.Position)) * 7.3f;
        float quick = Noise(time * 17);
        bool dropsOut = Noise(time * 1.3f) < 0.4f * light.Flicker && quick < 0.55f;
        return dropsOut ? 1 - MathF.Sqrt(Maths.Clamp01(light.Flicker)) * 0.9f : 1 - 0.15f * light.Flicker * quick;
    }
}
