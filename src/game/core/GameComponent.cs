namespace Quorvane.Game;

/// <summary>A component of a match, with the short ways to the things nearly all of them need.</summary>
public abstract class GameComponent : Component
{
    protected static ManageGame Game => ManageGame.mg;
    protected static ManageEvent Events => ManageEvent.eventos;

    /// <summary>The controller of the avatar that this client plays.</summary>
    protected static controlador LocalPlayer => Game.Player;

    protected static cam View => Game.View;
}
