/*
 * Plays a short conversation between three online clients, then taps Enter on the first client and
 * captures its screen.
 */
namespace Quorvane.Dev;

public sealed class ChatShots : IShotSource
{
    public IEnumerable<Shot> Shots() => [new("chat-room", RoomChat)];

    private static Bitmap RoomChat(Studio studio)
    {
        using var match = new Match(
            new MatchOptions(Sandbox.Scene("sandbox", null))
            {
                Online = true,
                Players = 3,
                Presented = true,
            }
        );
        // Lines go to clients in order, so a fourth line would also need Players raised.
        foreach (
            var (client, words) in match.Zip([
                "Where is the fuse box?",
                "В подвале, за котлом. Только не бегите: она всё слышит.",
                "¡Ya voy!",
            ])
        )
        {
            client.Game.dataMultiplayerMine.Chat(words);
            match.Run(0.2f);
        }
        match[0].Play(bot => bot.Tap(Key.Enter));
        return studio.Capture(match[0].World);
    }
}
