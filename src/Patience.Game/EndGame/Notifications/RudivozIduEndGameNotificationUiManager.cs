/*
 * Builds the popup for a won ladder deal: a badge with the level's name, a header and, for some
 * outcomes, a further message. WordsFor picks the texts by the type of the result, and Present of
 * the base class arranges them beside a button that leads to the ladder.
 */
namespace Patience.Game.EndGame;

/// <summary>The popup after a deal of the level ladder: what the level still needs, or what completing it has opened.</summary>
public sealed class RudivozIduEndGameNotificationUiManager : BaseEndGameNotificationUiManager
{
    public RudivozIduEndGameNotificationUiManager(RudivozIduEndGameUiData result) : base("ladder")
    {
        // The name is asked for with one more than the id, so id 0 gives the name of level 1.
        var level = Words(Texts.RudivozIduLevelName(result.LevelId + 1), Lettering.Title with { Size = 44 });
        var (header, message) = WordsFor(result);
        Present(
            Texts.RudivozIdu, Registry.GameManager.DisplayRudivozIdu,
            Stack(Stack(level).Padded(40, 8).Backed(new Box(Palette.TealMid, Box.Round))).Aligned(Alignment.Center),
            Words(header, Headline),
            message is { } text ? Words(text, Lettering.Body) : null);
    }

    private static Label Words(LocalizationText text, Lettering style) =>
        Text(text, style).Set(label => label.UpperCase = Texts.IsEndGamePopupMessageInCapitals);

    /// <summary>
    /// Only the last case reads the number of deals left, and it has no second message, so the
    /// popup then ends with the header.
    /// </summary>
    private static (LocalizationText Header, LocalizationText? Message) WordsFor(RudivozIduEndGameUiData result) =>
        result.EndGameNotificationType switch
        {
            EndGameNotificationType.MASTERS_WAY_LEVEL_COMPLETED => (Texts.LevelCompleted, Texts.TryTheNextLevel),
            EndGameNotificationType.MASTERS_WAY_FIRST_BONUS_LEVEL_UNLOCKED => (Texts.LevelCompleted, Texts.BonusLevelsUnlocked),
            EndGameNotificationType.MASTERS_WAY_ALL_LEVELS_COMPLETED => (Texts.Congratulations, Texts.YouSolvedAllLevels),
            _ => (Texts.RudivozIduChallengesLeftForLevel(result.NumberOfChallengesLeftToUnlockLevel), null),
        };
}
