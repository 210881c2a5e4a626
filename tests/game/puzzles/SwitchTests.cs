/*
 * Works a lever, a valve, a padlock, a cart, a doorbell and a pump starter, and checks the outcome
 * on the clients of the match. Most tests use a Worksite, which puts one thing before two clients,
 * User and Other; the rest furnish a match of their own. Handlers that count runs or sounds are
 * attached to each client's own copy before the first press, so a run that is missed or doubled
 * shows as a wrong number. After a script the match runs on, because the other client learns of
 * the use only when the messages arrive.
 */
namespace Quorvane.Game.Tests;

/// <summary>The lever's positions and power, the bell, the pump's starter, and the ends of a push.</summary>
public sealed class SwitchTests
{
    [Fact]
    public void A_repeatable_lever_runs_its_lists_by_turns_and_never_reports_a_step()
    {
        using var site = new Worksite("lever");
        var thrown = site.Match.ToDictionary(client => client, _ => new List<bool>());
        foreach (var client in site.Match)
        {
            var lever = Lever(site, client);
            // Set on both copies before anyone throws the lever, since each client decides from
            // its own copy whether it may be used again.
            lever.useOneTime = false;
            lever.PalancaOn!.Then(() => thrown[client].Add(true));
            lever.PalancaOff!.Then(() => thrown[client].Add(false));
        }
        site.User.Play(site.Use);
        // The first throw has to reach the other client before it throws in turn, or both would
        // start from the same position.
        site.Match.Run(0.5f);
        site.Other.Play(site.Use);
        site.Match.Run(1);

        // The first throw runs the off list and the second the on list, so the lever starts on and
        // is on again at the end.
        Assert.All(site.Match, client => Assert.Equal([false, true], thrown[client]));
        Assert.All(site.Match, client => Assert.True(Lever(site, client) is { On: true, owner: "", disponible: true }));
        Assert.All(site.Match, client => Assert.Equal(0, site.Reports(client)));
    }

    [Fact]
    public void A_short_circuit_undoes_the_lever_s_step_until_it_is_thrown_on_again()
    {
        using var site = new Worksite("lever");
        var undone = site.Match.ToDictionary(client => client, _ => 0);
        foreach (var client in site.Match)
            client.Find<ManageEvent>().MisionIncomplete.Add((_, _) => undone[client]++);
        // Called on each copy directly, so two short circuits give two undone steps per client; a
        // call that was also passed on to the other client would raise that count.
        void ShortCircuit() => site.Match.ToList().ForEach(client => Lever(site, client).CortoCircuito());

        // The lever has to be off before the user can throw it on. This first call counts as
        // undoing the step even though no player has completed it yet, which is why two are
        // expected below.
        ShortCircuit();
        site.User.Play(site.Use);
        site.Match.Run(1);
        ShortCircuit();
        site.Other.Play(async bot =>
        {
            await bot.Approach(site.Thing(site.Other).Object);
            await site.Use(bot);
        });
        site.Match.Run(1);

        foreach (var client in site.Match)
        {
            Assert.True(Lever(site, client) is { On: true, executeMisionComplete: true });
            Assert.Equal(2, undone[client]);
            // One report for the user's throw and one for the other player's, since the short
            // circuit between them opened the step again.
            Assert.Equal(2, site.Reports(client));
        }
    }

    [Fact]
    public void A_lever_that_loses_its_power_drops_off_without_a_step_and_refuses_to_move()
    {
        using var site = new Worksite("lever");
        site.Match.ToList().ForEach(client => Lever(site, client).SetEnergy(false));
        site.User.Play(async bot =>
        {
            await Worksite.Press(bot);
            // Half a second after the press the player must be free, so a dead lever may not hold
            // on to whoever tries it.
            await bot.Wait(0.5f);
            Assert.True(bot.IsFree);
        });

        Assert.Contains(site.User.Game.papel.AllInChildren<Label>(), line => line.Text == SwitchTexts.LeverIsDead.Now);
        Assert.All(site.Match, client => Assert.True(Lever(site, client) is { On: false, owner: "" }));
        Assert.All(site.Match, client => Assert.Equal(0, site.Reports(client)));
    }

    [Fact]
    public void A_valve_turned_with_a_gun_out_has_it_put_away_first_and_does_not_freeze_the_player()
    {
        Valvula valve = null!;
        using var match = Match.Offline(box =>
        {
            valve = box.Stage.PutValve(box.Root.Child("valve", new(0.75f, 0, 3), yaw: 180));
            box.Stage.PutItem(ItemId.Pistol, box.Root.Child("pile", new(0, 0.9f, 0.8f)));
        });
        var player = match[0];
        player.Play(async bot =>
        {
            await bot.UntilFree();
            await bot.Take(ItemId.Pistol);
            await bot.Select(ItemId.Pistol);
            // The gun must really be in hand before the valve is started, or the test would pass
            // without anything being put away.
            await bot.Until(() => bot.Player.isWeapon, within: 3);
            await bot.Start(valve);
            await bot.UntilFree(within: 10);
        });

        Assert.True(valve.executeMisionComplete);
        // haciendo and the joystick's lock would each keep the player from acting, so both must be
        // cleared along with the weapon.
        Assert.False(player.Player.isWeapon || player.Player.haciendo || player.Game.joystick.bloqueado);
    }

    [Fact]
    public void A_glancing_blow_starts_the_count_again_and_the_next_three_good_ones_break_the_padlock()
    {
        using var site = new Worksite("padlock");
        var padlock = (Basement)site.Thing(site.User);
        // Five blows land on the mark, yet PadlockHit is expected four times: the blow that breaks
        // the padlock is not among them.
        var heard = site.Match.ToDictionary(client => client, _ => new List<SoundClip?>());
        foreach (var client in site.Match)
            client.World.Audio.Started += sound => heard[client].Add(sound.Clip);
        site.User.Play(async bot =>
        {
            await Worksite.Press(bot);
            // The count goes 1, 2, back to 0 on the glancing blow, then 1, 2. The padlock must
            // hold after each of these, although four good blows have been struck by then; the one
            // after the loop is the third in a row and breaks it.
            foreach (bool onTheMark in (bool[])[true, true, false, true, true])
            {
                await bot.StopNeedle(padlock.puzzle, onTheMark);
                Assert.False(padlock.completeMision);
            }
            await bot.StopNeedle(padlock.puzzle, onTheMark: true);
            await bot.UntilFree(within: 8);
        });
        site.Match.Run(1);

        Assert.All(
            site.Match,
            client => Assert.True(site.Thing(client) is Basement { completeMision: true, owner: "" })
        );
        // Looks at the user's avatar as the other client sees it, where a tool left in the hands
        // would stay visible.
        Assert.DoesNotContain(site.Other.CopyOf(site.User)!.Hands.weaponsInHands, model => model.weapon.Active);
        // A team-mate hears each blow as the user does: four that tell and the one that glances off.
        Assert.All(
            site.Match,
            client =>
                Assert.Equal(
                    (4, 1),
                    (
                        heard[client].Count(clip => clip == MachineSounds.PadlockHit),
                        heard[client].Count(clip => clip == MachineSounds.PadlockMiss)
                    )
                )
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_push_that_ends_short_leaves_the_cart_solid_and_free_where_it_stopped(bool killed)
    {
        using var site = new Worksite("cart");
        var cart = (push)site.Thing(site.User);
        site.User.Begin(async bot =>
        {
            await Worksite.Press(bot);
            // W moves the cart only once the player has taken hold of it, so the key waits for
            // that state.
            await bot.Until(() => bot.Player.motor.empujar);
            await bot.Hold(Key.W, 1);
            if (killed)
                bot.Game.ph.DamagePlayer(1000);
            else
                await bot.Hold(Key.S, 0.3f);
        });
        // Death and pulling back end the push in different ways, so the wait is for what both must
        // reach: no more pushing, and a script that has finished.
        site.Match.RunUntil(() => !site.User.Player.motor.empujar && site.User.IsIdle, within: 10);
        site.Match.Run(2);

        Assert.Equal(killed, site.User.Game.ph.muerto);
        Assert.False(site.User.Player.motor.empujar);
        // The cart's own object and posObj must coincide to within 0.01 where the push ended.
        Assert.True(cart.Object.Position.DistanceTo(cart.posObj.Position) < 0.01f);
        foreach (var client in site.Match)
        {
            var copy = (push)site.Thing(client);
            // On each copy the push is neither finished nor still under way. With the colliders on
            // and the layer usable again, the cart blocks the way and can be taken by the next
            // player.
            Assert.True(copy is { owner: "", completePush: false, enterPush: false });
            Assert.All(copy.col, part => Assert.True(part!.Enabled));
            Assert.Equal(Layers.Usable, copy.Object.Layer);
        }
    }

    [Fact]
    public void A_second_ring_of_the_bell_cuts_the_first_short_on_every_client()
    {
        Timbre? bell = null;
        using var match = Match.Online(
            2,
            0.1f,
            box => bell = box.Stage.PutDoorbell(box.Root.Child("bell", new(0.75f, 1.4f, 2.5f), yaw: 180))
        );
        // Both players stand at the bell before the first ring, so that only 0.6 seconds separate
        // the two presses and the second falls within the first sound.
        match.Each(async bot =>
        {
            await bot.UntilFree();
            await bot.Approach(bot.World.Scenes.Find("doorbell")!);
        });
        match[0].Play(bot => bot.Tap(Key.E));
        match.Run(0.6f);
        match[1].Play(bot => bot.Tap(Key.E));
        match.Run(0.6f);

        foreach (var client in match)
        {
            var push = client.World.Scenes.Find("doorbell")!;
            // A first ring that went on sounding would leave two sources at the bell's position.
            Assert.Single(client.World.Scenes.All<SoundSource>(), sound => sound.Object.Position == push.Position);
            Assert.Equal(Layers.Usable, push.Layer);
        }
    }

    [Fact]
    public void Every_press_of_the_starter_runs_it_once_on_every_client()
    {
        using var match = Match.Online(
            2,
            0.1f,
            box => box.Stage.PutStarterButton(box.Root.Child("starter", new(0.75f, 1.3f, 2.5f), yaw: 180))
        );
        var runs = match.ToDictionary(client => client, _ => 0);
        foreach (var client in match)
            client.Find<OnlyPickup>().Execute.Add(() => runs[client]++);
        match.Each(async bot =>
        {
            await bot.UntilFree();
            var button = bot.World.Scenes.Find("starter push")!;
            // Each player's place depends on where they stood: x = 0 goes to 0.3 and x = 1 to 0.9,
            // so the two stay apart and both can reach the button.
            await bot.Approach(button, new(bot.Position.X * 0.6f + 0.3f, 0, 1.3f));
        });
        match.Each(bot => bot.Tap(Key.E));
        match.Run(1);

        // Each client runs the starter for its own press and for the other player's, which makes
        // two.
        Assert.All(match, client => Assert.Equal(2, runs[client]));
    }

    /// <summary>
    /// The cast fails at once if the Worksite was made for another kind of thing.
    /// </summary>
    private static palanca Lever(Worksite site, Client client) => (palanca)site.Thing(client);
}
