/*
 * Turns button presses, and keys on devices without touch, into state that controlador polls each
 * frame. Each handler first checks whether an action, a look back or the player's condition
 * forbids it, then sets a flag or raises an event and updates the button. Jumps and crouches go
 * through routines: a jump flag is a short pulse, and a crouch waits for the hands. Button lookups
 * may find nothing, so a missing button costs only its look, not the action.
 */
namespace Quorvane.Game;

/// <summary>Takes the presses of the on-screen buttons, keeps the state they stand for, and keeps their look in step.</summary>
public sealed class inputMobile : GameComponent
{
    /// <summary>
    /// How long jump or jumpObstacle stays true, in seconds, which gives the controller's frames
    /// time to see it.
    /// </summary>
    private const float JumpPress = 0.2f;

    public readonly List<PackBoton> packBot = [];

    /// <summary>Turns the buttons off, for the length of an action.</summary>
    public bool block;

    /// <summary>A crouched player cannot stand up.</summary>
    public bool blockCrouch;

    /// <summary>The use button was pressed; the controller takes it.</summary>
    public bool accion;
    public bool nightVision;

    public bool flashlight { get; private set; }
    public bool run { get; private set; }
    public bool crouch { get; private set; }
    public bool jump { get; private set; }
    public bool jumpObstacle { get; private set; }
    public bool lookback { get; private set; }

    /// <summary>What the crouch button asks for; <see cref="crouch"/> follows once the hands are free.</summary>
    public bool presionado { get; private set; }

    private static controlador control => LocalPlayer;
    private bool HandsBlocked => block || Game.lb.isExecute;
    private bool IsGrounded => control.motor.Mover.IsGrounded;

    public void Saltar()
    {
        if (block || View.isOnTrain || jump || control.haciendo || !IsGrounded || !control.anim.IsIn(Anim.Reposo))
            return;
        // With an obstacle ahead and the player heading for it, the press asks for a vault instead
        // of a jump. A repeated press returns here and does not fall through to a plain jump.
        if (control.obstaculo && (Game.joystick.position1.Y > 0 || run))
        {
            if (jumpObstacle)
                return;
            // A vault ends a look back, whereas the plain jump below is refused during one.
            CancelLookBack();
            StartRoutine(Jump(pressed => jumpObstacle = pressed));
        }
        else if (!Game.lb.isExecute && !control.haciendo1 && !control.estaRotando && !control.cargando && !crouch)
            StartRoutine(Jump(pressed => jump = pressed));
    }

    public void Agacharse()
    {
        // blockCrouch refuses only the way up: a player who neither crouches nor has asked to may
        // still go down. Toggling presionado, not crouch, lets a second press reverse a crouch
        // still waiting for the hands.
        if (!HandsBlocked && !(blockCrouch && (crouch || presionado)) && !control.haciendo && !run && !control.cargando)
            WantCrouch(!presionado);
    }

    /// <summary>
    /// Unlike Agacharse it ignores block and running, and it never toggles, so repeated calls are
    /// harmless to the request.
    /// </summary>
    public void ForceCrouch()
    {
        if (!presionado && !control.haciendo && !control.cargando)
            WantCrouch(true);
    }

    public void ForceToStand(bool executecorutina)
    {
        // Cleared even when the player is already standing.
        blockCrouch = false;
        if (!crouch)
            return;
        // Takes effect at once, without the wait for the hands that Crouch makes. Without the
        // routine there is no sound, no step and no haciendo1 pause.
        Game.dataMultiplayerMine.SetCrouch(false);
        presionado = crouch = false;
        if (executecorutina)
            StartRoutine(Abajo());
        Button(Boton.Crouch)?.AplicarAlpha(false);
    }

    public void Correr(bool b)
    {
        // Held keys call this every frame, so there a block or a load ends the run by the next
        // frame.
        run = b && !crouch && !control.cargando && !block;
        Button(Boton.Run)?.AplicarAlpha(run);
    }

    public void PickUp()
    {
        // Copies what the controller found on its last pass, so a press with nothing to use stays
        // false.
        if (!Game.lb.isExecute)
            accion = control.interactuar;
    }

    public void PickUpAlpha(bool isPress)
    {
        // A release is always shown, so a button held when a block begins does not stay lit.
        if (!isPress || !block || control.forcePickup)
            Button(Boton.Use)?.AplicarAlpha(isPress);
    }

    /// <summary>The player is arranging the buttons, and sees all of them whatever is at hand.</summary>
    public bool arranging;

    public void ShowUseButton(bool shown) => Button(Boton.Use)?.button.Object.Active = shown || arranging;

    public void LookBack(bool b)
    {
        bool busy = block || control.cargando || control.haciendo || control.mascara || control.haciendo1;
        // Letting go always passes, even if an action began while the button was held.
        if (!b || (!busy && IsGrounded))
            SetLookBack(b, resetCamera: true);
    }

    public void CancelLookBack() => SetLookBack(false, resetCamera: false);

    public void Disparar()
    {
        if (HandsBlocked)
            return;
        Events.Disparar.Invoke();
        RestartRoutine(IDisparar());
    }

    public void Recargar()
    {
        if (!HandsBlocked)
            Events.Recargar.Invoke();
    }

    public void Apuntar()
    {
        if (HandsBlocked)
            return;
        Events.Apuntar.Invoke();
        Game.sm.PlayClipAtPoint(View.Eye.Position, 0.8f, 5, 7, Game.sm.aimSound, SoundManager.Global);
        // Read after the event has been raised, so the button shows the resulting aim and not the
        // press.
        Button(Boton.Aim, PackBoton.Firearm)?.AplicarAlpha(View.IsAim());
    }

    public void CancelAim() => Button(Boton.Aim, PackBoton.Firearm)?.AplicarAlpha(false);

    public void FlashLight()
    {
        if (!block)
            SetFlashlight(!flashlight);
    }

    /// <summary>
    /// Works during a block too, unlike the toggle.
    /// </summary>
    public void FlashLightOff() => SetFlashlight(false);

    public void NightVision()
    {
        if (HandsBlocked)
            return;
        nightVision = !nightVision;
        Events.NightVision.Invoke(nightVision);
        Button(Boton.Vision, PackBoton.Camera)?.OnOff(nightVision);
        Button(Boton.Vision, PackBoton.Camera)?.AplicarAlpha(nightVision);
        Log.Info("night vision");
    }

    /// <summary>Shows or hides one pack's buttons, and may hide every other pack's.</summary>
    public void SetActivePack(bool disableOthers, bool actualPack, int idPack)
    {
        // With disableOthers, every pack but the chosen one is hidden, Main included. Without it,
        // only the chosen pack changes, following actualPack.
        foreach (var pack in packBot.Where(pack => pack.id == idPack || disableOthers))
            pack.botones.Select(entry => entry.button.Object).SetActive(pack.id == idPack && actualPack);
    }

    public PackBoton? GetPackBot(int id)
    {
        foreach (var pack in packBot)
            if (pack.id == id)
                return pack;
        return null;
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        if (input.IsTouchDevice)
            return;
        // Called with the held state each frame, so letting go of both keys ends the run.
        Correr(input.Held(Key.R) || input.Held(Key.Shift));
        if (input.Pressed(Key.Space) && !Game.ps.GamePaused)
            Saltar();
    }

    private Boton? Button(string name, int pack = PackBoton.Main) => GetPackBot(pack)?.Press(name);

    private void WantCrouch(bool wanted)
    {
        // Stored before the routine starts, because Crouch reads it only after its wait; the
        // latest request therefore wins.
        presionado = wanted;
        Button(Boton.Crouch)?.AplicarAlpha(wanted);
        RestartRoutine(Crouch());
    }

    private void SetLookBack(bool held, bool resetCamera)
    {
        lookback = held;
        Game.lb.LookingBack(held, resetCamera);
        Button(Boton.LookBack)?.AplicarAlpha(held);
    }

    private void SetFlashlight(bool on)
    {
        flashlight = on;
        Events.FlashLight.Invoke(on);
        Button(Boton.Flashlight)?.OnOff(on);
    }

    /// <summary>
    /// The caller's delegate chooses which flag is pulsed, so jumps and vaults share the button,
    /// voice and timing.
    /// </summary>
    private Routine Jump(Action<bool> press)
    {
        press(true);
        Button(Boton.Jump)?.AplicarAlpha(true);
        var voice = control.genero == Genero.Male ? Game.sm.jumpMale : Game.sm.jumpFemale;
        Game.sm.PlayClipAtPoint(View.Eye.Position, 0.3f, 50, 60, voice, SoundManager.Global);
        yield return After.Seconds(JumpPress);
        Button(Boton.Jump)?.AplicarAlpha(false);
        press(false);
    }

    private Routine Crouch()
    {
        // The crouch must not change while a hand item is being taken out or put away. Until then
        // presionado and crouch may differ.
        yield return After.When(static () => !control.mascara);
        Game.dataMultiplayerMine.SetCrouch(presionado);
        crouch = presionado;
        StartRoutine(Abajo());
    }

    private Routine Abajo()
    {
        // Serves both going down and standing up. For 0.3 s the flag holds off use, vaults, plain
        // jumps and looking back.
        control.haciendo1 = true;
        Game.sm.PlayClipAtPoint(control.Object.Position, 0.2f, 50, 60, Game.sm.crouchSound, SoundManager.Global);
        yield return After.Seconds(0.3f);
        control.pasos.ForceStep(0.5f);
        control.haciendo1 = false;
    }

    private Routine IDisparar()
    {
        Button(Boton.Shoot, PackBoton.Firearm)?.AplicarAlpha(true);
        yield return After.Seconds(0.1f);
        Button(Boton.Shoot, PackBoton.Firearm)?.AplicarAlpha(false);
    }
}
