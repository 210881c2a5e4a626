/*
 * Checks typed chat and speech between the clients of a match. The typed tests drive a bot through
 * a chat field and read the labels that appear on the other client. The speech tests give one
 * client a FakeMicrophone and the other a Mixer, then in each frame feed 800 samples, step the
 * match and render the mixer, in that order, so that speaking and hearing advance together.
 * Samples go nowhere until the game has opened the microphone, which the tests bring about by
 * tapping M.
 */
namespace Quorvane.Game.Tests;

public sealed class ChatTests
{
    /// <summary>
    /// Keeps the callback handed to Open and passes samples on only when a test calls Hum or Say,
    /// so sound flows at the pace of the test's own frames. Before Open and after Close the
    /// callback is null and the samples are dropped.
    /// </summary>
    private sealed class FakeMicrophone : IMicrophone
    {
        private Action<ReadOnlySpan<float>>? heard;

        public bool PluggedIn { get; set; } = true;
        /// <summary>
        /// Clearing PluggedIn makes this false but keeps the callback, so Hum still delivers;
        /// silence after unplugging has to come from the game.
        /// </summary>
        public bool IsOpen => heard is not null && PluggedIn;

        public void Open(Action<ReadOnlySpan<float>> heard) => this.heard = heard;

        public void Close() => heard = null;

        /// <summary>
        /// Frame n covers samples n * 800 to n * 800 + 799, so successive frames join into one
        /// unbroken sine with a peak of 0.4.
        /// </summary>
        public void Hum(int frame) =>
            heard?.Invoke([.. Enumerable.Range(frame * 800, 800).Select(i => 0.4f * MathF.Sin(i * 0.03f))]);

        public void Say(ReadOnlySpan<float> samples) => heard?.Invoke(samples);
    }

    [Fact]
    public void Typed_lines_reach_the_room_which_keeps_the_last_nine_and_counts_the_unread()
    {
        using var match = Match.Online(players: 2, lag: 0.05f);
        var sayer = match[0];
        sayer.Play(async bot =>
        {
            for (int line = 1; line <= 10; line++)
            {
                await bot.Tap(Key.Enter);
                // The words contain "w", which walks when nobody is typing, and letters outside
                // the Latin alphabet.
                await Say(bot, $"привет wasd {line}");
            }
        });

        // A line said leaves the panel open on it and gives the keys back to the game: W walks and types nothing.
        Assert.True(sayer.Find<ControlChat>().grid.ActiveInHierarchy && !sayer.World.Input.IsTyping);
        var from = sayer.Player.Object.Position;
        sayer.Play(bot => bot.Hold(Key.W, 0.5f));
        Assert.InRange(Vector3.Distance(from, sayer.Player.Object.Position), 0.5f, 5);
        Assert.Equal("", sayer.Find<ControlChat>().inputFieldChat.Text);
        // Enter types into it again, and Enter on nothing closes it.
        sayer.Play(bot => bot.Tap(Key.Enter));
        Assert.True(sayer.World.Input.IsTyping);
        sayer.Play(bot => bot.Tap(Key.Enter));
        match.Run(0.5f);

        var chat = match[1].Find<ControlChat>();
        Assert.Equal(
            Enumerable.Range(2, 9).Select(line => $"Ana: привет wasd {line}"),
            chat.grid.AllInChildren<Label>().Select(label => label.PlainText)
        );
        Assert.Equal(("10", true), (chat.countMsm.Text, chat.countMsm.IsLive));
        Assert.False(match[0].World.Input.IsTyping || match[0].Find<ControlChat>().grid.ActiveInHierarchy);

        match[1].Play(bot => bot.Tap(Key.Enter));
        Assert.False(chat.countMsm.IsLive);
        // Open, it leaves the look-back button below it free to press.
        var panel = match[1].Find<Widget>("chat panel").ScreenRect;
        var lookBack = match[1].Find<Picture>(Boton.LookBack).Object.Get<Widget>().ScreenRect;
        // A height of zero means that the two rectangles share no area.
        Assert.Equal(0, panel.Intersect(lookBack).Height);
    }

    [Fact]
    public void The_menu_chat_waits_for_a_name_and_shows_names_and_words_literally()
    {
        using var match = Match.Online(
            players: 2,
            furnish: scene => scene.Stage.Hud.Canvas.MenuChat(Anchoring.Sized(400, 300), scene.Root)
        );
        match.Run(1);
        Assert.False(match[0].Find<ManagerChat>().IsConnected);

        // Each name is set with that client's world entered, which is what lets two clients hold
        // different values under one static name.
        foreach (var (client, name) in match.Zip(["</color>Ana", "Boris"]))
            using (client.World.Enter())
                SaveLoad.nombre = name;
        match.Run(1);
        match[0]
            .Play(async bot =>
            {
                await bot.Click(match[0].Find<ManagerChat>().inputFieldChat.Widget);
                await Say(bot, "<color=#ff0000>hi");
            });
        match.Run(1);

        // Both the name and the words carry markup; finding the tags in the plain text proves that
        // they were shown and not interpreted.
        Assert.Equal("\n </color>Ana: <color=#ff0000>hi", match[1].Find<ManagerChat>().areaMsm.PlainText);
    }

    [Fact]
    public void Speech_is_heard_only_from_an_open_microphone_that_is_not_held_back_by_ears_that_are_open()
    {
        using var match = Match.Online(players: 2, lag: 0.02f);
        var microphone = new FakeMicrophone();
        match[0].World.Audio.Microphone = microphone;
        var mixer = match[1].World.Audio.Mixer = new Mixer();
        var voice = match[0].Find<VoiceManager>();

        Assert.False(IsHeard() || microphone.IsOpen);
        match[0].Play(bot => bot.Tap(Key.M));
        Assert.True(IsHeard());

        // A tap of T, once released, leaves speech held back. The KeyDown below has no release, so
        // T lets speech through for the rest of the test.
        match[0].Play(bot => bot.Tap(Key.T));
        Assert.False(IsHeard());
        match[0].Bot.Feed.KeyDown(Key.T);
        Assert.True(IsHeard());

        // The first press of the hearing button leaves hearing on. Ears that close hear not even what was under way, once
        // the mixer's fade of 50 ms is over.
        foreach (bool hears in new[] { true, false, true })
        {
            match[1].Play(bot => bot.Click(match[1].Find<VoiceManager>().iconVoice.Widget));
            // Three frames of a sixtieth of a second make up the 50 ms fade, so from frame 3 on
            // every frame must be quiet, a stricter demand than looking at frame 89 alone.
            Assert.Equal(hears, hears ? IsHeard() : IsHeard(fromFrame: 3));
        }

        microphone.PluggedIn = false;
        Assert.False(IsHeard());
        Assert.Same(voice.offMicro, voice.iconMicro.Sprite);

        // In the last frame of a second and a half, once what was under way has been played; or in any frame after some.
        bool IsHeard(int fromFrame = 89)
        {
            // Each call moves the match on by 90 frames, so a check also passes time for whatever
            // follows it.
            float[] played = new float[800 * Mixer.Channels];
            float loudest = 0;
            for (int frame = 0; frame < 90; frame++)
            {
                microphone.Hum(frame);
                match.Step();
                mixer.Render(played);
                if (frame >= fromFrame)
                    loudest = Math.Max(loudest, played.Max());
            }
            // The hum peaks at 0.4, so a fifth of its strength counts as heard.
            return loudest > 0.08f;
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void Speech_reaches_the_other_player_within_a_quarter_second_and_lost_frames_leave_no_long_gap(float loss)
    {
        const int Step = 800;
        using var match = Match.Online(players: 2, lag: 0.005f);
        match[0].Line.Quality = new Rooms.LineQuality(0.005, loss);
        var microphone = new FakeMicrophone();
        match[0].World.Audio.Microphone = microphone;
        var mixer = match[1].World.Audio.Mixer = new Mixer();
        match[0].Play(bot => bot.Tap(Key.M));

        // What the one says and the other hears advance together, a frame at a time, so their indexes line up.
        List<float> heard = [];
        float[] played = new float[Step * Mixer.Channels];
        // Eleven seconds at 60 frames each: one of silence, then ten of speech.
        for (int frame = 0; frame < 60 * 11; frame++)
        {
            microphone.Say(frame < 60 ? new float[Step] : Vowel(frame * Step, Step));
            match.Step();
            mixer.Render(played);
            // Keeps the first channel only, so that an index in the list counts sample times and
            // can be compared with what was said.
            heard.AddRange(played.Where((_, index) => index % Mixer.Channels == 0));
        }

        int arrived = heard.FindIndex(sample => MathF.Abs(sample) > 0.1f);
        // Speech begins at index 60 * 800 = 48000, so the distance from there is the delay. The
        // lower bound also rejects sound that comes before anything was said.
        Assert.InRange((arrived - 60 * Step) * 1000f / Mixer.Rate, 20, 250);
        int longestGap = 0,
            gap = 0;
        // Counts runs of near-silence, starting half a second after the first sound. A loud sample
        // resets the run: quiet, quiet, loud, quiet gives 1, 2, 0, 1 and a longest gap of 2.
        foreach (float sample in heard.Skip(arrived + Mixer.Rate / 2))
            longestGap = Math.Max(longestGap, gap = MathF.Abs(sample) < 0.02f ? gap + 1 : 0);
        Assert.InRange(longestGap * 1000f / Mixer.Rate, 0, 100);
    }

    /// <summary>A held, wobbling "ah".</summary>
    private static float[] Vowel(int from, int count) =>
        [
            .. Enumerable
                .Range(from, count)
                .Select(i => i / (float)Mixer.Rate)
                .Select(time => 130 * time + 0.13f * MathF.Sin(MathF.Tau * 5 * time))
                .Select(turns =>
                    0.25f * MathF.Sin(MathF.Tau * turns * 5)
                    + 0.15f * MathF.Sin(MathF.Tau * turns * 6)
                    + 0.1f * MathF.Sin(MathF.Tau * turns)
                ),
        ];

    /// <summary>
    /// Expects a chat field to be taking the keys already, so callers first press Enter or click
    /// the field. Enter then sends the line.
    /// </summary>
    private static async Task Say(Bot bot, string words)
    {
        bot.Feed.Type(words);
        await bot.Tap(Key.Enter);
        await bot.Wait(0.1f);
    }
}
