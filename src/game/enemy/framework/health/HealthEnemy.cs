namespace Quorvane.Game;

/// <summary>The damage that one player has done to an enemy.</summary>
public sealed class DamageByPlayer(float damage, string namePlayer)
{
    public readonly string namePlayer = namePlayer;
    public float damage = damage;
}

/// <summary>A state that keeps breakable balls on an enemy's body.</summary>
public interface IBodyBalls
{
    IEnumerable<(int Id, Vector3 Position)> WholeBalls { get; }
}

/// <summary>An enemy's health. A hit changes it only when its message comes back, and so alike on every client.</summary>
public sealed class HealthEnemy : EnemyComponent
{
    public float Health = 100;

    /// <summary>The stuns left before the enemy dies, for those whose stun counts them.</summary>
    public int life = 5;

    /// <summary>Divides every hit.</summary>
    public float ReduceGeneralDamage = 1;

    /// <summary>Divides a hit once more while the health is 1 or less.</summary>
    public float ReduceDamage = 2;
    public IBodyBalls? StateStunned;

    // While either is set, hits are ignored.
    public bool isHealing;
    public bool isRising;

    public readonly List<DamageByPlayer> listDamage = [];

    public float defaultHealth { get; private set; }
    public int defaultLife { get; private set; }
    public string lastPlayerShoot { get; private set; } = "";
    public int idLastDamagePos { get; private set; }

    /// <summary>A hit by the local player.</summary>
    public void Damage(float damage, Vector3 posDamage, int idBall)
    {
        if (Health <= 0 || isHealing || isRising)
            return;
        if (idBall == 0 && posDamage != Vector3.Zero && StateStunned is not null)
        {
            CheckNearBall(posDamage, out idBall);
            Log.Trace($"ball id {idBall}");
        }
        if (Health <= 1 && ReduceDamage > 0)
            damage /= ReduceDamage;
        AIController.aiMultiplayer.SetDamage(damage / ReduceGeneralDamage, idBall);
    }

    public void ApplyDamage(float damage, string playerName, int idBall)
    {
        idLastDamagePos = idBall;
        Health = Maths.Clamp(Health - damage, 0, defaultHealth);
        UpdateListDamage(damage, playerName);
        lastPlayerShoot = playerName;
    }

    public bool ShouldHeal() => Health <= 0;

    public void ResetHealth() => (Health, isHealing) = (defaultHealth, false);

    public void ResetLife() => life = defaultLife;

    /// <summary>Whom to chase after a stun, the worst offender first. Never empty: failing all else it is the master.</summary>
    public List<string> GetDamageListInOrder()
    {
        if (!Game.HasCompany)
            return [Game.playerName];
        List<string> ranking =
        [
            .. listDamage
                .OrderByDescending(entry => entry.damage)
                .Select(entry => entry.namePlayer)
                .Where(Game.IsPlayerAlive),
        ];
        return ranking.Count > 0 ? ranking : [World.Network.Room?.Master.Nickname ?? Game.playerName];
    }

    public void CheckNearBall(Vector3 posDamage, out int id)
    {
        id = 0;
        float nearest = 100;
        foreach (var ball in StateStunned?.WholeBalls ?? [])
            if (ball.Position.DistanceTo(posDamage) < nearest)
                (id, nearest) = (ball.Id, ball.Position.DistanceTo(posDamage));
    }

    public void UpdateListDamage(float damage, string playerName)
    {
        listDamage.RemoveAll(entry => !Game.IsPlayerAlive(entry.namePlayer));
        if (listDamage.Find(entry => entry.namePlayer == playerName) is { } booked)
            booked.damage += damage;
        else
            listDamage.Add(new DamageByPlayer(damage, playerName));
    }

    protected override void OnCreate() => (defaultHealth, defaultLife) = (Health, life);
}

/// <summary>A part of an enemy's body that takes shots.</summary>
public sealed class HitDamageEnemy : Component
{
    public required HealthEnemy enemyHealth;

    /// <summary>The ball that this is, or 0.</summary>
    public int idDamage;
    public float intensifyDamage = 1;

    public void HitDamage(float damage, Vector3 posDamage) =>
        enemyHealth.Damage(MathF.Max(0, damage * intensifyDamage), posDamage, idDamage);
}
