namespace Quorvane.Content;

/// <summary>
/// A link of the camera rig. Under a bed the view is left looking steeply down, as it would from a head held upright;
/// this raises it again, so that the hider sees along the floor.
/// </summary>
internal sealed class ProneView : GameComponent
{
    private const float Lift = 33;
    private const float DegreesPerSecond = 130;

    private float pitch;

    protected override void OnFrame()
    {
        bool prone = View.isInit && !View.estabilizar && LocalPlayer.anim.HasTag(HidingActions.Prone);
        pitch = Maths.MoveTowards(pitch, prone ? -Lift : 0, DegreesPerSecond * Time.Delta);
        Object.LocalEulerAngles = new(pitch, 0, 0);
    }
}
