namespace Quorvane.Game;

/// <summary>A scene's list of things that follow from something, each after its own delay.</summary>
public sealed class Eventos(params Evento[] entries) : Component
{
    public bool ExecuteInStart;
    public Evento[] eventos = entries;

    /// <summary>Adds an entry to the end of the list.</summary>
    public Eventos Then(Action listener, float after = 0)
    {
        eventos = [.. eventos, new Evento(after, listener)];
        return this;
    }

    /// <summary>Runs the list. Entries without a delay fire before this returns.</summary>
    public void Accion()
    {
        if (!Object.ActiveInHierarchy)
            return;
        foreach (var entry in eventos)
            entry.Ejecutar(this);
    }

    /// <summary>Cancels the entries that have not fired yet.</summary>
    public void Detener()
    {
        foreach (var entry in eventos)
            entry.Detener();
    }

    protected override void OnStart()
    {
        if (ExecuteInStart)
            Accion();
    }
}

/// <summary>One entry of an <see cref="Eventos"/> list.</summary>
public sealed class Evento(float delay, params Action[] listeners)
{
    public readonly float tiempo = delay;
    public readonly Signal evento = new(listeners);
    public string descripcion = "";

    private int cancellations;

    public bool ignorar { get; private set; }

    public void Ejecutar(Component owner)
    {
        ignorar = false;
        owner.StartRoutine(Fire(cancellations));
    }

    public void Detener()
    {
        ignorar = true;
        cancellations++;
    }

    private Routine Fire(int cancellationsAtStart)
    {
        if (tiempo != 0)
            yield return After.Seconds(tiempo);
        if (cancellations == cancellationsAtStart)
            evento.Invoke();
    }
}
