namespace Patience.Game.Screens;

/// <summary>What shows, in the first half minute of a Klondike deal, that the player does not know the game.</summary>
public static class LostPlayerSigns
{
    private const int CardsInUntouchedStock = 24;

    /// <summary>The first sign that the deal shows; null while the player is doing well.</summary>
    public static OnboardingReason? Find(BaseGameController game, double secondsSinceLaunch) =>
        (CardsHome: game.HowManyCardsInFoundations(), Seconds: game.InGameStats.Timer) switch
        {
            (0, >= 6) => OnboardingReason.ACE_NOT_MOVED,
            (_, 0) when secondsSinceLaunch > 7 => OnboardingReason.NO_TOUCH,
            ( <= 2, >= 15) => OnboardingReason.ACE_OR_TWO,
            (_, >= 17) when IsStockUntouched(game) => OnboardingReason.NO_STOCK_DEAL,
            ( <= 9, >= 17) when !game.Piles.Any(IsBuiltOn) => OnboardingReason.NO_RED_ON_BLACK,
            ( <= 9, >= 26) when !game.Piles.Any(HasKingAtBottom) => OnboardingReason.KING_MOVED,
            _ => null,
        };

    private static bool IsStockUntouched(BaseGameController game) =>
        game.Stock?.CardsCount == CardsInUntouchedStock && game.InGameStats.StockRedeals == 0;

    private static bool IsBuiltOn(Pile pile) => pile.Cards is [.., { IsFacingFront: true }, _];

    private static bool HasKingAtBottom(Pile pile) => pile.BottomCard is { IsFacingFront: true, Rank: Rank.KING };
}
