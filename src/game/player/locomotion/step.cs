namespace Quorvane.Game;

/// <summary>The footsteps for grounds with one of these tags.</summary>
public sealed record StepSettings(string name, string[] tags, SoundClip[] audios);

/// <summary>Plays an avatar's footsteps, by the ground under it, when its animation puts a foot down.</summary>
public sealed class step : GameComponent
{
    public required SoundSource source;
    public StepSettings[] StepSounds = [];

    // The least time between two steps.
    public float delayWalk = 0.3f;
    public float delayRun = 0.2f;

    /// <summary>Steps sound in the air too.</summary>
    public bool forzarPasos;

    private controlador control = null!;
    private float volumen;
    private Vector3 startPos;
    private SoundClip[] sonido = [];
    private bool onGround;
    private float duracion;

    public StepSettings? GetPackSound(string tag)
    {
        foreach (var pack in StepSounds)
            if (Array.IndexOf(pack.tags, tag) >= 0)
                return pack;
        return null;
    }

    /// <summary>An animation event: 0 for a walking step, anything else for a running one.</summary>
    public void PlayStep(int value)
    {
        float gait = control.anim.Float(Anim.RotarCaminar);
        var stick = Vector2.Abs(Game.joystick.position);
        bool walking = gait is > 0.9f and < 1.1f && (control.IsClone() || stick.X > 0.3f || stick.Y > 0.3f);
        if (onGround && (walking || gait > 1.8f))
            ReproducirSonido(volumen, startPos, isWalk: value == 0, forcePlay: false);
    }

    /// <summary>One step now, for a local player who is moved without the walk animation.</summary>
    public void ForceStep(float volume)
    {
        if (control.IsClone())
            return;
        if (onGround || forzarPasos)
            ReproducirSonido(volume, startPos, isWalk: true, forcePlay: true);
        duracion = Time.Now + delayRun / 1.5f;
    }

    public void ReproducirSonido(float volumen, Vector3 pos, bool isWalk, bool forcePlay)
    {
        if (sonido.Length == 0 || (!forcePlay && Time.Now <= duracion))
            return;
        if (forcePlay && !control.IsClone())
        {
            Game.sm.PlayClipAtPoint(startPos, 0.7f, 0, 0, sonido, SoundManager.Global);
            return;
        }
        source.Object.Position = pos;
        source.PlayOnce(Rng.Pick(sonido), volumen);
        if (!forcePlay)
            duracion = Time.Now + (isWalk ? delayWalk : delayRun);
    }

    protected override void OnCreate() => control = Object.Get<controlador>();

    protected override void OnFrame()
    {
        var foot = control.posFoot.Position;
        onGround = control.IsClone()
            ? World.Physics.AnyWithin(foot, 0.15f, control.layerGround, triggers: false)
            : control.motor.Mover.IsGrounded;
        if (!onGround && !forzarPasos && !control.IsClone())
            return;

        startPos = foot;
        if (
            !World.Physics.CastLine(foot, foot + Vector3.Down, control.layerGround, out var hit)
            || GetPackSound(hit.Object.Tag) is not { } pack
        )
            return;
        sonido = pack.audios;
        volumen = Game.inputMobile.crouch ? 0.2f : 0.45f;
    }
}
