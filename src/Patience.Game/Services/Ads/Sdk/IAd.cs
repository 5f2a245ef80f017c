namespace Patience.Game.Services;

/// <summary>A loaded ad, which can be shown once.</summary>
public interface IAd
{
    bool CanShow { get; }

    AdResponse? Response { get; }

    void Show(IAdListener listener);

    void Destroy();
}
