namespace Patience.Game.Gameplay;

/// <summary>What the board asks of the screen around it.</summary>
public interface IBoardHost
{
    /// <summary>The guided first game is running: its hints are slow and silent.</summary>
    bool OnboardingActive { get; }

    /// <summary>A deal was dealt or loaded.</summary>
    void UpdateAfterGameStarted();

    void RefreshMovesAndScore();

    /// <summary>Shows how many cards the stock and the waste hold; null for one that the variant lacks.</summary>
    void RefreshCardCounts(int? stock, int? waste);

    void ShowAutoComplete(bool shouldShow);

    void ShowNotification(NotificationType notification);

    /// <summary>Shows which of the hints is playing, in place of any timed message.</summary>
    void ShowHintNumber(int number, int total);

    void StopShowingNotification();
}
