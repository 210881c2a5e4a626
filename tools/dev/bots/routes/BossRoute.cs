namespace Quorvane.Dev;

/// <summary>Arming in the house, and shooting the boss dead in its cavern so that the air shaft opens.</summary>
public static class BossRoute
{
    /// <summary>Where a stun of a shot at the boss is aimed: the middle of its chest.</summary>
    private const float ChestHeight = 2.1f;

    /// <summary>Nearer than this, whoever it chases runs to the far side of the cavern.</summary>
    private const float TooClose = 7.5f;

    /// <summary>Far enough to turn and shoot again.</summary>
    private const float FarEnough = 12;

    /// <summary>What a round can strike.</summary>
    private static readonly LayerMask shotHits = LayerMask.Of(Layers.Solid, Layers.Loose, Layers.EnemyHitbox);

    /// <summary>Corners of the cavern to run to, in its own plan, clear of the columns.</summary>
    private static readonly (float X, float Z)[] stations = [(4, 4.5f), (22, 4), (22.5f, 20), (4.5f, 20)];

    /// <summary>The pistol and whatever rounds lie about, all of which somebody takes.</summary>
    public static Errand TakeThePistol { get; } =
        new(
            "take the pistol and its rounds",
            bot => !bot.Lying(ItemId.Pistol).Any() && !bot.Lying(ItemId.Bullets).Any(),
            async bot =>
            {
                if (bot.Lying(ItemId.Pistol).Any())
                    await bot.Take(ItemId.Pistol);
                while (bot.Lying(ItemId.Bullets).FirstOrDefault() is { } rounds)
                    await bot.Take(rounds);
            }
        );

    /// <summary>Whoever has the pistol goes in; the others wait at the foot of the shaft.</summary>
    public static Errand SlayTheBoss { get; } =
        MineRoute.Below(new("shoot the boss dead", IsOver, Slay) { Suits = HasPistol, OthersWait = true });

    // A gun's amount is what is in it, so an empty one is still had.
    private static bool HasPistol(Bot bot) => bot.Game.iv.GetItemControl(ItemId.Pistol) is not null;

    private static AIController Boss(Bot bot) => bot.World.Scenes.All<DeathBoss>().First().AIController;

    private static bool IsDead(Bot bot) => Boss(bot).SelectedState is DeathBoss;

    /// <summary>Its death opens the grille in front of the ladder.</summary>
    private static bool IsOver(Bot bot) => IsDead(bot) && Grille(bot).IsOpen;

    private static Gateway Grille(Bot bot)
    {
        var ladder = bot.World.Scenes.Find(MineMission.AirShaftExit)!.Position;
        return bot.World.Scenes.All<Gateway>().MinBy(gate => gate.Object.Position.DistanceTo(ladder))!;
    }

    private static async Task Slay(Bot bot)
    {
        await Draw(bot);
        var boss = Boss(bot);
        var threshold = bot.World.Scenes.All<TriggersMultiplayer>().First(volume => volume.Object.Name == "boss wakes");
        // The room itself, in whose plan the corners are given.
        var cavern = bot.World.Scenes.Find("boss round 0")!.Parent!;
        if (!boss.Object.Active)
            await bot.WalkTo(threshold.Object.Position with { Y = bot.Position.Y }, within: 0.8f);
        for (; !IsDead(bot); await bot.Frame())
        {
            float away = (boss.Object.Position - bot.Position).Flat.Length();
            if (boss.owner == bot.Game.playerName && away < TooClose && boss.SelectedState is AttackBoss)
                await RunFrom(bot, boss, cavern);
            // Asleep, rising, down, or about to be: no shot would hurt it now.
            else if (
                !boss.Object.ActiveInHierarchy
                || boss.SelectedState is StunnedBoss or RisingBoss or Wait
                || boss.healtEnemy is { isHealing: true } or { Health: <= 0 }
            )
                await bot.LookAt(Chest(boss), tolerance: 3);
            // Rounds are few down here: nobody spends them on the rock between them and it.
            else if (!InSight(bot, boss))
                await Approach(bot, boss);
            else
                await Fire(bot, boss);
        }
    }

    private static async Task Fire(Bot bot, AIController boss)
    {
        if (bot.GunInHand is not { } gun)
        {
            await Draw(bot);
            return;
        }
        if (gun.itemWeapon.amount == 0 && bot.Holds(ItemId.Bullets) == 0)
            throw bot.Stuck($"has no rounds left, and the boss has {boss.healtEnemy!.life} lives");
        await bot.FireAt(Chest(boss));
    }

    /// <summary>Draws the pistol it carries; the rounds are in the house, and it came down with them.</summary>
    private static async Task Draw(Bot bot)
    {
        if (!HasPistol(bot))
            throw bot.Stuck("has no pistol");
        await bot.Select(ItemId.Pistol);
        await bot.Until(() => bot.GunInHand is not null, within: 3);
    }

    /// <summary>To whichever corner of the cavern is farthest from it, until there is room again.</summary>
    private static async Task RunFrom(Bot bot, AIController boss, SceneObject cavern)
    {
        var goal = stations
            .Select(place => cavern.ToWorld(new(place.X, 0, place.Z)))
            .Where(place => place.Flat.DistanceTo(bot.Position.Flat) > 3)
            .MaxBy(place => place.DistanceTo(boss.Object.Position) - 0.5f * place.DistanceTo(bot.Position));
        await bot.WalkTo(
            goal with
            {
                Y = bot.Position.Y,
            },
            within: 1,
            orUntil: () =>
                IsDead(bot)
                || boss.SelectedState is not AttackBoss
                || (boss.Object.Position - bot.Position).Flat.Length() > FarEnough
        );
    }

    /// <summary>Whether a shot at its chest would meet it rather than a wall, a column or a team-mate.</summary>
    private static bool InSight(Bot bot, AIController boss) =>
        bot.World.Physics.CastLine(bot.Eye.Position, Chest(boss), shotHits, out var hit, triggers: false)
        && hit.Object.Find<HitDamageEnemy>()?.enemyHealth == boss.healtEnemy;

    /// <summary>Goes after it, as far as the first clear view.</summary>
    private static Task Approach(Bot bot, AIController boss) =>
        bot.WalkTo(
            boss.Object.Position with
            {
                Y = bot.Position.Y,
            },
            within: 3,
            orUntil: () => IsDead(bot) || InSight(bot, boss)
        );

    private static Vector3 Chest(AIController boss) => boss.Object.Position + Vector3.UnitY * ChestHeight;
}
