/*
 * Plays a two-player fight from the boss's rising to its death and yields a captioned picture at
 * each stage. The watcher's bot walks to the threshold that wakes the boss and then serves as the
 * camera, while the damage is dealt in the shooter's world. Fight is an iterator, so the match
 * runs while Shots gathers the pictures into its sheet, and is disposed after the last one.
 */
namespace Quorvane.Dev;

/// <summary>The boss in its cavern, from its rising to its death, through a player's eyes.</summary>
public sealed class BossShots : IShotSource
{
    private const int Width = 640;
    private const int Height = 360;

    public IEnumerable<Shot> Shots() => [new("boss-cavern", studio => ContactSheet.Of(4, [.. Fight(studio)]))];

    private static IEnumerable<(string, Bitmap)> Fight(Studio studio)
    {
        using var match = new Match(
            new(MineScene.StartingIn(mine => mine.PitBottom))
            {
                Players = 2,
                Online = true,
                Presented = true,
            }
        );
        var (watcher, shooter) = (match[0], match[1]);
        var boss = watcher.Find<DeathBoss>().AIController;
        var pit = boss.Object.Position;
        (string, Bitmap) Seen(string caption) => (caption, studio.Capture(watcher.World, Width, Height));
        void Watch() => watcher.Play(bot => bot.LookAt(boss.Object.Position + Vector3.UnitY * 1.8f, tolerance: 4));
        // Costs the boss one life, as the damage equals its full health. Waiting first for an
        // attack or idle state keeps a blow from landing during the previous stun. Either wait
        // throws if its time runs out.
        void Stun()
        {
            match.RunUntil(() => boss.SelectedState is AttackBoss or IdleState, within: 20);
            shooter.Find<HealthEnemy>().Damage(Boss.Health, Vector3.Zero, 0);
            match.RunUntil(() => boss.SelectedState is StunnedBoss, within: 3);
        }

        var threshold = watcher.Find<TriggersMultiplayer>("boss wakes").Object.Position;
        // Six units from the pit towards the threshold, at the threshold's height: a pit at (0,
        // -2, 0) and a threshold at (0, 0, 20) give (0, 0, 6).
        var lookout = (pit + (threshold - pit).Flat.Normalized * 6) with { Y = threshold.Y };
        watcher.Begin(async bot =>
        {
            await bot.WalkTo(threshold with { Y = bot.Position.Y });
            await bot.WalkTo(lookout with { Y = bot.Position.Y });
            await bot.LookAt(pit + Vector3.UnitY * 1.2f, tolerance: 4);
        });
        shooter.Begin(bot => bot.WalkTo((pit + new Vector3(-6, 0, -3)) with { Y = bot.Position.Y }));
        match.RunUntil(() => boss.anim.IsIn(BossClips.Rise.Name), within: 20);
        double rose = match.Seconds;
        match.RunUntil(() => watcher.IsIdle, within: 8);
        // Aims at two seconds after the rise began. A watcher ready 1.2 s into it leaves 0.8 s to
        // run; one ready after 3 s still gets 0.1 s.
        match.Run((float)Math.Max(0.1, rose + 2 - match.Seconds));
        yield return Seen("it comes up out of the pit");
        match.Run(2.4f);
        Watch();
        yield return Seen("and roars");

        Stun();
        match.Run(0.5f);
        Watch();
        yield return Seen("a sac bursts");
        Stun();
        match.Run(0.3f);
        Stun();
        match.Run(1);
        Watch();
        yield return Seen("two lives left: it goes wild");
        Stun();
        match.Run(3.5f);
        Watch();
        yield return Seen("the fourth sac");
        Stun();
        match.RunUntil(() => boss.anim.IsIn(BossClips.Death.Name), within: 6);
        match.Run(3.8f);
        Watch();
        yield return Seen("dead");
        var grille = watcher.World.Scenes.Find(MineMission.AirShaftExit)!.Position;
        match.Run(2);
        watcher.Play(bot => bot.LookAt(grille with { Y = grille.Y + 1.2f }, tolerance: 4));
        yield return Seen("and the way to the air shaft is open");
    }
}
