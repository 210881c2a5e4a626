namespace Quorvane.Game;

/// <summary>The mark that a shot leaves on surfaces of some tags.</summary>
public sealed record BulletHole(string name, string[] tags, Template bulletHole);

/// <summary>
/// A hand item: what the local player holds in view and works with the fire, reload and aim buttons. Selecting its
/// stack in the bag takes it out and deselecting puts it away, through <see cref="WeaponManage"/>. Every operation is
/// empty here; each kind says what it does.
/// </summary>
public abstract class Weapon : GameComponent
{
    // The names that the hand item's own machine understands.
    public const string EquipState = "equip";
    public const string IdleState = "idle";
    public const string FireTrigger = "fire";
    public const string HideTrigger = "hide";
    public const string ReloadParameter = "reload";
    public const string MoveParameter = "move";
    public const string AimParameter = "apuntar";

    /// <summary>The damage of one hit.</summary>
    public float damage = 10;

    /// <summary>Its record in the item database: the key that links a stack to its hand item.</summary>
    public int WeaponIdDataBase;

    /// <summary>The record of its ammunition or refill.</summary>
    public int AmmoIdDataBase;
    public BulletHole[] bulletHolePack = [];

    /// <summary>It is being taken out or put away.</summary>
    public bool haciendo;
    public bool apuntando;
    public bool recargando;

    /// <summary>Firing and reloading are refused: set while it is put away, cleared once it is out.</summary>
    public bool block;

    /// <summary>Its own machine, which moves the arms and the thing in view: on its object or below it.</summary>
    public AnimationMachine anim = null!;
    public WeaponManage weaponManage = null!;

    /// <summary>Once, when the manager makes it.</summary>
    public virtual void Crear() { }

    public virtual void Equipar() { }

    public virtual void Desequipar() { }

    public virtual void Recargar() { }

    public virtual void Disparar() { }

    public virtual void Apuntar() { }

    public virtual void DropWeapon() { }

    /// <summary>The mark for a surface of that tag, if any.</summary>
    public Template? GetBulletHole(string tag) =>
        Array.Find(bulletHolePack, pack => Array.IndexOf(pack.tags, tag) >= 0)?.bulletHole;

    /// <summary>Whether this is the hand item in use, and out.</summary>
    protected bool IsInHand => weaponManage.actualSelect == this && Object.ActiveInHierarchy;

    /// <summary>Joins the manager that made it, before <see cref="Crear"/>. Its object is not active yet.</summary>
    public void Attach(WeaponManage manager)
    {
        weaponManage = manager;
        anim =
            Object.FindInChildren<AnimationMachine>()
            ?? throw new InvalidOperationException($"{Object.Path} has no machine.");
        SetUp();
    }

    /// <summary>Finds what it works with, once.</summary>
    protected virtual void SetUp() { }
}
