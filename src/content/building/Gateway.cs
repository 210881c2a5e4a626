namespace Quorvane.Content;

/// <summary>
/// Whatever bars a way and can be moved out of it: a gate, a cover, deep water. It is built shut, and stands open from
/// the start unless whoever gives it a lock sets <see cref="StartsShut"/>. Tell it to move on every client.
/// </summary>
public sealed class Gateway(float seconds, SoundClip? sound = null) : Component
{
    private const float PassableFrom = 0.6f;

    public readonly Signal Opened = new();

    private readonly List<(SceneObject Object, Vector3 Home, Vector3 Shift, Vector3 Turn)> leaves = [];
    private SceneObject? stop;
    private float openness;

    public bool StartsShut { get; set; }

    /// <summary>Open, or on its way there.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The first of its moving parts.</summary>
    public SceneObject Leaf => leaves[0].Object;

    /// <summary>Adds a part, unturned while shut, that is so far shifted and turned when open.</summary>
    public Gateway Moving(Prop prop, Vector3 at = default, Vector3 shift = default, Vector3 turn = default)
    {
        leaves.Add((Object.Place(prop, at, movable: true).Object, at, shift, turn));
        return this;
    }

    /// <summary>Says what stops bodies while it is shut. Paths run through it.</summary>
    public Gateway Stopping(Bounds box)
    {
        stop = Object.Solids("stop", Footings.Metal, box);
        stop.Add<NotBaked>();
        return this;
    }

    /// <summary>The same, for a gate that fills a doorway about its origin.</summary>
    public Gateway Stopping(Vector2 opening) => Stopping(Bounds.Around(Vector3.Up * opening.Y / 2, new(opening, 0.2f)));

    public void Open() => Move(open: true);

    public void Shut() => Move(open: false);

    protected override void OnCreate()
    {
        IsOpen = !StartsShut;
        Show(IsOpen ? 1 : 0);
    }

    private void Move(bool open)
    {
        if (open == IsOpen)
            return;
        IsOpen = open;
        if (sound is not null)
            ManageGame.IfPresent?.sm.PlayClipAtPoint(Object.Position, 0.9f, 0, 0, [sound], SoundManager.Local);
        RestartRoutine(IMove());
        if (open)
            Opened.Invoke();
    }

    private Routine IMove()
    {
        yield return Ease.Between(openness, IsOpen ? 1 : 0, seconds, Show);
    }

    private void Show(float amount)
    {
        openness = amount;
        float eased = Maths.SmoothStep(0, 1, amount);
        foreach (var (leaf, rest, shift, turn) in leaves)
            (leaf.LocalPosition, leaf.LocalEulerAngles) = (rest + shift * eased, turn * eased);
        stop?.Active = !IsOpen || amount < PassableFrom;
    }
}
