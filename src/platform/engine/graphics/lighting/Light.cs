namespace Quorvane.Engine;

public enum LightShape
{
    Point,

    /// <summary>A cone along the object's forward.</summary>
    Spot,

    /// <summary>Parallel rays along the object's forward: lightning, a studio light. Never baked; under a roof it reaches only what sees the sky.</summary>
    Directional,
}

/// <summary>The sets of baked light that a lamp is part of.</summary>
[Flags]
public enum LightSets
{
    /// <summary>Not baked: worked out every frame, so it may move and flicker.</summary>
    None = 0,
    LampsOff = 1,
    LampsOn = 2,
    Both = LampsOff | LampsOn,
}

/// <summary>A source of light. A baked one costs nothing to draw and casts soft shadows; use those for every fixed lamp.</summary>
public sealed class Light : Component
{
    public LightShape Shape { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>A weak bulb is 1, a room's lamp 2 to 3, a flashlight 4.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>A spot's whole opening, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    public LightSets Baked { get; set; }

    /// <summary>Radius of a baked lamp: the larger, the softer its shadows. Nothing this close to it casts a shadow.</summary>
    public float Radius { get; set; } = 0.15f;

    /// <summary>Of the live spots that ask for it, the one nearest the camera casts shadows.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>How strongly the air glows around the lamp or in its beam; 0 for a fill light.</summary>
    public float Halo { get; set; } = 1;

    /// <summary>0..1: how badly an unbaked light stutters by itself.</summary>
    public float Flicker { get; set; }

    /// <summary>An unbaked light that is dark unless <see cref="Graphics.LampsOn"/>.</summary>
    public bool NeedsLampsOn { get; set; }

    /// <summary>Lit cheaply, without highlights or relief.</summary>
    public bool PerVertex { get; set; }

    /// <summary>A directional light that reaches indoors too.</summary>
    public bool PassesRoofs { get; set; }

    internal bool IsInBake { get; set; }

    protected override void OnEnable() => World.Graphics.Lights.Add(this);

    protected override void OnDisable() => World.Graphics.Lights.Remove(this);
}

/// <summary>A glare that faces the camera for as long as nothing hides its centre.</summary>
public sealed class LensFlare : Component
{
    public Color Color { get; set; } = Color.White;
    public float Brightness { get; set; } = 1;

    /// <summary>Width in metres.</summary>
    public float Size { get; set; } = 1;

    protected override void OnEnable() => World.Graphics.Flares.Add(this);

    protected override void OnDisable() => World.Graphics.Flares.Remove(this);
}
