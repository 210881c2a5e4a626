/*
 * Plays a short scripted match with bots in the level and photographs the first player's world
 * through its own camera. InLevel sets up the match, waits for the bots to be free, lights the
 * lamps, runs the shot's script and captures before the match is disposed.
 */
namespace Quorvane.Dev;

/// <summary>The house through a player's own eyes.</summary>
public sealed class PlayerShots : IShotSource
{
    public IEnumerable<Shot> Shots()
    {
        yield return new Shot(
            "player-looking-down",
            studio =>
                InLevel(
                    studio,
                    players: 1,
                    match => match[0].Play(bot => bot.LookAt(bot.Position + bot.Player.Object.Forward * 0.4f))
                )
        );
        yield return new Shot(
            "player-team-mate",
            studio =>
                InLevel(
                    studio,
                    players: 2,
                    match =>
                    {
                        // Read before anyone moves, as the mark the second player walks to.
                        var here = match[0].Player.Object.Position;
                        match[0]
                            .Play(bot => bot.LookAt(match[0].CopyOf(match[1])!.Object.Position + Vector3.Up * 1.2f));
                        match[1].Begin(bot => bot.WalkTo(here, run: false));
                        // Measured on the first player's copy of the team mate, since that is what
                        // the picture shows. Stopping at 2.4 keeps the walker in front of the
                        // camera, not on top of it.
                        match.RunUntil(() => match[0].CopyOf(match[1])!.Object.Position.DistanceTo(here) < 2.4f);
                    }
                )
        );
    }

    private static Bitmap InLevel(Studio studio, int players, Action<Match> play)
    {
        using var match = new Match(
            new MatchOptions(Level.Scene)
            {
                Players = players,
                Online = players > 1,
                Presented = true,
            }
        );
        match.Each(bot => bot.UntilFree());
        match[0].World.Graphics.LampsOn = true;
        play(match);
        return studio.Capture(match[0].World);
    }
}
