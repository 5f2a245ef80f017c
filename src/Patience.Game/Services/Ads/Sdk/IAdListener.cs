namespace Patience.Game.Services;

/// <summary>What an ad reports, on the main thread, after it was asked to show.</summary>
public interface IAdListener
{
    void OnOpened();

    void OnClosed();

    void OnFailedToShow(AdError? failure);

    void OnRewardEarned();

    void OnPaid(AdValue value);
}
