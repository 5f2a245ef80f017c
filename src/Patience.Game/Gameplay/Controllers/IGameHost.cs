namespace Patience.Game.Gameplay;

/// <summary>What a controller asks of the application that runs its deal.</summary>
public interface IGameHost
{
    IPlayOptions PlayOptions { get; }

    IGameClock GameClock { get; }

    PlayMode PlayMode { get; }

    int OnboardingChapterNumber { get; }

    /// <summary>The engine's time in seconds.</summary>
    float Now { get; }

    /// <summary>Runs the step once the cards have come to rest. A newer request replaces one that is still waiting.</summary>
    void RunKlondikeAutoComplete(Action step);

    /// <summary>Called once, when the controller is already in its finished state.</summary>
    void GameWon();
}
