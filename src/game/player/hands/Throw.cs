namespace Quorvane.Game;

/// <summary>The bottle in hand: thrown with the fire button, it breaks where it lands and draws the enemies there.</summary>
public sealed class Throw : DrawnWeapon
{
    /// <summary>The wind-up before the bottle leaves the hand.</summary>
    public const float WindUp = 0.2f;

    /// <summary>How long the empty hand is out of view before the next bottle is in it.</summary>
    private const float NextInHand = 0.5f;

    /// <summary>The spin given to a thrown bottle, about the view's right and up axes.</summary>
    private const float Tumble = 4;
    private const float Twirl = 63;

    /// <summary>The avatar's hand model that team-mates see and throw.</summary>
    public int idObjInHand = HandModel.Bottle;

    /// <summary>The bottle in the first-person hand, shown while bottles are held.</summary>
    public SceneObject? objThrow;
    public Template prefabObjThrow = null!;

    /// <summary>Where the bottle leaves the hand: beyond the thrower's own body.</summary>
    public SceneObject pointToThrow = null!;

    /// <summary>Impulses along the view's forward and up axes.</summary>
    public float throwForce = 4;
    public float throwUpwardForce = 1.2f;

    /// <summary>Half the least time from one release to the next.</summary>
    public float throwRate = 0.4f;
    public float lastTimeShoot = float.NegativeInfinity;
    public Item itemWeapon = null!;

    protected override int GunId => HandItemId.Bottle;
    protected override int Pack => PackBoton.Bottle;

    private bool HasBottles => itemWeapon.amount > 0;

    public override void Equipar()
    {
        Log.Info("equipando botella");
        objThrow?.SetActive(HasBottles);
        base.Equipar();
    }

    public override void Desequipar()
    {
        if (!Object.Active)
            return;
        Log.Info("desequipar throw");
        objThrow?.SetActive(HasBottles);
        base.Desequipar();
    }

    public override void Disparar()
    {
        if (!control.isWeapon || !IsInHand || block || recargando || haciendo)
            return;
        // A second press during the wind-up would tell the others of a second bottle that never leaves the hand.
        if (IsRunning(nameof(IThrowObj)))
            return;
        if (Time.Now >= lastTimeShoot + throwRate && HasBottles)
            StartRoutine(IThrowObj());
    }

    protected override void SetUp()
    {
        base.SetUp();
        itemWeapon = Game.dataBaseIv.GetObjFromList(WeaponIdDataBase)!;
        objThrow?.SetActive(false);
    }

    protected override void StopActions()
    {
        base.StopActions();
        StopRoutine(nameof(IThrowObj));
    }

    private Routine IThrowObj()
    {
        objThrow?.SetActive(true);
        PlayHere(fireWeapon, volumen, 6, 10);
        anim.Trigger(FireTrigger);
        var view = View.Object;
        var force = view.Forward * throwForce + view.Up * throwUpwardForce;
        var torque = view.Right * Tumble + view.Up * Twirl;
        if (Game.HasCompany)
            Game.dataMultiplayerMine.ThrowObj([
                idObjInHand,
                pointToThrow.Position,
                pointToThrow.Rotation,
                force,
                torque,
                view.Forward,
            ]);
        yield return After.Seconds(WindUp);

        objThrow?.SetActive(false);
        HitThrowLaunch.Launch(
            prefabObjThrow,
            pointToThrow.Position,
            pointToThrow.Rotation,
            force,
            torque,
            view.Forward
        );
        Game.iv.UsedItem(itemWeapon.id, 1);
        lastTimeShoot = Time.Now + throwRate;
        yield return After.Seconds(NextInHand);
        objThrow?.SetActive(HasBottles);
    }
}
