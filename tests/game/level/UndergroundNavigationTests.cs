/*
 * Walks one offline bot through the drains and the mine, built beneath a yard, to show that their
 * rooms can be crossed on foot. The local function Walk takes the goals in order, and each leg
 * starts where the last one ended.
 */
namespace Quorvane.Game.Tests;

public sealed class UndergroundNavigationTests
{
    [Fact]
    public void A_player_walks_from_the_yard_through_every_room_of_the_drains_and_back_and_round_the_mine()
    {
        (Drains drains, Mine mine) = (null!, null!);
        using var match = Match.Offline(scene =>
        {
            drains = new Drains(scene.Root);
            mine = new Mine(scene.Root, drains);
            scene.Stage.Fit([.. drains.Rooms, .. mine.Rooms]);
            _ = new Yard(scene.Root, scene.Stage);
        });
        var client = match[0];
        var yard = drains.Cover.Object.ToWorld(Vector3.Back * 2);

        Walk(
            yard,
            [.. drains.Round, .. Middles(drains.Rooms.Except([drains.Stairs])), .. Middles([mine.ShaftHead]), yard]
        );
        Walk(mine.PitBottom.Point(6, 3), [.. mine.Round, .. Middles(mine.Rooms.Except([mine.ShaftHead, mine.Shaft]))]);

        static IEnumerable<Vector3> Middles(IEnumerable<Interior> rooms) =>
            rooms.Select(room => room.Point(room.Air.Center.X, room.Air.Center.Z));

        void Walk(Vector3 from, Vector3[] goals)
        {
            client.Player.BodyPosition = from;
            foreach (var goal in goals)
            {
                // The walk aims to come within 1 of the goal, while the check allows 1.6, so a
                // stop slightly short does not count as out of reach.
                client.Play(bot => bot.WalkTo(goal, within: 1));
                Assert.True(client.Player.BodyPosition.DistanceTo(goal) < 1.6f, $"{goal} is out of reach.");
            }
        }
    }
}
