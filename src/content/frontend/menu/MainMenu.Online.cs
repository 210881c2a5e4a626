/*
 * Builds the online side of the menu: connecting, the room list, the forms that create or join a
 * room, the waiting plates and the notices. The methods here make widgets and hand them to
 * MenuMultiplayer, whose methods the buttons call and whose fields receive what it has to show or
 * hide. Side enters each plate in the shared panels list, which the constructor copies to Online
 * once AddOnline has returned. Submission gives both forms the same foot and the same busy state.
 */
namespace Quorvane.Content;

public sealed partial class MainMenu
{
    public const string NameField = "name";
    public const string RoomField = "room name";
    public const string SizeList = "room size";

    private const string JoinForm = "JoinGame";
    private const int LongestName = 16;
    private const float Split = 0.34f;

    /// <summary>
    /// AddConnecting has to come first: Submission, used by both forms, looks up the Panel.Settings
    /// entry that it adds and would meet null without it.
    /// </summary>
    private void AddOnline()
    {
        AddConnecting();
        // The height is tied to the chat below: the card takes 330 and the chat starts at 346,
        // which leaves a gap of 16.
        var rooms = Side(Panel.Games, FrontTexts.Rooms, 330);
        rooms.Button(FrontTexts.RandomRoom, Online.ClickButtonRandomGame, main: true);
        rooms.Button(FrontTexts.CreateRoom, Online.CreateGame);
        rooms.Button(FrontTexts.JoinRoom, () => Show(JoinForm));
        rooms.Button(FrontTexts.Disconnect, Online.Desconectarse).WithKey(Key.Escape);
        // It hangs below the card, and comes and goes with it.
        rooms.Parent!.MenuChat(Anchoring.At(Anchor.TopRight, 0, -346, 400, 326), Root);
        AddCreating();
        AddJoining();
        AddWait(Panel.Search, FrontTexts.Searching);
        panels.Add(new Panel(Panel.ServerFull, Notice(FrontTexts.Full, FrontTexts.FullDetail)));
        panels.Add(new Panel(Panel.NoService, Notice(FrontTexts.NoService, FrontTexts.NoServiceDetail)));

        // Built once and kept hidden on a canvas of its own, so entering a room only has to switch
        // it on.
        var loading = LoadingScreens.Following(Canvas.OnScreen("joining", Curtain.Depth)).Hidden();
        Online.EnteredRoom.Add(() => loading.Active = true);
    }

    private void AddConnecting()
    {
        var card = Side(Panel.Settings, FrontTexts.Online, 330);
        // Menu and Online hold the very same field, not two copies of the name.
        Menu.nombre = Online.playerName = card.Captioned(FrontTexts.YourName, Split)
            .Field(NameField, FrontTexts.ThreeLetters, LongestName);
        Online.playerName.Changed.Add(Online.IntroducirNombre);
        Menu.region = card.Captioned(FrontTexts.Region, Split).Dropdown("region", FrontTexts.Regions, Online.Region);
        // Appends to the array, since AddSolo has already put its own start button there; a plain
        // assignment would lose it.
        Online.botonJugar = [.. Online.botonJugar, Awaited(card, FrontTexts.Connect, Online.Conectarse)];
        card.Button(FrontTexts.Back, () => Show(Home)).WithKey(Key.Escape);
        AddWait(Panel.Connecting, FrontTexts.Connecting);
    }

    private void AddCreating()
    {
        var card = Side(Panel.Create, FrontTexts.CreateRoom, 430);
        Online.roomName = RoomNameRow(card, Online.RoomName);
        // Position 0 is four players and position 2 is two, so code that reads this list by
        // position depends on the order.
        Online.MaxPlayers = card.Captioned(MatchTexts.Players, Split)
            .Dropdown(SizeList, [Phrase.Same("4"), Phrase.Same("3"), Phrase.Same("2")]);
        Online.Partida = card.Captioned(FrontTexts.Access, Split).Dropdown("access", FrontTexts.Accesses);
        (Online.botonCrear, Online.botonAtras, Online.MsmCreando, Online.error) = Submission(
            card,
            (FrontTexts.Create, FrontTexts.Creating, FrontTexts.CannotCreate),
            Online.CreatingGame
        );
    }

    private void AddJoining()
    {
        var card = Side(JoinForm, FrontTexts.JoinRoom, 322);
        Online.roomNameJoin = RoomNameRow(card, Online.RoonNameJoin);
        (Online.botonUnirse, Online.botonAtrasJoin, Online.msmJoin, Online.errorJoin) = Submission(
            card,
            (FrontTexts.Join, FrontTexts.Joining, FrontTexts.CannotJoin),
            Online.JoinGame
        );
    }

    private void AddWait(string id, Phrase doing)
    {
        var card = Side(id, FrontTexts.Online, 240);
        card.Text(doing, Anchoring.Row(64));
        card.Button(FrontTexts.Cancel, Online.Desconectarse).WithKey(Key.Escape);
    }

    private static TextField RoomNameRow(Widget card, Action<string> edited)
    {
        // Both forms name their field RoomField, so a search by that name must start from the
        // right card.
        var field = card.Captioned(FrontTexts.RoomName, Split).Field(RoomField, FrontTexts.ThreeLetters, LongestName);
        field.Changed.Add(edited);
        return field;
    }

    /// <summary>A button that the game shows when it can be used. Until then its words stand dimmed in its place.</summary>
    private static SceneObject Awaited(Widget card, Phrase words, Action onClick)
    {
        // The dimmed picture and words stay put, and the real button is laid over the whole of
        // them. Only the button is returned, so switching it on covers the placeholder and
        // switching it off uncovers it.
        var place = card.Image(Skin.Slot, Anchoring.Row(Theme.RowHeight), Color.White.Faded(0.4f), "awaited").Widget;
        place.Text(words, Anchoring.Fill(14, 2, 14, 2), TextStyle.Action).Color = Palette.Ash.Faded(0.4f);
        return place.Button(words, onClick, Anchoring.Fill(), main: true).Hidden();
    }

    /// <summary>The foot of a form: its news, the button that sends it, and the way back.</summary>
    private (SceneObject Send, SceneObject Back, SceneObject Progress, SceneObject Error) Submission(
        Widget card,
        (Phrase Send, Phrase Progress, Phrase Error) words,
        Action send
    )
    {
        // Progress and error fill the same small box, so no more than one of them should be
        // visible at a time.
        var news = card.Child("news", Anchoring.Row(38));
        var progress = news.Text(words.Progress, Anchoring.Fill(), TextStyle.Quiet).Hidden();
        var error = news.Text(words.Error, Anchoring.Fill(), TextStyle.Quiet);
        error.Color = Palette.Alarm;
        var submit = Awaited(card, words.Send, send);
        var back = card.Button(FrontTexts.Back, Online.BackToPanel).WithKey(Key.Escape).Object;
        // Each form hooks its own Busy to the settings plate below, so enabling that plate resets
        // both forms.
        submit.Get<Button>().Clicked.Add(() => Busy(true));
        // A connection lost in the middle of a request must not leave the form without its way back.
        panels
            .Find(panel => panel.id == Panel.Settings)!
            .panel!.Add(new EnableDisable())
            .Enable.Add(() => Busy(false));
        // Both callers unpack by position, and as the four are all SceneObjects, a swapped pair
        // would still compile.
        return (submit, back, progress, error.Hidden());

        // Busy(true) shows the progress and hides the way back, the error and the send button.
        // Busy(false) restores the way back but, through &=, never switches the send button on:
        // false & true stays false. That is left to whoever holds the returned object.
        void Busy(bool busy)
        {
            (progress.Active, back.Active, error.Object.Active) = (busy, !busy, false);
            submit.Active &= !busy;
        }
    }
}
