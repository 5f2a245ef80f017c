/*
 * Starts deals, the options and the guided game through the game's own managers instead of through
 * clicks. ComeCloseToWinning loads a table from a solved Endgame and plays its last tokens, or
 * hands over to FollowTheGuide when a guided game is on. Endgame keeps its solution for each
 * variant, so only the first use of a variant waits for the solver.
 */
namespace Patience.Tools.Soak;

// Short cuts to where chance alone would hardly ever lead.
internal sealed partial class Monkey
{
    private const int MovesLeftToPlay = 4;

    private void DealAnyVariant()
    {
        var variant = _random.Pick(BrivelCommon.GetApplicationParameters().AllGames);
        Note($"deal {variant}");
        _app.GameManager.StartGameRequested(GameStartupData.SetNewGame(variant));
    }

    private void OpenOptions()
    {
        Note("open the options");
        Stage.Pointer.Cancel();
        _app.Ui.DisplayOptions();
    }

    private void StartGuidedGame()
    {
        // The guide needs its variant in the current edition and texts in the current language;
        // without either, the action passes without a note.
        if (!BrivelCommon.GetApplicationParameters().AllGames.Contains(SolitaireType.KLONDIKE_1_CARD)) return;
        if (!OnboardingUiManager.SpeaksActiveLanguage) return;
        var chapter = _random.Next(1, OnboardingUiData.LastChapter + 1);
        Note($"deal chapter {chapter}");
        _app.GameManager.StartGameRequested(GameStartupData.SetOnboardingMode(SolitaireType.KLONDIKE_1_CARD, chapter));
    }

    /// <summary>Puts the last moves of a winnable deal on the table, and mostly plays them too.</summary>
    private void ComeCloseToWinning()
    {
        var current = _app.GameManager.CurrentGameData;
        if (current.PlayMode == PlayMode.ONBOARDING)
        {
            FollowTheGuide();
            return;
        }

        var (deal, endgame) = (AnyDealOf(current), Endgame.Of(current.SolitaireType));
        var movesLeft = _random.Next(1, MovesLeftToPlay + 1);
        Note($"load a {deal.PlayMode} deal {movesLeft} moves from its end");
        // The saved table replaces the cards that the deal would lay out, while the deal still
        // decides the play mode.
        _app.GameManager.StartGameRequested(deal with { SavedGame = endgame.TableBefore(movesLeft) });
        // One time in five the last moves are left to the random actions that follow.
        if (_random.OneIn(5)) return;

        foreach (var token in endgame.Moves.TakeLast(movesLeft))
        {
            // Each token is read against the table as it now stands, so the move before it must
            // have come to rest. Under an open window, or when the token gives no action, the move
            // is left out.
            _app.Settle();
            if (_app.TopWindow is null) DealNotation.ParseAction(_app.Game, token)?.Invoke();
        }
    }

    private void FollowTheGuide()
    {
        Note("deal the chapter again and follow its hints");
        _app.DealChapter(_app.GameManager.CurrentGameData.OnboardingChapterNumber);
        _app.SetFocus(true);
        _app.Advance(seconds: 2);
        if (_app.TopWindow == WindowType.ONBOARDING) _app.FollowHintsToWin();
    }

    private GameStartupData AnyDealOf(GameStartupData current)
    {
        var (variant, row) = (current.SolitaireType, Dictionaries.GamesDictionary[current.SolitaireType]);
        // A 0 or 1 whose mode the variant lacks falls through to the last arm, so the current deal
        // is taken in three to five cases of six.
        return _random.Next(6) switch
        {
            0 when row.HasDailyChallengesMode => SampleDeals.Daily(daysAgo: _random.Pick(0, 0, 1, 29), _random.Next(3), variant),
            1 when row.HasRudivozIduMode => SampleDeals.Ladder(_random.Pick(0, 0, 1, 299, 399), _random.Next(3), variant),
            2 => GameStartupData.SetNumberedGame(_random.Pick(1, 617, Constants.MAXIMUM_SEED_NUMBER)),
            _ => current with { SaveSlot = null },
        };
    }
}
