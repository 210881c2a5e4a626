namespace Quorvane.Content;

/// <summary>
/// The old caretaker, who warms himself at his fire and walks round his hut. He has the car key, and gives it for
/// petrol: every can that a player brings him, until he has <see cref="CansWanted"/>.
/// </summary>
public sealed class Caretaker
{
    public const int CansWanted = 2;
    public const string DialogId = "caretaker";

    /// <summary>Seconds at his fire between two walks.</summary>
    private const float Resting = 14;

    private static readonly MachineDefinition machine = HunterMachine.Define(
        "caretaker",
        CaretakerClips.Gaits,
        actions: CaretakerClips.AddTo
    );

    /// <param name="key">The car key, which is not there until he puts it down.</param>
    public Caretaker(Stage stage, SceneObject place, SceneObject[] walk, ItemPickup key, string mission)
    {
        var round = new Round();
        round.Through(walk);
        Character = new Character(stage, place, CaretakerBody.Model, machine)
            .Sees(ahead: 8, behind: 0.5f)
            .Patrols(round)
            .Treads(pitch: 1.05f);
        var hub = Character.Hub;
        Character.State(StateNames.Idle, new Idle { timeIdle = Resting }, first: true);
        Character.State(StateNames.Patrol, new Patrol());
        var talk = Character.State(StateNames.Talk, new Talk { idTalkAnim = CaretakerClips.Talking });
        Character.State(StateNames.Give, new Give { idAnimGive = CaretakerClips.Giving });
        Character.State("alert", new Alert());
        talk.StartEvnt.Add(() => Character.Object.Sound(CastSounds.CaretakerNotices));

        var held = Character.Rig.Attach(Socket.RightGrip).Child(CaretakerClips.KeyInHand);
        ItemModels.CarKey.RestOn(held);
        held.Active = false;

        var stand = Character.Object.Child("where his visitor stands", new(0, 0, 1.5f), yaw: 180);
        Trade = stage.Usable(
            Character.Object,
            "caretaker",
            new(0, 1, 0),
            new(0.7f, 1.7f, 0.6f),
            new Talking
            {
                npcTalk = hub,
                posHelper = Character.Object.Child("visitor").Add(new PosHelper { point = stand, speedPos = 2.5f }),
                amountObjectNeeded = CansWanted,
                idItem = ItemId.GasCan,
                idDialog = DialogId,
                msm = CastTexts.IsTalking,
                FindItem = CastTexts.StillWants,
                botones = stage.Hud.Buttons,
                dialogStart = CastTexts.CaretakerAsks,
                dialogEnd = CastTexts.CaretakerGives,
                MisionId = mission,
                SubMisionId = "caretaker",
            }
        );
        Trade.location = Trade.Object;
        Trade.GetObject.Add(() => held.Active = true);
        Trade.MisionComplete.Add(() =>
        {
            held.Active = false;
            key.Object.Active = true;
        });
        key.Object.Active = false;
    }

    /// <summary>The caretaker at his fire behind the hut, and his keepsake on the hut's table.</summary>
    public static Caretaker InTheYard(Stage stage, Yard yard, ItemPickup key, string mission)
    {
        Keepsake(yard);
        return new Caretaker(stage, yard.MarkCaretaker(), yard.MarkCaretakerRound(), key, mission);
    }

    public Character Character { get; }
    public Talking Trade { get; }

    /// <summary>A photograph on his table, which a player may pick up and look at, and puts back out of sight.</summary>
    private static pickUp Keepsake(Yard yard)
    {
        var place = yard.HutTable.OnTop("photograph", -0.35f, 0.1f, yaw: 160);
        var frame = place.Child("frame");
        frame.LocalEulerAngles = new(-14, 0, 0);
        frame.Add(new MeshRenderer { Mesh = Ornaments.Portrait(0.2f).Mesh });
        var target = place.Child("photograph target", new(0, 0.1f, 0));
        (target.Tag, target.Layer) = (Tags.Pickup, Layers.Usable);
        target.Add(new BoxCollider { Size = new(0.26f, 0.24f, 0.26f), IsTrigger = true });
        var photograph = target.Add(
            new pickUp
            {
                Msm = CastTexts.Photograph,
                tiempoMsm = 4,
                playSound = true,
                tiempoToDelay = 0.3f,
                objToDestroy = [frame],
                destroy = true,
            }
        );
        return photograph;
    }

    /// <summary>Where he puts the key down: in the snow by his brazier, in reach of whoever traded.</summary>
    public static SceneObject KeyPlace(Yard yard) =>
        yard.Object.Child("key by the fire", new(-7.1f, 0, -25.1f), yaw: 40);
}
