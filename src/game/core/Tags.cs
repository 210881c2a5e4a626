namespace Quorvane.Game;

public static class Tags
{
    /// <summary>The local avatar.</summary>
    public const string Player = "Player";

    /// <summary>The copy of another player's avatar.</summary>
    public const string PlayerClone = "PlayerClone";

    public const string Pickup = "pickup";

    /// <summary>Usable only while the player is held somewhere, as in the driver's seat.</summary>
    public const string ForcePickup = "forcepickup";

    public const string Obstacle = "obstaculo";
    public const string HidePlace = "hideplace";
    public const string Inventory = "inventario";

    /// <summary>A key or tile of a board that is tapped where it is seen.</summary>
    public const string BoardPart = "boton";

    /// <summary>An on-screen control. A look-drag may begin on anything untagged, so controls need some tag.</summary>
    public const string Control = "control";
}
