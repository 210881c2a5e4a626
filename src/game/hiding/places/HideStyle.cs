namespace Quorvane.Game;

/// <summary>The timings and camera figures in which the kinds of hiding place differ. Pitches are degrees, times seconds.</summary>
public sealed record HideStyle(HideStyle.Move Entry, HideStyle.Move Exit, HideStyle.Move Find)
{
    /// <summary>A stretch of animation during which the view rides in the head.</summary>
    /// <param name="Pitch">How far the view looks down from the head meanwhile.</param>
    /// <param name="Seconds">How long it lasts on the hider's own client.</param>
    /// <param name="CloneSeconds">How long it lasts on the others.</param>
    /// <param name="PitchAfter">Where the view is left.</param>
    public readonly record struct Move(float Pitch, float Seconds, float CloneSeconds, float PitchAfter);

    /// <summary>How far the hider can look up and down, and to the sides. Without limits the whole body turns.</summary>
    public (Vector2 Pitch, Vector2 Yaw)? Look { get; init; }

    /// <summary>How long the view takes to come back after getting in.</summary>
    public float Settling { get; init; } = 0.2f;

    /// <summary>Where the camera mount goes while getting in, once inside, and while being dragged out.</summary>
    public Vector3? EntryMount { get; init; }
    public Vector3? HiddenMount { get; init; }
    public Vector3? FindMount { get; init; }

    /// <summary>How long the mount takes to return to zero.</summary>
    public float MountReturn { get; init; } = 0.2f;

    /// <summary>A request at least this old is not played on the hider's copy but skipped to its end.</summary>
    public float EntryLag { get; init; } = 0.8f;
    public float ExitLag { get; init; } = 0.6f;

    /// <summary>A crouching player stands up before getting in.</summary>
    public bool Stands { get; init; } = true;

    /// <summary>What the log says as the hider is dragged out on their own client.</summary>
    public string? FindNote { get; init; }

    /// <summary>What it says as a copy is put inside without its climb.</summary>
    public string? LagEntryNote { get; init; }

    /// <summary>What it says as a copy's way out ends and the place is free.</summary>
    public string? CloneExitNote { get; init; }
}
