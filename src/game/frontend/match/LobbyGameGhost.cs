namespace Quorvane.Game;

/// <summary>The waiting room in which the players may move at once.</summary>
public sealed class LobbyGameGhost : GameComponent
{
    public SceneObject[] botones = [];

    protected override void OnStart()
    {
        botones.SetActive(false);
        View.Comenzar();
        LocalPlayer.Comenzar();
        LocalPlayer.Reset();
        Game.dataMultiplayerMine.TransmitirPosRot(true, true);
    }
}
