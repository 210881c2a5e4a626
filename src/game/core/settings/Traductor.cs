namespace Quorvane.Game;

/// <summary>Keeps a panel's texts in the player's language.</summary>
public sealed class Traductor : Component
{
    public readonly List<Texto> textos = [];
    public readonly List<DropDownText> DropdownTextos = [];
    public bool ExecuteStart = true;

    private bool isFisrtTime = true;

    public void Actualizar()
    {
        foreach (var text in textos)
            text.Escribir();
        foreach (var options in DropdownTextos)
            options.UpdateLanguaje();
    }

    protected override void OnEnable()
    {
        if (ManageEvent.IfPresent is { } hub)
            Listen(hub.UpdateLanguage, Actualizar);
        // The language may have changed while the panel was hidden.
        if (!isFisrtTime)
            Actualizar();
        isFisrtTime = false;
    }

    protected override void OnStart()
    {
        if (ExecuteStart)
            Actualizar();
    }
}

/// <summary>A phrase and the labels that show it.</summary>
public sealed record Texto(Phrase Words, params Label[] papel)
{
    public void Escribir()
    {
        foreach (var label in papel.Where(label => label.Exists))
            label.Text = Words.Now;
    }
}

/// <summary>The options of a dropdown, in order.</summary>
public sealed record DropDownText(Phrase[] lista, params Dropdown[] papel)
{
    public void UpdateLanguaje()
    {
        foreach (var dropdown in papel)
            for (int i = 0; i < dropdown.Options.Count; i++)
                dropdown.Options[i] = lista[i].Now;
    }
}
