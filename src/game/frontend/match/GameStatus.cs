/*
 * Keeps the match's start, end and list of players in step between clients. On the master, or
 * alone, StartGame raises the start event and publishes Properties.Started; the other clients
 * react to that property in CatchStatusGames. Both ways set Game.startGame, fill the score and
 * refresh the waiting notice. Player properties and room events then report who has got out or
 * left.
 */
namespace Quorvane.Game;

/// <summary>A player of the match, and how far they got.</summary>
public sealed record PlayerScore(string name, int posicion)
{
    public bool termino;
    public bool abandono;
}

/// <summary>The record of the match: its start and its end, and who came, left and got out.</summary>
public sealed class GameStatus : GameComponent
{
    /// <summary>The value of the player property for somebody who has got out.</summary>
    public const int Finished = 1;

    public readonly List<PlayerScore> score = [];
    /// <summary>
    /// Nicknames of those who got out. PlayerLeft reads it to tell a finished player from one who
    /// gave up.
    /// </summary>
    public readonly List<string> ListPlayerfinish = [];

    public SceneObject? papel;
    public Eventos? EmpezoElJuegoOnline;
    public Eventos? EmpezoElJuegoOffline;
    public Eventos? FinalizarOnline;
    public Eventos? FinalizarOffline;
    public Phrase msmEnter = Phrase.None;
    public Phrase msmExit = Phrase.None;
    public Phrase waitForPlayers = Phrase.None;
    public Phrase closeRoom = Phrase.None;
    public Phrase finish = Phrase.None;

    /// <summary>
    /// Keeps the notice of the closed room to a single showing, as ManageTextWaitPlayers runs again
    /// whenever somebody comes or goes.
    /// </summary>
    private bool wasShowCloseRoom;
    /// <summary>
    /// The waiting notice while it is on the screen, otherwise null.
    /// </summary>
    private SceneObject? textClone;

    /// <summary>The local player has got through the wake-up.</summary>
    public bool PlayerIsUp { get; set; }

    private Network Network => World.Network;

    /// <summary>Only the master decides that the match is on; the others hear it from the room.</summary>
    public void StartGame()
    {
        // Makes repeated start events harmless once the match is on.
        if (Game.startGame == 1)
            return;
        Log.Info("comenzo el juego");
        if (Game.IsMultiplayer && !Network.IsMaster)
            return;
        (Game.IsMultiplayer ? EmpezoElJuegoOnline : EmpezoElJuegoOffline)?.Accion();
        Game.RoomStatus(close: true);
        Game.UpdateCustomProperties(Properties.Started, 1);
        // Must come before ManageTextWaitPlayers, which reads it to take the waiting notice down.
        Game.startGame = 1;
        CreateScoreList();
        ManageTextWaitPlayers();
    }

    public void FinishPlayer(string namePlayer)
    {
        // The same player can be reported twice, by WayOut.InteractuarRpcClone and by
        // CatchPlayerProperties, so the name is checked first.
        if (!ListPlayerfinish.Contains(namePlayer))
            ListPlayerfinish.Add(namePlayer);
    }

    public void FinishGame()
    {
        // Set first, so whatever the closing event sets off already finds the match ended.
        Game.endGame = true;
        (Game.IsMultiplayer ? FinalizarOnline : FinalizarOffline)?.Accion();
    }

    protected override void OnEnable()
    {
        Listen(Events.PlayerEnterRoom, PlayerJoined);
        Listen(Events.PlayerLeftRoom, PlayerLeft);
        Listen(Events.FinishGame, FinishGame);
        Listen(Events.RoomPropertiesUpdate, CatchStatusGames);
        Listen(Events.UpdatePlayerProperties, CatchPlayerProperties);
        Listen(Events.StartGame, StartGame);
    }

    protected override void OnStart()
    {
        // For a client that arrives when the match is already on: it reads the room's present
        // properties as if they had just changed.
        if (Game.IsMultiplayer && Game.startGame == 1 && !Network.IsMaster)
            CatchStatusGames(Network.Room!.Properties);
        ManageTextWaitPlayers();
    }

    private void CatchStatusGames(PropertyTable changes)
    {
        // The master has done all this in StartGame.
        if (Network.IsMaster)
            return;
        if (changes.GetValueOrDefault(Properties.Started) == 1)
        {
            Log.Info("comenzo el juego");
            EmpezoElJuegoOnline?.Accion();
            Game.startGame = 1;
            ManageTextWaitPlayers();
        }
        // Runs on changes without Started too, so players who have come since the last change get
        // an entry.
        CreateScoreList();
    }

    private void CreateScoreList()
    {
        if (!Game.IsMultiplayer)
            score.Add(new PlayerScore(Game.playerName, 1));
        int place = 1;
        // Known names are skipped and use up no number. When the list is empty and three players
        // are in the room, they get 1, 2 and 3 in the order of Network.Players.
        foreach (var player in Network.Players)
            if (!score.Exists(entry => entry.name == player.Nickname))
                score.Add(new PlayerScore(player.Nickname, place++));
    }

    private void ManageTextWaitPlayers()
    {
        if (!Game.IsMultiplayer)
            return;
        bool started = Game.startGame == 1;
        if (started && !wasShowCloseRoom)
        {
            wasShowCloseRoom = true;
            Game.ShowText(closeRoom.Now, 3, papel);
        }
        // The waiting notice stands only while the player is alone and the match has not begun. It
        // goes when a second player comes, and returns if that player leaves before the start.
        if (started || Network.Players.Count > 1)
        {
            textClone?.Destroy();
            textClone = null;
        }
        else if (textClone is null)
            Game.ShowText(out textClone, waitForPlayers.Now, 0, unlimited: true, papel);
    }

    private void PlayerJoined(RoomPlayer player)
    {
        PlayerNews.Tell(player, msmEnter, papel);
        ManageTextWaitPlayers();
    }

    private void PlayerLeft(RoomPlayer player)
    {
        // Somebody who got out and then leaves the room is announced with the finish line, not as
        // having quit.
        PlayerNews.Tell(player, ListPlayerfinish.Contains(player.Nickname) ? finish : msmExit, papel);
        ManageTextWaitPlayers();
    }

    private void CatchPlayerProperties(RoomPlayer player, PropertyTable changes)
    {
        // The local player's own finish is handled in WayOut.InteractuarRpc. Changes that do not
        // carry Status are of no interest here.
        if (player.IsLocal || !changes.TryGetValue(Properties.Status, out int status))
            return;
        // Written for any status, so a value other than Finished clears the mark again.
        foreach (var entry in score.Where(entry => entry.name == player.Nickname))
            entry.termino = status == Finished;
        if (status != Finished)
            return;

        FinishPlayer(player.Nickname);
        Game.ShowText(PlayerNews.Line(player, finish, TextColour.Finished), 3, papel);
        // The avatar may already be gone; the name pointer is removed in either case.
        if (Game.AvatarOf(player.Nickname) is { } avatar)
            (avatar.Object.Active, avatar.ThisPlayerHasFinish) = (false, true);
        Game.pointerM.DestroyPointerName(player.Nickname);
    }
}
