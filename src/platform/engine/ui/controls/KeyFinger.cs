namespace Quorvane.Engine;

/// <summary>
/// A finger worked by keys. It lands on the middle of its widget and gives the control there, the widget's own or a
/// descendant's, the same pointer events as a real one. It cannot reach under a modal backdrop.
/// </summary>
public abstract class KeyFinger : WidgetPart
{
    internal const int FirstId = 100;

    private static readonly WorldLocal<int> issued = new();

    private protected int Id { get; private set; }
    private protected bool IsDown { get; private set; }

    private Pointers Pointers => World.Interface.Pointers;

    internal static void DriveAll(Interface owner)
    {
        if (owner.World.Input.IsTouchDevice)
            return;

        // One key works one control: of all that want it, the one drawn on top.
        var fingers = owner.KeyFingers;
        for (int i = 0; i < owner.World.Input.Typed.Count; i++)
        {
            var key = owner.World.Input.Typed[i].Key;
            KeyPress? top = null;
            foreach (var finger in fingers)
                if (finger is KeyPress press && press.Wants(key) && (top is null || press.IsDrawnOver(top)))
                    top = press;
            top?.Begin();
        }
        for (int i = 0; i < fingers.Count; i++)
            fingers[i].Drive();
    }

    private protected abstract void Drive();

    protected override void OnCreate() => Id = FirstId + issued.Value++;

    protected override void OnEnable() => World.Interface.KeyFingers.Add(this);

    protected override void OnDisable()
    {
        World.Interface.KeyFingers.Remove(this);
        Lift(cancelled: true);
    }

    private protected Control? Target()
    {
        var hits = World.Interface.HitTest(Widget.ScreenCentre);
        for (int i = 0; i < hits.Count; i++)
        {
            if (hits[i].Object.IsWithin(Object))
                return Control.Above(Object) is { } own && own.Object == Object ? own : Control.Above(hits[i].Object);
            if (hits[i].IsModal)
                break;
        }
        return null;
    }

    private protected void Land()
    {
        if (Target() is not { Usable: true } control)
            return;
        IsDown = true;
        Pointers.Press(Id, Widget.ScreenCentre, control);
    }

    private protected void MoveTo(Vector2 local) => Pointers.Move(Id, Widget.ToScreen(Widget.Rect.Centre + local));

    private protected void Lift(bool cancelled = false)
    {
        IsDown = false;
        Pointers.Release(Id, cancelled);
    }

    private bool IsDrawnOver(KeyFinger other)
    {
        if (Widget.Canvas != other.Widget.Canvas)
            return Widget.Canvas?.Depth >= other.Widget.Canvas?.Depth;
        return Object.Root.SelfAndDescendants().Last(node => node == Object || node == other.Object) == Object;
    }
}

/// <summary>Holds a control down for as long as one of its keys is.</summary>
public sealed class KeyPress(params Key[] keys) : KeyFinger
{
    private long pressedIn;

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Lets go after one frame however long the key is held, for controls that tell taps from holds.</summary>
    public bool Taps { get; init; }

    internal bool Wants(Key key) => !IsDown && keys.Contains(key) && World.Input.Pressed(key) && Target() is not null;

    internal void Begin()
    {
        pressedIn = Time.FrameCount;
        Land();
    }

    private protected override void Drive()
    {
        if (!IsDown || pressedIn == Time.FrameCount)
            return;
        bool held = false;
        foreach (var key in keys)
            held |= World.Input.Held(key);
        if (Taps || !held)
            Lift();
    }
}

/// <summary>Presses a control and drags it the way four keys point, as a thumb does a stick.</summary>
public sealed class KeyDrag(Key up, Key left, Key down, Key right) : KeyFinger
{
    /// <summary>How far the finger travels, in the widget's units.</summary>
    public float Reach { get; set; } = 100;

    /// <summary>Whether the control still follows the pointer of that id. While it does not, held keys press anew.</summary>
    public Func<int, bool>? IsFollowed { get; set; }

    private protected override void Drive()
    {
        var direction = new Vector2(Axis(left, right), Axis(down, up));
        if (IsDown && (direction == Vector2.Zero || IsFollowed?.Invoke(Id) == false))
            Lift();
        if (direction == Vector2.Zero)
            return;
        if (!IsDown)
            Land();
        MoveTo(direction.Normalized * Reach);
    }

    private int Axis(Key negative, Key positive) =>
        (World.Input.Held(positive) ? 1 : 0) - (World.Input.Held(negative) ? 1 : 0);
}
