namespace Quorvane.Content;

public sealed partial class Character
{
    // The fists, by the names that the clips look for.
    public const string LeftFist = "left fist";
    public const string RightFist = "right fist";

    /// <summary>
    /// Gives each hand a hit box that hurts the local player it meets as a blow lands, unless they are the one being
    /// chased, whom the blow itself hurts. The boxes stay off until a clip reaches out with them (<see cref="FistBlows"/>).
    /// </summary>
    public SceneObject[] Fists(float damage) =>
        [Fist(Socket.LeftGrip, LeftFist, damage), Fist(Socket.RightGrip, RightFist, damage)];

    private SceneObject Fist(Socket socket, string name, float damage)
    {
        var fist = Rig.Attach(socket).Child(name);
        fist.Layer = Layers.Volume;
        fist.Add(
            new SphereCollider
            {
                Radius = 0.3f,
                IsTrigger = true,
                Enabled = false,
            }
        );
        var punch = fist.Add<DamagePunch>();
        fist.Add(new TriggerInOutEvent()).Entered.Add(() => punch.SetDamageToPlayer(damage));
        return fist;
    }
}
