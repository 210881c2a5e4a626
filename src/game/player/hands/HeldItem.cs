namespace Quorvane.Game;

/// <summary>
/// A hand item that keeps its own steps for taking it out and putting it away: the bandage, the candle and the camera.
/// Its arms come into view once no other hand item is out, and the avatar's own body leaves the view meanwhile.
/// </summary>
public abstract class HeldItem : Weapon
{
    public controlador control = null!;

    /// <summary>This item filled the hands, and it is this one's to empty them.</summary>
    protected bool holding;

    private bool shown;

    /// <summary>What is in view: the arms and the item, hidden until the hands are free.</summary>
    protected SceneObject Model => Object.Children[0];

    protected override void SetUp() => control = weaponManage.control;

    protected override void OnEnable() => Model.Active = false;

    /// <summary>Whether the hands are still taken by another item, and the player not busy.</summary>
    protected bool WaitsForHands => control.isWeapon && !holding && !control.haciendo;

    /// <summary>Brings the arms into view as soon as the hands are free.</summary>
    protected void ShowWhenFree() => RestartRoutine(IShowWhenFree());

    /// <summary>Fills the hands: nothing else can be taken out until <see cref="PutAway"/>.</summary>
    protected void TakeHands()
    {
        control.isWeapon = holding = true;
        Show();
    }

    /// <summary>Leaves the view and the hands, and the item goes back into the bag.</summary>
    protected void PutAway()
    {
        StopRoutine(nameof(IShowWhenFree));
        if (shown)
            control.SetBodyWeapon(false);
        if (holding)
            control.isWeapon = holding = false;
        shown = false;
        Model.Active = false;
        Object.Active = false;
    }

    private void Show()
    {
        if (shown)
            return;
        shown = true;
        Model.Active = true;
        control.SetBodyWeapon(true);
        anim.Play(EquipState);
    }

    private Routine IShowWhenFree()
    {
        yield return After.When(() => !control.isWeapon);
        Show();
    }
}
