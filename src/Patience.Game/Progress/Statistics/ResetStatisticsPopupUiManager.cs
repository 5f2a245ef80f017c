namespace Patience.Game.Progress;

/// <summary>Offers to reset the statistics of the displayed variant or of all. Either choice is asked about once more.</summary>
public sealed class ResetStatisticsPopupUiManager : DialogWindow
{
    protected override Node Build() => Popup(
        Header(Texts.ResetStatistics),
        Button(Texts.ResetStatisticsForAGame, () => WindowManager.OpenWindow(WindowType.RESET_STATS_FOR_GAME), ButtonStyle.Teal, "cards"),
        Button(Texts.ResetAllStatistics, () => WindowManager.OpenWindow(WindowType.RESET_STATS_FOR_ALL_GAMES), ButtonStyle.Teal, "games"),
        Button(Texts.Close, CloseSelf, ButtonStyle.Secondary));
}
