/*
 * Builds a bench whose steps unlock one another through event lists. Neither the charger nor the
 * battery waits for the other; once both slots have completed, the leads become usable, and
 * joining them frees the knob. If the charger has no energy by then, a message asks for it.
 * Completing the knob's puzzle swaps the flat battery and the leads for a charged battery to take.
 * Sites and times come from BatteryClips, so that the props match the avatar's hands.
 */
using static Quorvane.Content.BatteryClips;

namespace Quorvane.Content;

/// <summary>
/// Where a flat battery becomes a charged one: the charger and the battery are set down, the leads joined, and the knob
/// turned. The place is on the floor under the front edge of a workbench, looking out.
/// </summary>
public sealed class ChargingBench
{
    /// <summary>From the charger to the battery, which stands on the user's right.</summary>
    private const float Apart = -0.62f;

    private static readonly Vector3 target = new(0.45f, 0.35f, 0.4f);

    /// <summary>
    /// The first clip leaves the knob still. The turn reaches 80 degrees at 0.2 s, stays until 0.5
    /// s and is back at 0 by 0.9 s, so it can be played again without a jump.
    /// </summary>
    private static readonly MachineDefinition knobMachine = MachineDefinition.Of(
        "charger knob",
        new Clip("empty"),
        new Clip("turn").Turn(Clip.Itself, (0, 0, 0, 0), (0.2f, 0, 0, 80), (0.5f, 0, 0, 80), (0.9f, 0, 0, 0))
    );

    private static readonly ParticleStyle sparks = new()
    {
        Shape = ParticleShape.Streak,
        Life = 0.6f,
        Velocity = new(0, 1.4f, 0.6f),
        Scatter = 2,
        Acceleration = Vector3.Down * 8,
        Size = (0.008f, 0.003f),
        Color = (Color.Hex(0xD8E8FF), Color.Hex(0xFF9030)),
        Glow = 8,
    };

    public ChargingBench(Stage stage, SceneObject place)
    {
        // The battery has a place of its own, so that its site can be measured as the charger's
        // is, straight in front of the user.
        var atBattery = place.Child("battery place", Vector3.Right * Apart);
        ChargerSlot = Charger.Fit(
            stage,
            place,
            "charger slot",
            target,
            new ChargerMision { items = [new(ItemId.Charger, RepairTexts.FindCharger)] }
        );
        ChargerSlot.Male = place.Sounding(0.3f, BodySounds.Male.Jump);
        ChargerSlot.Female = place.Sounding(0.3f, BodySounds.Female.Jump);
        Receive(ChargerSlot, place, Charger, ItemModels.Charger, ChargerDown);
        BatterySlot = Battery.Fit(
            stage,
            atBattery,
            "battery slot",
            target,
            new BatteryMision { items = [new(ItemId.FlatBattery, RepairTexts.FindFlatBattery)] }
        );
        var flat = Receive(BatterySlot, atBattery, Battery, ItemModels.FlatBattery, BatteryDown);

        // Apart is negative, so this lies 0.31 from the charger towards the battery, halfway
        // between them.
        var between = Charger.Point + Vector3.Right * Apart / 2;
        Cable = stage.Usable(
            place,
            "leads",
            between,
            new(0.9f, 0.35f, 0.4f),
            new CableMision { items = [new(ItemId.Cable, RepairTexts.FindCable)] }
        );
        Cable.icon = place.UseMarker(between);
        // Withheld shuts the leads off at once, and only the action it returns waits for the two
        // slots, in whichever order they complete.
        place.AfterAll(Cable.Object.Withheld(Cable.icon), ChargerSlot.CompleteEvt!, BatterySlot.CompleteEvt!);

        Crank = PutCrank(stage, place.Child("knob place", Vector3.Right * 0.075f));
        var leads = place.Loose(RepairProps.Leads(Apart), Charger.Point);
        leads.Active = false;
        var knob = Crank.animPerilla!.Object;
        knob.Active = false;
        ChargerSlot.CompleteEvt!.Then(() => knob.Active = true);
        // The call to Withheld inside this chain runs now, while the list is built, so the knob is
        // blocked from the start. What the list holds is the action that frees it.
        Cable.CompleteEvt = Cable
            .Object.Sounding(0, RepairSounds.Clamped)
            .Then(() => leads.Active = true)
            .Then(Crank.Object.Withheld(Crank.icon))
            .Then(AskForPower);

        // The 0.105 taken off is what the Battery site adds to the bench top, so the item is
        // placed at the level of the bench top and not at the battery's middle.
        var charged = stage
            .PutItem(ItemId.ChargedBattery, atBattery.Child("charged", Battery.Point - Vector3.Up * 0.105f))
            .Object;
        charged.Active = false;
        Crank.CompleteEvt!.Then(() => (flat.Active, leads.Active, charged.Active) = (false, false, true));
    }

    public ChargerMision ChargerSlot { get; }
    public BatteryMision BatterySlot { get; }
    public CableMision Cable { get; }

    /// <summary>Dead until its <see cref="ChargerBatteryMision.SetEnergy"/>.</summary>
    public ChargerBatteryMision Crank { get; }

    private static SceneObject Receive(ItemSlot slot, SceneObject place, SlotSite site, ItemModel model, float down)
    {
        // Taking half the model's height off its middle puts the mat under its base.
        place.Place(RepairProps.Mat, site.Point - Vector3.Up * model.RestingSize.Y / 2);
        var fitted = place.Fitted(model, site.Point);
        slot.startEvt!.Then(() => fitted.Active = true, down).Then(() => fitted.Sound(RepairSounds.SetDown), down);
        // Shown again on completion, in case that comes before the start list has reached its
        // time; setting it twice does no harm.
        slot.CompleteEvt!.Then(() => fitted.Active = true);
        return fitted;
    }

    private static ChargerBatteryMision PutCrank(Stage stage, SceneObject place)
    {
        // The knob hangs from the place and not from the usable object. The constructor reaches it
        // again through animPerilla, to hide it until the charger stands there.
        var knob = place.Loose(RepairProps.Knob, Knob.Point + Vector3.Back * 0.02f);
        var crank = Knob.Fit(
            stage,
            place,
            "charger knob",
            target,
            new ChargerBatteryMision
            {
                puzzle = WorkWidgets.Gauge(),
                NoEnergy = RepairTexts.NoPower,
                RestoreEnergy = RepairTexts.RestorePower,
                animPerilla = knob.Add(new AnimationMachine(knobMachine)),
            }
        );
        var at = crank.Object;
        at.Shakes(
            ShakePresets.Kick(ChargerBatteryMision.TurnShake, 1.2f),
            ShakePresets.Jolt(ChargerBatteryMision.ShortShake, 5)
        );
        var flash = at.Add(new ParticleEmitter { Style = sparks });
        crank.EnterPerilla = at.Sounding(0.9f, MachineSounds.Dial);
        crank.Male = at.Sounding(0.1f, BodySounds.Male.Hurt);
        crank.Female = at.Sounding(0.1f, BodySounds.Female.Hurt);
        // This list has the noise that enemies can hear; the clone below has the audible short
        // circuit and the sparks, but not that noise.
        crank.ExitCortoCircuito = at.Add(new Eventos()).Then(() => flash.Emit(60)).Then(at.Noise());
        crank.ExitCortoCircuitoClone = at.Sounding(0, MachineSounds.ShortCircuit).Then(() => flash.Emit(60));
        return crank;
    }

    private void AskForPower()
    {
        // Looked at when the leads are joined: with energy already there, nothing is said.
        if (!Crank.energy)
            Crank.ShowMsmRestorePower();
    }
}
