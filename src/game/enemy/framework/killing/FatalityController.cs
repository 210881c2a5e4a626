namespace Quorvane.Game;

/// <summary>Where the enemy must stand, as the victim sees it.</summary>
public enum TypeFatality
{
    forward,
    back,
    left,
    right,
    middle,
}

/// <summary>One way in which an enemy kills. It lies on the enemy's object or below it, disabled until it plays.</summary>
public abstract class FatalityController : EnemyComponent
{
    public TypeFatality typeFatality;

    /// <summary>Unique among the enemy's kills.</summary>
    public int idFatality;

    /// <summary>Preferred whenever it can play.</summary>
    public bool important;

    /// <summary>Where the victim is put.</summary>
    public SceneObject pointPlayer = null!;
    public float fuerzaAnim = 1;

    public bool isExecuting;
    public SceneObject? player;
    public string playerNameToKill = "";
    public PosHelper? posHelperPlayer;

    protected FatalityController() => Enabled = false;

    public virtual bool CanPlayFatality(SceneObject npc, SceneObject player) => false;

    public virtual void EnterFatality(string namePlayer, Fatality? killState, float lag) { }

    public virtual void ExitFatality() { }

    public virtual void CancelFatality() { }
}
