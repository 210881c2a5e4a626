namespace Quorvane.Game;

public enum RideHazard
{
    /// <summary>Strikes whoever is not crouching.</summary>
    LowBeam,

    /// <summary>The roof comes down on the front wagon.</summary>
    RocksAhead,
    RocksBehind,
}

/// <summary>
/// The ore train's run, which each client plays for its own player. The train stands still at this object, facing
/// along it, and the tunnel is drawn past it, so passengers are streamed like anybody on solid ground.
/// </summary>
public sealed class TrainRide : GameComponent
{
    public const float WarningSeconds = 3.2f;

    private const float Speed = 7.5f;
    private const float RunUpSeconds = 6;
    private const float BeamDamage = 25;
    private const float RockDamage = 35;

    /// <summary>How far behind the middle of the train a beam is done with.</summary>
    private const float Tail = -8;

    public readonly Signal<RideHazard> Warned = new();
    public readonly Signal<RideHazard> Struck = new();

    /// <summary>What reaches the middle of the train, and how many seconds after the start.</summary>
    public (float At, RideHazard Hazard)[] hazards = [];

    /// <summary>Lengths of tunnel, end to end, which go round and round.</summary>
    public required SceneObject[] tunnel;
    public required float sectionLength;

    /// <summary>Takes the place of the section with the platform in it, once that is out of sight.</summary>
    public required Mesh plainSection;
    public required SceneObject beam;

    public bool IsUnderWay { get; private set; }

    /// <summary>What the passengers have been warned of, until it is past.</summary>
    public RideHazard? Looming { get; private set; }

    private float elapsed;

    private float PlayerAlong => Object.ToLocal(LocalPlayer.BodyPosition).Z;

    public void Depart()
    {
        if (IsUnderWay)
            return;
        IsUnderWay = true;
        Events.IsOnTrain.Invoke(true);
        StartRoutine(IHazards());
    }

    protected override void OnFrame()
    {
        if (!IsUnderWay)
            return;
        elapsed += Time.Delta;
        float step = Speed * Maths.SmoothStep(0, RunUpSeconds, elapsed) * Time.Delta;
        float loop = tunnel.Length * sectionLength;
        foreach (var section in tunnel)
        {
            section.LocalPosition += Vector3.Back * step;
            if (section.LocalPosition.Z > -loop / 2)
                continue;
            section.LocalPosition += Vector3.Forward * loop;
            section.Get<MeshRenderer>().Mesh = plainSection;
        }
    }

    private Routine IHazards()
    {
        foreach (var (at, hazard) in hazards)
        {
            yield return After.When(() => elapsed >= at - WarningSeconds);
            Looming = hazard;
            Warned.Invoke(hazard);
            yield return After.Running(hazard == RideHazard.LowBeam ? IPassBeam(at) : IDropRocks(at, hazard));
            Looming = null;
        }
    }

    private Routine IPassBeam(float at)
    {
        beam.Active = true;
        bool passed = false;
        for (float ahead = (at - elapsed) * Speed; ahead > Tail; ahead = (at - elapsed) * Speed)
        {
            beam.LocalPosition = Vector3.Forward * ahead;
            if (!passed && ahead <= PlayerAlong)
            {
                passed = true;
                Struck.Invoke(RideHazard.LowBeam);
                if (!Game.inputMobile.crouch)
                    Hurt(BeamDamage);
            }
            yield return After.Frame;
        }
        beam.Active = false;
    }

    private Routine IDropRocks(float at, RideHazard hazard)
    {
        yield return After.When(() => elapsed >= at);
        Struck.Invoke(hazard);
        if (PlayerAlong > 0 == (hazard == RideHazard.RocksAhead))
            Hurt(RockDamage);
    }

    private static void Hurt(float damage)
    {
        if (!Game.endGame)
            Game.ph.DamagePlayer(damage);
    }
}
