/*
 * Shows each line that arrives through Events.chatTexto as a copy of the mensaje template under
 * grid. Send hands the player's text to Game.dataMultiplayerMine and clears the field without
 * adding a line itself. ShowUnread keeps the counter and its badge in step.
 */
namespace Quorvane.Game;

/// <summary>The chat of a room: the last lines, and a count of those that came while its panel was closed.</summary>
public sealed class ControlChat : GameComponent
{
    public required SceneObject grid;
    public required Template mensaje;
    public required TextField inputFieldChat;
    public required Label countMsm;
    public int MaxMsm = 8;

    private readonly List<SceneObject> mensajes = [];
    private int counter;
    private bool openChat;

    public void OnEnterSend()
    {
        if (World.Input.Held(Key.Enter))
            Send();
    }

    public void OnClickSend()
    {
        if (inputFieldChat.Text != "")
            Send();
    }

    public void OpenChat(bool b)
    {
        openChat = b;
        if (b)
            ShowUnread(0);
    }

    protected override void OnEnable() => Listen(Events.chatTexto, ShowMsm);

    private void Send()
    {
        Game.dataMultiplayerMine.Chat(inputFieldChat.Text);
        inputFieldChat.Text = "";
    }

    private void ShowMsm(string msm)
    {
        // Checked before the new line is added, so with MaxMsm at 8 the list grows to 9 lines and
        // then loses its oldest for each new one.
        if (mensajes.Count > MaxMsm)
        {
            mensajes[0].Destroy();
            mensajes.RemoveAt(0);
        }
        ShowUnread(openChat ? 0 : counter + 1);
        mensajes.Add(mensaje.Instantiate(grid));
        mensajes[^1].FindInChildren<Label>()!.Text = msm;
    }

    private void ShowUnread(int lines)
    {
        counter = lines;
        countMsm.Text = $"{lines}";
        // The label's parent is switched, so the whole badge disappears at zero.
        countMsm.Object.Parent.SetActive(lines > 0);
    }
}
