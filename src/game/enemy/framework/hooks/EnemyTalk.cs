namespace Quorvane.Game;

/// <summary>One of an enemy's lines, which is not repeated too soon.</summary>
public sealed class TalkEnemy(int id, string name, Action say)
{
    public readonly int id = id;
    public readonly string name = name;
    public readonly Signal evento = new(say);
    public float timeToWait = 4;
    public float timeCatch;

    public void PlaySound()
    {
        float now = World.Current.Time.Now;
        if (now < timeCatch)
            return;
        evento.Invoke();
        timeCatch = now + timeToWait;
    }
}

/// <summary>An enemy's lines, which its animations speak by id.</summary>
public sealed class EnemyTalk : Component
{
    public TalkEnemy[] talks = [];

    public void PlaySoundTalk(int id) => Array.Find(talks, line => line.id == id)?.PlaySound();
}
