namespace Quorvane.Game;

/// <summary>Takes the local player's hand items out and puts them away.</summary>
public sealed class WeaponManage : GameComponent
{
    public Weapon? actualSelect;
}
