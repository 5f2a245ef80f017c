/*
 * Builds one of two popups from a note: the places won on the leaderboard, or a message about the
 * day's challenges with a failure text where one applies. The constructor makes the entry rows
 * first, because both the layout and the entrance use them. Entrance hides the rows, waits for the
 * base entrance and then drops them in one by one. If it is not run, the rows are simply visible.
 */
namespace Patience.Game.EndGame;

/// <summary>The popup after a daily challenge: the places won on the leaderboard, or else what is left to play today.</summary>
public sealed class DailyChallengeEndGameNotificationUiManager : BaseEndGameNotificationUiManager
{
    private const float SecondsBetweenEntries = 0.25f;
    private const float EntrySeconds = 0.4f;
    private const float EntryDrop = 60;

    private readonly Node[] _entries;

    public DailyChallengeEndGameNotificationUiManager(EndGameNotificationData note)
        : base(note.LeaderboardEntriesText is null ? "calendar" : "leaderboard")
    {
        // Must be filled before PresentPlaces reads it. A note without entry texts gives an empty
        // array, and Entrance then adds only its sound to the base version.
        _entries = [.. (note.LeaderboardEntriesText ?? []).Select(Entry)];
        if (note.NotificationType == EndGameNotificationType.LEADERBOARD_ENTRY) PresentPlaces(note);
        else PresentDay(note);
    }

    protected override IEnumerator<Wait> Entrance()
    {
        Registry.UIManager.PlaySFX(SoundableActions.DAILY_CHALLENGE_END_GAME_POPUP_OPENED);
        // Done before the first wait, so that no row is seen ahead of its turn.
        foreach (var entry in _entries) entry.Opacity = 0;
        yield return Wait.For(base.Entrance());

        foreach (var entry in _entries)
        {
            yield return Wait.Seconds(SecondsBetweenEntries);
            Registry.UIManager.PlaySFX(SoundableActions.DAILY_CHALLENGE_REVEAL_HIGHSCORE_LINE);
            // Each row falls into place as it appears: at t = 0.5 it is half opaque and 60 * 0.5 =
            // 30 above its place.
            yield return Tween.Over(
                EntrySeconds, t => (entry.Opacity, entry.Position) = (t, new(0, EntryDrop * (1 - t))), Ease.Smoother);
        }
    }

    private static Node Entry(string text) =>
        Row(Icon("star", Palette.GoldDark, 44), Text(Texts.Plain(text), Lettering.Value.AtStart).Flexible())
            .Padded(28, 0).Backed(Boxes.Highlight);

    /// <summary>
    /// Only two message types name a number of challenges; any other value invites the player to
    /// the next one.
    /// </summary>
    private static LocalizationText MessageOf(EndGameNotificationData note) => note.EndGameDailyChallengeMessageType switch
    {
        EndGameDailyChallengeMessageType.TWO_MORE_CHALLENGES_FOR_TODAY => Texts.DailyChallengesLeftForAday(2),
        EndGameDailyChallengeMessageType.ONE_MORE_CHALLENGE_FOR_TODAY => Texts.DailyChallengesLeftForAday(1),
        _ => Texts.TryNextDailyChallenge,
    };

    private static Stack Failure(LocalizationText text) => Stack(Text(text, Lettering.Note)).Padded(20, 12).Backed(Boxes.Well);

    private void PresentPlaces(EndGameNotificationData note) => Present(
        Texts.Leaderboard, () => Registry.GameManager.DisplayLeaderboardForCurrentlyEndedGame(note.HighScoreType),
        [Text(Texts.YouEnteredTheLeaderboard, Headline with { Size = 44 }), .. _entries.Select(entry => new Slot(entry).Tall(74))]);

    /// <summary>
    /// A note that reports no failure, such as a solved challenge, passes null as its last line,
    /// which Present accepts.
    /// </summary>
    private void PresentDay(EndGameNotificationData note) => Present(
        Texts.DailyChallenge, Registry.DailyChallengeManager.DisplayDailyChallengesForCurrentGameDate,
        Text(Texts.Congratulations, Headline with { Wraps = false }).InCapitals(),
        Text(MessageOf(note)),
        note.NotificationType switch
        {
            EndGameNotificationType.APP_UPGRADE_REQUIRE => Failure(Texts.AppUpgradeNeededEndGameMessage),
            EndGameNotificationType.LOADING_LEADERBOARD_FAILED => Failure(Texts.NoInternetEndGameDailyChallengePopup),
            _ => null,
        });
}
