/*
 * Holds the measurements of the item slots, the body clips that are played at them and the models
 * held in the hand meanwhile. The clips place the hand through SlotSite.Reach, while SlotProps and
 * Slots build from the same sites and widths, so changing a measurement here moves prop, user and
 * hand together. The two AddTo methods register the clips under the slots' action ids and the
 * models under their HandModel values. Key times matter outside too, as Slots delays its sounds
 * and appearances to match them.
 */
namespace Quorvane.Content;

/// <summary>
/// The avatar's actions at the item slots, and what it holds in them. The view rides on the head and looks down by
/// each action's own pitch besides, so heads stay nearly level here.
/// </summary>
internal sealed class SlotClips : IAvatarActions, IHandModels
{
    /// <summary>
    /// Static fields are set from top to bottom, and with the sites above the clips they are there
    /// whenever a clip's lambda reads them. Reach turns an offset from the worked point into the
    /// user's space: Keyhole.Reach(0, -0.02f, 0.09f) gives x 0.1, y 1.25 and z 0.6 - 0.04 - 0.09 =
    /// 0.47.
    /// </summary>
    public static readonly SlotSite Keyhole = new(Height: 1.27f, Proud: 0.04f, Distance: 0.6f);
    /// <summary>
    /// Proud is negative because the worked point lies inside the gap, behind the bookcase's face.
    /// ShelveBook reaches z 0.52 + 0.05 - 0.02 = 0.55, which is 0.03 past the face.
    /// </summary>
    public static readonly SlotSite BookGap = new(Height: Storage.BookGap.Y + 0.15f, Proud: -0.05f, Distance: 0.52f);
    public static readonly SlotSite PictureGap = new(Height: 1.2f, Proud: 0.04f, Distance: 0.58f);
    /// <summary>
    /// ToTheRight is 0, so the user stands before the cabinet's middle, and AtCatch adds the way to
    /// the lid's free edge.
    /// </summary>
    public static readonly SlotSite CabinetCatch = new(Height: 1.3f, Proud: 0.2f, Distance: 0.8f, ToTheRight: 0);
    /// <summary>
    /// The height is half of the 0.64 m wheel, so a wheel centred here just touches the ground.
    /// </summary>
    public static readonly SlotSite Hub = new(Height: 0.32f, Proud: 0.1f, Distance: 0.85f, ToTheRight: 0);
    public static readonly SlotSite WallFuses = new(Height: 1.48f, Proud: 0.11f, Distance: 0.66f, ToTheRight: 0.04f);
    /// <summary>
    /// Has the height of CabinetCatch and stands out less, so that the board fits inside a cabinet
    /// at the same place.
    /// </summary>
    public static readonly SlotSite GeneratorFuses = new(
        Height: 1.3f,
        Proud: 0.11f,
        Distance: 0.68f,
        ToTheRight: 0.04f
    );

    /// <summary>
    /// The spacing of neighbouring holders. The clips, the board, the fitted fuses and the usable
    /// box all derive from it.
    /// </summary>
    public const float FusePitch = 0.105f;
    public const float CabinetWidth = 0.42f;

    /// <summary>The red ledger is as tall as the rest of its set.</summary>
    public const float BookScale = 1.22f;

    /// <summary>When the key is left in the lock.</summary>
    public const float KeyLetGo = 1;

    /// <summary>
    /// The hand comes near, pushes the key in by 0.5 s and rolls it to -85 degrees by 0.92 s.
    /// KeyLetGo serves both the event here and the delay after which PutLock shows the key in the
    /// lock, so the two agree only while both use the constant.
    /// </summary>
    public static readonly BodyClip TurnKey = new BodyClip("turn key")
        .Key(
            0.28f,
            k =>
                k.Bend(6, -6).Head(4, 10).Right.Hand(Keyhole.Reach(0.02f, -0.03f, 0.2f)).Aim(0).Fingers(HandShape.Pinch)
        )
        .Key(0.5f, k => k.Bend(9, -9).Head(5, 14).Right.Hand(Keyhole.Reach(0, -0.02f, 0.09f)))
        .Hold(0.58f)
        .Key(
            0.92f,
            k => k.Bend(9, -9, -3).Right.Hand(Keyhole.Reach(-0.02f, 0, 0.09f)).Aim(0, 0, -85).ElbowOut(0.1f),
            Arrival.Overshoot
        )
        .Event(KeyLetGo, nameof(DataMultiplayer.DesactivarArmas), HandModel.Key)
        .Key(1.1f, k => k.Right.Hand(Keyhole.Reach(0.02f, -0.04f, 0.15f)).Fingers(HandShape.Relaxed))
        .Key(1.5f, k => k.Rest());

    /// <summary>
    /// The hand is deepest at 0.58 s, just before PutBookGap shows the book at 0.6 s. It then draws
    /// back a little with a flat palm before coming to rest.
    /// </summary>
    public static readonly BodyClip ShelveBook = new BodyClip("shelve book")
        .Key(
            0.3f,
            k => k.Bend(-2, -6).Head(-7, 12).Right.Hand(BookGap.Reach(0, -0.04f, 0.26f)).Aim(0).Fingers(HandShape.Cup)
        )
        .Key(0.58f, k => k.Bend(3, -12).Head(-11, 19).Right.Hand(BookGap.Reach(0, -0.04f, 0.02f)))
        .Key(0.72f, k => k.Right.Hand(BookGap.Reach(0, -0.04f, 0.06f)).Aim(-70, 0, 90).Fingers(HandShape.Flat))
        .Key(1.15f, k => k.Rest());

    /// <summary>
    /// The hand stays pressed on the piece from 0.66 to 0.76 s, which covers the 0.7 s at which
    /// PutPicture shows the fitted one.
    /// </summary>
    public static readonly BodyClip FitPiece = new BodyClip("fit picture piece")
        .Key(
            0.35f,
            k =>
                k.Bend(5, -4)
                    .Head(0, 9)
                    .Right.Hand(PictureGap.Reach(0.02f, -0.07f, 0.16f))
                    .Aim(-75, 0, 90)
                    .Fingers(HandShape.Claw)
        )
        .Key(
            0.66f,
            k =>
                k.Bend(9, -8)
                    .Head(-3, 13)
                    .Right.Hand(PictureGap.Reach(0, -0.05f, 0.035f))
                    .Aim(-88, 0, 90)
                    .Fingers(HandShape.Splayed)
        )
        .Hold(0.76f)
        .Key(1.1f, k => k.Rest());

    /// <summary>
    /// The trembling that starts at 0.75 s has to be set back to 0 at 1 s, when the lid gives way.
    /// Slots sets the lid moving at 0.97 s, so the hand and the lid jerk aside together.
    /// </summary>
    public static readonly BodyClip PryCabinet = new BodyClip("pry cabinet")
        .Key(
            0.28f,
            k =>
                k.Bend(4, -4)
                    .Head(0, 8)
                    .Right.Hand(AtCatch(0.03f, 0.26f))
                    .Aim(0)
                    .Fingers(HandShape.Grip)
                    .Left.Foot(-0.13f, 0, 0.12f)
        )
        .Key(0.5f, k => k.Bend(9, -8).Head(-4, 12).Right.Hand(AtCatch(0, 0.15f)))
        .Key(0.75f, k => k.Tremble(1.2f).Right.Hand(AtCatch(-0.03f, 0.15f)).Aim(0, 10))
        .Key(
            1,
            k => k.Tremble(0).Bend(3, 4).Head(0, 0).Right.Hand(AtCatch(0.12f, 0.17f)).Aim(0, -32).ElbowOut(1.2f),
            Arrival.Overshoot
        )
        .Key(1.25f, k => k.Bend(-4).Head(6).Right.Hand(AtCatch(0.12f, 0.38f) + Vector3.Down * 0.2f))
        .Key(1.6f, k => k.Rest());

    /// <summary>
    /// Both hands carry the wheel in by 0.62 s, which is also when wheelMachine brings the wheel
    /// home. The right hand then twists to and fro until 1.25 s.
    /// </summary>
    public static readonly BodyClip MountWheel = new BodyClip("mount wheel")
        .Key(
            0.35f,
            k =>
                k.Hips(0, 0.6f, -0.05f)
                    .Bend(22)
                    .Head(-6)
                    .Both.KneeOut(25)
                    .Hand(Hub.Reach(0.3f, 0.22f, 0.24f))
                    .Aim(25)
                    .Fingers(HandShape.Cup)
        )
        .Key(
            0.62f,
            k => k.Hips(0, 0.46f, 0.06f).Bend(38).Head(-14).Both.Hand(Hub.Reach(0.28f, 0.15f, 0.06f)),
            Arrival.Overshoot
        )
        .Key(0.8f, k => k.Right.Hand(Hub.Reach(0.05f, 0.07f, 0.14f)).Fingers(HandShape.Pinch))
        .Repeat(2, 1.25f, k => k.Right.Aim(25, 0, 70), k => k.Right.Aim(25, 0, -40))
        .Key(1.75f, k => k.Rest());

    public void AddTo(AvatarMachine avatar)
    {
        avatar.OneShot(llave.Accion, TurnKey);
        avatar.OneShot(PutBook.Accion, ShelveBook);
        avatar.OneShot(Puzzle.Accion, FitPiece);
        avatar.OneShot(BoxGenerator.Accion, PryCabinet);
        avatar.OneShot(Wheel.Accion, MountWheel);
        // The reach depends on the board and the holder, so each pair has a clip of its own, under
        // the id that GetAnimID gives for that same pair.
        foreach (var type in Enum.GetValues<BoxFuseType>())
            for (int holder = 0; holder < Holders(type); holder++)
                avatar.OneShot(boxfuse.GetAnimID(type, holder), FitFuse(type, holder));
    }

    public void AddTo(HandModels hands)
    {
        hands.Add(
            HandModel.Key,
            ItemModels.Key.Mesh,
            at: new(0, 0.02f, 0.06f),
            angles: new(90, 0, 0),
            activeBoth: true
        );
        hands.Add(HandModel.Fuse, ItemModels.Fuse.Mesh, at: new(0, 0.01f, 0.035f));
        hands.Add(HandModel.BoxTool, ItemModels.Knife.Mesh, at: new(0, 0, 0.07f), angles: new(90, 0, 0));
        hands.Add(
            HandModel.PicturePiece,
            ItemModels.PicturePiece.Mesh,
            at: new(-0.03f, 0, 0.05f),
            angles: new(0, 90, 0)
        );
        // The mesh is scaled in the hand just as PutBookGap scales the one on the shelf; otherwise
        // the book would change size as it is put in.
        hands.Add(HandModel.Book, ItemModels.Book.Mesh, at: new(0, 0.04f, 0.11f), angles: new(0, -90, 0)).LocalScale =
            new Vector3(BookScale);
    }

    /// <summary>
    /// Any type other than wall counts as a generator's board with two holders, here and in SiteOf.
    /// </summary>
    public static int Holders(BoxFuseType type) => type == BoxFuseType.wall ? 4 : 2;

    public static SlotSite SiteOf(BoxFuseType type) => type == BoxFuseType.wall ? WallFuses : GeneratorFuses;

    /// <summary>How far to the user's right of the box's middle a holder is. They are filled from the left.</summary>
    public static float HolderOffset(BoxFuseType type, int holder) => (holder - (Holders(type) - 1) / 2f) * FusePitch;

    /// <summary>
    /// The free edge is half the width from the middle, less 0.02, so AtCatch(0, 0.15f) is 0.19 to
    /// the right and at z 0.8 - 0.2 - 0.15 = 0.45.
    /// </summary>
    private static Vector3 AtCatch(float right, float back) =>
        CabinetCatch.Reach(CabinetWidth / 2 - 0.02f + right, 0, back);

    private static BodyClip FitFuse(BoxFuseType type, int holder)
    {
        // For the last of four holders, right is 1.5 * 0.105 = 0.1575, and the hand ends at x 0.04
        // + 0.1575 = 0.1975.
        var (site, right) = (SiteOf(type), HolderOffset(type, holder));
        // The generator's board is lower than the wall's, 1.3 against 1.48, so the body bends 8
        // degrees more for it.
        float stoop = type == BoxFuseType.wall ? 0 : 8;
        // The body turns with the holder: on the wall board from about -15 degrees at the first to
        // about -1 at the fourth.
        float twist = right * 45 - 8;
        return new BodyClip($"fit {(type == BoxFuseType.wall ? "wall" : "generator")} fuse {holder + 1}")
            .Key(
                0.27f,
                k =>
                    k.Bend(2 + stoop, twist)
                        .Head(2 + stoop / 2, 8)
                        .Right.Hand(site.Reach(right + 0.02f, -0.04f, 0.17f))
                        .Aim(0)
                        .Fingers(HandShape.Cup)
            )
            .Key(0.48f, k => k.Bend(5 + stoop, twist).Head(stoop / 2, 10).Right.Hand(site.Reach(right, -0.01f, 0.035f)))
            .Key(0.66f, k => k.Right.Hand(site.Reach(right + 0.02f, -0.04f, 0.12f)).Fingers(HandShape.Splayed))
            .Key(1.1f, k => k.Rest());
    }
}
