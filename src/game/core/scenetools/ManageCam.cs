namespace Quorvane.Game;

/// <summary>What the night-vision camera needs of the main camera and the screen.</summary>
public sealed class ManageCam : Component
{
    public required Picture battery;
    public required Label counterBattery;
    public required NightVision NightVisionEffect;
    public Eventos? OnCamEvt;
    public Eventos? OffCamEvt;
    public AnimationMachine? animCam;
    public SceneObject? DirLight;
}
