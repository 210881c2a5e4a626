namespace Quorvane.Game;

/// <summary>
/// Lightning: a glowing cloud, a bolt, a flash and thunder. Its object has the thunder's source and four children, in
/// this order: the cloud, the bolt, a pivot and the flash. Each client has its own storm.
/// </summary>
public sealed class rayo : GameComponent
{
    private const float HalfWidth = 15;
    private const float LowestCloud = 14;
    private const float HighestCloud = 18;
    private const int MostRoll = 40;

    /// <summary>Over a strike's progress: the bolt's growth, the cloud's, the flicker of both, and the lights' intensity.</summary>
    public required Curve curvaRayo,
        curvaNube,
        curvaParpadeo,
        curvaParpadeoLuz;
    public required Mesh[] mallas;
    public required SoundClip[] sonido;
    public required SceneObject camara;

    /// <summary>The middle of the area that is struck.</summary>
    public required SceneObject pos;

    /// <summary>The local avatar, when there is none.</summary>
    public SceneObject? jugador;

    /// <summary>A strike's progress per second.</summary>
    public (float Min, float Max) tiempo = (1, 1);

    /// <summary>Seconds between automatic strikes.</summary>
    public (float Min, float Max) intervaloTiempo;

    /// <summary>How far the area reaches from <see cref="pos"/> along z.</summary>
    public (float Behind, float Ahead) minMaxDistance;

    /// <summary>Ends the automatic strikes.</summary>
    public bool detener;

    /// <summary>Automatic strikes show their bolt.</summary>
    public bool ShowRayo;
    public bool auto;
    public bool once;
    public Light?[] lights = [];

    private bool detenerRayo;
    private bool handlePos;
    private SceneObject? posRayo;

    /// <summary>A strike is running.</summary>
    public bool ejecutar { get; private set; }
    public float volumen { get; private set; }

    private Renderer Cloud => field ??= Object.Children[0].Get<MeshRenderer>();
    private Renderer Bolt => field ??= Object.Children[1].Get<MeshRenderer>();
    private SceneObject Pivot => Object.Children[2];
    private SceneObject Flash => Object.Children[3];
    private SoundSource Thunder => field ??= Object.Get<SoundSource>();

    public void HandleEjecutarRayo() => RestartRoutine(EjecutarRayo());

    /// <summary>Strikes exactly at <see cref="pos"/>, without holding the automatic strikes back.</summary>
    public void EjecutarRelampago(bool rayo) => StartRoutine(IEjecutarRelampago(rayo));

    /// <summary>Strikes now, cutting a running strike short.</summary>
    public void HandleRelampago(bool rayo)
    {
        detenerRayo = true;
        RestartRoutine(Relampago(rayo));
    }

    /// <summary>Aims the next strike.</summary>
    public void HandlePos(SceneObject obj) => (posRayo, handlePos) = (obj, true);

    public void StopRayo(bool nuevoRayo) => RestartRoutine(Stop(nuevoRayo));

    public void Vol(float amount) => volumen = amount;

    public void ManageLight(float intensity)
    {
        foreach (var light in lights)
            light?.Intensity = intensity;
    }

    protected override void OnCreate()
    {
        Cloud.Object.Active = Bolt.Object.Active = Pivot.Active = false;
        volumen = Thunder.Volume;
        if (auto && intervaloTiempo is (not 0, not 0))
            HandleEjecutarRayo();
    }

    private Routine EjecutarRayo()
    {
        while (!detener)
        {
            yield return After.Seconds(Rng.Range(intervaloTiempo.Min, intervaloTiempo.Max));
            if (!ejecutar)
                StartRoutine(Relampago(ShowRayo));
            if (once)
                break;
        }
    }

    private Routine Relampago(bool mostrarRayo)
    {
        ejecutar = true;
        yield return After.Frame;
        Object.Position = handlePos ? posRayo!.Position : AnyPlace();
        yield return After.Running(Strike(mostrarRayo, Rng.Range(-MostRoll, MostRoll)));
        ejecutar = false;
    }

    private Routine IEjecutarRelampago(bool mostrarRayo)
    {
        yield return After.Frame;
        Object.Position = pos.Position;
        yield return After.Running(Strike(mostrarRayo, roll: 0));
    }

    private Routine Stop(bool nuevoRayo)
    {
        yield return After.Frame;
        StopRoutine(nameof(EjecutarRayo));
        StopRoutine(nameof(Relampago));
        StopRoutine(nameof(IEjecutarRelampago));
        Darken();
        Flash.Find<Light>()?.Intensity = 0;
        ejecutar = false;
        if (nuevoRayo)
            StartRoutine(Relampago(mostrarRayo: true));
    }

    private Vector3 AnyPlace() =>
        new(
            pos.Position.X + Rng.Range(-HalfWidth, HalfWidth),
            (jugador ?? Game.jugador ?? pos).Position.Y + Rng.Range(LowestCloud, HighestCloud),
            pos.Position.Z + Rng.Range(-minMaxDistance.Behind, minMaxDistance.Ahead)
        );

    private Routine Strike(bool showBolt, float roll)
    {
        detenerRayo = false;
        Cloud.Object.Active = Flash.Active = true;
        Bolt.Object.Active = showBolt;

        Pivot.Rotation = Quaternion.LookAlong(camara.Position - Pivot.Position);
        var facing = Pivot.LocalEulerAngles;
        Bolt.Object.LocalEulerAngles = facing with { Z = roll };
        Bolt.Mesh = mallas[Rng.Range(0, mallas.Length)];
        Cloud.Object.LocalEulerAngles = new(0, facing.Y + 180, Rng.Range(0, 360));

        Thunder.Stop();
        (Thunder.Volume, Thunder.Clip) = (volumen, sonido[Rng.Range(0, sonido.Length)]);
        Thunder.Play();

        float speed = Rng.Range(tiempo.Min, tiempo.Max);
        for (float t = 0, progress = 0; progress < 1 && !detenerRayo; t += speed * Time.Delta)
        {
            progress = Maths.Clamp01(t);
            Bolt.Reveal = curvaRayo.Evaluate(progress);
            Bolt.Brightness = curvaParpadeo.Evaluate(progress * 1.5f);
            Cloud.Object.LocalScale = new(curvaNube.Evaluate(progress));
            Cloud.Brightness = curvaParpadeo.Evaluate(progress * Rng.Range(3, 3.6f));
            ManageLight(curvaParpadeoLuz.Evaluate(progress));
            yield return After.Frame;
        }
        handlePos = false;
        Darken();
    }

    private void Darken()
    {
        Cloud.Object.Active = Bolt.Object.Active = Flash.Active = false;
        ManageLight(0);
    }
}
