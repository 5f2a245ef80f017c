/*
 * Offers a switch for adding diagnostic data and a button that opens the mail. The switch's value
 * lives in UiManager, from where it is read when the mail is prepared. If the mail cannot be
 * opened, the page's content gives way to the contact text.
 */
namespace Patience.Game.Screens;

/// <summary>Invites the player to write, and prepares the mail. Six quick clicks on its switch offer the test deal.</summary>
public sealed class FeedbackUiManager : DialogWindow
{
    private const int ClicksForDebugGame = 6;
    private const double QuickClickSeconds = 1;

    private readonly ServerCommunication _server = Singletons.Instance.ServerCommunication;
    private readonly Stack _page = Stack();
    private (double LastTime, int Count) _quickClicks;

    protected override Node Build()
    {
        // Only a first opening switches the data on; a reopened window keeps the player's choice.
        if (!IsReopening) UiManager.ShouldAddDiagnosticData = true;
        var invitation = Column(
            Text(Texts.SendFeedbackHeader),
            SwitchLine(
                () => UiManager.ShouldAddDiagnosticData,
                ShouldSendDiagnosticDataToggle,
                Text(Texts.AddDiagnosticData, Lettering.Body.AtStart).Flexible()),
            EvenRow(CloseButton(), Button(Texts.Send, OpenEmailForFeedback)));
        return Popup(Header(Texts.SendFeedback), Medallion("mail", Palette.TealLight, Metrics.EmblemSize), _page.With(invitation));
    }

    private void OpenEmailForFeedback() =>
        _server.OpenEmailForFeedback(Texts.SendFeedback, OpenEmailFailed, UiManager.ShouldAddDiagnosticData);

    private void OpenEmailFailed()
    {
        _page.DestroyChildren();
        _page.Add(Column(Text(Texts.ContactForFeedBack, Lettering.Contact), CloseButton()));
    }

    private void ShouldSendDiagnosticDataToggle()
    {
        UiManager.ShouldAddDiagnosticData ^= true;
        // The old time is read before the tuple is replaced. Each click less than a second after
        // the last adds one, and a longer pause starts again at 1. Six clicks leave the switch as
        // it was.
        _quickClicks = (Stage.Time, Stage.Time - _quickClicks.LastTime < QuickClickSeconds ? _quickClicks.Count + 1 : 1);
        if (_quickClicks.Count < ClicksForDebugGame) return;

        CloseSelf();
        GameManager.UserRequestedToLoadGame(wantsDebugGame: true);
    }
}
