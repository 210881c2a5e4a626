/*
 * Checks rewarded video adverts from the player's side: when a reward is paid, what the game does
 * while a reel plays, and what an offer shows when no video can be had. The first two tests
 * subscribe to RewardWithID, start a video by key or by a direct PlayVideo call, and step the
 * match past HouseAdverts.Seconds to let the reel end. The last test puts one fake in place of
 * both the advert and the reachability service, so that loads fail until it is given a source.
 */
namespace Quorvane.Game.Tests;

public sealed class AdvertTests
{
    [Fact]
    public void Only_a_video_watched_to_its_end_pays_and_only_the_offer_that_started_it()
    {
        // Assigned by the furnishing callback, so it is usable only once Match.Offline has
        // returned.
        RewardAd other = null!;
        using var match = Match.Offline(scene => other = scene.Stage.RewardOffer(scene.Root));
        var client = match[0];
        List<string> paid = [];
        client.World.Scenes.All<ManageEvent>().First().RewardWithID.Add(paid.Add);

        other.PlayVideo("other");
        match.Run(2);
        // Played alone, a video stops game time; the room test below expects a scale of 1 instead.
        Assert.Equal(0, client.World.Time.Scale);
        client.Play(bot => bot.Tap(Key.Escape));
        // Escape came two seconds into the reel, so running on for a whole reel's length shows
        // that no payment arrives late either.
        match.Run(HouseAdverts.Seconds);
        Assert.Empty(paid);

        client.Play(bot => bot.Tap(Key.H));
        match.Run(HouseAdverts.Seconds + 0.2f);
        // One entry and not two: the "other" offer must stay silent about a video that the hint
        // offer started.
        Assert.Equal(["hint"], paid);
        Assert.Equal((1, false), (client.World.Time.Scale, client.World.Audio.Paused));
    }

    [Fact]
    public void In_a_room_the_reel_plays_in_a_corner_and_leaves_the_player_to_see_hear_and_run()
    {
        using var match = Match.Online(players: 2, lag: 0.05f);
        var (watcher, mate) = (match[0], match[1]);
        List<string> paid = [];
        watcher.World.Scenes.All<ManageEvent>().First().RewardWithID.Add(paid.Add);

        var from = watcher.Player.Object.Position;
        watcher.Play(async bot =>
        {
            await bot.Tap(Key.H);
            await bot.Hold(Key.W, 1.5f);
            // The hint button is in reach, but a second press while the reel plays asks for nothing more.
            await bot.Tap(Key.H);
        });
        Assert.False(watcher.Game.pistas.rewardAd!.ErrorPanel!.ActiveInHierarchy);
        var screen = watcher.Find<Canvas>("advert").ScreenRect;
        var reel = watcher.Find<Widget>("reel").ScreenRect;
        Assert.True(reel.Width * reel.Height < screen.Width * screen.Height / 4);
        Assert.False(reel.Contains(screen.Centre));
        Assert.Equal((1, false), (watcher.World.Time.Scale, watcher.World.Audio.Paused));
        float walked = Vector3.Distance(from, watcher.Player.Object.Position);
        Assert.InRange(walked, 2, 10);
        // Half a second is ten times the line's lag, enough for the mate's copy to catch up with
        // the walk.
        match.Run(0.5f);
        Assert.InRange(
            Vector3.Distance(mate.CopyOf(watcher)!.Object.Position, watcher.Player.Object.Position),
            0,
            0.5f
        );

        match.Run(HouseAdverts.Seconds);
        Assert.Equal(["hint"], paid);
        Assert.DoesNotContain(watcher.World.Scenes.All<Widget>(), widget => widget.Object.Name == "reel");
    }

    [Fact]
    public void An_offer_explains_a_missing_connection_and_counts_down_until_a_video_has_loaded()
    {
        var service = new Fickle();
        using var match = new Match(
            new MatchOptions(Sandbox.Scene("sandbox", null))
            {
                Prepare = client =>
                    (client.World.Services.Adverts, client.World.Services.Reachability) = (service, service),
            }
        );
        var offer = match[0].Find<RewardAd>();
        offer.PlayVideo("hint");
        Assert.True(offer.ErrorInternet!.ActiveInHierarchy);
        // Offline, the offer does not even ask the service.
        Assert.Empty(service.Requests);

        service.IsOnline = true;
        offer.PlayVideo("hint");
        match.Run(2.5f);
        Assert.True(offer.VideoCargando!.ActiveInHierarchy && !offer.ErrorInternet.Active);
        Assert.Equal(28, match[0].Find<temporizador>().tiempoDeEspera);
        Assert.DoesNotContain(service.Requests, request => request.Personalised);

        match[0].World.Preferences.SetInt(Privacy.Key, Privacy.Accepted);
        // PlayVideo is not called again, so the offer itself has to retry within the second, and
        // its latest request must carry the consent stored just above.
        service.Source = match[0].Find<HouseAdverts>();
        match.Run(1);
        Assert.True(offer.IsVideoReady() && !offer.ErrorPanel!.Active && service.Requests[^1].Personalised);
    }

    /// <summary>Fails every load until it is given a source.</summary>
    private sealed class Fickle : IAdvertService, IReachability
    {
        public bool IsOnline { get; set; }
        public IAdvertService? Source { get; set; }
        public List<AdvertRequest> Requests { get; } = [];

        public void Start(string application, Action started) => started();

        public void Load(AdvertRequest request, Action<Advert?> loaded)
        {
            // Recorded before the outcome is known, so failed loads count too.
            Requests.Add(request);
            if (Source is null)
                loaded(null);
            else
                Source.Load(request, loaded);
        }
    }
}
