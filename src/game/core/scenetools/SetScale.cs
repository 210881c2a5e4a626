/*
 * StartReachScale stores the target size and restarts a routine that eases the object there over
 * timeToReach seconds.
 */
namespace Quorvane.Game;

/// <summary>Grows or shrinks an object.</summary>
public sealed class SetScale : Component
{
    public readonly BaseReachAmount scaleObj = new();

    /// <summary>The size that a thing about to grow starts from.</summary>
    public float valueBeing = 0.01f;

    /// <summary>
    /// Until another object is assigned, this is the component's own.
    /// </summary>
    public SceneObject obj
    {
        get => field ?? Object;
        set;
    }

    public void SetTimeToReach(float time) => scaleObj.timeToReach = time;

    public void StartReachScale(float amount)
    {
        scaleObj.amountToReach = amount;
        RestartRoutine(IReachScale());
    }

    /// <summary>
    /// Disabling stops the change midway and leaves the size reached so far.
    /// </summary>
    protected override void OnDisable() => StopRoutine(nameof(IReachScale));

    private Routine IReachScale()
    {
        // Only X is read, and the result goes to all three axes, so an uneven scale becomes even.
        yield return Ease.Between(
            obj.LocalScale.X,
            scaleObj.amountToReach,
            scaleObj.timeToReach,
            size => obj.LocalScale = new Vector3(size)
        );
    }
}
