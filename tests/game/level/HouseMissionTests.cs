/*
 * Checks the house mission in the full level: fetching fuses until the lamps light, the order of
 * the hints, and whether the notes fit their page. Hand-written steps are mixed with errands from
 * HouseRoute, so a change to that route's order affects these tests too.
 */
namespace Quorvane.Game.Tests;

public sealed class HouseMissionTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_spare_fuses_can_be_fetched_but_the_lamps_need_the_strongroom_too(int layout)
    {
        Level level = null!;
        using var match = new Match(
            new(new SceneDefinition(Level.SceneName, () => level = new Level())) { Layout = layout }
        );
        var (player, house, mission) = (match[0], level.House, level.HouseMission);
        // Without enemies nothing hunts the bot while it runs its errands.
        player.Find<ManageAI>().enemies.Clear();
        Assert.False(player.World.Graphics.LampsOn);

        // Keeps the fuses whose first position is outside the strongroom. They must be too few for
        // the box, whichever layout is played.
        var open = mission.Fuses.Where(fuse => !fuse.pos[0].IsWithin(house.Strongroom.Object)).ToArray();
        Assert.True(open.Length < mission.FuseBox.amountFuseNeeded);
        // Gathering goes ahead of the usual errands and counts as done once each open fuse has an
        // owner.
        new Playthrough(
            match,
            [new("gather", _ => open.All(fuse => fuse.owner != ""), Gather), .. HouseRoute.ToPower]
        ).Run();
        match.Run(2);
        Assert.True(player.World.Graphics.LampsOn);

        async Task Gather(Bot bot)
        {
            // The filter runs lazily, so ownership is tested as each fuse comes up, and a repeated
            // attempt skips those already taken.
            foreach (var fuse in open.Where(fuse => fuse.owner == ""))
                await bot.Take(fuse);
        }
    }

    [Fact]
    public void Hints_lead_to_the_key_and_then_to_its_lock()
    {
        using var match = new Match(new(Level.Scene));
        var player = match[0];
        // Names the object that the current hint points to, or null if it has no position.
        string? Next() => player.Game.pistas.mision.GetPos(player.Game.pistas.actualMisionId, out _)?.Name;

        player.Find<ManageAI>().enemies.Clear();
        Assert.Equal("key", Next());
        player.Play(bot => bot.Take(ItemId.Key));
        Assert.Equal("lock", Next());
        // The first errand of the route deals with the lock, after which the hint must move on to
        // the book.
        player.Play(HouseRoute.ToPower[0].Attempt);
        Assert.Equal("book", Next());
    }

    [Fact]
    public void Every_note_of_the_estate_fits_its_page_in_every_language()
    {
        using var match = new Match(new(Level.Scene));
        var reader = match[0].Game.nm;
        reader.NoteStatus(true);
        foreach (var note in match[0].World.Scenes.All<Notas>().ToArray())
            for (int language = 0; language < Phrase.Languages; language++)
            {
                reader.SetText(note.notas[language]);
                Assert.False(reader.papel.IsClipped, reader.papel.Text);
            }
    }
}
