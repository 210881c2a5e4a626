/*
 * Builds the avatar's tool clips once, as static fields, and hands them over through two AddTo
 * overloads: one ties clips to action ids, the other puts the tool meshes in the hands. Most poses
 * bring a point on the tool to a Reach of a SlotSite, so clip and scenery meet at the same spot.
 * Prying is split into an entry, a loop that follows Anim.Crowbar and an exit, all drawn from one
 * pose function of strain. Static fields are filled from top to bottom, so Blows, the tool points
 * and the pose functions must stay above the clips that use them.
 */
namespace Quorvane.Content;

/// <summary>The avatar's work with the axe, the pliers, the knife and the crowbar.</summary>
internal sealed class ToolClips : IAvatarActions, IHandModels
{
    /// <summary>
    /// CutChain holds the pliers by this id and AddTo registers their mesh under it. It goes where
    /// HandModel values go, so it must differ from those in use.
    /// </summary>
    public const int HeldPliers = 20;

    /// <summary>When the pliers bite through, and when the bonnet starts to rise.</summary>
    public const float ChainCut = 1.5f;
    /// <summary>
    /// This is itself a key of OpenBonnet and has to stay between its neighbours at 2.5 and 3.25.
    /// ChainCut is tied in the same way: its key falls at 1.55, between 1.4 and 2.
    /// </summary>
    public const float BonnetLifted = 2.95f;

    /// <summary>When the drain's lever is hauled down.</summary>
    public const float LeverHauled = 1.7f;

    /// <summary>
    /// Moving a site carries along the poses that use its Reach, but not those given in plain
    /// coordinates, such as the raised axe in Chopping.
    /// </summary>
    public static readonly SlotSite Boards = new(Height: 1.35f, Proud: 0.06f, Distance: 1, ToTheRight: 0.05f);
    public static readonly SlotSite Chain = new(Height: 1.2f, Proud: 0.05f, Distance: 0.8f, ToTheRight: 0);
    public static readonly SlotSite BonnetCatch = new(Height: 0.9f, Proud: -0.08f, Distance: 0.52f);
    public static readonly SlotSite Hasp = new(Height: 1.38f, Proud: 0.05f, Distance: 0.78f, ToTheRight: 0.06f);
    public static readonly SlotSite BootCatch = new(Height: 0.7f, Proud: 0.03f, Distance: 0.82f, ToTheRight: 0.04f);

    /// <summary>Each blow of the axe: when it lands, and how far above the middle board.</summary>
    public static readonly (float Time, float Up)[] Blows = [(1.15f, 0.36f), (2.4f, 0), (3.65f, -0.36f)];

    /// <summary>
    /// Points on the tools, passed to Wield or Bring with the place they should meet. The jaws'
    /// -0.06 matches the sideways shift of the pliers' mesh in AddTo, so change both together.
    /// </summary>
    private static readonly Vector3 edge = new(0, 0.53f, 0.15f);
    private static readonly Vector3 chisel = new(0, 0.42f, 0);
    private static readonly Vector3 belowTheRight = new(0, -0.14f, 0);
    private static readonly Vector3 jaws = new(-0.06f, 0.36f, 0);
    private static readonly Vector3 knifePoint = new(0, 0.21f, 0);

    public static readonly BodyClip Chop = Chopping();

    /// <summary>
    /// The opening shrinks from 0.07 to 0.02 as the effort grows, then passes zero to -0.02 just
    /// after ChainCut, where the overshoot gives the snap. The pliers are held until 2.3, shortly
    /// before the rest pose at 2.5.
    /// </summary>
    public static readonly BodyClip CutChain = new BodyClip("cut chain")
        .Key(0.4f, k => Snip(k.Braced().Bend(4).Watch(Chain.Reach(), 12), back: 0.16f, open: 0.07f))
        .Key(0.8f, k => Snip(k.Bend(10), back: 0, open: 0.06f))
        .Key(1.4f, k => Snip(k.Bend(15).Tremble(1.6f).Jaw(0.3f).Both.ElbowOut(1.5f), back: 0, open: 0.02f))
        .Key(ChainCut + 0.05f, k => Snip(k.Tremble(0).Jaw(0), back: -0.03f, open: -0.02f), Arrival.Overshoot)
        .Key(2, k => Snip(k.Bend(3).Watch(Chain.Reach(up: -0.3f), 12).Both.ElbowOut(0.5f), back: 0.2f, open: 0))
        .Key(2.5f, k => k.Rest())
        .Holding(HeldPliers, 0.05f, 2.3f);

    /// <summary>
    /// The knife goes in from back 0.1 to -0.06, then twists between 108 and 84 degrees, either
    /// side of its entry angle of 95. The right hand draws away at 2.5, before both hands take the
    /// edge at BonnetLifted.
    /// </summary>
    public static readonly BodyClip OpenBonnet = new BodyClip("open bonnet")
        .Key(
            0.55f,
            k =>
                k.Hips(0, 0.86f, -0.08f)
                    .Bend(24)
                    .Watch(BonnetCatch.Reach(), 15, sunk: 0.15f)
                    .Bring(knifePoint, BonnetCatch.Reach(back: 0.1f), 95)
                    .Left.Hand(BonnetCatch.Reach(-0.34f, 0.1f, -0.08f))
                    .Aim(0, 0, 90)
                    .Fingers(HandShape.Splayed)
        )
        .Key(0.9f, k => k.Bring(knifePoint, BonnetCatch.Reach(back: -0.06f), 95))
        .Repeat(
            3,
            2.1f,
            k => k.Bring(knifePoint, BonnetCatch.Reach(-0.04f, 0, -0.06f), 108),
            k => k.Bring(knifePoint, BonnetCatch.Reach(0.03f, 0, -0.06f), 84)
        )
        .Key(2.5f, k => k.Right.Hand(0.26f, 0.85f, 0.1f))
        .Key(
            BonnetLifted,
            k => k.Both.Hand(BonnetCatch.Reach(0.12f, 0.02f, 0.03f)).Aim(0, 0, -80).Fingers(HandShape.Cup)
        )
        // The hands stay under the edge as far as they reach, about a third of the way, and then let the bonnet swing
        // on up by itself: held up after it, they would be pushing at the air beneath it.
        .Key(3.25f, k => k.Hips(0, 0.92f, 0.02f).Bend(14).Head(-8).Both.Hand(0.22f, 1.28f, 0.63f).Aim(-15, 0, -70))
        .Key(3.45f, k => k.Hips(0, 0.95f, 0.06f).Bend(12).Head(-14).Both.Hand(0.22f, 1.56f, 0.72f).Aim(-35, 0, -60))
        .Key(
            3.62f,
            k => k.Hips(0, 0.95f, 0.02f).Bend(6).Head(-18).Both.Hand(0.24f, 1.2f, 0.42f).Fingers(HandShape.Flat)
        )
        .Key(4.7f, k => k.Rest());

    /// <summary>
    /// Strain 0 is slack and 1 is full effort: the hips sink from 0.93 to 0.88 and the bar turns
    /// from 28 to 64 degrees. Values above 1 are allowed, and the burst uses 1.25 for a last heave
    /// of 73 degrees.
    /// </summary>
    private static readonly Func<PoseKey, float, PoseKey> atHasp = (k, strain) =>
        k.Braced()
            .Hips(0, 0.93f - 0.05f * strain, 0.02f - 0.12f * strain)
            .Bend(8 - 12 * strain)
            .Watch(Hasp.Reach(up: -0.08f), 10)
            .Wield(chisel, Hasp.Reach(), 28 + 36 * strain, belowTheRight);

    /// <summary>
    /// Here the bar turns the other way with strain, from 130 degrees down to 100, while the bend
    /// deepens from 26 to 36.
    /// </summary>
    private static readonly Func<PoseKey, float, PoseKey> atBoot = (k, strain) =>
        k.Braced()
            .Hips(0, 0.84f - 0.12f * strain, -0.1f)
            .Bend(26 + 10 * strain)
            .Watch(BootCatch.Reach(), 10, sunk: 0.25f)
            .Wield(chisel, BootCatch.Reach(), 130 - 30 * strain, belowTheRight);

    /// <summary>
    /// Starts at strain 1, the pose of the full-effort loop, so that success carries on from the
    /// heave.
    /// </summary>
    public static readonly BodyClip BurstHasp = Straining("burst hasp", atHasp)
        .Key(0.5f, k => atHasp(k, 1.25f).Tremble(2.5f))
        .Key(
            0.72f,
            k => k.Tremble(0).Jaw(0).Bend(-10).Wield(chisel, Hasp.Reach(0.1f, -0.1f, 0.25f), 55, belowTheRight),
            Arrival.Overshoot
        )
        .Key(1.25f, k => k.Rest());

    /// <summary>
    /// The body gives way backwards in two steps: the left foot moves with the root at 0.8, the
    /// right foot follows at 1.
    /// </summary>
    public static readonly BodyClip BurstBoot = Straining("burst boot", atBoot)
        .Key(0.5f, k => atBoot(k, 1.3f).Tremble(2.5f))
        .Key(
            0.8f,
            k =>
                k.Tremble(0)
                    .Jaw(0)
                    .Root(0, 0, -0.3f)
                    .Left.Foot(-0.15f, 0, -0.34f)
                    .Hips(0, 0.93f, -0.05f)
                    .Bend(-8)
                    .Head(5)
                    .Wield(chisel, BootCatch.Reach(0.15f, 0.2f, 0.42f), 95, belowTheRight),
            Arrival.Overshoot
        )
        .Key(1, k => k.Root(0, 0, -0.42f).Right.Foot(0.14f, 0, -0.46f))
        .Key(1.25f, k => k.Rest());

    /// <summary>
    /// Shares the hasp's site and pose, so its start fits the same held loop. Once the bar gives,
    /// both hands take the lever and haul it from 0.14 above the hasp to 0.42 below, while the hips
    /// drop to 0.8.
    /// </summary>
    public static readonly BodyClip OpenDrain = Straining("open drain", atHasp)
        .Key(0.5f, k => atHasp(k, 1.25f).Tremble(2.5f))
        .Key(
            0.75f,
            k => k.Tremble(0).Wield(chisel, Hasp.Reach(0.1f, -0.15f, 0.25f), 55, belowTheRight),
            Arrival.Overshoot
        )
        .Key(
            1.15f,
            k => k.Jaw(0).Hips(0, 0.95f, 0).Bend(4).Right.Hand(0.28f, 0.85f, 0.1f).Left.Hand(-0.15f, 1.2f, 0.35f)
        )
        .Key(LeverHauled, k => k.Bend(12).Watch(Hasp.Reach(), 30).Both.Hand(Hasp.Reach(0, 0.14f, 0.08f)).Aim(0, 0, 80))
        .Key(2.2f, k => k.Tremble(1.5f).Hips(0, 0.88f, -0.14f).Bend(2).Both.Hand(Hasp.Reach(0, -0.02f, 0.42f)))
        .Key(
            2.7f,
            k => k.Tremble(0).Hips(0, 0.8f, -0.2f).Bend(18).Head(-10, -25).Both.Hand(Hasp.Reach(0, -0.42f, 0.56f))
        )
        .Hold(3)
        .Key(3.7f, k => k.Rest());

    public void AddTo(AvatarMachine avatar)
    {
        avatar.OneShot(BreakWood.Accion, Chop);
        avatar.OneShot(cutChain.Accion, CutChain);
        avatar.OneShot(capo.Accion, OpenBonnet);
        // One held pose serves two successes: the door's leads to BurstHasp and the sewer cover's
        // to OpenDrain. Prying has already added the exit for failure, so only successes are
        // chained here.
        Prying(avatar, Crowbar.AtDoor, "hasp", atHasp, Hasp)
            .Exit(Crowbar.AtDoor.Success, BurstHasp)
            .Exit(CrowbarSewer.AtCover.Success, OpenDrain);
        Prying(avatar, CrowbarCar.AtBoot, "boot", atBoot, BootCatch).Exit(CrowbarCar.AtBoot.Success, BurstBoot);
    }

    public void AddTo(HandModels hands)
    {
        hands.Add(HandModel.Axe, ItemModels.Axe.Mesh, at: new(0, 0.2f, 0), angles: new(0, -90, 0));
        hands.Add(HandModel.Crowbar, ItemModels.Crowbar.Mesh, at: new(0, 0.07f, 0), angles: new(0, -90, 180));
        hands.Add(HandModel.Knife, ItemModels.Knife.Mesh, at: new(0, 0.075f, 0), angles: new(0, -90, 0));
        hands.Add(HeldPliers, ItemModels.Pliers.Mesh, at: new(-0.06f, 0.16f, 0), activeBoth: true);
    }

    /// <summary>
    /// Half the opening shifts the target sideways while the left hand moves out by all of it,
    /// which keeps the jaws centred. With back 0.16 and open 0.07 the reach is (0.035, -0.08, 0.16)
    /// and the left hand's offset -0.2.
    /// </summary>
    private static PoseKey Snip(PoseKey k, float back, float open) =>
        k.Wield(jaws, Chain.Reach(open / 2, -back / 2, back), 66, new(-0.13f - open, 0, 0));

    private static BodyClip Chopping()
    {
        var clip = new BodyClip("chop boards");
        foreach (var (time, up) in Blows)
        {
            var board = Boards.Reach(up: up);
            // A higher board is struck at a flatter pitch: 25.8 degrees for the top one, 42 for
            // the middle and 58.2 for the lowest.
            float pitch = 42 - up * 45;
            // Each blow takes from 0.55 before its time to 0.3 after. The first ends at 1.45 and
            // the second begins at 1.85, so blows set closer than 0.85 apart would overlap.
            clip.Key(
                    time - 0.55f,
                    k =>
                        k.Braced()
                            .Bend(-3, 14)
                            .Watch(board, 15)
                            .Wield(default, new(0.24f, 1.42f, 0.3f), -15, belowTheRight)
                )
                .Key(time - 0.18f, k => k.Bend(-8, 24).Wield(default, new(0.27f, 1.66f, 0.16f), -55, belowTheRight))
                .Key(time, k => k.Bend(13 - up * 20, -6).Wield(edge, board, pitch, belowTheRight), Arrival.Overshoot)
                .Key(time + 0.3f, k => k.Wield(edge, board + new Vector3(0, -0.12f, -0.05f), pitch + 8, belowTheRight));
        }
        return clip.Key(4.7f, k => k.Rest());
    }

    /// <summary>
    /// Jaw and tremble grow with strain: 0 and 0.4 when slack, 0.35 and 1.7 at full effort. The
    /// caller adds the later keys.
    /// </summary>
    private static BodyClip Straining(string name, Func<PoseKey, float, PoseKey> pose, float strain = 1) =>
        new BodyClip(name).Key(0, k => pose(k, strain).Jaw(0.35f * strain).Tremble(0.4f + 1.3f * strain));

    /// <summary>
    /// The entry ends on strain 0, where the slack loop and the failure clip begin, so the joins
    /// don't jump. Each loop heaves 0.12 further and returns to its first pose at 1, which hides
    /// the seam.
    /// </summary>
    private static ActionStates.HeldPose Prying(
        AvatarMachine avatar,
        PryActions actions,
        string what,
        Func<PoseKey, float, PoseKey> pose,
        SlotSite site
    )
    {
        // A copy is not told the progress, so even the slack pose has to look like work.
        BodyClip Heave(string name, float strain) =>
            Straining($"{name} {what}", pose, strain)
                .Key(0.45f, k => pose(k, strain + 0.12f))
                .Key(1, k => pose(k, strain))
                .Looping();
        // Holds the bar off the site, turned a little in the direction that strain turns it: 40
        // against 28 at the hasp, 115 against 130 at the boot. A third site would get the boot's
        // angle unless it is given its own.
        PoseKey Clear(PoseKey k) =>
            pose(k, 0).Wield(chisel, site.Reach(0.04f, 0, 0.2f), site == Hasp ? 40 : 115, belowTheRight);

        var enter = new BodyClip($"set bar to {what}").Key(0.45f, Clear).Key(0.7f, k => pose(k, 0), Arrival.Overshoot);
        var giveUp = Straining($"leave {what}", pose, 0).Key(0.35f, k => Clear(k).Tremble(0)).Key(1, k => k.Rest());
        return avatar
            .Held(actions.Enter, Motion.Along(Anim.Crowbar, (0, Heave("try", 0)), (1, Heave("force", 1))), enter)
            .Exit(actions.Failure, giveUp);
    }
}
