/*
 * Shows the privacy question with two answers and keeps the chosen one in this instance's memory,
 * where StateOf reports it for the adverts purpose and Unknown for others.
 */
namespace Quorvane.Content;

/// <summary>Asks whether the hint video may be personalised.</summary>
public sealed class ConsentDialog(Canvas canvas) : IConsentDialog
{
    private ConsentState adverts;

    public ConsentState StateOf(string purpose) => purpose == IConsentDialog.Adverts ? adverts : ConsentState.Unknown;

    public void Show(string privacyPolicy, Action closed)
    {
        var dialog = canvas.Backdrop("consent");
        var card = dialog.Card(FrontTexts.Privacy, 700, privacyPolicy == "" ? 320 : 374);
        card.Text(FrontTexts.PrivacyDetail, Anchoring.Row(130));
        if (privacyPolicy != "")
            card.Button(FrontTexts.Policy, () => canvas.World.Services.OpenAddress?.Invoke(privacyPolicy));

        // Alike in weight, so that neither answer is pushed.
        var answers = card.Strip();
        answers.Button(FrontTexts.Decline, () => Answer(ConsentState.Refused), Anchoring.Sized(300, Theme.RowHeight));
        answers.Button(FrontTexts.Allow, () => Answer(ConsentState.Given), Anchoring.Sized(300, Theme.RowHeight));

        // The answer is stored before closed runs, so the callback can already read it through
        // StateOf. The policy button does not come here, so reading the policy leaves the question
        // open.
        void Answer(ConsentState state)
        {
            adverts = state;
            dialog.Object.Active = false;
            closed();
        }
    }
}
