/*
 * On being enabled, turns a column of the screen into a world X through the camera and gives it to
 * the listed objects, which keep their Y and Z. SetAmountToDivide only stores the divisor, so it
 * has to come before enabling. The rotation setters act at once, each replacing one angle through
 * Turn.
 */
namespace Quorvane.Game;

/// <summary>Puts objects at the same place across the screen, whatever the window's shape.</summary>
public sealed class ConvertPointToWold(Camera camera, params SceneObject[] objs) : Component
{
    /// <summary>The place is the screen's width divided by this.</summary>
    public float amount = -2.5f;
    public float multiplier = 1;
    public SceneObject? parent;

    public void SetAmountToDivide(float amount) => this.amount = amount;

    public void SetRotationX(float amount) => Turn(angles => angles with { X = amount });

    public void SetRotationY(float amount) => Turn(angles => angles with { Y = amount });

    public void SetRotationZ(float amount) => Turn(angles => angles with { Z = amount });

    protected override void OnEnable()
    {
        // A negative divisor gives a column outside the screen: 1920 / -2.5 is -768. The
        // multiplier then scales the world X, not the column.
        float worldX = camera.ScreenToWorld(new Vector3(World.Input.ScreenWidth / amount, 0, camera.Near)).X;
        foreach (var placed in objs)
        {
            placed.Position = placed.Position with { X = worldX * multiplier };
            if (parent is not null)
                placed.SetParent(parent);
        }
    }

    private void Turn(Func<Vector3, Vector3> change)
    {
        foreach (var turned in objs)
            turned.EulerAngles = change(turned.EulerAngles);
    }
}
