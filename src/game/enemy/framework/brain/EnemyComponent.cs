namespace Quorvane.Game;

/// <summary>A part of a character that the game steers. It lies on the character's object or below it.</summary>
public abstract class EnemyComponent : GameComponent
{
    public AIController AIController => field ??= Object.FindInParents<AIController>()!;

    protected AnimationMachine anim => AIController.anim;

    /// <summary>Selects the character's action animation; 0 lets it end.</summary>
    public virtual void SetAnimation(int idAnim) => anim.Set(Anim.Accion, idAnim);

    /// <summary>Waits until the animation of that name can be started afresh.</summary>
    protected After ReadyToPlay(string state) => After.When(() => !anim.InTransition() && !anim.IsIn(state));

    protected After Playing(string state) => After.When(() => anim.IsIn(state));
}
