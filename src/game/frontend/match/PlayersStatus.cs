/*
 * Announces players who enter or leave as a coloured line on screen and in the log, and keeps a
 * label equal to the player count. Both components subscribe to room events when enabled; one
 * hands its phrases to the static helper, the other writes the number itself.
 */
namespace Quorvane.Game;

/// <summary>Messages about a player.</summary>
public static class PlayerNews
{
    public static string Line(RoomPlayer player, Phrase news, string nameColour = TextColour.Player) =>
        $"{Nickname.InColour(player.Nickname, nameColour)} {TextColour.Paint(news.Now, TextColour.Body)}";

    public static void Tell(RoomPlayer player, Phrase news, SceneObject? paper = null)
    {
        // Phrase.None means there is nothing to say, so neither the screen nor the log gets a
        // line.
        if (news == Phrase.None)
            return;
        string line = Line(player, news);
        ManageGame.mg.ShowText(line, 2.8f, paper);
        World.Current.Log.Info(line);
    }
}

/// <summary>Says who comes and goes, in a scene that keeps no record of a match.</summary>
public sealed class PlayersStatus(Phrase msmEnter, Phrase msmExit) : GameComponent
{
    protected override void OnEnable()
    {
        if (!Game.IsMultiplayer)
        {
            DestroyComponent();
            return;
        }
        Listen(Events.PlayerEnterRoom, player => PlayerNews.Tell(player, msmEnter));
        Listen(Events.PlayerLeftRoom, player => PlayerNews.Tell(player, msmExit));
    }
}

/// <summary>Shows how many players there are.</summary>
public sealed class PlayerCount(Label contador) : GameComponent
{
    protected override void OnEnable()
    {
        Listen(Events.PlayerCounter, Show);
        // Fills the label from the current list, so it is right before the first counter event.
        Show(Game.jugadores.Count);
    }

    private void Show(int players) => contador.Text = $"{players}";
}
