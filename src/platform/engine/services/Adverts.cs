namespace Quorvane.Engine;

public enum AdvertKind
{
    AppOpen,
    Interstitial,
    Rewarded,
}

public sealed record AdvertRequest(AdvertKind Kind, string Unit, string? Keyword, bool Personalised);

/// <summary>A source of full-screen adverts. It calls back on the world's own thread.</summary>
public interface IAdvertService
{
    void Start(string application, Action started);

    /// <summary>Answers with null when the advert could not be loaded.</summary>
    void Load(AdvertRequest request, Action<Advert?> loaded);
}

/// <summary>A loaded advert, good for one showing.</summary>
public abstract class Advert
{
    public Signal Closed { get; } = new();
    public Signal<string> FailedToOpen { get; } = new();

    /// <summary>The amount and its currency.</summary>
    public Signal<long, string> Paid { get; } = new();

    public abstract bool CanShow { get; }

    /// <param name="rewarded">Called while the advert is still up, once enough of it has been watched.</param>
    public abstract void Show(Action rewarded);

    public abstract void Destroy();
}
