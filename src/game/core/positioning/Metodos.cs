namespace Quorvane.Game;

/// <summary>Helpers for angles (in degrees), stepwise moves, random picks and what lies under a pointer.</summary>
public sealed class Metodos : Component
{
    /// <summary>Interface objects that never count as being in a pointer's way.</summary>
    public string[] AvoidName = [];
    public int layerUI = Layers.Interface;

    /// <summary>The same angle, shifted by whole turns to within 180 of the target.</summary>
    public static float FixAngle(float angle, float targetAngle) =>
        KeepAngleInside(ref angle, targetAngle - 180, targetAngle + 180);

    public static Vector3 FixAngles(Vector3 angles, Vector3 target) =>
        new(FixAngle(angles.X, target.X), FixAngle(angles.Y, target.Y), FixAngle(angles.Z, target.Z));

    public static float FixAngleToRotate(float angle) => FixAngle(angle, 0);

    /// <summary>Raises the angle by whole turns to <paramref name="desde"/>, then lowers it to <paramref name="hasta"/>.</summary>
    public static float KeepAngleInside(ref float angle, float desde, float hasta)
    {
        if (angle < desde)
            angle = (float)(desde + Rest((double)angle % 360 - desde));
        if (angle > hasta)
            angle = (float)(hasta - Rest(hasta - (double)angle % 360));
        return angle;

        static double Rest(double degrees) => (degrees % 360 + 360) % 360;
    }

    /// <summary>The bearing of a direction, or of a target, as <paramref name="origen"/> sees it: 0..360, 90 to the right.</summary>
    public static float angulo(Vector3 direction, SceneObject origen, SceneObject? target = null) =>
        Maths.Repeat(
            (origen.Rotation.Inverted * (target?.Position - origen.Position ?? direction)).Normalized.Yaw,
            360
        );

    /// <summary>1 in front of the pivot, -1 behind it.</summary>
    public static int GetAngleForwardBackward(Vector3 location, SceneObject objPivot, out float dot) =>
        SideOf(location, objPivot, objPivot.Forward, out dot);

    /// <summary>1 on the pivot's left, -1 on its right.</summary>
    public static int GetAngleLeftRight(Vector3 location, SceneObject objPivot, out float dot) =>
        SideOf(location, objPivot, -objPivot.Right, out dot);

    /// <summary>The point at progress <paramref name="t"/>, which then grows by this frame's share.</summary>
    public static Vector3 MoveXZ(Vector3 from, Vector3 to, float speed, ref float t, bool useY)
    {
        var point = from.LerpTo(useY ? to : to with { Y = from.Y }, t);
        t += World.Current.Time.Delta * speed;
        return point;
    }

    /// <summary>The angles at progress <paramref name="t"/>, which then grows by this frame's share.</summary>
    public static Vector3 Rotar(Vector3 from, Vector3 to, float speed, ref float t) =>
        MoveXZ(from, to, speed, ref t, useY: true);

    /// <summary>Where a ray meets something solid; zero if it does not.</summary>
    public static Vector3 FixPosition(Vector3 objPos, Vector3 direccion, LayerMask mask, float maxDistance) =>
        World.Current.Physics.CastRay(new Ray(objPos, direccion), maxDistance, mask, out var hit, triggers: false)
            ? hit.Point
            : Vector3.Zero;

    /// <summary>A number from <paramref name="desde"/> to below <paramref name="hasta"/>, other than the last if there is a choice.</summary>
    public static int randomNumber(ref int lastNumber, int desde, int hasta)
    {
        if (hasta - desde < 2 || hasta < 2)
            return lastNumber = desde;
        int drawn;
        do drawn = World.Current.Rng.Range(desde, hasta);
        while (drawn == lastNumber);
        return lastNumber = drawn;
    }

    public static List<T>? JoinList<T>(List<T>? first, List<T>? second) =>
        first is null || second is null ? first ?? second : [.. first, .. second];

    public IEnumerable<SceneObject> GetEventSystemRaycastResults(Vector2 pos) =>
        World.Interface.HitTest(pos).Select(visual => visual.Object);

    public bool AvoidThisObject(SceneObject hit, string[]? byTag, string[]? byName) =>
        byTag is null && byName is null
            ? AvoidName.Contains(hit.Name)
            : byTag?.Contains(hit.Tag) == true || byName?.Contains(hit.Name) == true;

    public bool IsOverUI(Vector2 pos, string[]? byTag = null, string[]? byName = null) =>
        GetEventSystemRaycastResults(pos).Any(hit => hit.Layer == layerUI && !AvoidThisObject(hit, byTag, byName));

    /// <summary>The topmost interface object with that tag under a screen point.</summary>
    public SceneObject? CheckUI(Vector2 pos, string tag) =>
        GetEventSystemRaycastResults(pos).FirstOrDefault(hit => hit.Layer == layerUI && hit.Tag == tag);

    private static int SideOf(Vector3 location, SceneObject pivot, Vector3 axis, out float dot)
    {
        dot = Vector3.Dot(axis, (location - pivot.Position).Flat.Normalized);
        return MathF.Sign(dot);
    }
}
