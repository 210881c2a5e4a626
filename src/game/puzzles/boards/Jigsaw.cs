namespace Quorvane.Game;

/// <summary>
/// A board of three rows of three cells with eight tiles and a gap. The user slides tiles into the gap until each lies
/// on its own cell. Each client deals its own board and only the user's moves: the others learn the result.
/// </summary>
public sealed class Jigsaw : TapBoard
{
    public const int AccionBoard = 51;

    private const float PulledBack = -0.4f;

    public required JigsawPoint[] jigsawPoints;
    public required JigsawPiece[] jigsawPieces;

    /// <summary>Where the user's hand goes. It rides on the tile that slides.</summary>
    public SceneObject? ik;

    public Eventos? EnterPuzzle;

    public bool isMoving { get; private set; }

    protected override int Accion => AccionBoard;
    protected override float Pitch => 20;
    protected override Vector2 LookUpDown => new(-20, 20);
    protected override Vector2 LookSide => new(-30, 30);
    protected override float PitchAfter => 30;

    // Only messages more than so many seconds old are skipped.
    protected override float LagLimit => MathF.BitIncrement(0.7f);
    protected override float ExitLagLimit => MathF.BitIncrement(0.35f);
    protected override bool LocksStick => false;
    protected override bool CurrentResult => isJigsawComplete();
    protected override bool IsBusy => isMoving;
    protected override bool ShowsCloneExit => Succeeded;
    protected override Eventos? EnterEvt => EnterPuzzle;

    /// <summary>Every tile is home.</summary>
    public bool isJigsawComplete() => jigsawPoints.Count(cell => cell is not null && cell.HasCorrectPiece()) > 7;

    /// <summary>Leaves the board when it is solved, or when told to whatever it shows.</summary>
    public void CheckPuzzle(bool forceExit)
    {
        bool solved = isJigsawComplete();
        if (solved || forceExit)
            ExitPuzzle(solved);
    }

    public void ExitPuzzle(bool correctPuzzle)
    {
        isMoving = false;
        Leave(correctPuzzle);
    }

    /// <summary>For the cells' lists, around each slide. The last slide ends the user's time at the board.</summary>
    public void IsMoving(bool moving)
    {
        isMoving = moving;
        if (isInit)
            Game.ph.forceDamage = !moving;
        if (!moving && isJigsawComplete())
            ExitPuzzle(true);
    }

    /// <summary>Puts every tile on its own cell and leaves the gap free.</summary>
    public void AutoCompletePuzzle()
    {
        foreach (var cell in jigsawPoints)
        {
            if (cell is null)
                return;
            cell.Inicializar(GetPiece(cell.idPiece, out _));
        }
    }

    public SceneObject? GetPiece(int id, out JigsawPiece? piece)
    {
        piece = jigsawPieces.FirstOrDefault(tile => tile.id == id);
        return piece?.Object;
    }

    public static List<int> GetPuzzleList() => [1, 2, 3, 4, 5, 6, 7, 8];

    public void BlendPuzzle(List<int> lista)
    {
        for (int i = lista.Count; i >= 2; i--)
        {
            int j = Rng.Range(0, i);
            (lista[i - 1], lista[j]) = (lista[j], lista[i - 1]);
        }
    }

    /// <summary>
    /// With the gap in the last cell, a board can be solved when its tiles, read row by row, are out of order an
    /// even number of times. None at all is a board already solved.
    /// </summary>
    public static bool EsSoluccionable(IReadOnlyList<int> puzzle)
    {
        int inversions = 0;
        for (int a = 0; a < puzzle.Count; a++)
        for (int b = a + 1; b < puzzle.Count; b++)
            if (puzzle[a] > puzzle[b])
                inversions++;
        return inversions % 2 == 0 && inversions != 0;
    }

    public void GeneratePuzzle()
    {
        var order = GetPuzzleList();
        do BlendPuzzle(order);
        while (!EsSoluccionable(order));
        var queue = new Queue<SceneObject>(order.Select(id => GetPiece(id, out _)).OfType<SceneObject>());
        foreach (var cell in jigsawPoints)
            cell.Inicializar(queue.TryDequeue(out var tile) ? tile : null);
    }

    /// <summary>Holds the hand on a tile as it slides.</summary>
    public void FollowWithHand(SceneObject tile)
    {
        if (ik is null || tile.Find<JigsawPiece>()?.rootIk is not { } grip)
            return;
        ik.SetParent(grip);
        (ik.LocalPosition, ik.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnStart() => GeneratePuzzle();

    protected override void Tapped(SceneObject part) => part.FindInParents<JigsawPoint>()?.MovePiece();

    protected override void WhilePlaying()
    {
        if (!isMoving && Game.joystick.position1.Y <= PulledBack)
            CheckPuzzle(forceExit: true);
    }
}
