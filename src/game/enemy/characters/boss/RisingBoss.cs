namespace Quorvane.Game;

/// <summary>
/// The boss's opening: it waits, rises, and then idles. Nothing asks for it by name; it is the first state, and no
/// shot hurts the boss meanwhile.
/// </summary>
public sealed class RisingBoss : StateController
{
    public float duracion;
    public float waitBeforeExecute;
    public float time;
    public float cathTimeWait;
    public readonly Signal evento = new();

    public override void ExecuteState(object[] parametros, float lag)
    {
        AIController.healtEnemy?.isRising = true;
        EnterUnclaimed();
        cathTimeWait = Time.Now + waitBeforeExecute;
        evento.Invoke();
    }

    public override void StopState()
    {
        base.StopState();
        AIController.healtEnemy?.isRising = false;
    }

    /// <summary>Starts the rising itself.</summary>
    public void PlayState()
    {
        anim.Trigger(Anim.Rising);
        time = Time.Now + duracion;
        isInit = true;
    }

    protected override void OnFrame()
    {
        if (!isInit)
        {
            if (Time.Now >= cathTimeWait)
                PlayState();
        }
        else if (Time.Now > time)
            RequestIdle(1, 2);
    }
}
