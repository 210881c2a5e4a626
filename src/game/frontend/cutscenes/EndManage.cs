namespace Quorvane.Game;

/// <summary>The ending's last beat: a head turns to the camera.</summary>
public sealed class EndManage(LookAtTarget lookAtTarget, SceneObject camara) : Component
{
    public void LookAtTarget() => lookAtTarget.SetNewTarget(camara, 0.3f, 0);
}
