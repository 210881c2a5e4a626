/*
 * Names the numbers that Item.id holds, so that an item can be asked for by name. The inventory's
 * lookups compare them as ids and do not index an array with them, so the gaps at 24, 29, 33 and
 * 34 do no harm. Two items must not share a number, since a lookup returns the first match.
 */
namespace Quorvane.Game;

/// <summary>The ids of the item database.</summary>
public static class ItemId
{
    /// <summary>
    /// 0 is a real id, so an id field left at its default names this item.
    /// </summary>
    public const int Shotgun = 0;
    public const int Pistol = 1;
    public const int Fuse = 2;
    public const int GasCan = 3;
    public const int Shells = 4;
    public const int Bullets = 5;
    public const int Bottle = 6;
    public const int Bandage = 7;
    public const int Candle = 8;
    public const int Lighter = 9;
    public const int Pliers = 10;
    public const int Key = 11;
    public const int Axe = 12;
    public const int Book = 13;
    public const int Crowbar = 14;
    public const int Camera = 15;
    public const int CameraBattery = 16;
    public const int Wheel = 17;
    public const int Knife = 18;
    public const int Hose = 19;
    public const int FlatBattery = 20;
    public const int Charger = 21;
    public const int Cable = 22;

    /// <summary>Mends the shotgun once it is put together.</summary>
    public const int Tape = 23;
    public const int Hammer = 25;
    public const int PicturePiece = 26;
    public const int ChargedBattery = 27;
    public const int CarKey = 28;
    public const int GunStock = 30;
    public const int GunBarrel = 31;
    public const int GunAction = 32;
    public const int EmptyCan = 35;
}
