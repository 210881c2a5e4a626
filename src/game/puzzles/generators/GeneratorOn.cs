/*
 * Supplies TimedWork with the clips, waits and cord states of starting a generator by hand.
 * MaxPullingChain reaches the base through Needed, and Grip through EnterAccion. Good and bad
 * pulls both run through IPull, while the two exit routines choose their clip by Succeeded. Show
 * is the one place that writes to the generator's machine, and does nothing when animGenerator is
 * null.
 */
namespace Quorvane.Game;

/// <summary>A generator's starter cord, which takes several good pulls in a row on the timing ring.</summary>
public sealed class GeneratorOn : TimedWork
{
    public const int Grip = 15;
    public const int Pull = 16;
    public const int Slip = 17;
    public const int LastPull = 18;
    public const int GiveUp = 19;

    /// <summary>The int of the generator's own machine.</summary>
    public const string Generador = "generador";

    public int MaxPullingChain = 3;
    public AnimationMachine? animGenerator;
    public Eventos? EnterGenerator;
    public Eventos? ExitNoMisionComplete;
    public Eventos? ExitMisionComplete;

    /// <summary>The values of <see cref="Generador"/>.</summary>
    public enum Cord
    {
        /// <summary>
        /// Show casts these values to int for the machine, so they must keep matching its states; 5
        /// is not used here.
        /// </summary>
        Still = 0,
        Gripped = 1,
        Pulled = 2,
        Slipped = 3,
        Started = 4,
        Dropped = 6,
    }

    protected override int Needed => MaxPullingChain;
    protected override int EnterAccion => Grip;

    protected override void OnEnable()
    {
        base.OnEnable();
        Log.Info("activando generador on");
    }

    /// <summary>
    /// The event waits for the approach and the grip, then 1.1 seconds pass before the routine
    /// ends.
    /// </summary>
    protected override Routine IEnter()
    {
        yield return After.Running(IApproach(5, -0.1f));
        TakePose(LocalPlayer);
        Show(Cord.Gripped);
        EnterGenerator?.Accion();
        yield return After.Seconds(1.1f);
    }

    protected override Routine IHit() => IPull(Pull, Cord.Pulled, 0.6f);

    protected override Routine IMiss() => IPull(Slip, Cord.Slipped, 0.3f);

    protected override Routine IExit()
    {
        (Succeeded ? ExitMisionComplete : ExitNoMisionComplete)?.Accion();
        Show(Succeeded ? Cord.Started : Cord.Dropped);
        yield return After.Running(
            Succeeded ? IPlay(LocalPlayer, LastPull, 1.3f, 0.6f) : IPlay(LocalPlayer, GiveUp, 0.6f, 0.3f)
        );
        yield return After.Running(IStandUp(18));
    }

    /// <summary>
    /// Only moves the given avatar: the cord state and the exit events are left to IExit.
    /// </summary>
    protected override Routine IExitClone(controlador avatar)
    {
        yield return After.Running(Succeeded ? IPlay(avatar, LastPull, 1, 0.2f) : IPlay(avatar, GiveUp, 0.7f, 0.3f));
        yield return After.Seconds(0.2f);
    }

    protected override void OnCompleted() => Log.Info("mision completa generador");

    /// <summary>
    /// The widget goes 0.2 seconds in, and the pose is cleared after a further wait of the given
    /// length. A good pull thus takes about 0.2 + 0.6 + 0.5 = 1.3 seconds, a slip 1.0.
    /// </summary>
    private Routine IPull(int accion, Cord cord, float seconds)
    {
        PlayForAll(accion);
        Show(cord);
        yield return After.Seconds(0.2f);
        HideWidget();
        yield return After.Seconds(seconds);
        PlayForAll(0);
        Show(Cord.Still);
        yield return After.Seconds(0.5f);
    }

    private void Show(Cord cord) => animGenerator?.Set(Generador, (int)cord);
}

/// <summary>An electric starter that was never wired up: it refuses every use, and locks nobody.</summary>
public sealed class GenElectric : PickupObj
{
    /// <summary>The use button.</summary>
    public void Interactuar() => Log.Info($"{Object.Name} has no starter");
}
