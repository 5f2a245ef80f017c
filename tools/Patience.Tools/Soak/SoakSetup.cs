namespace Patience.Tools.Soak;

/// <summary>The builds and computers that the soak plays on.</summary>
internal static class SoakSetup
{
    /// <summary>Every address is set. The headless machine has no network, so nothing is sent to them.</summary>
    public static GameSettings WithAddresses { get; } = new()
    {
        ServerKey = "key",
        StoreAddress = "https://store.example.org/",
        StoreAppId = "patience",
        SiteAddress = "https://example.org",
        PrivacyAddress = "https://example.org/privacy",
        FeedbackMailAddress = "feedback@example.org",
        PrivacyMailAddress = "privacy@example.org",
    };

    public static TestSetup Roll(Random random)
    {
        var isOnline = random.OneIn(4);
        var settings = isOnline || random.OneIn(2) ? WithAddresses : new();
        return new()
        {
            Settings = settings with
            {
                Edition = random.OneIn(2) ? ApplicationType.ANDROID_COLLECTION : random.Pick<ApplicationType>(),
                StoreVariant = random.OneIn(5),
                Ads = random.Pick<AdsMode>(),
                ServerAddress = isOnline ? "https://server.example.org" : null,
            },
            Size = random.Pick(TestSetup.Landscape, TestSetup.Portrait),
            Locale = random.Pick("en-US", "en-US", "en-US", "de-DE", "ar-EG", "ja-JP", "hi-IN", "en-IN", "bs-BA", "zh-TW", ""),
            ExplainsNewVariants = random.OneIn(2),
            SuggestsGuidedGame = true,
            Equip = machine => machine with { Random = new Random(random.Next()) },
            // The server is often down or odd, and the system often refuses to open a mail program.
            ExpectedErrors = [ErrorSource.GET_LEADERBOARD_FROM_SERVER, ErrorSource.SNAPSHOT_SEND_FAILED, ErrorSource.OPEN_MAIL_FOR_FEEDBACK_FAILED],
        };
    }
}
