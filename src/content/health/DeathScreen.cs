/*
 * Builds a screen of its own with a dark picture, a panel of words over it and a button that calls
 * the given action. Show and Hide switch the panel on or off and then start IFade, which drives
 * the opacity of the dark and of the words together. The panel starts inactive and the dark clear,
 * so nothing is seen until Show.
 */
namespace Quorvane.Content;

/// <summary>The dark that closes over the dead, with the revive button. The pause button and the chat stay in reach.</summary>
internal sealed class DeathScreen : Component
{
    /// <summary>Over the blood and the markers, under the pause button.</summary>
    private const int Depth = -1;
    private const float DarkensIn = 0.7f;
    private const float ClearsIn = 1.2f;

    private static readonly Phrase died = new("You died", "Has muerto", "Вы погибли", "Você morreu");
    private static readonly Phrase notYet = new(
        "Quorvane is not done with you yet.",
        "Quorvane aún no ha terminado contigo.",
        "Кворвейн вас ещё не отпускает.",
        "Quorvane ainda não acabou com você."
    );
    private static readonly Phrase getUp = new("Get up", "Levantarse", "Подняться", "Levantar-se");

    private readonly Picture dark;
    private readonly WidgetGroup words;

    public DeathScreen(Action revive)
    {
        var canvas = Canvas.OnScreen("death screen", Depth);
        dark = canvas.Image(null, Anchoring.Fill(), Color.Clear, "dark");
        var panel = canvas.Child("epitaph", Anchoring.Fill());
        panel.Image(Skin.Smear, Anchoring.Around(Anchor.Centre, 26, 62, 760, 130), Palette.Blood.Faded(0.8f));
        panel.Image(Icons.Skull.Plain, Anchoring.Around(Anchor.Centre, 0, 176, 84, 84), Palette.Ivory.Faded(0.85f));
        panel.Text(died, Anchoring.Around(Anchor.Centre, 0, 62, 900, 80), TextStyle.Title);
        panel.Text(notYet, Anchoring.Around(Anchor.Centre, 0, -32, 800, 32));
        var button = panel.Button(getUp, revive, Anchoring.Around(Anchor.Centre, 0, -116, 320, 52), main: true);
        button.WithKey(Key.E, Key.Space).Object.Name = "revive";
        // One group on the panel fades smear, skull, texts and button together; the dark lies
        // outside it and can outlast them.
        words = panel.Add(new WidgetGroup());
        panel.Object.Active = false;
        // The component sits on the canvas, not on the panel, so its fade still runs once Hide has
        // switched the panel off.
        canvas.Add(this);
    }

    public void Show()
    {
        words.Object.Active = true;
        // Restarting replaces a fade still under way, so that two never write the same opacities.
        RestartRoutine(IFade(0, 0.72f, DarkensIn));
    }

    /// <summary>Opens from black, which hides the cut to the revive point.</summary>
    public void Hide()
    {
        words.Object.Active = false;
        // Starting above 1 holds full black for a while: with the clamp, the dark stays at 1 until
        // t passes 1/6, where 1.2 - 1.2t falls to 1.
        RestartRoutine(IFade(1.2f, 0, ClearsIn));
    }

    private Routine IFade(float from, float to, float seconds)
    {
        // The words take t itself, so they rise in both directions; during Hide this goes unseen
        // because their panel is already off.
        yield return Ease.Over(seconds, t => (dark.Alpha, words.Alpha) = (Maths.Clamp01(Maths.Lerp(from, to, t)), t));
    }
}
