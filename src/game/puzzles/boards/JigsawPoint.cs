namespace Quorvane.Game;

/// <summary>One cell of a tile board, with the tile on it and the cells its tile may slide into.</summary>
public sealed class JigsawPoint : Component
{
    /// <summary>The tile that belongs here. The cell that is the gap of the solved board has one that no tile has.</summary>
    public int idPiece;
    public required Jigsaw rootJigsaw;

    /// <summary>Where a tile rests on this cell.</summary>
    public required SceneObject posRot;

    public JigsawPoint[] movement = [];
    public bool isAvailable = true;
    public SceneObject? piece;

    /// <summary>Runs as a slide from here begins. It must call <see cref="PlayAnim"/> and the board's <c>IsMoving</c>.</summary>
    public Eventos? evento;

    /// <summary>How much of the way a slide has covered, by the share of its time gone.</summary>
    public Curve curve = Curve.Eased((0, 0), (1, 1));
    public JigsawPoint? nextPiece;

    /// <summary>The tile has left this cell for the next, and is on its way there.</summary>
    private bool IsLeaving => piece is not null && nextPiece?.piece == piece;

    public void Inicializar(SceneObject? tile)
    {
        StopRoutine(nameof(IProceduralAnim));
        (nextPiece, piece, isAvailable) = (null, tile, tile is null);
        tile?.Position = posRot.Position;
    }

    public bool CanMove(out JigsawPoint? next)
    {
        next = piece is null || IsLeaving ? null : movement.FirstOrDefault(cell => cell is { isAvailable: true });
        return next is not null;
    }

    public void MovePiece()
    {
        if (!CanMove(out var next))
        {
            World.Log.Info("no hay espacio para mover");
            return;
        }
        SetParameter(next!);
        evento?.Accion();
    }

    public void SetParameter(JigsawPoint next)
    {
        nextPiece = next;
        (next.piece, next.isAvailable) = (piece, false);
        rootJigsaw.FollowWithHand(piece!);
        isAvailable = true;
    }

    public void PlayAnim(float duracion)
    {
        if (piece is not null && nextPiece is not null)
            RestartRoutine(IProceduralAnim(duracion));
    }

    /// <summary>Whether this cell's own tile lies on it. One that is sliding away no longer counts.</summary>
    public bool HasCorrectPiece() => !IsLeaving && piece?.Find<JigsawPiece>()?.id == idPiece;

    private Routine IProceduralAnim(float duracion)
    {
        var tile = piece!;
        var (origin, target) = (tile.Position, nextPiece!.posRot.Position);
        for (float elapsed = 0, t = 0; ; t = (elapsed += World.Time.Delta) / duracion)
        {
            if (t >= 1)
            {
                tile.Position = target;
                (piece, nextPiece) = (null, null);
                yield break;
            }
            tile.Position = origin + (target - origin) * Math.Clamp(curve.Evaluate(t), 0, 1);
            yield return After.Frame;
        }
    }
}
