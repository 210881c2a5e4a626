using static Quorvane.Content.Fixtures;
using static Quorvane.Content.ToolClips;

namespace Quorvane.Content;

/// <summary>
/// Puts into a scene what the axe, the pliers and the crowbar open. A place is on the floor, on the face of the thing
/// and looking out of it. Add what follows to the result's <c>CompleteEvt</c>.
/// </summary>
public static class Barricades
{
    private static readonly MachineDefinition boardFalls = Once(clip =>
        clip.Turn(
            Clip.Itself,
            (0, 0, 0, 0),
            (0.35f, 0, 0, -104),
            (0.7f, 0, 0, -78),
            (1.1f, 0, 0, -94),
            (1.6f, 0, 0, -88)
        )
    );
    private static readonly MachineDefinition chainFalls = Falling(Chain.Height - 0.08f);
    private static readonly MachineDefinition haspFalls = Falling(Hasp.Height - 0.03f);
    private static readonly MachineDefinition leverFalls = Once(clip =>
        clip.Turn(Clip.Itself, (0, 0, 0, 0), (0.5f, 42, 0, 0), (1, 90, 0, 0))
    );

    private static readonly ParticleStyle splinters = new()
    {
        Shape = ParticleShape.Streak,
        Life = 0.7f,
        Velocity = new(0, 0.8f, 1.2f),
        Scatter = 2,
        Acceleration = Vector3.Down * 9,
        Size = (0.014f, 0.01f),
        Color = (Color.Hex(0xD8B888), Color.Hex(0xA88858)),
    };

    extension(Stage stage)
    {
        /// <summary>Three boards, 1.4 m long, that the axe breaks from the top down.</summary>
        public BreakWood PutBoards(SceneObject place)
        {
            var slot = Boards.Fit(
                stage,
                place,
                "boards",
                new(1.2f, 1.3f, 0.2f),
                new BreakWood { findAxe = RepairTexts.FindAxe }
            );
            slot.LagEvt = slot.Object.Sounding(0, RepairSounds.Chop);
            foreach (var (time, up) in Blows)
            {
                var board = place.Child("board", Boards.Point + new Vector3(0, up, -0.03f));
                board.LocalEulerAngles = new(0, 0, up == 0 ? -5 : 4);
                var chips = board.Add(new ParticleEmitter { Style = splinters });
                slot.startEvt!.Then(() => board.Sound(RepairSounds.Chop), time - 0.18f)
                    .Then(() => chips.Emit(24), time);
                foreach (int side in (int[])[-1, 1])
                {
                    var nails = board.Child("nails", new(side * 0.7f, 0, 0), yaw: side < 0 ? 0 : 180);
                    var fall = nails.Loose(RepairProps.HalfBoard).Moves(boardFalls);
                    slot.startEvt.Then(fall, time);
                    slot.CompleteEvt!.Then(fall);
                }
            }
            return slot;
        }

        /// <summary>Boards a door up on the side that its doorway faces away from.</summary>
        public BreakWood PutBoards(Doorway doorway) =>
            stage.Locking(doorway, RepairTexts.FindAxe, stage.PutBoards(Outside(doorway, 0)));

        /// <summary>A chain round the leaves of a gate.</summary>
        public cutChain PutChain(SceneObject place)
        {
            var slot = Chain.Fit(
                stage,
                place,
                "chain",
                new(0.6f, 0.5f, 0.2f),
                new cutChain { findPinza = RepairTexts.FindPliers }
            );
            var fall = place.Loose(RepairProps.GateChain, Chain.Point).Moves(chainFalls);
            slot.startEvt!.Then(() => slot.Object.Sound(RepairSounds.ChainCut), ChainCut - 0.65f).Then(fall, ChainCut);
            slot.CompleteEvt!.Then(fall);
            return slot;
        }

        /// <summary>A rusted hasp for the crowbar.</summary>
        public Crowbar PutHasp(SceneObject place) => stage.Hasped(place, "hasp", new Crowbar());

        /// <summary>The same across the free edge of a door, on the side that its doorway faces away from.</summary>
        public Crowbar PutHasp(Doorway doorway)
        {
            float edge = -MathF.Sign(doorway.Object.ToLocal(doorway.Leaf!.Position).X) * (doorway.Size.X / 2 - 0.06f);
            return stage.Locking(doorway, RepairTexts.FindCrowbar, stage.PutHasp(Outside(doorway, edge)));
        }

        /// <summary>A post whose lever, once pried free, opens a cover.</summary>
        public CrowbarSewer PutCoverLever(SceneObject place, Gateway cover)
        {
            cover.StartsShut = true;
            place.Place(RepairProps.LeverPost, Vector3.Back * 0.02f);
            var pry = stage.Hasped(
                place,
                "cover lever",
                new CrowbarSewer
                {
                    posNormal = Hasp.StandPoint(place),
                    posFemale = Hasp.StandPoint(place, nearer: 0.02f),
                }
            );
            var haul = place
                .Loose(RepairProps.Lever, new(0, Hasp.Height + 0.14f - RepairProps.LeverLength, 0.1f))
                .Moves(leverFalls, RepairSounds.Hinge);
            pry.ExitSucessEvtClone = pry.ExitSucessEvt;
            // The hasp gives 0.6 s into the exit.
            pry.CompleteEvt!.Then(haul, LeverHauled - 0.6f).Then(cover.Open, LeverHauled - 0.3f);
            return pry;
        }

        /// <summary>Gives something to pry its tool, its stand point and its sounds.</summary>
        internal T Pried<T>(SlotSite site, SceneObject place, string name, Vector3 size, T pry)
            where T : Crowbar
        {
            var at = site.Fit(stage, place, name, size, pry).Object;
            pry.items = [new(ItemId.Crowbar, RepairTexts.FindCrowbar)];
            pry.StartEvt = at.Sounding(0.55f, RepairSounds.BarSet);
            pry.ButtonPressingEvt = at.Sounding(0, RepairSounds.Strain);
            pry.ExitSucessEvt = at.Sounding(0, RepairSounds.Burst).Then(at.Noise(), 0.6f);
            pry.ExitEvt = at.Sounding(0, RepairSounds.BarSet);
            return pry;
        }

        private T Hasped<T>(SceneObject place, string name, T pry)
            where T : Crowbar
        {
            stage.Pried(Hasp, place, name, new(0.45f, 0.45f, 0.2f), pry);
            pry.CompleteEvt!.Then(place.Loose(RepairProps.Hasp, Hasp.Point).Moves(haspFalls, RepairSounds.BarSet));
            return pry;
        }

        private T Locking<T>(Doorway doorway, Phrase why, T barricade)
            where T : MissionObject
        {
            barricade.CompleteEvt!.Then(stage.LockedDoor(doorway, why).UnlockDoor);
            return barricade;
        }
    }

    private static SceneObject Outside(Doorway doorway, float across) =>
        doorway.Object.Child("outside", new(across, 0, -Building.HalfWall - 0.02f), yaw: 180);

    private static MachineDefinition Falling(float height) =>
        Once(clip =>
            clip.Move(Clip.Itself, (0, 0, 0, 0), (0.25f, 0.02f, -height * 0.25f, 0.1f), (0.5f, 0.05f, -height, 0.2f))
                .Turn(Clip.Itself, (0, 0, 0, 0), (0.5f, -70, 25, 0))
        );
}
