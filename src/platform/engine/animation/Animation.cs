namespace Quorvane.Engine;

/// <summary>Advances a world's machines, whether or not anybody sees them, and then moves what hangs on bones.</summary>
public sealed class Animation(World world)
{
    private readonly List<AnimationMachine> machines = [];
    private readonly List<Rig> rigs = [];

    internal void Add(AnimationMachine machine) => machines.Add(machine);

    internal void Add(Rig rig) => rigs.Add(rig);

    internal void Advance()
    {
        machines.RemoveAll(static machine => !machine.Exists);
        rigs.RemoveAll(static rig => !rig.Exists);

        // By index, because a clip's event may create another machine.
        for (int i = 0; i < machines.Count; i++)
        {
            try
            {
                if (machines[i].IsLive)
                    machines[i].Advance(machines[i].UsesRealTime ? world.Time.RealDelta : world.Time.Delta);
            }
            catch (Exception exception)
            {
                world.Log.Exception(exception, machines[i]);
            }
        }
        foreach (var rig in rigs)
            if (rig.IsLive)
                rig.Update();
    }
}
