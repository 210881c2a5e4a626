namespace Quorvane.Game;

/// <summary>The menu's chat: one channel for everybody on the server. It connects once the player has a name.</summary>
public sealed class ManagerChat : Component, IChatListener
{
    public required Label areaMsm;
    public required TextField inputFieldChat;
    public int historyChat = 10;
    public string channel = "Quorvane";

    private ChatClient chatClient = null!;
    private string? playerName;

    public bool IsConnected => chatClient.IsConnected;

    public void OnEnterSend()
    {
        if (World.Input.Held(Key.Enter))
            OnClickSend();
    }

    public void OnClickSend()
    {
        SendMsm(inputFieldChat.Text);
        inputFieldChat.Text = "";
    }

    public void SendMsm(string msm)
    {
        if (msm != "")
            chatClient.Publish(channel, msm);
    }

    public void OnConnected()
    {
        // The channel's past comes again with every connection.
        areaMsm.Text = "";
        chatClient.Subscribe(channel, historyChat);
        chatClient.SetStatus(ChatClient.Online);
        Log.Info("conectado");
    }

    public void OnGetMessages(string channelName, string[] senders, object[] messages)
    {
        if (channelName != channel)
            return;
        foreach (var (sender, message) in senders.Zip(messages))
            areaMsm.Text +=
                $"\n {TextColour.Paint(Markup.Literal(sender), TextColour.Player)}: {Markup.Literal($"{message}")}";
    }

    protected override void OnCreate() => chatClient = new ChatClient(World, this);

    protected override void OnFrame()
    {
        // Not for every letter of a name that is still being typed.
        if (SaveLoad.nombre is { Length: > 2 } name && name != playerName && !World.Input.IsTyping)
            chatClient.Connect(playerName = name);
        chatClient.Service();
    }

    protected override void OnDestroy() => chatClient.Disconnect();
}
