namespace Quorvane.Dev;

/// <summary>
/// Each hunter's kill in the house's corridor, on two clients at once: through the victim's eyes, and through the
/// eyes of a team-mate a few steps away.
/// </summary>
public sealed class KillViews : IShotSource
{
    private static readonly float[] moments = [0.6f, 1.6f, 2.8f, 4.4f];

    public IEnumerable<Shot> Shots()
    {
        for (int id = 0; id < Hunters.All.Count; id++)
        {
            int enemy = id;
            yield return new Shot(
                $"kill-{Hunters.All[enemy].Body.Name.ToLowerInvariant()}",
                studio => Kill(studio, enemy)
            );
        }
    }

    private static Bitmap Kill(Studio studio, int enemy)
    {
        Level level = null!;
        var scene = new SceneDefinition(Level.SceneName, () => level = new Level());
        using var match = new Match(
            new MatchOptions(scene)
            {
                Enemy = enemy,
                Players = 2,
                Online = true,
                Presented = true,
            }
        );
        match.Each(bot => bot.UntilFree(within: 60));
        var (onlooker, victim) = (match[0], match[1]);
        foreach (var client in match)
            client.World.Graphics.LampsOn = true;
        var corridor = level.House.Corridor;
        var (prey, from, aside) = (corridor.Point(8, 1.6f), corridor.Point(11.5f, 1.7f), corridor.Point(6.4f, 0.9f));
        foreach (var client in match)
        {
            client.Find<ManageAI>().SetActiveEnemy();
            var hunter = Hunter(client);
            // Only the victim is there to be seen.
            hunter.vision!.EnemigoCiego(client == onlooker);
            hunter.Object.SetPose(from, Quaternion.LookAlong((prey - from).Flat));
        }
        match.Run(0.5f);
        victim.Player.Teleport(prey, Quaternion.LookAlong((from - prey).Flat));
        onlooker.Player.Teleport(aside, Quaternion.LookAlong((prey - aside).Flat));
        match.Run(0.5f);
        victim.Begin(bot => bot.LookAt(from + Vector3.Up * 1.5f));
        onlooker.Begin(bot => bot.LookAt(prey + Vector3.Up * 1.2f));
        match.Run(0.6f);
        Hunter(victim).PlayerFound("", local: false);
        match.RunUntil(() => match.All(client => Hunter(client).IsKilling), within: 20);

        List<(string, Bitmap)> shots = [];
        float shown = 0;
        foreach (float at in moments)
        {
            match.Run(at - shown);
            shown = at;
            shots.Add(($"victim, {at:0.0} s", studio.Capture(victim.World, 800, 450)));
            shots.Add(($"team-mate, {at:0.0} s", studio.Capture(onlooker.World, 800, 450)));
        }
        return ContactSheet.Of(2, [.. shots]);

        AIController Hunter(Client client) => client.Find<ManageAI>().GetEnemy(enemy)!.enemy[0].Get<AIController>();
    }
}
