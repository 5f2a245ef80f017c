namespace Patience.Tools.Deals;

/// <summary>One deal on the real controllers, without window, clock or registry. Any number can run side by side.</summary>
public sealed class BareGame : IGameHost, IGameClock
{
    public BareGame(SolitaireType variant, int number, PlayMode playMode = PlayMode.NUMBERED, int onboardingChapterNumber = -1)
        : this(variant, playMode, onboardingChapterNumber) => Controller.New(number);

    public BareGame(RestoredGame restored)
        : this(restored.Saved.GameType, restored.Saved.PlayMode, restored.Saved.OnboardingChapterNumber) => Controller.Load(restored);

    private BareGame(SolitaireType variant, PlayMode playMode, int onboardingChapterNumber)
    {
        PlayMode = playMode;
        OnboardingChapterNumber = onboardingChapterNumber;
        Controller = Dictionaries.GamesDictionary[variant].CreateController(Board, this);
    }

    public BaseGameController Controller { get; }
    public BareBoard Board { get; } = new();
    public BareOptions Options { get; } = new();
    public PlayMode PlayMode { get; }
    public int OnboardingChapterNumber { get; }
    public bool TimerIsRunning { get; private set; }

    /// <summary>How often the controller has announced the win.</summary>
    public int Wins { get; private set; }
    public bool IsWon => Wins > 0;

    IPlayOptions IGameHost.PlayOptions => Options;
    IGameClock IGameHost.GameClock => this;
    float IGameHost.Now => 0;

    /// <summary>Plays one action of the <see cref="DealNotation"/>; false, with nothing changed, when the rules refuse it.</summary>
    public bool TryPlay(string token)
    {
        if (DealNotation.ParseAction(Controller, token) is not { } action)
            return false;

        action();
        Board.Settle();
        return true;
    }

    void IGameHost.RunKlondikeAutoComplete(Action step) => step();
    void IGameHost.GameWon() => Wins++;
    void IGameClock.StartTimer(float timerStartingValue) => TimerIsRunning = true;
    void IGameClock.StopTimer() => TimerIsRunning = false;
}
