namespace Quorvane.Game;

/// <summary>A control that keeps its opacity, size and place, each root sized from its own template size.</summary>
public sealed class SimpleButton : SettingButton
{
    /// <summary>The control's opacity at a transparency factor of 1.</summary>
    public float alpha = 0.2f;
    public Vector2 originalSize;
    public Vector2 originalPos;
    public bool wasReload;

    private Vector2[] sizes = [];

    // The fades that each root and child had before the control was faded, by which its own fade is multiplied.
    private (WidgetGroup Group, float Alpha)[] fades = [];

    private Preferences Stored => World.Preferences;

    public override void Cargar()
    {
        if (wasReload)
            return;
        wasReload = true;
        World.Interface.Layout();
        sizes = [.. rootBut.Select(root => root.Size)];
        fades = [.. rootBut.Concat(childBut).Select(Fade)];
        if (rootBut.Length > 0)
            (originalSize, originalPos) = (rootBut[0].Size, rootBut[0].ScreenPosition);

        Transparencia(Stored.GetFloat(KeyName + TransparencyKey, 1));
        Escalar(Stored.GetFloat(KeyName + ScaleKey, 0), out _);
        if (rootBut.Length == 0)
            return;
        var now = rootBut[0].ScreenPosition;
        Mover(new Vector2(Stored.GetFloat(KeyName + XKey, now.X), Stored.GetFloat(KeyName + YKey, now.Y)));
    }

    public override void Seleccionar(out string name)
    {
        name = traductor.Now;
        Seleccionado.Invoke();
    }

    public override void Deseleccionar() => Deseleccionado.Invoke();

    public override void Mover(Vector2 newPos)
    {
        foreach (var root in rootBut)
            root.ScreenPosition = newPos;
    }

    public override void Escalar(float amount, out List<Widget> resized)
    {
        escala = amount;
        resized = [];
        for (int i = 0; i < rootBut.Length && i < sizes.Length; i++)
        {
            rootBut[i].Size = sizes[i] * (1 + amount);
            resized.Add(rootBut[i]);
        }
    }

    public override void Transparencia(float amount)
    {
        transparencia = amount;
        foreach (var (group, before) in fades)
            group.Alpha = before * alpha * amount;
    }

    public override void Guardar()
    {
        Stored.SetFloat(KeyName + TransparencyKey, transparencia);
        Stored.SetFloat(KeyName + ScaleKey, escala);
        if (rootBut.Length == 0)
            return;
        var at = rootBut[0].ScreenPosition;
        Stored.SetFloat(KeyName + XKey, at.X);
        Stored.SetFloat(KeyName + YKey, at.Y);
    }

    public override void Reset()
    {
        Transparencia(1);
        Escalar(0, out _);
        Mover(originalPos);
    }

    private static (WidgetGroup, float) Fade(Widget widget) =>
        widget.Object.Find<WidgetGroup>() is { } group ? (group, group.Alpha) : (widget.Add(new WidgetGroup()), 1);
}
