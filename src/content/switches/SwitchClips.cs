namespace Quorvane.Content;

/// <summary>
/// The avatar's work in the drains: a hand that takes the lever's grip and follows it round, two hands that take the
/// valve wheel over and over, two on the cart's bar while the feet tramp, and the hammer raised over the padlock.
/// </summary>
internal sealed class SwitchClips : IAvatarActions, IHandModels
{
    /// <summary>The lever's angle about its pivot, on and off; and when the hand has it, and has brought it over.</summary>
    public const float LeverUp = -20;
    public const float LeverDown = 100;
    public const float LeverTaken = 0.3f;
    public const float LeverThrown = 0.62f;

    /// <summary>The valve wheel is taken this often, each time for a quarter turn, from the first grip.</summary>
    public const int ValveGrips = 3;
    public const float ValveGripped = 0.45f;
    public const float ValveQuarter = 0.8f;

    /// <summary>When the hammer meets the padlock in a blow, and in the last one.</summary>
    public const float BlowLands = 0.24f;
    public const float LockBreaks = 0.3f;

    /// <summary>The lever's pivot in its place's space.</summary>
    public static readonly Vector3 LeverPivot = new(0, 1.28f, 0.2f);

    /// <summary>
    /// The grip of a lever that is on. Thrown, the lever stands out almost to the user's chest, so the user stands with
    /// it beside the right shoulder rather than before the face.
    /// </summary>
    public static readonly SlotSite Lever = new(
        Height: LeverPivot.Y + SwitchProps.LeverLength * Cos(LeverUp),
        Proud: LeverPivot.Z + SwitchProps.LeverLength * Sin(LeverUp),
        Distance: 0.76f,
        ToTheRight: 0.24f
    );

    public static readonly SlotSite Handwheel = new(Height: 0.98f, Proud: 0.36f, Distance: 0.84f, ToTheRight: 0);
    public static readonly SlotSite Padlock = new(Height: 1.12f, Proud: 0.04f, Distance: 0.64f, ToTheRight: 0.14f);

    /// <summary>Where the cart's bar is held, from the pusher's feet.</summary>
    public static readonly Vector3 Bar = new(0, SwitchProps.BarHeight, 0.5f);

    /// <summary>How far up the hammer's handle the fist is.</summary>
    private const float HandleHeld = 0.12f;

    private static readonly Vector3 hammerFace = new(0, 0.27f, 0.07f);

    public static readonly BodyClip ThrowOff = Throwing("throw lever off", LeverUp, LeverDown);
    public static readonly BodyClip ThrowOn = Throwing("throw lever on", LeverDown, LeverUp);

    public static readonly BodyClip TurnValve = Turning();

    public static readonly BodyClip TakeBar = new BodyClip("take cart bar")
        .Key(
            0.3f,
            k => k.Bend(6).Both.Hand(Bar + new Vector3(0.24f, 0.12f, -0.12f)).Aim(-30).Fingers(HandShape.Splayed)
        )
        .Key(0.6f, AtBar, Arrival.Overshoot);

    public static readonly BodyClip LeanOnBar = new BodyClip("lean on cart", 2)
        .Key(0, k => AtBar(k).Breath(2))
        .Looping();

    public static readonly BodyClip TrampBehindCart = Tramping();

    public static readonly BodyClip LeaveBar = new BodyClip("leave cart bar")
        .Key(0, AtBar)
        .Key(0.3f, k => k.Bend(2).Both.Hand(Bar + new Vector3(0.26f, 0.1f, -0.2f)).Fingers(HandShape.Relaxed))
        .Key(0.8f, k => k.Rest());

    public static readonly BodyClip RaiseHammer = new BodyClip("raise hammer")
        .Key(0.4f, k => Cocked(k, 0.5f))
        .Key(0.9f, k => Cocked(k, 1));

    public static readonly BodyClip HoldHammer = new BodyClip("hold hammer", 2.4f)
        .Key(0, k => Cocked(k, 1))
        .Key(1.2f, k => Cocked(k, 0.92f).Breath(1.5f))
        .Key(2.4f, k => Cocked(k, 1))
        .Looping();

    public static readonly BodyClip StrikePadlock = new BodyClip("strike padlock")
        .Key(0, k => Cocked(k, 1))
        .Key(0.1f, k => Cocked(k, 1.25f))
        .Key(BlowLands, k => OnLock(k, 0, 0), Arrival.Overshoot)
        .Key(0.42f, k => OnLock(k, 0.06f, 0.1f))
        .Key(0.85f, k => Cocked(k, 1))
        .Event(BlowLands, nameof(DataMultiplayer.DoorHammer), 0);

    public static readonly BodyClip GlanceOff = new BodyClip("hammer glances off")
        .Key(0, k => Cocked(k, 1))
        .Key(0.1f, k => Cocked(k, 1.25f))
        .Key(BlowLands, k => OnLock(k, 0.02f, 0), Arrival.Overshoot)
        .Key(0.36f, k => OnLock(k, -0.2f, 0.05f).Bend(4, -16).Jaw(0.4f).Tremble(2))
        .Key(0.6f, k => Cocked(k, 0.5f).Tremble(0.6f).Head(6, 10))
        .Key(1.1f, k => Cocked(k, 1).Tremble(0).Jaw(0))
        .Event(BlowLands, nameof(DataMultiplayer.DoorHammer), 1);

    public static readonly BodyClip LowerHammer = new BodyClip("lower hammer")
        .Key(0, k => Cocked(k, 1))
        .Key(0.45f, k => k.Bend(2).Right.Hand(0.24f, 0.9f, 0.18f).Aim(60).Fingers(HandShape.Grip))
        .Key(0.9f, k => k.Rest());

    public static readonly BodyClip LastBlow = new BodyClip("last blow")
        .Key(0, k => Cocked(k, 1))
        .Key(0.14f, k => Cocked(k, 1.35f).Jaw(0.3f))
        .Key(LockBreaks, k => OnLock(k, -0.06f, -0.04f).Jaw(0), Arrival.Overshoot)
        .Key(0.6f, k => OnLock(k, -0.22f, 0.06f).Bend(14))
        .Key(1.1f, k => k.Bend(4).Watch(Padlock.Reach(up: -0.5f), 13).Right.Hand(0.24f, 0.95f, 0.2f).Aim(55))
        .Key(1.6f, k => k.Rest());

    public void AddTo(AvatarMachine avatar)
    {
        avatar.OneShot(palanca.ThrowOff, ThrowOff);
        avatar.OneShot(palanca.ThrowOn, ThrowOn);
        avatar.OneShot(Valvula.Accion, TurnValve);
        avatar.Held(
            push.Accion,
            Motion.Along(Anim.Vertical, (0, LeanOnBar), (1.2f, TrampBehindCart)),
            TakeBar,
            LeaveBar
        );
        avatar.Work(
            (Basement.Aim, RaiseHammer),
            HoldHammer,
            tries: [(Basement.Blow, StrikePadlock), (Basement.Glance, GlanceOff)],
            exits: [(Basement.GiveUp, LowerHammer), (Basement.Break, LastBlow)]
        );
    }

    public void AddTo(HandModels hands) =>
        hands.Add(HandModel.Hammer, ItemModels.Hammer.Mesh, at: new(0, HandleHeld, 0), angles: new(0, -90, 0));

    private static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    private static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    /// <summary>The lever's grip at an angle, as the user sees it.</summary>
    private static Vector3 Grip(float degrees) =>
        Lever.Reach(
            up: LeverPivot.Y + SwitchProps.LeverLength * Cos(degrees) - Lever.Height,
            back: LeverPivot.Z + SwitchProps.LeverLength * Sin(degrees) - Lever.Proud
        );

    private static BodyClip Throwing(string name, float from, float to)
    {
        static float Down(float degrees) => (degrees - LeverUp) / (LeverDown - LeverUp);

        // Leaning into the lever as it comes down would take the chest into its grip: the user sits back instead.
        PoseKey On(PoseKey k, float degrees) =>
            k.Braced()
                .Hips(0, 0.965f - 0.03f * Down(degrees), -0.08f * Down(degrees))
                .Bend(8 - 10 * Down(degrees))
                .Watch(Grip(degrees), 5)
                .Right.Hand(Grip(degrees))
                .Aim(degrees - 20)
                .Fingers(HandShape.Grip)
                .Left.Hand(0.02f, 1.1f - (degrees - LeverUp) / 500, 0.28f)
                .Fingers(HandShape.Relaxed);
        return new BodyClip(name)
            .Key(LeverTaken * 0.6f, k => On(k, from).Right.Hand(Grip(from) + new Vector3(0.03f, 0.06f, -0.12f)))
            .Key(LeverTaken, k => On(k, from))
            .Key(LeverTaken + (LeverThrown - LeverTaken) / 2, k => On(k, (from + to) / 2).Jaw(0.25f))
            .Key(LeverThrown, k => On(k, to).Jaw(0), Arrival.Overshoot)
            .Key(LeverThrown + 0.2f, k => On(k, to).Right.Hand(Grip(to) + new Vector3(0.02f, 0.04f, -0.1f)))
            .Key(1.2f, k => k.Rest());
    }

    /// <summary>A point of the wheel's rim, by its angle in the wall's space, as the user sees it.</summary>
    private static Vector3 Rim(float degrees, float off = 0) =>
        Handwheel.Reach(
            right: -(SwitchProps.ValveRadius + off) * Cos(degrees),
            up: (SwitchProps.ValveRadius + off) * Sin(degrees)
        );

    private static BodyClip Turning()
    {
        PoseKey Hold(PoseKey k, float turned, float off = 0) =>
            k.Braced()
                .Hips(0, 0.88f, -0.04f)
                .Bend(18)
                .Watch(Handwheel.Reach(), 15, sunk: 0.12f)
                .Right.Hand(Rim(180 + turned, off))
                .Aim(0, 0, 80)
                .Fingers(off == 0 ? HandShape.Grip : HandShape.Relaxed)
                .Left.Hand(Rim(turned, off))
                .Aim(0, 0, -80)
                .Fingers(off == 0 ? HandShape.Grip : HandShape.Relaxed);

        var clip = new BodyClip("turn valve")
            .Key(ValveGripped * 0.6f, k => Hold(k, 0, 0.08f))
            .Key(ValveGripped, k => Hold(k, 0));
        for (int grip = 0; grip < ValveGrips; grip++)
        {
            float start = ValveGripped + grip * ValveQuarter;
            clip.Key(start + ValveQuarter * 0.65f, k => Hold(k, 90).Tremble(0.8f).Jaw(0.3f))
                .Key(start + ValveQuarter * 0.8f, k => Hold(k, 90, 0.07f).Tremble(0).Jaw(0))
                .Key(
                    start + ValveQuarter,
                    k => Hold(k, 0),
                    grip == ValveGrips - 1 ? Arrival.Smooth : Arrival.Overshoot
                );
        }
        return clip.Key(ValveGripped + ValveGrips * ValveQuarter + 0.5f, k => k.Rest());
    }

    private static PoseKey AtBar(PoseKey k) =>
        k.Hips(0, 0.9f, -0.04f)
            .Bend(16)
            .Head(-10)
            .Right.Hand(Bar + new Vector3(0.24f, 0, 0))
            .Aim(-80, 0, 90)
            .Fingers(HandShape.Grip)
            .Left.Hand(Bar + new Vector3(-0.24f, 0, 0))
            .Aim(-80, 0, -90)
            .Fingers(HandShape.Grip);

    /// <summary>Slow steps at the pace at which a full cart goes, a fifth of a metre a second.</summary>
    private static BodyClip Tramping()
    {
        const float Stride = 0.18f;
        PoseKey Step(PoseKey k, float left, float right, float lift) =>
            AtBar(k)
                .Bend(20)
                .Left.Foot(-0.13f, lift < 0 ? -lift : 0, left)
                .Right.Foot(0.13f, lift > 0 ? lift : 0, right);
        return new BodyClip("push cart", 1.8f)
            .Key(0, k => Step(k, Stride, -Stride, 0))
            .Key(0.45f, k => Step(k, Stride / 2, 0, 0.07f))
            .Key(0.9f, k => Step(k, -Stride, Stride, 0))
            .Key(1.35f, k => Step(k, 0, Stride / 2, -0.07f))
            .Key(1.8f, k => Step(k, Stride, -Stride, 0))
            .Looping();
    }

    /// <summary>The hammer drawn back over the shoulder, the further the more <paramref name="drawn"/>.</summary>
    private static PoseKey Cocked(PoseKey k, float drawn) =>
        k.Braced()
            .Bend(6 - 4 * drawn, -6 * drawn)
            .Watch(Padlock.Reach(), 13)
            .Right.Hand(0.27f, 1.28f + 0.22f * drawn, 0.3f - 0.22f * drawn)
            .Aim(-20 - 50 * drawn, 10)
            .Fingers(HandShape.Grip)
            .With(SteadiedOnTheJamb);

    private static PoseKey OnLock(PoseKey k, float up, float back) =>
        k.Braced()
            .Bend(12, 4)
            .Watch(Padlock.Reach(), 13)
            .Bring(hammerFace, Padlock.Reach(0, up + 0.03f, back), 70)
            .With(SteadiedOnTheJamb);

    /// <summary>
    /// The free hand flat on the stone of the gate's jamb, beside the hasp, rather than held out in the air before it.
    /// </summary>
    private static PoseKey SteadiedOnTheJamb(PoseKey k) =>
        k.Left.Hand(Padlock.Reach(-0.32f, 0.18f, 0.02f)).Aim(-90, 0, 90).Fingers(HandShape.Flat);
}
