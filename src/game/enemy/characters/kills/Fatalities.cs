namespace Quorvane.Game;

/// <summary>A kill that plays only from where its type says, as the victim faces.</summary>
public abstract class SideKill : ScriptedKill
{
    public override bool CanPlayFatality(SceneObject npc, SceneObject player) => IsOnItsSide(npc, player);
}

/// <summary>A kill that also needs room: nothing solid between two of its points. Its sounds follow the victim's head.</summary>
public abstract class ClearPathKill : SideKill
{
    public KillPlayer? killPlayer;
    public SceneObject? startPath;
    public SceneObject? endPath;

    protected override bool SoundFollowsVictim => true;

    public override bool CanPlayFatality(SceneObject npc, SceneObject player) =>
        base.CanPlayFatality(npc, player)
        && (
            startPath is null
            || endPath is null
            || (killPlayer ?? AIController.killPlayer).IsPathAvailable(startPath, endPath)
        );
}

/// <summary>A kill that is never chosen by where the enemy stands, only as a fallback.</summary>
public abstract class FallbackKill : ScriptedKill
{
    protected override bool ResetsVolume => false;

    /// <summary>The event lists under the names this kill has always had.</summary>
    public Eventos? eventoClone
    {
        get => EventoClone;
        set => EventoClone = value;
    }
}

/// <summary>The hunters' kill from the front, which needs a clear run behind the victim.</summary>
public sealed class Fatality1 : ClearPathKill
{
    public override KillTiming Timing { get; } = new(4, 12, 8, (15, 1), (-0.2f, 0.5f), 3, 4, LagLimit: 3.5f);
}

/// <summary>A hunters' fallback kill.</summary>
public sealed class Fatality2 : FallbackKill
{
    public Eventos? eventos
    {
        get => evento;
        set => evento = value;
    }

    public override KillTiming Timing { get; } = new(14, 13, 8, (22, 1), (-0.18f, 0.8f), 3, 2.2f, LagLimit: 2.5f);
}

public sealed class Fatality3 : SideKill
{
    public override KillTiming Timing { get; } = new(15, 14, 6, (17, 1), (-0.17f, 0.8f), 2.5f, 1.5f, LagLimit: 2);
}

/// <summary>A hunters' fallback kill that waits until the enemy is moving freely again.</summary>
public sealed class Fatality4 : FallbackKill
{
    protected override bool WaitsForLocomotion => true;

    public override KillTiming Timing { get; } = new(4, 29, 5, (45, 2), (-0.16f, 0.8f), 2.5f, 1.5f, LagLimit: 2);
}

/// <summary>The clown's kill that needs a clear run; it keeps running into it.</summary>
public sealed class Fatality1Clown : ClearPathKill
{
    protected override bool KeepsRoot => true;

    public override KillTiming Timing { get; } = new(23, 72, 6.8f, (5, 1), (-0.2f, 0.5f), 3, 3.2f, LagLimit: 2);
}

public sealed class Fatality2Clown : SideKill
{
    public override KillTiming Timing { get; } = new(25, 74, 6, (17, 1), (-0.17f, 0.8f), 3, 2.5f, LagLimit: 2);
}

public sealed class Fatality3Clown : SideKill
{
    public override KillTiming Timing { get; } = new(24, 73, 4.3f, (17, 1), (-0.17f, 0.8f), 1.5f, 2.3f, LagLimit: 2);
}
