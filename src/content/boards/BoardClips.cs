using static Quorvane.Content.BoardProps;

namespace Quorvane.Content;

/// <summary>
/// The avatar at the keypad and at the tile board. A team-mate is not told which key or tile is touched, so the held
/// poses go through the motions at real keys and cells; the user's own hand is drawn to what it taps besides.
/// </summary>
internal sealed class BoardClips : IAvatarActions
{
    /// <summary>The palm stays this far back from a key that the straight finger presses.</summary>
    private const float FingerLength = 0.1f;

    /// <summary>The keys a copy goes through, over and over: a code of its own.</summary>
    private static readonly (int Row, int Column)[] pattern = [(0, 1), (2, 0), (1, 2), (2, 2), (1, 0), (0, 0), (3, 2)];

    private const float PressSeconds = 0.42f;

    public static readonly BodyClip RaiseToKeypad = new BodyClip("raise hand to keypad")
        .Key(0.35f, k => AtKeypad(k).Right.Hand(KeyReach(1, 1, 0.08f)).Aim(-10).Fingers(HandShape.Relaxed))
        .Key(0.8f, k => AtKeypad(k).Right.Hand(KeyReach(1, 1, 0.02f)).Aim(-5).Fingers(HandShape.Point));

    public static readonly BodyClip TypeCode = Typing();

    public static readonly BodyClip LowerFromKeypad = new BodyClip("lower hand from keypad")
        .Key(0, k => AtKeypad(k).Right.Hand(KeyReach(1, 1, 0.02f)).Aim(-5).Fingers(HandShape.Point))
        .Key(0.3f, k => AtKeypad(k).Right.Hand(KeyReach(1, 1, 0.12f)).Fingers(HandShape.Relaxed))
        .Key(0.9f, k => k.Rest());

    public static readonly BodyClip ReachForBoard = new BodyClip("reach for tile board")
        .Key(0.4f, k => AtBoard(k).Right.Hand(CellReach(4, 0.1f)).Aim(-20).Fingers(HandShape.Relaxed))
        .Key(0.85f, k => AtBoard(k).Right.Hand(CellReach(5, 0.02f)).Aim(-30).Fingers(HandShape.Flat));

    public static readonly BodyClip SlideTiles = Sliding();

    public static readonly BodyClip LeaveBoard = new BodyClip("leave tile board")
        .Key(0, k => AtBoard(k).Right.Hand(CellReach(5, 0.02f)).Aim(-30).Fingers(HandShape.Flat))
        .Key(0.35f, k => AtBoard(k).Right.Hand(CellReach(5, 0.14f)).Fingers(HandShape.Relaxed))
        .Key(1, k => k.Rest());

    public void AddTo(AvatarMachine avatar)
    {
        avatar.Held(PanelNumber.AccionPanel, TypeCode, RaiseToKeypad, LowerFromKeypad);
        avatar.Held(Jigsaw.AccionBoard, SlideTiles, ReachForBoard, LeaveBoard);
    }

    /// <summary>The palm's place for a key, drawn back from its face by <paramref name="off"/> besides the finger.</summary>
    private static Vector3 KeyReach(int row, int column, float off) =>
        Keypad.Reach(
            right: (column - 1) * KeyPitchX,
            up: 0.02f - row * KeyPitchY,
            back: KeySize.Z + FingerLength + off
        );

    /// <summary>The palm's place on a cell's tile, lifted off its face by <paramref name="off"/>.</summary>
    private static Vector3 CellReach(int cell, float off)
    {
        var at = CellAt(cell);
        return Board.Reach(right: -at.X, up: at.Y - Board.Height - 0.03f, back: 0.035f + off);
    }

    private static PoseKey AtKeypad(PoseKey k) => k.Bend(4).Watch(Keypad.Reach(up: 0.12f), -15).Left.Arm();

    private static PoseKey AtBoard(PoseKey k) => k.Bend(7).Watch(Board.Reach(up: 0.14f), 20).Left.Arm();

    private static BodyClip Typing()
    {
        var clip = new BodyClip("type code", pattern.Length * PressSeconds);
        foreach (var (i, (row, column)) in pattern.Index())
        {
            float start = i * PressSeconds;
            clip.Key(start + 0.12f, k => Finger(k, row, column, 0.015f))
                .Key(start + 0.2f, k => Finger(k, row, column, -0.004f), Arrival.Overshoot)
                .Key(start + 0.32f, k => Finger(k, row, column, 0.02f));
        }
        return clip.Key(clip.Length, k => Finger(k, 1, 1, 0.02f)).Looping();
    }

    private static PoseKey Finger(PoseKey k, int row, int column, float off) =>
        AtKeypad(k).Right.Hand(KeyReach(row, column, off)).Aim(-5).Fingers(HandShape.Point);

    /// <summary>Pushes tiles about the middle of the board, a cell at a time.</summary>
    private static BodyClip Sliding()
    {
        (int From, int To)[] slides = [(5, 4), (1, 4), (3, 4), (7, 4)];
        var clip = new BodyClip("slide tiles", slides.Length * 1.2f);
        foreach (var (i, (from, to)) in slides.Index())
        {
            float start = i * 1.2f;
            clip.Key(start + 0.3f, k => Palm(k, from, 0.02f))
                .Key(start + 0.45f, k => Palm(k, from, 0))
                .Key(start + 0.8f, k => Palm(k, to, 0))
                .Key(start + 1.05f, k => Palm(k, to, 0.03f));
        }
        return clip.Key(clip.Length, k => Palm(k, 5, 0.02f)).Looping();
    }

    private static PoseKey Palm(PoseKey k, int cell, float off) =>
        AtBoard(k).Right.Hand(CellReach(cell, off)).Aim(-30).Fingers(HandShape.Flat);
}
