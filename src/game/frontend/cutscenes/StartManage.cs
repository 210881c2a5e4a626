/*
 * Gives a cut-scene its cues: anchors picked by id, vignette blends, and a press that skips.
 * SetPos puts any object on an anchor and serves both the camera here and the actor in
 * Introduction. The vignette's strength and softness blend in separate routines, each with its own
 * duration.
 */
namespace Quorvane.Game;

/// <summary>A place that a cut-scene puts its camera or an actor on.</summary>
public sealed record SetPositionCamara(int id, SceneObject target, string name = "")
{
    public void SetPos(SceneObject taken)
    {
        // The parent comes first, because the zero position and rotation are then measured from
        // the target. The object also follows the target from here on.
        taken.SetParent(target);
        (taken.LocalPosition, taken.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}

/// <summary>Cuts a cut-scene's camera from anchor to anchor and blends its vignette.</summary>
public sealed class StartManage(SceneObject cam, PostEffect effect) : Component
{
    public SetPositionCamara[] managePos = [];
    public float timeVignetteAmount = 1;
    public float timeVignetteSoftness = 1;

    /// <summary>
    /// If two anchors share an id the last one wins; an unknown id leaves the camera where it is.
    /// </summary>
    public void ChangeCameraPos(int id) => Array.FindLast(managePos, anchor => anchor.id == id)?.SetPos(cam);

    /// <summary>
    /// Call it before VignetteAmount: a blend takes its duration when it begins.
    /// </summary>
    public void TimeToReachVignetteAmount(float time) => timeVignetteAmount = time;

    public void TimeToReachVignetteSoftness(float time) => timeVignetteSoftness = time;

    public void VignetteAmount(float value) => RestartRoutine(IVignetteAmount(value));

    public void VignetteSoftness(float value) => RestartRoutine(IVignetteSoftness(value));

    protected override void OnStart() => (World.TargetFrameRate, World.Audio.Volume) = (60, 1);

    private Routine IVignetteAmount(float to)
    {
        // The start is the present strength, so a blend that replaces another goes on from where
        // that one stood.
        yield return Ease.Between(effect.Vignette, to, timeVignetteAmount, value => effect.Vignette = value);
    }

    private Routine IVignetteSoftness(float to)
    {
        yield return Ease.Between(
            effect.VignetteSoftness,
            to,
            timeVignetteSoftness,
            value => effect.VignetteSoftness = value
        );
    }
}

/// <summary>Lets a tap cut a scene short.</summary>
public sealed class SkipButton(Eventos Show) : Component
{
    public bool show;
    public bool UseThis;

    public void StatusButton(bool b) => show = b;

    public void UseSkipButton(bool b) => UseThis = b;

    protected override void OnFrame()
    {
        // show also serves as the mark that the skip is spent: it is set after the first press,
        // and StatusButton(false) makes the button usable again.
        if (show || !UseThis || !World.Input.Pressed(Key.MouseLeft))
            return;
        Show.Accion();
        show = true;
    }
}
