/*
 * Puts each kind of usable thing through the same situations: a plain use, a race, a slow line and
 * a user who leaves. The kinds come from the keys of UsableObjects.All, so an entry added there is
 * tested as well. A Worksite supplies the thing, two clients and the counters, and AssertUsedOnce
 * holds the final state that the first three situations must share.
 */
using Quorvane.Rooms;

namespace Quorvane.Game.Tests;

/// <summary>What holds for every kind in <see cref="UsableObjects"/>.</summary>
public sealed class UsableObjectTests
{
    public static TheoryData<string> Kinds => [.. UsableObjects.All.Keys];

    [Theory, MemberData(nameof(Kinds))]
    public void One_use_takes_effect_once_on_every_client(string kind)
    {
        using var site = new Worksite(kind);
        site.User.Play(site.Use);
        AssertUsedOnce(site);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void The_loser_of_a_race_is_let_go_and_keeps_the_item(string kind)
    {
        using var site = new Worksite(kind, lag: 0.15f);
        // Both clients use it at once, and the lag lets each begin before it hears of the other.
        site.Match.Each(site.Use);
        AssertUsedOnce(site);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_client_that_hears_of_it_seconds_late_ends_up_the_same(string kind)
    {
        using var site = new Worksite(kind);
        // Only the other client's line is slow, and only after the site is ready, so the user acts
        // long before the news arrives.
        site.Other.Line.Quality = new LineQuality(Lag: 3.2f);
        site.User.Play(site.Use);
        site.Match.Run(3.2f);
        AssertUsedOnce(site);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_user_who_leaves_in_the_middle_leaves_it_done_or_free_for_the_next(string kind)
    {
        using var site = new Worksite(kind);
        site.User.Play(Worksite.Press);
        site.Match.Run(0.7f);
        site.Match.Drop(site.User);
        site.Match.RunUntil(() => site.Other.Game.CantidadDeJugadores() == 1, within: 30);
        site.Match.Run(1);

        // FreedByLeaver decides where a kind sets it; otherwise an OpenEndedAction counts as
        // freed. A freed thing has 0 uses after the user has left, any other has 1.
        bool wasOpenEnded = site.Kind.FreedByLeaver ?? site.Thing(site.Other) is OpenEndedAction;
        Assert.Equal(wasOpenEnded ? 0 : 1, site.Uses(site.Other));
        // A thing that is done and does not repeat leaves nothing for the next player to try.
        if (!wasOpenEnded && !site.Kind.Repeats)
            return;
        site.Other.Play(site.Use);
        site.Match.Run(0.5f);
        Assert.Equal(wasOpenEnded ? 1 : 2, site.Uses(site.Other));
    }

    private static void AssertUsedOnce(Worksite site)
    {
        site.Match.Run(2);
        foreach (var client in site.Match)
        {
            Assert.Equal(1, site.Uses(client));
            // A repeating kind stays usable and reports no step; any other reports one and leaves
            // the usable layer.
            Assert.Equal(site.Kind.Repeats ? 0 : 1, site.Reports(client));
            Assert.Equal(site.Kind.Repeats, site.Thing(client).Object.Layer == Layers.Usable);
            Assert.False(client.Player.haciendo || client.Game.joystick.bloqueado || client.Game.ph.forceDamage);
            foreach (var avatar in client.World.Scenes.All<controlador>())
            {
                Assert.True(avatar.IsInIdleState);
                Assert.DoesNotContain(avatar.Hands.weaponsInHands, model => model.weapon.Active);
            }
        }
        // Two items remain if none is used up, one if the winner spent it; zero would mean that
        // the loser of a race had paid as well.
        if (site.Kind.Items.Length > 0)
            Assert.Equal(site.Kind.UsesItemUp ? 1 : 2, site.Match.Sum(site.ItemsLeft));
        Assert.Empty(SharedState.Differences(site.Match));
    }
}
