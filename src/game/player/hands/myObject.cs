namespace Quorvane.Game;

/// <summary>Something carried, with a grip for either hand.</summary>
public sealed record ObjInPlayerHand(
    int idDataIv,
    SceneObject obj,
    SceneObject? HandL = null,
    SceneObject? HandR = null
)
{
    public bool IsOnHand { get; private set; }

    public void Status(bool on, BodyIk ik)
    {
        (ik.LeftHand.Target, ik.RightHand.Target) = (HandL, HandR);
        ik.LeftHand.PositionWeight = ik.RightHand.PositionWeight = ik.Weight = on ? 1 : 0;
        ik.LeftHand.RotationWeight = ik.RightHand.RotationWeight = ik.Weight;
        IsOnHand = obj.Active = on;
    }
}

/// <summary>Shows one of some objects in an avatar's hands, and holds the hands to its grips.</summary>
public sealed class myObject : Component
{
    public required BodyIk fullBodyIk;
    public ObjInPlayerHand[] objetos = [];

    public ObjInPlayerHand? actualPackHand { get; private set; }

    public SceneObject? ObjInHand(bool activar, int idDataIv)
    {
        // The others go first: they share the hands with the one that is wanted.
        ResetAll();
        actualPackHand = Array.FindLast(objetos, entry => entry.idDataIv == idDataIv);
        actualPackHand?.Status(activar, fullBodyIk);
        return actualPackHand?.obj;
    }

    public bool IsCarryObject() => Array.Exists(objetos, entry => entry.IsOnHand);

    public void ResetAll()
    {
        foreach (var entry in objetos)
            entry.Status(false, fullBodyIk);
        actualPackHand = null;
    }
}
