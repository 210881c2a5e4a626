namespace Quorvane.Game;

/// <summary>Puts its object at the place that belongs to the match's layout, which is the same on every client.</summary>
public sealed class RandomPos(params SceneObject[] pos) : GameComponent
{
    public bool useRotation;

    private int actualIndex;

    public IReadOnlyList<SceneObject> Places => pos;

    /// <summary>Each call moves on to the next place.</summary>
    public void SetPos()
    {
        Log.Info("set position");
        var place = pos[actualIndex];
        Object.SetPose(place.Position, useRotation ? place.Rotation : Object.Rotation);
        if (place.Find<SetParent>() is { useParent: true })
            Object.SetParent(place);
        actualIndex = (actualIndex + 1) % pos.Length;
    }

    protected override void OnStart()
    {
        actualIndex = Game.randomIndex % pos.Length;
        SetPos();
    }
}

/// <summary>Moves its object under another at the start, or marks a place that carries what is put there, as a drawer does.</summary>
public sealed class SetParent : Component
{
    public bool useParent;
    public SceneObject? parentTarget;

    protected override void OnStart()
    {
        if (parentTarget is not null)
            Object.SetParent(parentTarget);
    }
}
