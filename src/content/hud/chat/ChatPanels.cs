using Quorvane.Rooms;

namespace Quorvane.Content;

/// <summary>The two text chats: the menu's channel and the room's.</summary>
public static class ChatPanels
{
    private const float Margin = 16;
    private const float EntryHeight = 42;
    private const float FontSize = 17;

    private static readonly Template line = new(
        "chat line",
        root =>
        {
            var row = Widget.On(root, Anchoring.Row(0));
            row.Add(new StackLayout { FitsContent = true });
            Words(row);
        }
    );

    /// <summary>The channel that everybody in the menus shares. The component goes on <paramref name="owner"/>, which outlasts the panel.</summary>
    public static Widget MenuChat(this Widget parent, Anchoring place, SceneObject owner)
    {
        var (panel, lines, field, send) = Panel(parent, place);
        var chat = owner.Add(new ManagerChat { areaMsm = Words(lines), inputFieldChat = field });
        field.EditEnded.Add(_ => chat.OnEnterSend());
        send.Clicked.Add(chat.OnClickSend);
        return panel;
    }

    /// <summary>The room's chat and the voice buttons, in a row beside the pause button. Offline there are none.</summary>
    public static void AddRoomChat(this Stage stage)
    {
        var canvas = Canvas.OnScreen("chat", depth: 30);
        stage.Offline.DisableObj.Add(canvas.Object);

        // It hangs under the row of round buttons and ends above the look-back button, which stays pressable.
        var (panel, lines, field, send) = Panel(canvas, Anchoring.Around(Anchor.TopRight, -250, -224, 470, 236));
        panel.Object.Active = false;
        panel.Add(new FixPos(canvas));

        var opener = canvas.IconButton("open chat", Icons.Chat, Place(0)).WithKey(Key.Enter);
        var badge = opener
            .Widget.Image(Skin.Dot, Anchoring.Around(Anchor.TopRight, -4, -6, 24, 24), Palette.Blood)
            .Widget;
        var unread = badge.Text("unread", Anchoring.Fill());
        (unread.FontSize, badge.Object.Active) = (14, false);

        var chat = canvas.Add(
            new ControlChat
            {
                grid = lines.Object,
                mensaje = line,
                inputFieldChat = field,
                countMsm = unread,
            }
        );
        send.Clicked.Add(chat.OnClickSend);
        // Enter on a panel left open types into it again; a click on the button opens or closes it.
        bool byEnter = false;
        opener.Pressed.Add(_ => byEnter = field.World.Input.Held(Key.Enter));
        opener.Clicked.Add(() =>
        {
            if (byEnter && panel.Object.Active)
                field.Focus();
            else
                Show(!panel.Object.Active);
        });
        field.EditEnded.Add(text =>
        {
            // A line said with Enter stays in sight and gives the keys back to the game, so W walks again. Enter opened
            // the panel, so Enter on an empty field closes it rather than saying nothing.
            bool said = field.World.Input.Held(Key.Enter) && text != "";
            if (text != "")
                chat.OnEnterSend();
            if (!said && !field.World.Input.Held(Key.MouseLeft) && !field.World.Input.IsTouchDevice)
                Show(false);
        });
        AddVoice(canvas);

        void Show(bool open)
        {
            panel.Object.Active = open;
            chat.OpenChat(open);
            if (open)
                field.Focus();
        }
    }

    // To the left of the pause and hint buttons.
    private static Anchoring Place(int index) => Anchoring.Around(Anchor.TopRight, -170 - 62 * index, -42, 52, 52);

    private static void AddVoice(Canvas canvas)
    {
        var microphone = canvas.IconButton("microphone", Icons.MicrophoneOff, Place(2)).WithKey(Key.M);
        var hearing = canvas.IconButton("hearing", Icons.Speaker, Place(1));
        var talk = canvas.IconButton("push to talk", Icons.Microphone, Place(3)).WithKey(Key.T);

        var dialogs = canvas.Backdrop("microphone permission");
        dialogs.Object.Active = false;
        var (request, buttons) = Dialog(dialogs, ChatTexts.AskForMicrophone);
        var voice = canvas.Add(
            new VoiceManager
            {
                comms = canvas.Add(new VoiceChat()),
                iconMicro = microphone.Object.Get<Picture>(),
                iconVoice = hearing.Object.Get<Picture>(),
                onMicro = Icons.Microphone.LitDisc,
                offMicro = Icons.MicrophoneOff.Disc,
                onVoice = Icons.Speaker.LitDisc,
                offVoice = Icons.SpeakerOff.Disc,
                talkButton = talk.Object,
                DialogRoot = dialogs.Object,
                RequestPermissionDialog = request,
                DeniedPermissionDialog = Dialog(dialogs, ChatTexts.MicrophoneRefused).Card,
            }
        );
        buttons
            .Button(
                ChatTexts.Allow,
                () => dialogs.Object.Active = false,
                Anchoring.Sized(200, Theme.RowHeight),
                main: true
            )
            .Clicked.Add(voice.SolicitarPermiso);
        microphone.Clicked.Add(() => voice.Microfono(voice.comms.IsMuted));
        hearing.Clicked.Add(voice.Voice);
        talk.Pressed.Add(_ => voice.PushToTalk(true));
        talk.Released.Add(_ => voice.PushToTalk(false));
    }

    private static (SceneObject Card, Widget Buttons) Dialog(Widget backdrop, Phrase words)
    {
        var card = backdrop.Card(ChatTexts.Microphone, 540, 270);
        card.Paragraph(words);
        var buttons = card.Strip();
        buttons.Button(ChatTexts.Close, () => backdrop.Object.Active = false, Anchoring.Sized(200, Theme.RowHeight));
        return (card.Object.Parent!, buttons);
    }

    private static (Widget Panel, Widget Lines, TextField Field, Button Send) Panel(Widget parent, Anchoring place)
    {
        var panel = parent.Plate("chat panel", place);
        var scroller = panel.Scroller(
            "lines",
            Anchoring.Fill(Margin, EntryHeight + Margin + 8, Margin, Margin),
            spacing: 3
        );
        scroller.FollowsEnd = true;
        var entry = panel.Child(
            "entry",
            new Anchoring(
                Anchor.BottomLeft,
                Anchor.BottomRight,
                Anchor.Bottom,
                new Vector2(0, Margin),
                new Vector2(-2 * Margin, EntryHeight)
            )
        );
        var field = entry.Field("chat field", ChatTexts.Say, Limits.ChatLength / 2, Anchoring.Span(0, 0.68f));
        return (panel, scroller.Content, field, entry.Button(ChatTexts.Send, place: Anchoring.Span(0.7f, 1)));
    }

    private static Label Words(Widget parent)
    {
        var words = parent.Text("words", Anchoring.Row(0), align: Anchor.TopLeft);
        (words.FitsHeight, words.FontSize, words.SmallestSize) = (true, FontSize, null);
        return words;
    }
}
