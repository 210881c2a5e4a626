namespace Quorvane.Content;

public static class WorkStates
{
    /// <summary>
    /// Adds timed work. Unlike a held pose it waits through an "accion" of 0: each try plays and comes back to
    /// <paramref name="waiting"/>, and only an exit's id ends it.
    /// </summary>
    public static void Work(
        this ActionStates actions,
        (int Id, Clip Clip) enter,
        Clip waiting,
        (int Id, Clip Clip)[] tries,
        (int Id, Clip Clip)[] exits
    )
    {
        var entering = actions.OneShot(enter.Id, enter.Clip);
        var ready = actions.Layer.State(waiting.Name, waiting);
        entering.To(ready).After(1);
        List<MachineState> atWork = [entering, ready];
        foreach (var (id, clip) in tries)
        {
            var trying = actions.Layer.State(clip.Name, clip);
            entering.To(trying, 0.08f).When(Anim.Accion, id).Urgent();
            ready.To(trying, 0.08f).When(Anim.Accion, id).Urgent();
            trying.To(ready).AtEnd().Unless(Anim.Accion, id);
            atWork.Add(trying);
        }
        foreach (var (id, clip) in exits)
        {
            var leaving = actions.Layer.State(clip.Name, clip).Tagged(Anim.RootTag);
            atWork.ForEach(state => state.To(leaving, 0.08f).When(Anim.Accion, id).Urgent());
            leaving.To(actions.Home, 0.25f).AtEnd().Unless(Anim.Accion, id);
        }
    }
}
