/*
 * Waits for the network, starts the advert service, and then keeps one slot for each kind of
 * advert. Load empties a slot and sends a request; Hold puts the answer in the slot, or raises a
 * failure flag if there is none. OnFrame turns the failure flags into delayed retries that end in
 * Load again. A reward takes two callbacks, one for the video watched and one for the advert
 * closed, and OnFrame sends the event when both have come.
 */
namespace Quorvane.Game;

/// <summary>The run's adverts. It keeps one of each kind loaded, and turns a video watched to its end into an event.</summary>
public sealed class Publicidad : Component
{
    /// <summary>
    /// 14400 seconds, counted by Hold from the moment an app-open advert arrives.
    /// </summary>
    private const double OpenAdLife = 4 * 60 * 60;

    private static readonly WorldLocal<Publicidad?> instance = new();

    public string openAddId = "";
    public string intersticialId = "";
    public string rewardId = "";

    private Advert? openAdd;
    private Advert? intersticialAd;
    private Advert? rewardAd;
    /// <summary>
    /// A moment on the Time.RealPrecise clock. An advert that arrives at 100 is good until 14500.
    /// </summary>
    private double _expireTime;
    private bool failedOpenAd;
    private bool failedIntersticial;
    private bool failedVideo;
    /// <summary>
    /// Raised by the callback given to Show, and kept up until OnFrame has paid it out.
    /// </summary>
    private bool rewardUser;
    private bool closeAd;
    private bool isInit;

    /// <summary>
    /// A destroyed component still held in instance reads as null here, so callers need just a null
    /// check and a later component can take over in OnCreate.
    /// </summary>
    public static Publicidad? publicidad => instance.Value is { Exists: true } ads ? ads : null;

    public bool IsAdAvailable => openAdd is { CanShow: true } && Time.RealPrecise < _expireTime;

    /// <summary>The offer whose video was shown last. No other is paid for it.</summary>
    public RewardAd? Asker { get; private set; }

    private Services Services => World.Services;

    public bool IsInit() => isInit;

    public bool IsVideoReady() => rewardAd is { CanShow: true };

    public void MostrarVideo(RewardAd? asker = null)
    {
        if (!IsVideoReady())
            return;
        // Set before the video is shown, because RewardAd.CatchReward compares itself with it when
        // the reward is announced. A null asker leaves no offer to be paid.
        Asker = asker;
        rewardAd!.Show(() =>
        {
            Log.Info("recompensamos al jugador");
            rewardUser = true;
        });
    }

    protected override void OnCreate()
    {
        // The first live component keeps the place; a later one removes its own object and leaves
        // instance alone.
        if (publicidad is not null)
        {
            Object.DestroyNow();
            return;
        }
        instance.Value = this;
        Object.OutliveScene();
    }

    protected override void OnStart() => StartRoutine(CheckInternet());

    protected override void OnFrame()
    {
        RetryIf(ref failedVideo, AdvertKind.Rewarded);
        RetryIf(ref failedIntersticial, AdvertKind.Interstitial);
        RetryIf(ref failedOpenAd, AdvertKind.AppOpen);
        // Pays once the video has been both earned and closed, so the event never goes out while
        // the advert still covers the game.
        if (closeAd && rewardUser)
        {
            Log.Info("recompénsamos al usuario");
            rewardUser = false;
            ManageEvent.IfPresent?.Recompensar.Invoke();
        }
        closeAd = false;
    }

    private Routine CheckInternet()
    {
        // Looks twice a second, in real time. With no advert service, isInit stays false and
        // nothing is loaded.
        while (!Services.Reachability.IsOnline)
            yield return After.RealSeconds(0.5f);
        Services.Adverts?.Start(
            Services.Settings.AdvertApplication,
            () =>
            {
                isInit = true;
                Log.Info("anuncio incializado");
                foreach (var kind in Enum.GetValues<AdvertKind>())
                    Load(kind);
            }
        );
    }

    private void Load(AdvertKind kind)
    {
        // An app-open advert that can still be shown is kept, not thrown away for a new one.
        if (kind == AdvertKind.AppOpen && IsAdAvailable)
            return;
        // The slot is emptied before the request, so IsVideoReady is false until Hold brings the
        // next rewarded advert.
        Held(kind)?.Destroy();
        Held(kind) = null;
        // The keyword goes with every kind but AppOpen. Personalised needs a stored Accepted: a
        // player who has not answered counts as Refused.
        var request = new AdvertRequest(
            kind,
            kind switch
            {
                AdvertKind.AppOpen => openAddId,
                AdvertKind.Interstitial => intersticialId,
                _ => rewardId,
            },
            kind == AdvertKind.AppOpen ? null : Services.Settings.AdvertKeyword,
            Personalised: World.Preferences.GetInt(Privacy.Key, Privacy.Refused) == Privacy.Accepted
        );
        Services.Adverts!.Load(request, advert => Hold(kind, advert));
    }

    private void Hold(AdvertKind kind, Advert? advert)
    {
        if (advert is null)
        {
            Failed(kind) = true;
            return;
        }
        Held(kind) = advert;
        if (kind == AdvertKind.AppOpen)
            _expireTime = Time.RealPrecise + OpenAdLife;

        string name = kind == AdvertKind.AppOpen ? "App open" : kind.ToString();
        advert.Paid.Add((value, currency) => Log.Info($"{name} ad paid {value} {currency}."));
        advert.Closed.Add(() =>
        {
            Load(kind);
            // The |= matters: closing an advert of another kind must not lower a flag that a
            // rewarded one has just raised.
            closeAd |= kind == AdvertKind.Rewarded;
        });
        // An advert that will not open goes the same way as one that never came: the retry reaches
        // Load, which destroys it and asks again.
        advert.FailedToOpen.Add(error =>
        {
            Failed(kind) = true;
            if (kind != AdvertKind.Rewarded)
                Log.Warning($"{name} ad failed to open full screen content with error : {error}");
        });
    }

    private void RetryIf(ref bool failed, AdvertKind kind)
    {
        if (!failed)
            return;
        // Lowered through the ref before the routine starts, so one failure begins one retry and
        // not one in every frame.
        failed = false;
        StartRoutine(IRetry(kind));
    }

    private Routine IRetry(AdvertKind kind)
    {
        yield return After.RealSeconds(0.5f);
        while (!Services.Reachability.IsOnline)
            yield return After.RealSeconds(0.1f);
        Load(kind);
    }

    /// <summary>
    /// Returns the field itself by reference, so that Load and Hold can read and assign a slot
    /// through the same call. A kind that is neither AppOpen nor Interstitial lands in the rewarded
    /// slot.
    /// </summary>
    private ref Advert? Held(AdvertKind kind) =>
        ref kind == AdvertKind.AppOpen
            ? ref openAdd
            : ref kind == AdvertKind.Interstitial ? ref intersticialAd : ref rewardAd;

    private ref bool Failed(AdvertKind kind) =>
        ref kind == AdvertKind.AppOpen
            ? ref failedOpenAd
            : ref kind == AdvertKind.Interstitial ? ref failedIntersticial : ref failedVideo;
}
