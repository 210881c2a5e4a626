namespace Quorvane.Game;

/// <summary>
/// Work that takes several well-timed taps in a row. The widget runs on the user's client alone, whose closing message
/// says how many were good.
/// </summary>
public abstract class TimedWork : OpenEndedAction
{
    protected const float FadeSeconds = 0.3f;

    public required TimingWidget puzzle;

    /// <summary>Scales the user's root motion.</summary>
    public int fuerzaAnim = 1;

    /// <summary>Good taps of the running or the last attempt.</summary>
    public int actualAmount { get; protected set; }

    /// <summary>Good taps in a row that finish the work.</summary>
    protected abstract int Needed { get; }

    /// <summary>The action in which the user waits for the right moment.</summary>
    protected abstract int EnterAccion { get; }

    /// <summary>Whether the widget must be taken away from the player.</summary>
    protected virtual bool MustStop => endInteraction;

    protected virtual bool MissEndsAttempt => false;

    public override bool Accepts(object[] datos) => datos is [true] || datos is [false, int good] && IsCount(good);

    protected bool IsCount(int good) => good >= 0 && good <= Needed;

    /// <summary>From the accepted claim until the widget comes up, on the user's own client.</summary>
    protected abstract Routine IEnter();

    /// <summary>What follows a good tap that is not the last. It fades the widget out.</summary>
    protected abstract Routine IHit();

    /// <summary>What follows a miss. It fades the widget out.</summary>
    protected abstract Routine IMiss();

    protected virtual void OnWorkEnded() { }

    protected virtual object[] Result(bool missed) => [false, actualAmount];

    protected override bool ReadResult(object[] datos) => (actualAmount = (int)datos[1]) >= Needed;

    protected sealed override Routine IAction(object[] datos)
    {
        yield return After.Running(IEnter());
        BeginWork();
        actualAmount = 0;
        ShowWidget(fromNothing: true);

        bool missed = false;
        while (actualAmount != Needed && !missed)
        {
            Game.ph.forceDamage = !puzzle.check;
            if (!puzzle.check)
            {
                if (WasCalledOff())
                    break;
                yield return After.Frame;
            }
            else if (!puzzle.exito)
            {
                yield return After.Running(IMiss());
                missed = MissEndsAttempt;
                if (missed)
                    break;
                actualAmount = 0;
                ShowWidget(fromNothing: true);
            }
            else if (actualAmount + 1 < Needed)
            {
                yield return After.Running(IHit());
                actualAmount++;
                ShowWidget(fromNothing: false);
            }
            else
            {
                puzzle.exito = false;
                HideWidget();
                actualAmount++;
            }
        }
        OnWorkEnded();
        Game.ph.forceDamage = false;
        SendData(Result(missed));
    }

    protected sealed override Routine IActionClone(object[] datos)
    {
        yield return After.Running(IApproachClone());
        if (User is { } avatar)
            TakePose(avatar);
    }

    protected sealed override void LagAction(object[] datos)
    {
        if (User is not { } avatar)
            return;
        TakePose(avatar);
        var point = PointFor(avatar);
        avatar.Teleport(point.Position, point.Rotation);
    }

    protected sealed override void Place(controlador? avatar, bool isClone)
    {
        if (avatar is not null)
            posHelper.point = PointFor(avatar);
        base.Place(avatar, isClone);
    }

    protected virtual SceneObject PointFor(controlador avatar) => posHelper.point;

    /// <summary>Begins the waiting pose, on the user's avatar or its copy.</summary>
    protected virtual void TakePose(controlador avatar)
    {
        if (!avatar.IsClone() && Game.ph.muerto)
            return;
        avatar.conRotacion = true;
        avatar.fuerzaRootPosition = fuerzaAnim;
        avatar.Accion = EnterAccion;
    }

    protected void HideWidget() => puzzle.SetFade(0, FadeSeconds);

    /// <summary>Plays an action on the local avatar and on its copies.</summary>
    protected static void PlayForAll(int accion)
    {
        if (Game.ph.muerto)
            return;
        Game.dataMultiplayerMine.SetAnimation(accion);
        ActionLock.Play(accion);
    }

    /// <summary>Holds an action on an avatar for a time, then lets it run out for another.</summary>
    protected static Routine IPlay(controlador avatar, int accion, float held, float rest)
    {
        Pose(avatar, accion);
        yield return After.Seconds(held);
        Pose(avatar, 0);
        yield return After.Seconds(rest);
    }

    protected static void Pose(controlador avatar, int accion)
    {
        if (!avatar.Exists)
            return;
        if (avatar.IsClone())
            avatar.Accion = accion;
        else
            ActionLock.Play(accion);
    }

    /// <summary>The end of <see cref="OpenEndedAction.IExit"/>.</summary>
    protected Routine IStandUp(float pitch)
    {
        posHelper.StopPosicionar(Game.playerName, isClone: false);
        ReturnView(pitch, 0.2f);
        yield return After.Seconds(0.2f);
        yield return After.Frame;
        GiveBack();
        Settle();
    }

    private void ShowWidget(bool fromNothing)
    {
        puzzle.StartPuzzle(fromNothing, Needed);
        puzzle.SetFade(1, FadeSeconds);
    }

    private bool WasCalledOff()
    {
        if (puzzle.cancelPuzzle)
        {
            HideWidget();
            return true;
        }
        if (!MustStop)
            return false;
        puzzle.CallbackButtonCancel();
        puzzle.SetFade(0, 0.2f);
        return true;
    }
}
