namespace Quorvane.Engine;

/// <summary>What the device and its maker offer a world. The defaults suit a desktop; a host or a test replaces them.</summary>
public sealed class Services
{
    public ServiceSettings Settings { get; set; } = new();
    public IPermissions Permissions { get; set; } = new OpenPermissions();
    public IReachability Reachability { get; set; } = new AlwaysReachable();

    /// <summary>Left empty, the game brings adverts of its own.</summary>
    public IAdvertService? Adverts { get; set; }

    /// <summary>Opens a web address in the system's browser.</summary>
    public Action<string>? OpenAddress { get; set; }

    /// <summary>A desktop asks the user by itself, when the microphone is opened.</summary>
    private sealed class OpenPermissions : IPermissions
    {
        public bool IsGranted(string permission) => true;

        public void Request(string permission, Action<PermissionAnswer>? answered = null) =>
            answered?.Invoke(PermissionAnswer.Granted);
    }

    /// <summary>The local services need no network.</summary>
    private sealed class AlwaysReachable : IReachability
    {
        public bool IsOnline => true;
    }
}

public sealed record ServiceSettings
{
    public string AdvertApplication { get; init; } = "quorvane";
    public string AppOpenUnit { get; init; } = "house-opening";
    public string InterstitialUnit { get; init; } = "house-interlude";
    public string RewardedUnit { get; init; } = "house-reel";
    public string AdvertKeyword { get; init; } = "horror";

    /// <summary>Empty while the game has no page of its own; the dialog's text then stands alone.</summary>
    public string PrivacyPolicy { get; init; } = "";
}

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}

public interface IPermissions
{
    const string Microphone = "android.permission.RECORD_AUDIO";

    bool IsGranted(string permission);

    void Request(string permission, Action<PermissionAnswer>? answered = null);
}

public interface IReachability
{
    bool IsOnline { get; }
}

public enum ConsentState
{
    Unknown,
    Refused,
    Given,
}

public interface IConsentDialog
{
    const string Adverts = "ADS";

    void Show(string privacyPolicy, Action closed);

    ConsentState StateOf(string purpose);
}
