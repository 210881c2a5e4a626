namespace Quorvane.Dev;

// Paths run through doorways as if they had no doors, so a walking bot deals with the leaves itself.
public sealed partial class Bot
{
    private const float LeafClearance = 0.45f;

    private Door[] doors = [];
    private Scene? doorsOf;
    private float nextDoorPress;

    /// <summary>
    /// Where to head in place of a corner: round the end of an open door, or nowhere while a shut one is being
    /// opened. A bot that an open door has <paramref name="stalled"/> shuts it.
    /// </summary>
    private Vector3? PastDoors(Vector3 corner, bool stalled)
    {
        if (doorsOf != world.Scenes.Active)
            (doorsOf, doors) = (world.Scenes.Active, [.. world.Scenes.All<Door>().Where(door => door.idDoor != "")]);

        var (way, nearest) = ((Vector3?)corner, float.MaxValue);
        Door? toUse = null;
        foreach (var door in doors)
        {
            if (
                !door.IsLive
                || door.door.Position.DistanceTo(Position) > 3
                || MathF.Abs(door.door.Position.Y - Position.Y) > 1.5f
            )
                continue;
            // In the leaf's space, it lies in the plane x = 0 from its hinge to z = -width.
            var (from, to) = (door.door.ToLocal(Position), door.door.ToLocal(corner));
            float width = door.Object.Get<BoxCollider>().Size.Z;
            float distance = (from - new Vector3(0, from.Y, Maths.Clamp(from.Z, -width, 0))).Length();
            if (distance > nearest)
                continue;
            if (!door.isOpen)
            {
                if (!door.IsLock && distance < 1.5f && PathCrosses(door.door, width))
                    (nearest, toUse) = (distance, door);
            }
            else if (stalled && distance < 0.6f)
                (nearest, toUse) = (distance, door);
            else if (Crosses(from, to, width + LeafClearance - 0.1f))
            {
                float side = MathF.Sign(from.X) * (from.Z > -width - 0.25f ? 1 : -1);
                (nearest, toUse) = (distance, null);
                way = door.door.ToWorld(new(side * LeafClearance, 0, -width - LeafClearance));
            }
        }
        if (toUse is null)
            return way;
        Work(toUse);
        return null;
    }

    private static bool Crosses(Vector3 from, Vector3 to, float width)
    {
        if (from.X * to.X >= 0)
            return false;
        var crossing = from.LerpTo(to, from.X / (from.X - to.X));
        return crossing.Z < 0.05f && crossing.Z > -width && MathF.Abs(crossing.Y) < 1.5f;
    }

    private bool PathCrosses(SceneObject leaf, float width)
    {
        for (int i = 1; i < path.Corners.Length; i++)
            if (Crosses(leaf.ToLocal(path.Corners[i - 1]), leaf.ToLocal(path.Corners[i]), width))
                return true;
        return false;
    }

    private void Work(Door door)
    {
        Steer(Middle(door.Object) - Eye.Position);
        if (Player.AimedAt != door.Object || door.interactuando || Now < nextDoorPress)
            return;
        Feed.Tap(Key.E);
        nextDoorPress = Now + 1;
    }
}
