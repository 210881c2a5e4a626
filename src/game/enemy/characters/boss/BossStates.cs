namespace Quorvane.Game;

/// <summary>The boss's "idle". It leaves hiding places alone: its hands are for throwing.</summary>
public sealed class IdleBoss : IdleState;

/// <summary>The boss's "patrol", round its cavern.</summary>
public sealed class PatrolBoss : PatrolState;
