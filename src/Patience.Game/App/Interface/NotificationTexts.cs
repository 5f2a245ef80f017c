/*
 * Chooses the localized text for a message from the kind of notification, the variant and the
 * form. ForStartOf maps the play mode of a deal to its announcement and goes through Of for all
 * but numbered and guided deals. Nothing is stored here, so each call uses the language active at
 * that moment.
 */
namespace Patience.Game.App;

/// <summary>The wording of the timed messages over the table.</summary>
public static class NotificationTexts
{
    /// <summary>
    /// Only the deal-from-stock and the started messages depend on the variant. A notification
    /// without a case gives an empty text rather than null, so callers can pass the result on
    /// unchecked.
    /// </summary>
    public static LocalizationText Of(NotificationType notification, SolitaireType game, bool isPortrait) => notification switch
    {
        NotificationType.NO_HINTS => Texts.NoHints,
        NotificationType.DEAL_FROM_STOCK =>
            DealsSeveralCards(game) ? Texts.DealFromStockMultipleCards : Texts.DealFromStockSingleCard,
        NotificationType.MOVE_CARDS_TO_EMPTY_PILE => Texts.MoveCardToEmptyPile,
        NotificationType.MOVE_CARDS_TO_EMPTY_CELL => Texts.MoveCardToEmptyCell,
        NotificationType.GAME_STARTED => Texts.LongGameNameText(game),
        NotificationType.DAILY_CHALLENGE_STARTED => Texts.DailyChallengeStarted(game, isPortrait),
        NotificationType.GAME_SAVED => Texts.GameSaved,
        NotificationType.UNDO_NOT_POSSIBLE => Texts.UndoNotAviable,
        NotificationType.FLIP_A_CARD => Texts.FlipACard,
        NotificationType.MASTERS_WAY_STARTED => Texts.RudivozIduGameStarted(game, isPortrait),
        _ => Texts.Plain(""),
    };

    /// <summary>What announces a deal; null for a chapter of the guided game, which has its own words.</summary>
    public static LocalizationText? ForStartOf(GameStartupData deal, bool isPortrait) => deal.PlayMode switch
    {
        PlayMode.ONBOARDING => null,
        PlayMode.NUMBERED => Texts.NumberedGameStarted(deal.SolitaireType, deal.NumberedGameId),
        PlayMode.DAILY_CHALLENGE => Of(NotificationType.DAILY_CHALLENGE_STARTED, deal.SolitaireType, isPortrait),
        PlayMode.MASTERS_WAY => Of(NotificationType.MASTERS_WAY_STARTED, deal.SolitaireType, isPortrait),
        _ => Of(NotificationType.GAME_STARTED, deal.SolitaireType, isPortrait),
    };

    /// <summary>
    /// Selects the plural wording: KLONDIKE_3_CARDS gets the text for multiple cards. A variant
    /// that is not listed gets the singular one, so a new variant that deals several cards has to
    /// be added here.
    /// </summary>
    private static bool DealsSeveralCards(SolitaireType game) =>
        game is SolitaireType.KLONDIKE_3_CARDS or SolitaireType.DOUBLE_KLONDIKE_3_CARDS or SolitaireType.VEGAS_3_CARDS
            or SolitaireType.SPIDER_SUIT1 or SolitaireType.SPIDER_SUIT2 or SolitaireType.SPIDER_SUIT4
            or SolitaireType.EASY_SPIDERETTE
            or SolitaireType.SCORPION or SolitaireType.EASY_SCORPION or SolitaireType.EASTHAVEN;
}
