namespace Quorvane.Game;

/// <summary>One lighter spark: a glint shown for a moment and its sound.</summary>
public sealed record Spark(SceneObject spark, SoundClip? audio, float live = 0.2f)
{
    public void PlaySpark(Component host)
    {
        spark.Active = true;
        ManageGame.mg.sm.PlayClipAtPoint(spark.Position, 1, 4, 6, null, SoundManager.Global, audio);
        host.StartRoutine(IHide());
    }

    private Routine IHide()
    {
        yield return After.Seconds(live);
        spark.Active = false;
    }
}

/// <summary>
/// The candle's flame and light on an avatar. The local player's candle lights the room with a flicker; a team-mate's
/// shows only its flame and a steady glow, while it is held.
/// </summary>
public sealed class ManageCandle : GameComponent
{
    private const float RiseRate = 5;
    private const float Full = 5;
    private const float Steady = 3;
    private const float Flicker = 0.1f;

    public required ParticleEmitter flame;
    public Spark[] sparks = [];
    public required Light luz;
    public required Light luzSecundaria;

    /// <summary>Where the lights are held; <see cref="packLight"/> is brought there at every step.</summary>
    public required SceneObject pos;
    public required SceneObject packLight;
    public bool On;
    public float speedOff;
    public int lastNumber = -1;
    public controlador control = null!;

    /// <summary>Set by <see cref="SetFlame"/>: the flame's own emitter stops by itself when the candle is hidden.</summary>
    public bool FlameBurns { get; private set; }

    /// <summary>The local player sees the candle in the first-person hand, so its flame, sparks and light are that one's.</summary>
    public void Hold(ParticleEmitter flame, Spark[] sparks, SceneObject pos) =>
        (this.flame, this.sparks, this.pos) = (flame, sparks, pos);

    public void OnCandle()
    {
        if (control.IsClone())
            return;
        On = true;
        foreach (var light in Lights)
            (light.Object.Active, light.Range, light.Intensity) = (true, 0, 0);
        RestartRoutine(ISetLight());
    }

    public void OffCandle(float speed)
    {
        if (control.IsClone())
            return;
        (speedOff, On) = (speed, false);
    }

    /// <summary>Also an animation event of a team-mate's candle clips.</summary>
    public void SetFlame(int on)
    {
        FlameBurns = on == 1;
        if (on == 1)
            flame.Play();
        else
            flame.Stop();
        if (!control.IsClone())
            return;
        luzSecundaria.Object.Active = on == 1;
        (luzSecundaria.Intensity, luzSecundaria.Range) = on == 1 ? (3f, 4.5f) : (0f, 0f);
        luz.PerVertex = true;
    }

    public void SetSpark()
    {
        if (control.IsClone() || sparks.Length == 0)
            return;
        int number = 0;
        if (sparks.Length > 1)
            do number = Rng.Range(0, sparks.Length);
            while (number == lastNumber);
        lastNumber = number;
        Log.Info($"spark {number}");
        sparks[number].PlaySpark(this);
    }

    protected override void OnCreate()
    {
        control = Object.Get<controlador>();
        control.manageCandle = this;
    }

    protected override void OnStart()
    {
        lastNumber = -1;
        foreach (var light in Lights)
            light.Object.Active = false;
        foreach (var spark in sparks)
            spark.spark.Active = false;
    }

    protected override void OnFrame()
    {
        // A team-mate's flame goes out with the candle, however the candle was put away.
        if (control.IsClone() && FlameBurns && control.anim.Int(Anim.Gun) != HandItemId.Candle)
            SetFlame(0);
    }

    private Light[] Lights => [luz, luzSecundaria];

    private Routine ISetLight()
    {
        for (float level = 0; level < Full; )
        {
            level = MathF.Min(Full, level + RiseRate * Time.Delta);
            Set(level, level);
            yield return After.Frame;
        }
        while (On)
        {
            luz.Intensity = Rng.Range(1.8f, 2.5f);
            luzSecundaria.Intensity = Rng.Range(3.5f, 4.1f);
            yield return After.Seconds(Flicker);
            (luz.Intensity, luzSecundaria.Intensity) = (Steady, 4.7f);
            yield return After.Seconds(Flicker);
        }
        for (float level = Steady; level > 0; )
        {
            level = MathF.Max(0, level - speedOff * Time.Delta);
            Set(level, level);
            yield return After.Frame;
        }
        foreach (var light in Lights)
            light.Object.Active = false;
    }

    // The light keeps up with the hand between the flicker's steps.
    protected override void OnLateFrame()
    {
        if (!control.IsClone() && luz.Object.Active)
            packLight.SetPose(pos.Position, pos.Rotation);
    }

    private void Set(float range, float intensity)
    {
        foreach (var light in Lights)
            (light.Range, light.Intensity) = (range, intensity);
    }
}
