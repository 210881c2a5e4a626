namespace Quorvane.Content;

/// <summary>
/// How the guns are held, fired and reloaded. The same clips pose the arms in view and the arms of a team-mate, so
/// that what one player does is what the others see.
/// </summary>
internal static class FirearmClips
{
    // Where the fist holds each gun, in the hand's grip: y up the handle, z away from the wrist.
    public static readonly Vector3 PistolInHand = new(0, 0.02f, 0.066f);
    public static readonly Vector3 ShotgunInHand = new(0, 0.02f, 0.17f);
    public static readonly Vector3 GunTurn = new(0, -90, 0);

    /// <summary>The muzzles, in the grip.</summary>
    public static readonly Vector3 PistolMuzzle = new(0, 0.07f, 0.17f);
    public static readonly Vector3 ShotgunMuzzle = new(0, 0.052f, 0.68f);

    // The fists at the ready, as carried by the standard body: low and to the right, pointing where the eyes look.
    private static readonly Vector3 pistolFist = new(0.12f, 1.45f, 0.42f);
    private static readonly Vector3 shotgunFist = new(0.15f, 1.42f, 0.22f);

    // The fists aimed, the sights under the eye.
    private static readonly Vector3 pistolAimed = new(0, 1.545f, 0.46f);
    private static readonly Vector3 shotgunAimed = new(0.06f, 1.5f, 0.2f);

    /// <summary>The forend lies this far ahead of the shotgun's grip.</summary>
    private const float Forend = 0.37f;

    public static readonly BodyClip PistolHold = new BodyClip("pistol hold", 2.4f)
        .Key(0, k => PistolReady(k).Breath(1.2f))
        .Key(1.2f, k => PistolReady(k, rise: 0.004f).Breath(1.2f))
        .Key(2.4f, k => PistolReady(k).Breath(1.2f))
        .Looping();

    public static readonly BodyClip PistolWalk = new BodyClip("pistol walk", 0.9f)
        .Key(0, k => PistolReady(k))
        .Key(0.22f, k => PistolReady(k, rise: -0.014f, aside: 0.008f))
        .Key(0.45f, k => PistolReady(k))
        .Key(0.67f, k => PistolReady(k, rise: -0.014f, aside: -0.008f))
        .Key(0.9f, k => PistolReady(k))
        .Looping();

    public static readonly BodyClip PistolAim = new BodyClip("pistol aim", 2.4f)
        .Key(0, k => PistolReady(k, aimed: true).Breath(0.8f))
        .Key(1.2f, k => PistolReady(k, rise: 0.002f, aimed: true).Breath(0.8f))
        .Key(2.4f, k => PistolReady(k, aimed: true).Breath(0.8f))
        .Looping();

    public static readonly BodyClip PistolAimedFire = new BodyClip("pistol aimed fire")
        .Key(0, k => PistolReady(k, aimed: true))
        .Key(0.04f, k => PistolReady(k, rise: 0.02f, back: 0.03f, flip: 12, aimed: true), Arrival.Overshoot)
        .Key(0.32f, k => PistolReady(k, aimed: true));

    public static readonly BodyClip PistolDraw = new BodyClip("pistol draw")
        .Key(0, k => k.Right.Carry(0.2f, 1.02f, 0.18f).Aim(50, 0, 30).Fingers(HandShape.Trigger).Left.Arm())
        .Key(0.25f, k => k.Right.Carry(0.17f, 1.28f, 0.34f).Aim(8, -4, 10), Arrival.Steady)
        .Key(0.5f, k => PistolReady(k));

    public static readonly BodyClip PistolHide = new BodyClip("pistol hide")
        .Key(0, k => PistolReady(k))
        .Key(0.25f, k => k.Right.Carry(0.18f, 1.22f, 0.3f).Aim(25, 0, 15).Left.Arm(), Arrival.Steady)
        .Key(0.5f, k => k.Right.Carry(0.22f, 0.98f, 0.15f).Aim(60, 0, 30));

    public static readonly BodyClip PistolFire = new BodyClip("pistol fire")
        .Key(0, k => PistolReady(k))
        .Key(0.04f, k => PistolReady(k, rise: 0.03f, back: 0.035f, flip: 16), Arrival.Overshoot)
        .Key(0.32f, k => PistolReady(k));

    /// <summary>The magazine drops, a fresh one comes from the belt, and the slide is let go.</summary>
    /// <summary>A team-mate's reload, heard as the magazine goes home.</summary>
    public static readonly BodyClip PistolReload = PistolReloading("pistol reload")
        .Event(0.82f, nameof(DataMultiplayer.ReloadSound), HandItemId.Pistol);

    /// <summary>The same, with the fresh magazine in the left hand, which only the arms in view carry.</summary>
    public static readonly BodyClip PistolReloadInView = PistolReloading("pistol reload in view")
        .Show(FirearmModels.SpareMagazine, (0, false), (0.4f, true), (0.8f, false));

    public static readonly BodyClip ShotgunHold = new BodyClip("shotgun hold", 2.6f)
        .Key(0, k => ShotgunReady(k).Breath(1.3f))
        .Key(1.3f, k => ShotgunReady(k, rise: 0.005f).Breath(1.3f))
        .Key(2.6f, k => ShotgunReady(k).Breath(1.3f))
        .Looping();

    public static readonly BodyClip ShotgunWalk = new BodyClip("shotgun walk", 0.9f)
        .Key(0, k => ShotgunReady(k))
        .Key(0.22f, k => ShotgunReady(k, rise: -0.016f, aside: 0.01f))
        .Key(0.45f, k => ShotgunReady(k))
        .Key(0.67f, k => ShotgunReady(k, rise: -0.016f, aside: -0.01f))
        .Key(0.9f, k => ShotgunReady(k))
        .Looping();

    public static readonly BodyClip ShotgunAim = new BodyClip("shotgun aim", 2.6f)
        .Key(0, k => ShotgunReady(k, aimed: true).Breath(0.9f))
        .Key(1.3f, k => ShotgunReady(k, rise: 0.003f, aimed: true).Breath(0.9f))
        .Key(2.6f, k => ShotgunReady(k, aimed: true).Breath(0.9f))
        .Looping();

    public static readonly BodyClip ShotgunAimedFire = new BodyClip("shotgun aimed fire")
        .Key(0, k => ShotgunReady(k, aimed: true))
        .Key(0.05f, k => ShotgunReady(k, rise: 0.02f, back: 0.06f, flip: 7, aimed: true), Arrival.Overshoot)
        .Key(0.3f, k => ShotgunReady(k, aimed: true))
        .Key(0.45f, k => ShotgunReady(k, pump: 0.1f, aimed: true))
        .Key(0.58f, k => ShotgunReady(k, aimed: true), Arrival.Overshoot)
        .Key(0.8f, k => ShotgunReady(k, aimed: true))
        .Event(0.36f, OnShotgun(gun => gun.ReloadEndSound()));

    public static readonly BodyClip ShotgunDraw = new BodyClip("shotgun draw")
        .Key(0, k => k.Right.Carry(0.24f, 1.05f, 0.05f).Aim(40, 20, 40).Fingers(HandShape.Trigger).Left.Arm())
        .Key(
            0.25f,
            k => k.Right.Carry(0.18f, 1.2f, 0.16f).Aim(12, 6, 15).Left.Carry(0.12f, 1.2f, 0.45f),
            Arrival.Steady
        )
        .Key(0.5f, k => ShotgunReady(k));

    public static readonly BodyClip ShotgunHide = new BodyClip("shotgun hide")
        .Key(0, k => ShotgunReady(k))
        .Key(
            0.25f,
            k => k.Right.Carry(0.18f, 1.2f, 0.16f).Aim(15, 6, 15).Left.Carry(0.12f, 1.18f, 0.45f),
            Arrival.Steady
        )
        .Key(0.5f, k => k.Right.Carry(0.24f, 1.02f, 0.04f).Aim(45, 20, 40).Left.Arm());

    /// <summary>The kick, then the pump worked for the next shell.</summary>
    public static readonly BodyClip ShotgunFire = new BodyClip("shotgun fire")
        .Key(0, k => ShotgunReady(k))
        .Key(0.05f, k => ShotgunReady(k, rise: 0.03f, back: 0.07f, flip: 9), Arrival.Overshoot)
        .Key(0.3f, k => ShotgunReady(k))
        .Key(0.45f, k => ShotgunReady(k, pump: 0.1f))
        .Key(0.58f, k => ShotgunReady(k), Arrival.Overshoot)
        .Key(0.8f, k => ShotgunReady(k))
        .Event(0.36f, OnShotgun(gun => gun.ReloadEndSound()));

    public static readonly BodyClip ShotgunLoadStart = new BodyClip("shotgun load start")
        .Key(0, k => ShotgunReady(k))
        .Key(0.35f, k => AtPort(Turned(k), 0.06f));

    /// <summary>One shell: from the pocket to the port and pushed home. It repeats while shells go in.</summary>
    public static readonly BodyClip ShotgunLoadShell = new BodyClip("shotgun load shell", 0.8f)
        .Key(0, k => AtPort(Turned(k), 0))
        .Key(0.25f, k => Turned(k).Left.Carry(0.02f, 1.2f, 0.2f).Aim(50, 0, -40).Fingers(HandShape.Pinch))
        .Key(0.5f, k => AtPort(Turned(k), 0.07f).Fingers(HandShape.Pinch))
        .Key(0.62f, k => AtPort(Turned(k), 0), Arrival.Overshoot)
        .Key(0.8f, k => AtPort(Turned(k), 0))
        .Event(0.6f, OnShotgun(gun => gun.ReloadSound()))
        .Show(FirearmModels.LooseShell, (0, false), (0.26f, true), (0.62f, false))
        .Looping();

    public static readonly BodyClip ShotgunLoadEnd = new BodyClip("shotgun load end", 0.75f)
        .Key(0, k => AtPort(Turned(k), 0))
        .Key(0.3f, k => ShotgunReady(k))
        .Key(0.42f, k => ShotgunReady(k, pump: 0.1f))
        .Key(0.55f, k => ShotgunReady(k), Arrival.Overshoot)
        .Key(0.75f, k => ShotgunReady(k))
        .Event(0.34f, OnShotgun(gun => gun.ReloadEndSound()));

    /// <summary>What a team-mate does for each shell that goes in: to the port, the shell pushed home, and back.</summary>
    public static readonly BodyClip ShotgunShellSeen = new BodyClip("shotgun shell seen", 0.8f)
        .Key(0, k => ShotgunReady(k))
        .Key(0.15f, k => AtPort(Turned(k), 0.06f))
        .Key(0.35f, k => Turned(k).Left.Carry(0.02f, 1.2f, 0.2f).Aim(50, 0, -40).Fingers(HandShape.Pinch))
        .Key(0.55f, k => AtPort(Turned(k), 0))
        .Key(0.8f, k => ShotgunReady(k))
        .Event(0.55f, nameof(DataMultiplayer.ReloadSound), HandItemId.Shotgun);

    private static BodyClip PistolReloading(string name) =>
        new BodyClip(name, 1.5f)
            .Key(0, k => PistolReady(k))
            .Key(0.2f, k => Tilted(k).Left.Carry(0.01f, 1.25f, 0.3f).Fingers(HandShape.Relaxed))
            .Key(0.42f, k => Tilted(k).Left.Carry(-0.06f, 1.08f, 0.14f).Aim(60, 0, 0).Fingers(HandShape.Pinch))
            .Key(0.72f, k => Tilted(k).Left.Carry(0.05f, 1.32f, 0.35f).Aim(-70, 10, 0).Fingers(HandShape.Cup))
            .Key(0.82f, k => Tilted(k).Left.Carry(0.06f, 1.36f, 0.36f), Arrival.Overshoot)
            .Key(1.02f, k => Tilted(k).Left.Carry(0.05f, 1.51f, 0.36f).Aim(0, 60, 90).Fingers(HandShape.Pinch))
            .Key(1.12f, k => Tilted(k).Left.Carry(0.05f, 1.51f, 0.31f), Arrival.Steady)
            .Key(1.2f, k => Tilted(k).Left.Carry(0.02f, 1.54f, 0.29f).Fingers(HandShape.Relaxed))
            .Key(1.5f, k => PistolReady(k))
            .Show(FirearmModels.Magazine, (0, true), (0.3f, false), (0.8f, true))
            .Move(FirearmModels.Magazine, (0, 0, 0, 0), (0.22f, 0, 0, 0), (0.3f, 0, -0.09f, 0), (0.8f, 0, 0, 0));

    /// <summary>The shotgun in view hears its own clips' events; on a team-mate there is none to hear them.</summary>
    private static Action<SceneObject> OnShotgun(Action<Shotgun> call) =>
        owner =>
        {
            if (owner.FindInParents<Shotgun>() is { } gun)
                call(gun);
        };

    private static PoseKey PistolReady(
        PoseKey k,
        float rise = 0,
        float aside = 0,
        float back = 0,
        float flip = 0,
        bool aimed = false
    )
    {
        var fist = (aimed ? pistolAimed : pistolFist) + new Vector3(aside, rise, -back);
        return k
            .Right.Carry(fist.X, fist.Y, fist.Z)
            .Aim(-3 - flip, -3, 0)
            .Fingers(HandShape.Trigger)
            .ElbowOut(0.4f)
            .Left.Carry(fist.X - 0.045f, fist.Y - 0.045f, fist.Z - 0.01f)
            .Aim(-25 - flip, 25, 75)
            .Fingers(HandShape.Cup)
            .ElbowOut(0.3f);
    }

    /// <summary>The pistol turned in for the magazine to be changed; the left hand is left to the key.</summary>
    private static PoseKey Tilted(PoseKey k) =>
        k.Right.Carry(0.07f, 1.49f, 0.39f).Aim(-22, -28, 40).Fingers(HandShape.Trigger).ElbowOut(0.4f);

    private static PoseKey ShotgunReady(
        PoseKey k,
        float rise = 0,
        float aside = 0,
        float back = 0,
        float flip = 0,
        float pump = 0,
        bool aimed = false
    )
    {
        var fist = (aimed ? shotgunAimed : shotgunFist) + new Vector3(aside, rise, -back);
        float lift = Forend * MathF.Sin((3 + flip) * Maths.ToRadians);
        return k
            .Right.Carry(fist.X, fist.Y, fist.Z)
            .Aim(-3 - flip, -2, 0)
            .Fingers(HandShape.Trigger)
            .ElbowOut(0.6f)
            .Left.Carry(fist.X - 0.012f, fist.Y - 0.03f + lift, fist.Z + Forend - pump)
            .Aim(-3 - flip, 0, -80)
            .Fingers(HandShape.Grip)
            .ElbowOut(0.5f);
    }

    /// <summary>The shotgun rolled over, its loading port to the left hand.</summary>
    private static PoseKey Turned(PoseKey k) =>
        k.Right.Carry(0.1f, 1.52f, 0.32f).Aim(-12, -6, 35).Fingers(HandShape.Trigger).ElbowOut(0.6f);

    /// <summary>The left thumb at the loading port, or below it by so much.</summary>
    private static PoseKey AtPort(PoseKey k, float below) =>
        k.Left.Carry(0.05f, 1.5f - below, 0.44f).Aim(-20, 10, -30).Fingers(HandShape.Pinch).ElbowOut(0.3f);
}
