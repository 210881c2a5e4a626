/*
 * Works the puzzle widgets through a Worksite, which gives a user, an onlooker and the same object
 * on both clients. The tests break the work off by a miss, a power cut, slow tapping, a cancel, a
 * death or a lost connection. They then check on both sides that the object has no owner left, or
 * has passed to the next claimant, and that its step is neither lost nor reported twice. A script
 * begun without waiting lets a test watch or interfere while the work goes on.
 */
namespace Quorvane.Game.Tests;

/// <summary>The widgets, and the ways in which work with them fails.</summary>
public sealed class HandworkTests
{
    [Fact]
    public void A_missed_pull_starts_the_count_again_and_cancelling_frees_the_cord()
    {
        using var site = new Worksite("starter cord");
        var cord = (GeneratorOn)site.Thing(site.User);
        site.User.Play(async bot =>
        {
            await Worksite.Press(bot);
            // The miss wipes out the first two hits, so the last two alone give 2/3; without the
            // reset the bar would be fuller.
            foreach (bool hit in (bool[])[true, true, false, true, true])
                await bot.StopNeedle(cord.puzzle, hit);
            await bot.Wait(1.6f);
            Assert.Equal(2 / 3f, cord.puzzle.bar.Fill, 0.01f);
            await bot.Tap(Key.Escape);
            await bot.UntilFree();
        });
        site.Match.Run(1);

        // Escape was spent on leaving the widget and must not have opened the pause menu as well.
        Assert.False(site.User.Game.ps.GamePaused);
        Assert.Equal(2, ((GeneratorOn)site.Thing(site.Other)).actualAmount);
        site.Other.Play(site.Use);
        site.Match.Run(1);
        // The other player's use is the only one that counts, once on each client; the cancelled
        // attempt adds nothing.
        Assert.Equal([1, 1], site.Match.Select(site.Uses));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_short_circuit_or_a_power_cut_ends_the_attempt_with_the_charger_free(bool shorted)
    {
        using var site = new Worksite("charger knob");
        var crank = (ChargerBatteryMision)site.Thing(site.User);
        bool copyWasShocked = false;
        var noises = site.Match.Select(client => new List<Vector3>()).ToArray();
        // Both clients are listened to before the work begins, since the bang comes in the middle
        // of the script.
        foreach (var (index, client) in site.Match.Index())
            client.Find<ManageEvent>().soundPos.Add(point => noises[index].Add(point.Position));
        site.User.Begin(async bot =>
        {
            await Worksite.Press(bot);
            await bot.StopNeedle(crank.puzzle, onTheMark: true);
            if (shorted)
                await bot.StopNeedle(crank.puzzle, onTheMark: false);
            else
                crank.SetEnergy(false);
            await bot.UntilFree(within: 4);
            await bot.Wait(1);
        });
        site.Match.RunUntil(() =>
        {
            // The shock passes quickly, so it is remembered from any step on which the onlooker's
            // copy shows it.
            copyWasShocked |= site.Other.CopyOf(site.User)!.Accion == ChargerBatteryMision.Shock;
            return site.User.IsIdle;
        });

        Assert.Equal(shorted, copyWasShocked);
        // The bang of a short circuit carries to the enemies, once, from the charger; a cut-off crank is silent.
        var charger = crank.Object.Position;
        // Only noises within 1.5 of the charger are counted, so that others in the scene do not
        // matter.
        Assert.Equal(shorted ? 1 : 0, noises[0].Count(point => point.DistanceTo(charger) < 1.5f));
        Assert.All(
            site.Match,
            client =>
                Assert.True(
                    site.Thing(client)
                        is ChargerBatteryMision { owner: "", actualAmount: 1, executeMisionComplete: false }
                )
        );
    }

    [Fact]
    public void Slow_taps_gain_nothing_and_pulling_back_gives_up()
    {
        using var site = new Worksite("hasp");
        site.User.Play(async bot =>
        {
            await Worksite.Press(bot);
            for (int tap = 0; tap < 25; tap++)
            {
                // At one tap in about a quarter of a second the gauge drains as fast as it fills:
                // after 25 taps it must never have passed 0.5.
                await bot.Tap(Key.E);
                await bot.Wait(0.25f);
                Assert.InRange(bot.Game.botonEvent.value, 0, 0.5f);
            }
            // The user is still at work after all the slow taps, so the exit that follows comes
            // from holding S.
            Assert.True(bot.Game.ph.forceDamage);
            await bot.Hold(Key.S, 0.4f);
            await bot.UntilFree(within: 2);
        });

        Assert.All(
            site.Match,
            client => Assert.True(site.Thing(client) is Crowbar { owner: "", executeMisionComplete: false })
        );
    }

    [Theory]
    [InlineData("hasp")]
    [InlineData("starter cord")]
    [InlineData("charger knob")]
    [InlineData("padlock")]
    [InlineData("cart")]
    public void A_death_at_the_widget_frees_the_object_and_leaves_the_corpse_alone(string kind)
    {
        using var site = new Worksite(kind);
        site.User.Play(Worksite.Press);
        // The death must strike after the widget has taken hold of the player, and forceDamage
        // marks that moment.
        site.Match.RunUntil(() => site.User.Game.ph.forceDamage);
        site.User.Game.ph.DamagePlayer(1000);
        site.Match.Run(3);

        Assert.True(site.User.Game.ph.muerto && site.User.Game.joystick.bloqueado);
        // Freeing the object must not send the dead player's copy back to its idle pose.
        Assert.False(site.Other.CopyOf(site.User)!.IsInIdleState);
        Assert.All(site.Match, client => Assert.Equal("", site.Thing(client).owner));
    }

    [Fact]
    public void A_claim_that_arrives_during_the_last_user_s_exit_is_accepted_everywhere()
    {
        using var site = new Worksite("starter cord");
        site.User.Play(Worksite.Press);
        site.Match.RunUntil(() => site.User.Game.ph.forceDamage);
        site.Match.Run(0.5f);
        site.User.Play(bot => bot.Tap(Key.Escape));
        site.Match.Run(0.3f);
        // The claim is sent directly, since walking up would take too long to fall 0.3 seconds
        // into the other player's exit.
        site.Other.Game.dataMultiplayerMine.PickUpWithData(
            site.Thing(site.Other).idPool,
            site.Thing(site.Other).idView,
            TypeTarget.AllThroughServer,
            [true]
        );
        site.Match.Run(2);

        Assert.All(site.Match, client => Assert.Equal(site.Other.Nickname, site.Thing(client).owner));
        // The old user's exit has to finish even though the object already belongs to someone
        // else.
        Assert.False(site.User.Player.haciendo);
    }

    [Theory]
    [InlineData("hasp", 1)]
    [InlineData("car tank", 2)]
    public void The_step_is_reported_once_when_its_user_leaves_at_the_last_moment(string kind, int uses)
    {
        using var site = new Worksite(kind, each: uses);
        // Where two uses are needed, the other player makes the first, so the one who leaves is
        // making the last.
        if (uses > 1)
        {
            site.Other.Play(site.Use);
            site.Match.Run(1);
        }
        site.User.Begin(site.Use);
        // The moment is judged on the other client: the user is dropped only once the final stage
        // has been seen there.
        site.Match.RunUntil(() => site.Thing(site.Other) is Crowbar { isExit: true } || site.Uses(site.Other) == 2);
        site.Match.Drop(site.User);
        // A long wait, so that a report that is late or made a second time by the remaining client
        // would still be counted.
        site.Match.Run(15);

        Assert.Equal(1, site.Reports(site.Other));
    }
}
