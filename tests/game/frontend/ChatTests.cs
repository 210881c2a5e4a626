namespace Quorvane.Game.Tests;

public sealed class ChatTests
{
    private sealed class FakeMicrophone : IMicrophone
    {
        private Action<ReadOnlySpan<float>>? heard;

        public bool PluggedIn { get; set; } = true;
        public bool IsOpen => heard is not null && PluggedIn;

        public void Open(Action<ReadOnlySpan<float>> heard) => this.heard = heard;

        public void Close() => heard = null;

        public void Hum(int frame) =>
            heard?.Invoke([.. Enumerable.Range(frame * 800, 800).Select(i => 0.4f * MathF.Sin(i * 0.03f))]);
    }

    [Fact]
    public void Typed_lines_reach_the_room_which_keeps_the_last_nine_and_counts_the_unread()
    {
        using var match = Match.Online(players: 2, lag: 0.05f);
        match[0]
            .Play(async bot =>
            {
                await bot.Tap(Key.Enter);
                for (int line = 1; line <= 10; line++)
                    await Say(bot, $"привет wasd {line}");
                await bot.Tap(Key.Enter);
            });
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

        match[0].Play(bot => bot.Tap(Key.T));
        Assert.False(IsHeard());
        match[0].Bot.Feed.KeyDown(Key.T);
        Assert.True(IsHeard());

        // The first press of the hearing button leaves hearing on.
        foreach (bool hears in new[] { true, false, true })
        {
            match[1].Play(bot => bot.Click(match[1].Find<VoiceManager>().iconVoice.Widget));
            Assert.Equal(hears, IsHeard());
        }

        microphone.PluggedIn = false;
        Assert.False(IsHeard());
        Assert.Same(voice.offMicro, voice.iconMicro.Sprite);

        bool IsHeard()
        {
            float[] played = new float[800 * Mixer.Channels];
            for (int frame = 0; frame < 90; frame++)
            {
                microphone.Hum(frame);
                match.Step();
                mixer.Render(played);
            }
            return played.Max() > 0.08f;
        }
    }

    private static async Task Say(Bot bot, string words)
    {
        bot.Feed.Type(words);
        await bot.Tap(Key.Enter);
        await bot.Wait(0.1f);
    }
}
