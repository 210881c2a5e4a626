namespace Quorvane.Game;

/// <summary>A character's eyes for the local player. Every client looks for its own.</summary>
public sealed class Vision : Sight
{
    public LayerMask OpponentLayer;
    public string[] TagsOpponent = [];
    public float Distance = 0.1f;

    /// <summary>Seconds between two searches; meanwhile the last result stands.</summary>
    public float DelayTime = 0.2f;
    public float delayTimeCheck;

    /// <summary>Blind because the player is hidden, dead or gone.</summary>
    public bool ciego;

    /// <summary>Blind because the scene says so.</summary>
    public bool ciego1;
    public bool isVisible;
    public bool someOpponentVisible;

    public bool CiegoRoot() => ciego || ciego1;

    public void Ciego(bool ciego) => this.ciego = ciego;

    public void EnemigoCiego(bool ciego) => ciego1 = ciego;

    public override bool TagExist(string tag) => TagsOpponent.Contains(tag);

    public void VisionCheck(out bool someOpponentIsVisible, out SceneObject? opponent)
    {
        opponent = null;
        if (!CiegoRoot() && Time.Now >= delayTimeCheck)
        {
            foreach (var candidate in Candidates(Distance, OpponentLayer))
                opponent ??= OpponentIsVisible(candidate) ? candidate.Object : null;
            someOpponentVisible = opponent is not null;
            delayTimeCheck = Time.Now + DelayTime;
        }
        someOpponentIsVisible = someOpponentVisible && !CiegoRoot();
    }

    /// <summary>Whether there is a clear line to it, however far away it is.</summary>
    public bool OpponentIsVisible(Collider opponent)
    {
        if (CiegoRoot())
            return false;
        var point = opponent.ClosestPoint(Eyes);
        // Eyes that are inside the opponent give the ray no direction.
        if (point == Eyes)
            return TagExist(opponent.Object.Tag);
        var ray = new Ray(Eyes, point - Eyes);
        return World.Physics.CastRay(ray, float.PositiveInfinity, LayersToHit, out var hit, triggers: false)
            && TagExist(hit.Object.Tag)
            && IsInsideLimit(point);
    }

    protected override void OnEnable()
    {
        // The player may have hidden before this character was let loose.
        ciego = Events.EnemiesAreBlind;
        Listen(Events.BlindEnemy, Ciego);
    }

    protected override void OnStart() => ciego1 = false;

    protected override void OnFrame()
    {
        if (World.Input.DeveloperPressed(Key.C))
            VisionCheck(out isVisible, out _);
    }
}
