/*
 * Translates calls from the board and the game into changes and messages on TableStatus, whose
 * events carry them on. The table status outlives the screen, so these methods need no reference
 * to the screen itself.
 */
namespace Patience.Game.App;

// Passes what happens on the board to the in-game screen.
public sealed partial class UiManager : IBoardHost
{
    public TableStatus TableStatus { get; } = new();

    bool IBoardHost.OnboardingActive => GameManager.OnboardingActive;

    public void ShowNotification(NotificationType notification) => TableStatus.ShowMessage(
        NotificationTexts.Of(notification, GameManager.CurrentGameData.SolitaireType, IsPortraitOrientation), isTimed: true);

    public void RefreshMovesAndScore() => TableStatus.CountersChanged();

    void IBoardHost.UpdateAfterGameStarted()
    {
        Chrome.SetGestureExclusion(true);
        WindowManager.SetOpenGameCanvas();
        // A guided chapter yields null here and starts without an announcement.
        if (NotificationTexts.ForStartOf(GameManager.CurrentGameData, IsPortraitOrientation) is { } text)
        {
            TableStatus.ShowMessage(text, isTimed: true);
        }
    }

    /// <summary>
    /// The stock is set first and each setter raises Changed by itself, so a listener may run once
    /// with the new stock and the old waste.
    /// </summary>
    void IBoardHost.RefreshCardCounts(int? stock, int? waste) => (TableStatus.StockCount, TableStatus.WasteCount) = (stock, waste);

    void IBoardHost.ShowAutoComplete(bool shouldShow) => TableStatus.IsAutoCompleteOffered = shouldShow;

    void IBoardHost.ShowHintNumber(int number, int total) =>
        TableStatus.ShowMessage(Texts.HintNumberText(number, total), isTimed: false);

    void IBoardHost.StopShowingNotification() => TableStatus.HideMessage();
}
