namespace Quorvane.Dev;

/// <summary>Each hunter in the house, through the eyes of the player it is after.</summary>
public sealed class HuntShots : IShotSource
{
    public IEnumerable<Shot> Shots()
    {
        for (int id = 0; id < Hunters.All.Count; id++)
        {
            int enemy = id;
            string name = $"hunt-{Hunters.All[enemy].Body.Name.ToLowerInvariant()}";
            yield return new Shot(name, studio => Hunt(studio, enemy));
        }
    }

    private static Bitmap Hunt(Studio studio, int enemy)
    {
        Level level = null!;
        var scene = new SceneDefinition(Level.SceneName, () => level = new Level());
        using var match = new Match(new MatchOptions(scene) { Enemy = enemy, Presented = true });
        var (player, house) = (match[0], level.House);
        player.Play(bot => bot.UntilFree(within: 40));
        player.World.Graphics.LampsOn = true;
        player.Find<ManageAI>().SetActiveEnemy();
        var hunter = player.Find<ManageAI>().GetEnemy(enemy)!.enemy[0].Get<AIController>();
        // A hunter without kills lets go of whoever it catches, so the tour goes on; the kills have shots of their own.
        hunter.killPlayer.fatalities.Clear();
        List<(string, Bitmap)> moments = [];

        Meet(house.Corridor.Point(8, 1.6f), house.Corridor.Point(12, 1.7f));
        Take("seen", () => hunter.WithOwner(), after: 0.55f);
        Take("chased", () => Gap() < 2);

        Meet(house.CellarPassage.Point(16.2f, 1.6f), house.CellarPassage.Point(10, 1.5f));
        Take("over the barrier", () => hunter.anim.IsIn(JumpObstacle.Animation), after: 0.6f);

        // It sees the player across the open doorway, and the door shuts between them: a chase goes on for a while
        // after its last sighting, long enough to reach the door.
        var doorway = house.Kitchen.Doorways.First();
        Meet(doorway.Approach(2.6f), doorway.Approach(-1.4f));
        match.RunUntil(() => hunter.WithOwner(), what: "seen across the doorway");
        level.Stage.Door(doorway).Shut();
        ManageEvent.eventos.IgnoreObstacle.Invoke([false, doorway.Name]);
        Take("through the door", () => hunter.anim.IsIn(DoorObstacle.Animation), after: 0.95f);
        return ContactSheet.Of(2, [.. moments]);

        float Gap() => hunter.Object.Position.DistanceTo(player.Player.Object.Position);

        void Meet(Vector3 prey, Vector3 from)
        {
            hunter.obstacleCheck!.CancelAllInteraction();
            hunter.vision!.Enabled = false;
            hunter.vision.Ciego(true);
            hunter.Request(StateNames.Idle, local: true, forceEnter: true, 0f);
            hunter.Object.SetPose(from, Quaternion.LookAlong((prey - from).Flat));
            player.Player.Teleport(prey, player.Player.BodyRotation);
            player.Play(bot => bot.LookAt(from + Vector3.Up * 1.35f));
            hunter.vision.Enabled = true;
        }

        void Take(string caption, Func<bool> when, float after = 0)
        {
            match.RunUntil(when, what: caption);
            match.Run(after);
            moments.Add((caption, studio.Capture(player.World, 800, 450)));
        }
    }
}
