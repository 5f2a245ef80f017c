/*
 * Serves the running game controller as its host, passing on the options, clock, play mode and
 * time, and wires the clock to the game's timer and the table's counters.
 */
namespace Patience.Game.App;

public sealed partial class GameManager : IGameHost
{
    private readonly Timer _clock = new();
    private GameHelper? _autoCompleteHost;

    IPlayOptions IGameHost.PlayOptions => _options;

    IGameClock IGameHost.GameClock => _clock;

    PlayMode IGameHost.PlayMode => CurrentGameData.PlayMode;

    int IGameHost.OnboardingChapterNumber => CurrentGameData.OnboardingChapterNumber;

    float IGameHost.Now => (float)Stage.Time;

    void IGameHost.RunKlondikeAutoComplete(Action step) => _autoCompleteHost?.RunKlondikeAutoComplete(step);

    private void PrepareForDeals()
    {
        _autoCompleteHost = Add(new GameHelper(UiManager.Board));
        Add(_clock).Ticked += seconds =>
        {
            Game?.InGameStats.UpdateTimer(seconds);
            UiManager.TableStatus.CountersChanged();
        };
        // CloseDeal stops the clock before it deletes the autosave, so this handler runs while the
        // deal still counts.
        _clock.Stopped += DealChanged;
    }
}
