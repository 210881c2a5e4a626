/*
 * Sets up matches with a keypad in them, offline for one player or online with a lag, and compares
 * the keypad's state on the clients. Each test hands a furnish callback to Match, drives a player
 * through a bot script, and runs the match on so that messages can arrive before the checks. Each
 * client holds its own copy of the keypad, so Panel looks it up per client and a check on one copy
 * proves nothing about another. The code reaches later joiners through what the room keeps, which
 * is why several tests join or drop a client midway.
 */
namespace Quorvane.Game.Tests;

/// <summary>The front door's keypad: where its code comes from, who may give it, and what typing does.</summary>
public sealed class KeypadTests
{
    private static readonly Vector3 Place = new(0.75f, 0, 3);

    [Fact]
    public void A_player_who_joins_later_learns_the_code_even_from_a_master_who_was_alone_and_can_open_the_door()
    {
        // The master starts alone, so nobody is there to hear the code when it is made and the
        // late player depends on what is passed on afterwards.
        using var match = Match.Online(1, lag: 0.1f, PutKeypad);
        string code = Panel(match[0]).password;
        var late = match.Join();
        match.Run(1);

        // Two panels with no code at all would also be equal, so the shape of the code is checked
        // before the comparisons: eight digits, none of them zero.
        Assert.Matches("^[1-9]{8}$", code);
        Assert.Equal(code, Panel(late).password);
        Assert.Equal(code, Panel(late).CluePassword!.Text);
        late.Play(bot => bot.TypeCode(Panel(late)));
        match.Run(2);
        Assert.All(match, client => Assert.True(Panel(client).executeMisionComplete));
    }

    [Fact]
    public void Only_a_master_gives_the_code_and_a_new_master_leaves_it_again_for_later_joiners()
    {
        using var match = Match.Online(3, lag: 0.1f, PutKeypad);
        var (master, guest) = (match[0], match[2]);
        string code = Panel(master).password;
        // The guest tries both ways of setting a code: making one on its own copy, and sending one
        // to the others through the room.
        guest.Play(async bot =>
        {
            var panel = Panel(guest);
            panel.GeneratePassword();
            // "111" is shorter than a real code, so a client that accepted it would fail the
            // comparison below. The buffered target also keeps the message for later joiners,
            // which makes it matter again once the master has gone.
            bot.Game.dataMultiplayerMine.PickUpWithData(panel.idPool, panel.idView, TypeTarget.OthersBuffered, ["111"]);
            await bot.Wait(0.1f);
        });
        match.Run(1);
        Assert.All(match, client => Assert.Equal(code, Panel(client).password));

        // The master's own word leaves with it, and the guest's comes first in what the room keeps.
        match.Drop(master);
        // The room needs a new master, and that master's word in the buffer, before the next
        // player joins.
        match.Run(2);
        var late = match.Join();
        match.Run(1);
        Assert.Equal(code, Panel(late).password);
    }

    /// <summary>
    /// In keys a digit is typed, '-' deletes the last one and '!' submits. "12-3" therefore shows
    /// 1, 12, 1, 13, while "1!4" has its 1 refused and the 4 then replaces what the refusal left on
    /// the screen.
    /// </summary>
    [Theory]
    [InlineData("123456789", "12345679", "a ninth digit takes the place of the eighth")]
    [InlineData("5-", "", "deleting the only digit clears the screen")]
    [InlineData("12-3", "13", "deleting a digit shows what is left")]
    [InlineData("1!4", "4", "after a wrong code the first digit starts afresh")]
    public void Typing_shows_what_the_code_would_be(string keys, string shown, string because)
    {
        using var match = Match.Offline(PutKeypad);
        match[0]
            .Play(async bot =>
            {
                var panel = Panel(match[0]);
                // No row enters this code, so the '!' in "1!4" is sure to be a wrong answer.
                panel.password = "11111111";
                foreach (char key in keys)
                    if (key == '-')
                        panel.DeleteDigit();
                    else if (key == '!')
                        panel.CheckPassword();
                    else
                        panel.WriteDigit($"{key}");
                // Checked before any frame passes, so each key has to change the screen at once.
                // Assert.True is used for its message, which carries the row's reason into a
                // failure.
                Assert.True(shown == panel.pantalla!.Text, because);
                await bot.Frame();
            });
    }

    [Fact]
    public void Nothing_typed_opens_a_keypad_that_never_learned_its_code()
    {
        using var match = Match.Offline(PutKeypad);
        match[0]
            .Play(async bot =>
            {
                var panel = Panel(match[0]);
                panel.password = "";
                panel.CheckPassword();
                Assert.Equal(PanelNumber.Error, panel.pantalla!.Text);
                await bot.Frame();
            });
        Assert.False(Panel(match[0]).executeMisionComplete);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stepping_back_or_a_power_cut_lets_the_user_go_and_frees_the_keypad_everywhere(bool cut)
    {
        using var match = Match.Online(2, lag: 0.1f, PutKeypad);
        var user = match[0];
        user.Play(async bot =>
        {
            var panel = Panel(user);
            await bot.Start(panel);
            // The panel takes a moment to become ready after the start, and both ways of leaving
            // are tried only from that ready state.
            await bot.Until(() => panel.isInit);
            // Seen set here, so that finding it cleared at the end shows that leaving did it.
            Assert.True(bot.Game.ph.forceDamage);
            if (cut)
                panel.SetEnergy(false);
            else
                await bot.Tap(Key.Escape);
            await bot.UntilFree(within: 4);
        });
        match.Run(2);

        // Both copies must agree that nobody owns the keypad, that it is available and that its
        // step is still undone; otherwise the other player could not take it over.
        Assert.All(
            match,
            client => Assert.True(Panel(client) is { owner: "", disponible: true, executeMisionComplete: false })
        );
        Assert.False(user.Game.ph.forceDamage || user.Game.ps.GamePaused);
        Assert.True(user.Find<WidgetGroup>("inventory").TakesPointer);
        // Without power the screen is blank, while stepping back leaves the error text on it.
        Assert.Equal(cut ? "" : PanelNumber.Error, Panel(user).pantalla!.Text);
    }

    [Fact]
    public void The_advice_at_the_keypad_fits_every_language_between_the_buttons_at_the_top()
    {
        using var match = Match.Online(2, lag: 0.05f, PutKeypad);
        var user = match[0];
        // The script ends with the user still at the keypad, which keeps the advice on the screen
        // for the measurements below.
        user.Play(async bot =>
        {
            var panel = Panel(user);
            await bot.Start(panel);
            await bot.Until(() => panel.isInit);
        });
        // The bag is set aside, for its row would lie over the foot of the keypad.
        var bag = user.Find<WidgetGroup>("inventory");
        Assert.False(bag.TakesPointer);
        var advice = user.Find<Widget>("advice");
        string[] buttons = ["open chat", "hearing", "microphone", "push to talk", "hint", "pause"];
        for (int language = 0; language < Phrase.Languages; language++)
        {
            // The step and the Layout call must follow each change of language, or the rectangles
            // read below would still belong to the previous one.
            user.Game.ps.idioma!.Value = language;
            match.Step();
            user.World.Interface.Layout();
            Assert.All(advice.Object.AllInChildren<Label>(), label => Assert.False(label.IsClipped, label.Text));
            foreach (var button in buttons)
            {
                var overlap = advice.ScreenRect.Intersect(user.Find<Widget>(button).ScreenRect);
                // Touching edges are allowed: an overlap 40 wide and 0 high has no area and
                // passes.
                Assert.True(overlap.Width * overlap.Height == 0, button);
            }
        }
    }

    [Fact]
    public void A_dark_keypad_refuses_its_user()
    {
        // The power goes while the scene is being furnished, so the keypad is dark before the
        // player can reach it.
        using var match = Match.Offline(box =>
            BoardSites.PoweredKeypad(box.Stage, box.Root.Child("site", Place, yaw: 180)).SetEnergy(false)
        );
        match[0]
            .Play(async bot =>
            {
                await bot.Start(Panel(match[0]));
                // Gives a start that was wrongly accepted time to show as an owner or a busy
                // player.
                await bot.Wait(0.5f);
            });
        Assert.True(match[0].Bot.IsFree);
        Assert.Equal("", Panel(match[0]).owner);
    }

    private static PanelNumber Panel(Client client) => client.Find<PanelNumber>();

    private static void PutKeypad(Sandbox box) =>
        BoardSites.PoweredKeypad(box.Stage, box.Root.Child("site", Place, yaw: 180));
}
