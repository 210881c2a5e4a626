namespace Quorvane.Game;

/// <summary>The full cans that wait, hidden, to appear beside their barrels.</summary>
public sealed class ManageJerryCan(params JerryCan[] cans) : Component
{
    public readonly JerryCan[] jerryCans = cans;

    /// <summary>Puts out that barrel's next can, if it has one left.</summary>
    public void SetActive(int idBarril) =>
        Array.Find(jerryCans, can => can.idBarril == idBarril && !can.wasRequest)?.SetActive();
}

/// <summary>One prepared can and the place where it appears.</summary>
public sealed record JerryCan(SceneObject obj, SceneObject pos, int idBarril)
{
    public bool wasRequest { get; private set; }

    public void SetActive()
    {
        wasRequest = true;
        (obj.Position, obj.Rotation) = (pos.Position, pos.Rotation);
        obj.Active = true;
    }
}
