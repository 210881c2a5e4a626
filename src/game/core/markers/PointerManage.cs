namespace Quorvane.Game;

/// <summary>Makes the objective arrows and the name tags.</summary>
public sealed class PointerManage : GameComponent
{
    public void CreatePointerName(string nickname, SceneObject target, bool shown) { }
}
