namespace Quorvane.Game;

/// <summary>Circles a point.</summary>
public sealed class Orbit(SceneObject centerPoint) : Component
{
    public float xSpread;
    public float zSpread;
    public float yOffset;

    /// <summary>Radians a second.</summary>
    public float rotSpeed;
    public bool rotateClockwise;
    public float timer;

    protected override void OnFrame()
    {
        timer += Time.Delta * rotSpeed;
        float x = MathF.Cos(timer) * (rotateClockwise ? -xSpread : xSpread);
        Object.Position = centerPoint.Position + new Vector3(x, yOffset, MathF.Sin(timer) * zSpread);
    }
}

/// <summary>Plays a sound when the control on its object is clicked.</summary>
public sealed class ButtonClicks(SoundSource clickSource, SoundClip clickSound) : Component
{
    protected override void OnCreate() => Object.Get<Control>().Clicked.Add(() => clickSource.PlayOnce(clickSound));
}

/// <summary>Makes the dark at the edge of the picture gutter like a flame.</summary>
public sealed class MenuEffect(PostEffect effect) : Component
{
    public Vector2 RandomBetweenTwoValue;

    /// <summary>The least and the most seconds between changes.</summary>
    public Vector2 ChangeValue;

    private float tiempo;

    protected override void OnStart() => Schedule();

    protected override void OnFrame()
    {
        if (Time.Now <= tiempo)
            return;
        effect.VignetteSoftness = Rng.Range(RandomBetweenTwoValue.X, RandomBetweenTwoValue.Y);
        Schedule();
    }

    private void Schedule() => tiempo = Time.Now + Rng.Range(ChangeValue.X, ChangeValue.Y);
}
