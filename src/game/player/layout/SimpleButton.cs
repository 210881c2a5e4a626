namespace Quorvane.Game;

/// <summary>
/// A control that keeps its opacity, size and place, each root sized from its own template size. Roots named otherwise
/// than the first were once controls of their own: each keeps its own stored keys, so a layout saved when they were
/// placed apart still loads, until the control is changed and they move, size and fade as one.
/// </summary>
public sealed class SimpleButton : SettingButton
{
    /// <summary>The control's opacity at a transparency factor of 1.</summary>
    public float alpha = 0.2f;
    public Vector2 originalSize;
    public Vector2 originalPos;
    public bool wasReload;

    private Vector2[] sizes = [];

    // Each root's own scale increment and transparency factor, which differ only as loaded from an older layout.
    private float[] scales = [];
    private float[] shares = [];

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
        (scales, shares) = (new float[rootBut.Length], new float[rootBut.Length]);
        fades = [.. rootBut.Concat(childBut).Select(Fade)];
        if (rootBut.Length > 0)
            (originalSize, originalPos) = (rootBut[0].Size, rootBut[0].ScreenPosition);

        Transparencia(Stored.GetFloat(KeyName + TransparencyKey, 1));
        Escalar(Stored.GetFloat(KeyName + ScaleKey, 0), out _);
        if (rootBut.Length == 0)
            return;
        var now = rootBut[0].ScreenPosition;
        Mover(new Vector2(Stored.GetFloat(KeyName + XKey, now.X), Stored.GetFloat(KeyName + YKey, now.Y)));
        for (int i = 1; i < rootBut.Length; i++)
            if (rootBut[i].Object.Name is var own && own != KeyName)
                LoadOwn(i, own);
    }

    private void LoadOwn(int i, string own)
    {
        var root = rootBut[i];
        if (Stored.Has(own + TransparencyKey))
            FadeRoot(i, Stored.GetFloat(own + TransparencyKey));
        if (Stored.Has(own + ScaleKey))
            SizeRoot(i, Stored.GetFloat(own + ScaleKey));
        var now = root.ScreenPosition;
        root.ScreenPosition = new Vector2(Stored.GetFloat(own + XKey, now.X), Stored.GetFloat(own + YKey, now.Y));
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
            SizeRoot(i, amount);
            resized.Add(rootBut[i]);
        }
    }

    private void SizeRoot(int i, float amount)
    {
        scales[i] = amount;
        rootBut[i].Size = sizes[i] * (1 + amount);
    }

    private void FadeRoot(int i, float amount)
    {
        shares[i] = amount;
        var (group, before) = fades[i];
        group.Alpha = before * alpha * amount;
    }

    public override void Transparencia(float amount)
    {
        transparencia = amount;
        for (int i = 0; i < fades.Length; i++)
            if (i < shares.Length)
                FadeRoot(i, amount);
            else
                fades[i].Group.Alpha = fades[i].Alpha * alpha * amount;
    }

    public override void Guardar()
    {
        Stored.SetFloat(KeyName + TransparencyKey, transparencia);
        Stored.SetFloat(KeyName + ScaleKey, escala);
        // Last to first, so that the first root's keys are its own where another root shares its name.
        int last = scales.Length == rootBut.Length ? rootBut.Length - 1 : Math.Min(0, rootBut.Length - 1);
        for (int i = last; i >= 0; i--)
        {
            string name = rootBut[i].Object.Name;
            var at = rootBut[i].ScreenPosition;
            Stored.SetFloat(name + TransparencyKey, i == 0 ? transparencia : shares[i]);
            Stored.SetFloat(name + ScaleKey, i == 0 ? escala : scales[i]);
            Stored.SetFloat(name + XKey, at.X);
            Stored.SetFloat(name + YKey, at.Y);
        }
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
