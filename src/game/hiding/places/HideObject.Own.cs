namespace Quorvane.Game;

// What happens on the hider's own client. A hider who dies on the way belongs to the death, so the place is then only freed.
public abstract partial class HideObject
{
    /// <summary>How far the stick must be pushed to count.</summary>
    protected const float Push = 0.2f;

    private const float PushSeconds = 0.2f;
    private const float ViewSeconds = 0.2f;

    /// <summary>The way the hider looks within the limits: -1 left to 1 right.</summary>
    protected static float Gaze => LocalPlayer.anim.Float(Anim.RotarSec);

    private static bool Dead => Game.ph.muerto;

    /// <summary>Whether the avatar is still enough for the climb in to begin.</summary>
    protected virtual bool IsReadyToEnter => LocalPlayer.IsReadyToAct;

    /// <summary>The hider has settled, or stays after a refused request to leave.</summary>
    protected virtual void OnHidden() { }

    protected virtual void WhileHidden() { }

    /// <summary>The hider's request to leave is about to be sent.</summary>
    protected virtual void OnAskingToLeave() { }

    /// <summary>Brings the hider to the hidden position and starts the animation that leaves it, on any client.</summary>
    protected virtual Routine IClimbOut(controlador avatar, object[] datos)
    {
        avatar.Accion = 0;
        Place(avatar, exitPoint);
        yield break;
    }

    private static void MoveMount(Vector3? to, float seconds)
    {
        if (to is { } place && !Dead)
            View.ChangePosCam(place, seconds);
    }

    /// <summary>Lets enemies see the player again, unless death has hidden them since.</summary>
    private static void Reveal()
    {
        if (!Dead)
            Events.BlindEnemy.Invoke(false);
    }

    private static void TakeViewBack(float pitch)
    {
        View.ResetSecondCam(ViewSeconds, false, Vector2.Zero, Vector2.Zero);
        ActionLock.TakeView(pitch);
    }

    private Routine IEnter()
    {
        Events.CheckPlayerHide.Invoke(hidePlace, owner);
        Events.BlindEnemy.Invoke(true);
        botones.Ocultar();
        yield return ActionLock.EmptyHands();

        ActionLock.Freeze(Style.Stands);
        Place(LocalPlayer, EntryPoint(LocalPlayer));
        ActionLock.TakeView(Style.Entry.Pitch);
        ColliderOnOff(false);
        yield return After.Frame;
        yield return After.When(() => Dead || IsReadyToEnter);

        UseRootMotion(LocalPlayer);
        ActionLock.Play(EntryAction);
        MoveMount(Style.EntryMount, 1);
        Move(Enter, isClone: false);
        enter?.Accion();
        yield return After.Seconds(Style.Entry.Seconds);

        if (!Dead)
            View.ExitCinematica(Style.Settling, 0, Style.Entry.PitchAfter);
        if (!Dead && Style.Look is var (pitch, yaw))
            View.ResetSecondCam(ViewSeconds, true, pitch, yaw);
        MoveMount(Style.HiddenMount, 1);
        yield return After.Seconds(Style.Settling);

        Game.inputMobile.ForceToStand(false);
        // Furniture brushed on the way to the entry point leaves the climb short of the place.
        if (!Dead && (LocalPlayer.BodyPosition - exitPoint.Position).Flat.Length() > 0.05f)
            LocalPlayer.BodyPosition = exitPoint.Position with { Y = LocalPlayer.BodyPosition.Y };
        yield return After.Frame;
        RestartRoutine(IIdle());
    }

    private Routine IIdle()
    {
        hidePlace.canInteract = true;
        if (!Dead)
            OnHidden();
        object[]? request = null;
        for (float pushed = 0; pushed < PushSeconds; )
        {
            yield return After.Frame;
            request =
                block ? null
                : Dead ? [false]
                : ExitRequest();
            pushed = request is null ? 0 : pushed + Time.Delta;
            if (!Dead)
                WhileHidden();
        }
        OnAskingToLeave();
        SendData(request!);
    }

    private Routine IExit(object[] datos)
    {
        if (!Dead)
        {
            TakeViewBack(Style.Exit.Pitch);
            UseRootMotion(LocalPlayer);
            Move(Exit, isClone: false);
            yield return After.Running(IClimbOut(LocalPlayer, datos));
        }
        else
            partsAnim?.Play(Empty);
        yield return After.Running(IComeOut(Style.Exit));
    }

    private Routine IFindPlayer()
    {
        Note(Style.FindNote);
        Move(Find, isClone: false);
        if (!Dead)
        {
            Game.ps.Paused(false);
            TakeViewBack(Style.Find.Pitch);
            MoveMount(Style.FindMount, 0.4f);
            PlayFind(LocalPlayer);
        }
        yield return After.Running(IComeOut(Style.Find));
    }

    private Routine IComeOut(HideStyle.Move move)
    {
        yield return After.Seconds(move.Seconds);
        GiveViewBack(ViewSeconds, move.PitchAfter);
        yield return After.Seconds(ViewSeconds);
        yield return After.Frame;
        Release();
    }

    private void LagFindPlayer()
    {
        partsAnim?.Play(Empty);
        if (!Dead)
        {
            LocalPlayer.EndReplay();
            PutOutside(LocalPlayer);
        }
        GiveViewBack(0.01f, Style.Find.PitchAfter);
        Release();
    }

    private void GiveViewBack(float seconds, float pitch)
    {
        ColliderOnOff(true);
        MoveMount(Vector3.Zero, Style.MountReturn);
        if (Dead)
            return;
        posHelper.StopPosicionar(Game.playerName, isClone: false);
        View.ExitCinematica(seconds, 0, pitch);
    }

    private void Release()
    {
        LocalPlayer.anim.Set(Anim.BarrilRot, 0f);
        ActionLock.Release();
        StartRoutine(IShowButtons());
        if (IsMine)
            Free();
        Reveal();
    }

    private Routine IShowButtons()
    {
        yield return After.When(static () => !Dead);
        botones.Mostrar();
    }
}
