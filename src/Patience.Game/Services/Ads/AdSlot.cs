namespace Patience.Game.Services;

/// <summary>Holds the one ad of a format, and loads the next in its place.</summary>
internal sealed class AdSlot(AdType type, IAdSdk sdk, Node owner, AdFailures failures)
{
    private Task<AdLoadResult>? _latestLoad;

    public AdType Type => type;
    public string UnitId { get; set; } = "";
    public IAd? Ad { get; private set; }
    public double TimeOfPreviousAttempt { get; private set; } = owner.Stage.Time;

    public bool CanShow
    {
        get
        {
            var canShow = false;
            OutsideCall.Try(ErrorSource.AD_IS_LOADED_CHECK_FAILED, () => canShow = Ad is { CanShow: true }, $"{type}");
            return canShow;
        }
    }

    public void Load()
    {
        TimeOfPreviousAttempt = owner.Stage.Time;
        Destroy(Ad);
        Ad = null;
        OutsideCall.Try(ErrorSource.AD_REQUEST_CREATE, Request, $"{type}");
    }

    private void Request()
    {
        var load = _latestLoad = sdk.Load(type, UnitId);
        // A load that faults has brought neither an ad nor the network's reason, and counts as such.
        owner.Await(load, ErrorSource.AD_GET_FAILED, result =>
        {
            if (result is not { Ad: { } ad, Error: null }) failures.AdFailedToLoad(type, result?.Error);
            else if (load == _latestLoad || Ad is null) Keep(ad);
            else Destroy(ad);
        }, onFailure: () => failures.AdFailedToLoad(type, error: null));
    }

    private void Keep(IAd ad)
    {
        Destroy(Ad);
        Ad = ad;
    }

    private void Destroy(IAd? ad) => OutsideCall.Try(ErrorSource.AD_DESTOY, () => ad?.Destroy(), $"{type}");
}
