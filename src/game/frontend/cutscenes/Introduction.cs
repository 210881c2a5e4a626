/*
 * Moves playerObj and brannockObj along their own forward directions in OnFrame, and adds the root
 * motion of playerAnim to playerObj as it is reported. Three flags decide what moves: run for the
 * steady movement, useRoot for the root motion, and ejecutar for both. Ejecutar raises all three,
 * and the other methods change a single flag or pass on a cue.
 */
namespace Quorvane.Game;

/// <summary>Moves the two figures of the opening chase. It sits beside the runner's machine, to hear its events.</summary>
public sealed class Introduction : Component
{
    public readonly Signal footStep = new();
    public readonly Signal handStep = new();
    public SetPositionCamara[] PosBrannock = [];
    public required SceneObject playerObj;
    public required SceneObject brannockObj;
    public required AnimationMachine playerAnim;
    public required AnimationMachine brannockAnim;
    public float speed = 1;
    public float speedBrannockRun;
    public float fuerzaAnimPlayer = 1;
    public bool useRoot;
    public bool run;
    public bool ejecutar;

    public void Ejecutar() => ejecutar = useRoot = run = true;

    public void UseRoot(bool b) => useRoot = b;

    /// <summary>
    /// OnFrame tests this flag for both figures, so brannockObj stops too. Root motion goes on
    /// while useRoot is set.
    /// </summary>
    public void StopRunPlayer() => run = false;

    public void SetAnimationPlayer(int anim) => playerAnim.Set(Anim.Accion, anim);

    public void SetPosBrannock(int id) => Array.FindLast(PosBrannock, anchor => anchor.id == id)?.SetPos(brannockObj);

    public void FootStep() => footStep.Invoke();

    public void HandStep() => handStep.Invoke();

    protected override void OnCreate() =>
        playerAnim.RootMoved.Add(
            (displacement, _) =>
            {
                // Comes on top of the steady movement in OnFrame. The reported rotation is
                // ignored.
                if (useRoot && ejecutar)
                    playerObj.Position += displacement * fuerzaAnimPlayer;
            }
        );

    protected override void OnFrame()
    {
        if (!run || !ejecutar)
            return;
        playerObj.Position += playerObj.Forward * speed * Time.Delta;
        brannockObj.Position += brannockObj.Forward * speedBrannockRun * Time.Delta;
    }
}
