namespace Quorvane.Game;

/// <summary>
/// Makes the local player's hand items and routes to them the selection of a stack and the fire, reload and aim
/// buttons. On another player's avatar it does nothing: hand items live only where they are played.
/// </summary>
public sealed class WeaponManage : GameComponent
{
    private const float MoveDamping = 0.2f;

    /// <summary>The templates of the hand items.</summary>
    public Template[] weapons = [];
    public readonly List<Weapon> listWeapon = [];
    public Weapon? actualSelect;
    public cam Cam = null!;
    public controlador control = null!;
    public NetView pv = null!;

    /// <summary>Whether this avatar is the one played here.</summary>
    public bool IsLocal => !Game.IsMultiplayer || pv.IsMine;

    public void CreateWeapons()
    {
        Log.Info("creando armas");
        foreach (var template in weapons)
        {
            var made = template.Instantiate(Cam.weaponSocket);
            made.Active = false;
            if (made.Find<Weapon>() is not { } weapon)
            {
                Log.Error($"The hand item \"{template.Name}\" has no weapon on it.");
                continue;
            }
            weapon.Attach(this);
            weapon.Crear();
            listWeapon.Add(weapon);
        }
    }

    /// <summary>The hand item made for that item, if any.</summary>
    public Weapon? GetWeapon(int idDataBase) => listWeapon.Find(weapon => weapon.WeaponIdDataBase == idDataBase);

    /// <summary>A stack was selected or put away.</summary>
    public void SetWeapon(bool equipar, ItemControl stack)
    {
        if (!IsLocal)
            return;
        var weapon = GetWeapon(stack.item.id);
        if (weapon is not null && !equipar)
        {
            weapon.Desequipar();
            if (weapon == actualSelect)
                actualSelect = null;
        }
        else if (weapon is not null && weapon != actualSelect)
        {
            PutAllAway();
            actualSelect = weapon;
            weapon.Equipar();
        }
        else if (weapon is null && equipar)
        {
            PutAllAway();
            actualSelect = null;
        }
    }

    public void Disparar() => InHand()?.Disparar();

    public void Recargar() => InHand()?.Recargar();

    public void Apuntar() => InHand()?.Apuntar();

    protected override void OnCreate() => pv = Object.Get<NetView>();

    protected override void OnStart()
    {
        if (!IsLocal)
            return;
        Cam = Game.MainCamara.Get<cam>();
        control = Object.Get<controlador>();
        listWeapon.Clear();
        CreateWeapons();
    }

    protected override void OnEnable()
    {
        if (!IsLocal)
            return;
        Listen(Events.item, SetWeapon);
        Listen(Events.Disparar, Disparar);
        Listen(Events.Recargar, Recargar);
        Listen(Events.Apuntar, Apuntar);
    }

    protected override void OnFrame()
    {
        if (actualSelect is { Object.ActiveInHierarchy: true } weapon)
            weapon.anim.Damp(Weapon.MoveParameter, Maths.Clamp01(control.anim.Float(Anim.RotarCaminar)), MoveDamping);
    }

    private void PutAllAway()
    {
        foreach (var weapon in listWeapon)
            weapon.Desequipar();
    }

    private Weapon? InHand() => actualSelect is { Object.ActiveInHierarchy: true } weapon ? weapon : null;
}
