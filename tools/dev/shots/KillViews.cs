namespace Quorvane.Dev;

/// <summary>
/// Each hunter's kill, and the boss's, on two clients at once: through the victim's eyes, and through the eyes of a
/// team-mate a few steps away.
/// </summary>
public sealed class KillViews : IShotSource
{
    private static readonly float[] inTheHouse = [0.6f, 1.6f, 2.8f, 4.4f];

    // The head comes off at about 3.5 s, and drops a few seconds later.
    private static readonly float[] inThePit = [0.8f, 2.2f, 4.6f, 7.2f];

    /// <summary>Where the kill happens, and who does it on a client.</summary>
    private sealed record Setting(MatchOptions Options, Func<Client, AIController> Killer, Func<Vector3[]> Places);

    public IEnumerable<Shot> Shots()
    {
        for (int id = 0; id < Hunters.All.Count; id++)
        {
            int enemy = id;
            yield return new Shot(
                $"kill-{Hunters.All[enemy].Body.Name.ToLowerInvariant()}",
                studio => InHouse(studio, enemy)
            );
        }
        yield return new Shot("kill-boss", InPit);
    }

    private static Bitmap InHouse(Studio studio, int enemy)
    {
        Level level = null!;
        var scene = new SceneDefinition(Level.SceneName, () => level = new Level());
        return Kill(
            studio,
            new(
                new(scene) { Enemy = enemy },
                client => client.Find<ManageAI>().GetEnemy(enemy)!.enemy[0].Get<AIController>(),
                () =>
                {
                    var corridor = level.House.Corridor;
                    return [corridor.Point(8, 1.6f), corridor.Point(11.5f, 1.7f), corridor.Point(6.4f, 0.9f)];
                }
            ),
            client => client.Find<ManageAI>().SetActiveEnemy(),
            inTheHouse
        );
    }

    private static Bitmap InPit(Studio studio)
    {
        var scene = Sandbox.Scene(
            "the boss's kill",
            sandbox => _ = new Boss(sandbox.Stage, sandbox.Root.Child("pit", new(0, 0, 8)), new Round())
        );
        return Kill(
            studio,
            new(
                new(scene),
                client => client.Find<RisingBoss>().AIController,
                () => [new(0, 0, 2), new(0, 0, 5.5f), new(2.6f, 0, 1)]
            ),
            // Up out of the pit first.
            _ => { },
            inThePit,
            settle: 9
        );
    }

    private static Bitmap Kill(
        Studio studio,
        Setting setting,
        Action<Client> loose,
        float[] moments,
        float settle = 0.5f
    )
    {
        using var match = new Match(setting.Options with { Players = 2, Online = true, Presented = true });
        match.Each(bot => bot.UntilFree(within: 60));
        var (onlooker, victim) = (match[0], match[1]);
        var (prey, from, aside) = setting.Places() switch
        {
            [var a, var b, var c] => (a, b, c),
            _ => throw new InvalidOperationException("three places"),
        };
        foreach (var client in match)
        {
            client.World.Graphics.LampsOn = true;
            loose(client);
            var hunter = setting.Killer(client);
            // Nobody is seen until the victim has been put in place, and the team-mate never is.
            hunter.vision!.EnemigoCiego(true);
            hunter.Object.SetPose(from, Quaternion.LookAlong((prey - from).Flat));
        }
        match.Run(settle);
        victim.Player.Teleport(prey, Quaternion.LookAlong((from - prey).Flat));
        onlooker.Player.Teleport(aside, Quaternion.LookAlong((prey - aside).Flat));
        match.Run(0.5f);
        victim.Begin(bot => bot.LookAt(from + Vector3.Up * 1.5f));
        onlooker.Begin(bot => bot.LookAt(prey + Vector3.Up * 1.2f));
        match.Run(0.6f);
        setting.Killer(victim).vision!.EnemigoCiego(false);
        // A claim on a character that is already chasing somebody would park this client's copy until the next
        // change of state, and it would stand still here while it runs at its quarry everywhere else.
        if (!setting.Killer(victim).WithOwner())
            setting.Killer(victim).PlayerFound("", local: false);
        match.RunUntil(() => match.All(client => setting.Killer(client).IsKilling), within: 25);
        // A hunter that hears the team-mate first may take that one instead; each view is named for who is killed.
        string caught = setting.Killer(victim).owner;
        if (onlooker.Nickname == caught)
            (victim, onlooker) = (onlooker, victim);
        // The team-mate turns to the kill, wherever it is.
        var watching = onlooker;
        onlooker.Begin(bot => bot.LookAt(setting.Killer(watching).Object.Position + Vector3.Up * 1.3f));

        List<(string, Bitmap)> shots = [];
        float shown = 0;
        foreach (float at in moments)
        {
            match.Run(at - shown);
            shown = at;
            shots.Add(($"victim, {at:0.0} s", studio.Capture(victim.World, 800, 450)));
            shots.Add(($"team-mate, {at:0.0} s", studio.Capture(onlooker.World, 800, 450)));
            // What the boss holds up, from close by, before it drops.
            var boss = setting.Killer(onlooker).killPlayer.fatalities.OfType<FatalityBoss>().FirstOrDefault();
            if (boss?.posCloneHead is { Children: [var head, ..] })
            {
                var eye = head.Position + (aside - head.Position).Flat.Normalized * 1.4f + Vector3.Up * 0.3f;
                var close = new Vantage(eye, head.Position, FieldOfView: 40);
                shots.Add(("team-mate, the head", studio.Capture(onlooker.World, close, 800, 450)));
            }
        }
        return ContactSheet.Of(2, [.. shots]);
    }
}
