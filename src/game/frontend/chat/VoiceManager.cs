/*
 * Turns the voice buttons into the mute and deafen switches of comms, which holds the real state
 * of the microphone. Microfono opens it only when MayRecord allows, and otherwise brings up a
 * dialog. SolicitarPermiso asks for the permission, and Answered stores a refusal that later picks
 * the other dialog. Outside multiplayer OnStart removes the component.
 */
namespace Quorvane.Game;

/// <summary>The voice buttons: microphone, hearing and push-to-talk, and the dialogs about the microphone's permission.</summary>
public sealed class VoiceManager : GameComponent
{
    private const string RefusedKey = "microfono";

    public required VoiceChat comms;
    public required Picture iconMicro;
    public required Picture iconVoice;
    public required Sprite onMicro;
    public required Sprite offMicro;
    public required Sprite onVoice;
    public required Sprite offVoice;
    public required SceneObject DialogRoot;
    public required SceneObject RequestPermissionDialog;
    public required SceneObject DeniedPermissionDialog;

    /// <summary>Shown only while the microphone is open.</summary>
    public SceneObject? talkButton;

    private bool voiceEnable;
    private bool DeniedforEver;

    /// <summary>
    /// Only touch devices have to hold the permission; elsewhere this is true without asking.
    /// </summary>
    private bool MayRecord =>
        !World.Input.IsTouchDevice || World.Services.Permissions.IsGranted(IPermissions.Microphone);

    public void Microfono(bool pushToTalk)
    {
        // Both switches open together, and only for a true argument with permission. Without
        // permission a true argument leaves them muted and goes on to the dialogs.
        comms.IsMuted = comms.IsSenderMuted = !pushToTalk || !MayRecord;
        if (!pushToTalk || MayRecord)
            return;
        // Exactly one of the two dialogs is active, and it is set before their root is shown.
        DeniedPermissionDialog.Active = DeniedforEver;
        RequestPermissionDialog.Active = !DeniedforEver;
        DialogRoot.Active = true;
    }

    public void Voice()
    {
        if (!Game.IsMultiplayer)
            return;
        // The old value is the new deafness. voiceEnable starts false, so the first press makes
        // the player hear and the second deafens them.
        comms.IsDeafened = voiceEnable;
        voiceEnable = !voiceEnable;
        iconVoice.Sprite = voiceEnable ? onVoice : offVoice;
    }

    /// <summary>
    /// Leaves IsMuted alone, so the icon and the talk button, which follow IsMuted, do not change
    /// while the player talks.
    /// </summary>
    public void PushToTalk(bool talking) => comms.IsSenderMuted = !talking;

    public void SolicitarPermiso()
    {
        if (!World.Services.Permissions.IsGranted(IPermissions.Microphone))
            World.Services.Permissions.Request(IPermissions.Microphone, Answered);
    }

    protected override void OnStart()
    {
        if (Game.IsMultiplayer)
            DeniedforEver = World.Preferences.GetInt(RefusedKey) == 1;
        else
            DestroyComponent();
    }

    // Every frame, because a microphone can be pulled out at any time.
    protected override void OnFrame()
    {
        bool open = !comms.IsMuted;
        iconMicro.Sprite = open ? onMicro : offMicro;
        talkButton.SetActive(open);
    }

    private void Answered(PermissionAnswer answer)
    {
        if (answer == PermissionAnswer.Granted)
        {
            // A grant leaves the microphone shut; it takes a new call with true to open it.
            Microfono(false);
            return;
        }
        // Any answer but Granted counts as a refusal, and the preference carries it into later
        // runs.
        DeniedforEver = true;
        World.Preferences.SetInt(RefusedKey, 1);
    }
}
