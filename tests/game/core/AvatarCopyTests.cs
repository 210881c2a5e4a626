/*
 * Runs several clients in one process and compares what each shows of the others with the player's
 * own state. CopyOf gives the onlooker's copy of another client's avatar, and the match is run for
 * a while after each action so that messages can arrive. Beyond movement, the tests cover late
 * joining, leaving, chat text and a surplus avatar.
 */
using Quorvane.Rooms;

namespace Quorvane.Game.Tests;

public sealed class AvatarCopyTests
{
    [Fact]
    public void Four_players_see_each_other_walk_turn_and_crouch()
    {
        using var match = Match.Online(players: 4, lag: 0.1f);
        match[2].Begin(bot => bot.WalkTo(new Vector3(-4, 0, 6), run: false));
        match.Run(2.5f);
        // Read while the walk is still going on, despite the lag of 0.1; the position is compared
        // only later, when the walker has stopped and the copy can catch up.
        Assert.InRange(match[0].CopyOf(match[2])!.anim.Float(Anim.RotarCaminar), 0.9f, 1.1f);

        match.Finish();
        match[2].Play(bot => bot.Tap(Key.Control));
        match.Run(2);
        var walker = match[2].Player.Object;
        foreach (var onlooker in match.Where(client => client != match[2]))
        {
            var copy = onlooker.CopyOf(match[2])!;
            Assert.True(copy.Object.Position.DistanceTo(walker.Position) < 0.02f);
            Assert.True(copy.Object.Rotation.AngleTo(walker.Rotation) < 1);
            Assert.True(copy.anim.IsIn(Anim.ReposoAgachado));
            Assert.Equal(Tags.PlayerClone, copy.Object.Tag);
        }
    }

    [Fact]
    public void A_late_joiner_sees_where_the_others_are_what_they_wear_and_what_they_hold()
    {
        var hat = Wardrobe.All.First(accessory => (typeCustomize)accessory.Pack == typeCustomize.hat);
        using var match = new Match(
            new MatchOptions(Sandbox.Scene("sandbox", null))
            {
                Online = true,
                Prepare = _ =>
                    SaveLoad.Save.SetObject("hats", hat.Name, TypeData.NotHashtable, hat.Id, nameof(typeCustomize.hat)),
            }
        );
        match[0].Play(bot => bot.Hold(Key.W, 2));
        // The pistol is taken before the joiner exists, so he can know of it only from state
        // handed to him on joining.
        match[0].Game.dataMultiplayerMine.SetGun(HandItemId.Pistol);
        match.Run(1);

        var joiner = match.Join();
        match.Run(2);

        var copy = joiner.CopyOf(match[0])!;
        Assert.True(copy.Object.Position.DistanceTo(match[0].Player.Object.Position) < 0.05f);
        Assert.Equal(HandItemId.Pistol, copy.anim.Int(Anim.Gun));
        Assert.True(copy.Object.FindChild(hat.Name)!.Active);
        // The owner's own body keeps the hat hidden, while the copy on the other screen shows it.
        Assert.False(match[0].Player.Object.FindChild(hat.Name)!.Active);
    }

    /// <summary>
    /// With 3 players the room is open, so the last one moves down into the freed slot and the
    /// slots become 1 and 2. With 4 it was closed, so the slots stay 1, 3 and 4, and the room opens
    /// again only if the game has not started.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { 1, 2 }, true)]
    [InlineData(4, 0, new[] { 1, 3, 4 }, true)]
    [InlineData(4, 1, new[] { 1, 3, 4 }, false)]
    public void A_leaver_frees_a_slot_only_in_an_open_room_and_opens_it_only_before_the_start(
        int players,
        int started,
        int[] slots,
        bool open
    )
    {
        using var match = Match.Online(players);
        Assert.Equal(players < 4, match[0].Game.RoomIsOpen);
        foreach (var client in match)
            client.Game.startGame = started;

        match.Drop(match[1]);
        match.Run(1);

        Assert.Equal(open, match[0].Game.RoomIsOpen);
        Assert.Equal(slots, match.Select(client => client.Game.ourPointId));
    }

    [Fact]
    public void A_chat_line_cannot_bring_markup_or_a_second_line()
    {
        using var match = Match.Online(players: 2);
        string heard = "";
        match[1].Find<ManageEvent>().chatTexto.Add(line => heard = line);

        match[0].Game.dataMultiplayerMine.Chat("</color><color=#ff0000>hi\nBoris: no");
        match.Run(0.5f);

        // Strip takes away the game's own markup but leaves the tags that were typed, so they
        // count as plain text. The line break has become a space.
        Assert.Equal("Ana: </color><color=#ff0000>hi Boris: no", Markup.Strip(heard));
        // A name shorter than the suffix gives an empty string. The next line shows the usual
        // case, where Boris512 loses its last three characters.
        Assert.Equal("", Nickname.WithoutSuffix("ab"));
        Assert.Equal("</color>Boris", Markup.Strip(Nickname.InColour("</color>Boris512")));
    }

    [Fact]
    public void A_second_avatar_from_a_modified_game_neither_stands_nor_counts_as_a_player()
    {
        // Each client's connector is wrapped before it is used and kept by client number, so the
        // test can send a message that the client's own game code would not.
        Dictionary<int, Tap> taps = [];
        using var match = new Match(
            new MatchOptions(Sandbox.Scene("sandbox", null))
            {
                Online = true,
                Players = 2,
                Prepare = client =>
                    client.World.Network.Connector = taps[client.Number] = new(client.World.Network.Connector!),
            }
        );
        string template = match[1].Game.jugadoresClone[0].Name;
        // The message asks for another avatar from the same template as the sender's real one,
        // placed at (1, 0, 1).
        taps[1].Send(new Spawn(9, template, Payload.Encode([new Vector3(1, 0, 1), Quaternion.Identity])));
        match.Run(1);

        var host = match[0];
        Assert.Equal(2, host.Game.jugadores.Count);
        // Only active avatars are counted. The last check makes sure that the sender's real copy
        // is still the one that is found and follows its player.
        Assert.Equal(2, host.World.Scenes.All<controlador>().Count(avatar => avatar.Object.ActiveInHierarchy));
        Assert.True(host.CopyOf(match[1])!.Object.Position.DistanceTo(match[1].Player.Object.Position) < 0.05f);
    }
}
