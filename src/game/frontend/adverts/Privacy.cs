namespace Quorvane.Game;

/// <summary>Asks once whether adverts may be personalised.</summary>
public sealed class Privacy(IConsentDialog dialog) : Component
{
    public const string Key = "npa";
    public const int Accepted = 0;
    public const int Refused = 1;

    /// <summary>The question is settled, either way.</summary>
    public readonly Signal Accept = new();

    protected override void OnStart()
    {
        World.Audio.Paused = true;
        if (World.Preferences.Has(Key))
            GoOn();
        else
            dialog.Show(World.Services.Settings.PrivacyPolicy, Settle);
    }

    private void Settle()
    {
        bool given = dialog.StateOf(IConsentDialog.Adverts) == ConsentState.Given;
        Log.Info(given ? "anuncios personalizados" : "anuncios aleatorios");
        World.Preferences.SetInt(Key, given ? Accepted : Refused);
        GoOn();
    }

    private void GoOn()
    {
        World.Audio.Paused = false;
        Accept.Invoke();
    }
}

/// <summary>Where a scene would ask for a banner. This game shows none.</summary>
public sealed class bannerManage : Component
{
    public void MostrarBanner() { }

    public void OcultarBanner() { }

    public void OpenAdWasShow() { }
}

/// <summary>Where a regional consent form would go. <see cref="Privacy"/> asks all that this game needs.</summary>
public sealed class ConsentGdpr : Component;
