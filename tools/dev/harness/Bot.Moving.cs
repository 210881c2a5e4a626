namespace Quorvane.Dev;

// Looking, walking and using, with the mouse and the keys.
public sealed partial class Bot
{
    /// <summary>The share of the remaining turn made each frame; more would overshoot the view's smoothing.</summary>
    private const float TurnGain = 0.11f;
    private const float UseDistance = 2.2f;

    private readonly NavPath path = new();
    private readonly HashSet<Key> held = [];
    private int framesSinceGrab;
    private float nextVault;

    public Vector3 Position => Player.BodyPosition;
    public SceneObject Eye => Game.View.Eye;

    /// <summary>Whether the player is in free control.</summary>
    public bool IsFree =>
        Player is { isInit: true, haciendo: false, haciendo1: false, mascara: false } && !Game.ph.muerto;

    public async Task UntilFree(float within = 20)
    {
        try
        {
            await Until(() => IsFree, within);
        }
        catch (BotStuckException) when (!IsFree)
        {
            throw Stuck($"is held for {within} s: {Holder()}");
        }
    }

    /// <summary>What may keep something out of use: its layer, and who has it.</summary>
    private static string Describe(SceneObject target) =>
        target.Find<PickupObj>() is { } thing
            ? $" ({(target.Layer == Layers.Usable ? "" : "not usable, ")}{(thing.owner == "" ? "free" : $"taken by {thing.owner}")}{(thing is ItemPickup { recogiendo: true } ? ", claimed from here" : "")})"
            : "";

    /// <summary>What holds the player, as far as can be seen.</summary>
    private string Holder()
    {
        var flags = new[]
        {
            (Player.haciendo, "busy"),
            (Player.haciendo1, "acting"),
            (Player.mascara, "masked"),
            (Game.ph.muerto, "dead"),
            (!Player.isInit, "not started"),
        };
        var uses = World
            .Scenes.All<PickupObj>()
            .Where(thing => thing.owner == Game.playerName)
            .Select(thing => $"{thing.GetType().Name} {thing.Object.Path}");
        return string.Join(", ", flags.Where(flag => flag.Item1).Select(flag => flag.Item2).Concat(uses));
    }

    public async Task LookAt(Vector3 point, float tolerance = 1.5f)
    {
        float deadline = Now + 5;
        for (int steady = 0; steady < 3; await Frame())
        {
            steady = Steer(point - Eye.Position).Length() < tolerance ? steady + 1 : 0;
            if (Now > deadline)
                throw Stuck($"cannot look at {point:F1}");
        }
    }

    /// <summary>Walks, or runs where there is room, along the navigation mesh, opening the doors on the way.</summary>
    public async Task WalkTo(Vector3 goal, float within = 0.3f, bool run = true, Func<bool>? orUntil = null)
    {
        var (lastPlace, lastProgress) = (Position, Now);
        var (kept, keepUntil) = (goal, 0f);
        try
        {
            while (orUntil?.Invoke() != true)
            {
                var (corner, left) = NextCorner(goal);
                if (left <= within)
                    break;
                // Where two ways round something are about as long, the path flips between them at every step.
                if (
                    Now < keepUntil
                    && (kept - Position).Flat.Length() > 0.5f
                    && (corner - Position).Flat.AngleTo((kept - Position).Flat) > 45
                )
                    corner = kept;
                else
                    (kept, keepUntil) = (corner, Now + 1.5f);
                bool stalled = Now > MathF.Max(lastProgress, nextDoorPress) + 2;
                float offCourse = 180;
                if (PastDoors(corner, stalled) is { } way)
                    (corner, offCourse) = (
                        way,
                        MathF.Abs(Steer((way - Position).Flat.Normalized + Vector3.Down * 0.1f).X)
                    );
                Keep(Key.W, offCourse < (left < 1 ? 20 : 45));
                Keep(Key.Shift, run && offCourse < 15 && corner.DistanceTo(Position) > 1.6f && left > 3);
                VaultIfBarred(corner);

                if (Position.DistanceTo(lastPlace) > 0.4f)
                    (lastPlace, lastProgress) = (Position, Now);
                else if (Now > lastProgress + 9)
                    throw Stuck($"gets no nearer to {goal:F1}");
                await Frame();
            }
        }
        finally
        {
            Keep(Key.W, false);
            Keep(Key.Shift, false);
        }
    }

    /// <summary>Goes near enough to use something, and looks at it until the use button shows.</summary>
    public async Task Approach(SceneObject target, Vector3? standAt = null)
    {
        await UntilFree();
        if (standAt is { } spot)
            await WalkTo(spot);
        else
            await WalkTo(target.Position, orUntil: () => CanReach(target));

        for (float deadline = Now + 5; ; await Frame())
        {
            if (Steer(Middle(target) - Eye.Position).Length() < 4 && Player.AimedAt == target)
                return;
            // A glimpse past a door frame is not enough: go right up to it.
            if (standAt is null && Now > deadline - 3)
            {
                await WalkTo((standAt = target.Position).Value, within: 0.6f);
                deadline = Now + 3;
            }
            if (Now > deadline)
                throw Stuck(
                    $"cannot aim at {target}{Describe(target)}, but sees {Player.AimedAt?.Path ?? "nothing usable"}"
                );
        }
    }

    /// <summary>Approaches something and presses the use button. It does not wait for what follows.</summary>
    public async Task Use(SceneObject target, Vector3? standAt = null)
    {
        await Approach(target, standAt);
        await Tap(Key.E);
    }

    public Task Use(string name) => Use(world.Scenes.Find(name) ?? throw Stuck($"finds no {name}"));

    /// <summary>Holds a key down or lets it go.</summary>
    public void Keep(Key key, bool down)
    {
        if (down && held.Add(key))
            Feed.KeyDown(key);
        else if (!down && held.Remove(key))
            Feed.KeyUp(key);
    }

    /// <summary>Drags the view one frame's worth towards a direction. Returns the yaw and pitch still to go.</summary>
    public Vector2 Steer(Vector3 direction)
    {
        var limits = Game.View.limitUpDown;
        var error = new Vector2(
            Maths.DeltaAngle(Eye.Forward.Yaw, direction.Yaw),
            Maths.Clamp(Pitch(direction), limits.X, limits.Y) - Pitch(Eye.Forward)
        );
        if (world.Input.CursorCaptured)
        {
            float degreesPerPixel = Game.View.sensibilidad * 100 / world.Input.ScreenWidth;
            Feed.MoveMouseBy(new Vector2(error.X, -error.Y) * TurnGain / degreesPerPixel);
            framesSinceGrab = 0;
        }
        else if (framesSinceGrab++ % 6 == 0)
        {
            Keep(Key.MouseLeft, false);
            Feed.MoveMouseTo(world.Input.ScreenSize * new Vector2(0.6f, 0.65f));
            Keep(Key.MouseLeft, true);
        }
        return error;

        static float Pitch(Vector3 way) => MathF.Atan2(-way.Y, way.Flat.Length()) * Maths.ToDegrees;
    }

    private void VaultIfBarred(Vector3 corner)
    {
        if (!Player.obstaculo || !IsFree || !held.Contains(Key.W) || Now < nextVault)
            return;
        var (foot, way) = (Player.posFoot.Position, (corner - Position).Flat);
        if (!world.Physics.CastLine(foot, foot + way.ClampLength(1.3f), Player.layerObstaculo, out _))
            return;
        Feed.Tap(Key.Space);
        nextVault = Now + 0.6f;
    }

    private static Vector3 Middle(SceneObject target) => target.Find<Collider>()?.Bounds.Center ?? target.Position;

    private bool CanReach(SceneObject target)
    {
        var middle = Middle(target);
        if (middle.DistanceTo(Eye.Position) > UseDistance)
            return false;
        // Whatever the thing lies on or in is no wall between us.
        return !world.Physics.CastLine(Eye.Position, middle, Layers.Ground, out var hit, triggers: false)
            || hit.Point.DistanceTo(middle) < 0.35f;
    }

    private (Vector3 Corner, float Left) NextCorner(Vector3 goal)
    {
        world.Navigation.FindNearest(goal, 3, out var reachable);
        world.Navigation.FindPath(Position, reachable, path);
        if (path.Corners.IsEmpty)
            return (goal, (goal - Position).Flat.Length());
        foreach (var corner in path.Corners[1..])
            if ((corner - Position).Flat.Length() > 0.25f)
                return (corner, path.Length);
        return (path.Corners[^1], path.Length);
    }
}
