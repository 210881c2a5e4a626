/*
 * Poses the avatar for setting down the charger, setting down the battery and working the
 * charger's knob. The clips are static and built from sites measured off the bench top.
 * SettingDown makes the two carrying clips, while the knob clips meet in the pose made by AtKnob,
 * so that one can follow another. The AddTo overloads register the clips under the missions'
 * action names and the meshes under the held-model numbers. ChargingBench uses the same sites and
 * times to place and show the standing things.
 */
namespace Quorvane.Content;

/// <summary>The avatar's work at the charging bench.</summary>
internal sealed class BatteryClips : IAvatarActions, IHandModels
{
    /// <summary>
    /// SettingDown hands this number to Holding and AddTo ties a mesh to it, so it must differ from
    /// HeldBattery.
    /// </summary>
    public const int HeldCharger = 21;
    public const int HeldBattery = 22;
    /// <summary>
    /// The held charger leaves the hands at this time and ChargingBench shows the standing one at
    /// the same time, so both move together.
    /// </summary>
    public const float ChargerDown = 1.1f;
    public const float BatteryDown = 0.85f;

    private const float BenchTop = 0.92f;

    /// <summary>The middles of the two things as they stand, from the front of the bench.</summary>
    public static readonly SlotSite Charger = new(BenchTop + 0.12f, Proud: -0.22f, Distance: 0.4f, ToTheRight: 0);
    public static readonly SlotSite Battery = new(BenchTop + 0.105f, Proud: -0.22f, Distance: 0.4f, ToTheRight: 0);

    /// <summary>The knob on the charger's face, from the place under it.</summary>
    public static readonly SlotSite Knob = new(BenchTop + 0.13f, Proud: -0.1f, Distance: 0.46f, ToTheRight: 0.09f);

    /// <summary>
    /// The hands are set this far from the thing's middle, and the meshes are shifted back by as
    /// much from the hand.
    /// </summary>
    private const float HalfWidth = 0.16f;

    public static readonly BodyClip SetCharger = SettingDown("set charger down", Charger, HeldCharger, ChargerDown, 12);
    public static readonly BodyClip SetBattery = SettingDown("set battery down", Battery, HeldBattery, BatteryDown, 4);

    public static readonly BodyClip GripKnob = new BodyClip("grip knob")
        .Key(0.5f, k => k.Bend(12).Watch(Knob.Reach(), 20).Right.Hand(Knob.Reach(0.05f, 0.03f, 0.2f)).Aim(0))
        .Key(0.95f, k => AtKnob(k, 0));

    /// <summary>
    /// Starts and ends with a twist of 0, so the loop joins without a jump; the -28 between them
    /// takes the hand's roll from 20 to -8.
    /// </summary>
    public static readonly BodyClip FeelKnob = new BodyClip("feel knob")
        .Key(0, k => AtKnob(k, 0))
        .Key(0.8f, k => AtKnob(k, -28))
        .Key(1.6f, k => AtKnob(k, 0))
        .Looping();

    public static readonly BodyClip LeaveKnob = new BodyClip("leave knob")
        .Key(0, k => AtKnob(k, 0))
        .Key(0.3f, k => k.Right.Hand(Knob.Reach(0.05f, 0, 0.18f)).Fingers(HandShape.Relaxed))
        .Key(0.95f, k => k.Rest());

    public static readonly BodyClip Shocked = new BodyClip("shocked by charger")
        .Key(0, k => AtKnob(k, 0))
        .Key(0.2f, k => k.Tremble(5).Jaw(0.9f).Both.Shrug(1).Fingers(HandShape.Claw))
        .Key(
            0.38f,
            k => k.Hips(0, 0.93f, -0.14f).Bend(-12).Head(-8).Both.Carry(0.2f, 1.42f, 0.3f).Aim(-60, 0, 60),
            Arrival.Overshoot
        )
        .Key(0.62f, k => k.Tremble(1).Jaw(0.2f).Right.Carry(0.26f, 1.2f, 0.3f))
        .Key(1.05f, k => k.Rest());

    public void AddTo(AvatarMachine avatar)
    {
        avatar.OneShot(ChargerMision.Accion, SetCharger);
        avatar.OneShot(BatteryMision.Accion, SetBattery);
        avatar
            .Held(ChargerBatteryMision.Grip, FeelKnob, GripKnob)
            .Exit(ChargerBatteryMision.LetGoOfCrank, LeaveKnob)
            .Exit(ChargerBatteryMision.Shock, Shocked);
    }

    public void AddTo(HandModels hands)
    {
        hands.Add(HeldCharger, ItemModels.Charger.Mesh, new(-HalfWidth, 0, 0), new(0, 180, 0), activeBoth: true);
        hands.Add(HeldBattery, ItemModels.FlatBattery.Mesh, new(-HalfWidth, 0, 0), new(0, 180, 0), activeBoth: true);
    }

    private static PoseKey AtKnob(PoseKey k, float twist) =>
        k.Hips(0, 0.9f, -0.06f)
            .Bend(22)
            .Watch(Knob.Reach(0.04f), 20, sunk: 0.14f)
            .Right.Hand(Knob.Reach(0, 0, 0.07f))
            .Aim(0, 0, 20 + twist)
            .Fingers(HandShape.Pinch)
            .Left.Hand(Knob.Reach(-0.36f, -0.1f, 0.02f))
            .Aim(0, 0, 90)
            .Fingers(HandShape.Splayed);

    /// <summary>
    /// With down at 1.1 the keys fall at 0.44, 0.88, 1.1, 1.3 and 1.8 s, and the model is held from
    /// 0.1 to 1.1 s. A larger leanBack reads as more weight: 12 leans back by 6 and trembles at
    /// 1.2, while 4 gives 2 and 0.4.
    /// </summary>
    private static BodyClip SettingDown(string name, SlotSite site, int model, float down, float leanBack) =>
        new BodyClip(name)
            .Key(
                down * 0.4f,
                k =>
                    k.Bend(-leanBack / 2)
                        .Watch(site.Reach(), 15)
                        .Both.Hand(site.Reach(HalfWidth, 0.12f, 0.26f))
                        .Aim(0)
                        .Fingers(HandShape.Flat)
            )
            .Key(down * 0.8f, k => k.Bend(10).Tremble(leanBack / 10).Both.Hand(site.Reach(HalfWidth, 0.07f, 0.03f)))
            .Key(down, k => k.Bend(15).Tremble(0).Both.Hand(site.Reach(HalfWidth)))
            .Key(down + 0.2f, k => k.Both.Hand(site.Reach(HalfWidth + 0.06f, 0.02f, 0.08f)))
            .Key(down + 0.7f, k => k.Rest())
            .Holding(model, 0.1f, down);
}
