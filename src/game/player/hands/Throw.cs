namespace Quorvane.Game;

/// <summary>The bottle in hand: thrown with the fire button, it breaks where it lands and draws the enemies there.</summary>
public sealed class Throw : Weapon
{
    /// <summary>The wind-up before the bottle leaves the hand.</summary>
    public const float WindUp = 0.2f;

    /// <summary>The spin given to a thrown bottle, about the camera's right and up axes.</summary>
    private static readonly Vector2 spin = new(4, 63);

    /// <summary>The avatar's hand model that team-mates see and throw.</summary>
    public int idObjInHand = HandModel.Bottle;

    /// <summary>The bottle in the first-person hand.</summary>
    public SceneObject? objThrow;
    public required Template prefabObjThrow;
    public required SceneObject pointToThrow;
    public SoundClip[] showWeapon = [];
    public SoundClip[] hideWeapon = [];
    public SoundClip[] fireWeapon = [];
    public float volumen = 0.5f;
    public float throwForce = 9;
    public float throwUpwardForce = 2.5f;
    public float throwRate = 0.4f;
    public float lastTimeShoot = float.NegativeInfinity;
    public controlador control = null!;
    public Item itemWeapon = null!;
    public ShakeSetting? shake;
    public SceneObject? sonidoRef;

    private bool HasBottles => itemWeapon.amount > 0;

    public bool WeCanReload() => HasBottles;

    /// <summary>An animation event.</summary>
    public void ThrowObject(string idshake) => shake?.SendEvent(idshake);

    /// <summary>An animation event.</summary>
    public void SetActiveObj(int active) => objThrow?.SetActive(active == 1);
}
