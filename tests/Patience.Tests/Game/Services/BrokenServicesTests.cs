/*
 * Replaces the outside services with ones that throw, never answer or answer more than once, and
 * checks that dealing and winning go on. StartBroken puts a single answer function behind all the
 * interfaces it replaces, and Proxy turns every interface call into a call of that function.
 * PlayOn then lets the start run out and plays a win and a deal. Errors a test provokes are
 * announced in ExpectedErrors and looked up with HasLogged.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using static Patience.Tests.Game.Services.ServiceProbes;

namespace Patience.Tests.Game.Services;

public class BrokenServicesTests
{
    /// <summary>
    /// The errors that must all be logged by the end of the start when every service throws.
    /// StartBroken expects them too, along with those that only come with later events and sharing.
    /// </summary>
    private static readonly ErrorSource[] StartFailures =
    [
        ErrorSource.ATTRIBUTION_CONV_DATA, ErrorSource.ATTRIBUTION_REV_EVENT_SEND, ErrorSource.ANALYTICS_INITIALIZATION,
        ErrorSource.REMOTE_CONFIG_INITIALIZATION_FAILED, ErrorSource.INIT_ADS_MANAGER, ErrorSource.SOCIAL_CTOR,
    ];

    [Fact]
    public void ServicesThatThrowStopNoLaterStageAndNoDeal()
    {
        // The exception leaves the call itself and not a task it returned, so code that only
        // handles faulted tasks would not catch it.
        using var app = StartBroken(method => throw new InvalidOperationException(method.Name));
        Assert.All(StartFailures, source => Assert.True(app.HasLogged(source), $"{source}"));

        PlayOn(app);
        // Sharing is something the player asked for, so its failure is shown in a window, unlike
        // the failures of the start, which are only logged.
        app.Registry.ShareManager.ShareApp();
        app.Settle();

        Assert.Equal(WindowType.GENERAL_INTERNAL_ERROR, app.TopWindow);
    }

    [Fact]
    public void AGoalCheckThatFailsIsLoggedAndTheWinGoesOn()
    {
        using var app = TestApp.Start(new() { ExpectedErrors = [ErrorSource.TARGET_EVENT_SEND_FAILED] });
        // Without a sender the check fails at the first goal, which the first win meets.
        app.Registry.TargetManager = new TargetManager(app.GameManager.GameManagerData, sender: null!);

        app.Win();
        // Reaching the end window shows that the error did not break off the steps that follow a
        // win.
        app.AdvanceUntil(() => app.TopWindow == WindowType.END_GAME);

        Assert.True(app.HasLogged(ErrorSource.TARGET_EVENT_SEND_FAILED));
        Assert.Equal(1, app.Statistics.TotalWins);
    }

    [Fact]
    public void ServicesThatNeverAnswerStopNoDealAndLetTheGameSleep()
    {
        // A generic return type is taken to be a Task and gets one that never completes; a bool
        // gets false and anything else null. A service method with another generic return type
        // would need its own case here.
        using var app = StartBroken(method => method.ReturnType switch
        {
            { IsGenericType: true } task => NeverAnswered(task.GenericTypeArguments[0]),
            var type => type == typeof(bool) ? false : null,
        });

        PlayOn(app);
        app.Open(WindowType.GAME_PAUSED);
        // Two minutes let the start and the win die down, so that the count below covers only what
        // recurs.
        app.Advance(120);
        var frames = app.Stage.FrameCount;
        app.Advance(600);

        // Only the watches on the frame rate and on the ad's expiry are left, and the goal of the win, which is offered to
        // the services that never started every five seconds. Once a minute all three fall together, and one frame more
        // stores what they changed.
        var wakes = 600 / Constants.FRAME_RATE_WATCHER_INTERVAL_IN_SECONDS + 600 / 60 + 600 / 5;
        // Of the fixed parts, the ad's expiry gives 10 wakes and the goal 120 in 600 seconds,
        // followed by 10 frames for storing and 2 to spare. At least one frame must come, or the
        // clock was not running at all.
        Assert.InRange(app.Stage.FrameCount - frames, 1, wakes + 600 / 60 + 2);
        Assert.Empty(app.Devices.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstAnswerOfTheAttributionServiceIsFinal(bool failsFirst)
    {
        IConversionListener? listener = null;
        // The first call must bring the listener, which is kept. Later calls skip the right side
        // of ??= and so may have other arguments.
        var sdk = Proxy.Of<IAttributionSdk>((_, arguments) => listener ??= arguments.OfType<IConversionListener>().Single());
        using var app = StartWithServices(new()
        {
            Connect = services => services with { Attribution = sdk },
            ExpectedErrors = [ErrorSource.ATTRIBUTION_CONV_DATA],
        });

        if (failsFirst) listener!.OnConversionFailure("offline");
        listener!.OnConversionData(new Dictionary<string, string?>
        {
            ["af_status"] = "ORGANIC",
            ["Media_Source"] = "é",
            ["campaign"] = null,
            ["campaign_id"] = "123",
        });
        listener.OnConversionFailure("late");

        var (data, usage) = (app.GameManager.GameManagerData, app.Usage());
        Assert.Equal((!failsFirst, failsFirst), (data.IsOrganic, data.IsAttFailed));
        // The values are stored as Base64 of their UTF-8 bytes: é is C3 A9 and gives w6k=, and 123
        // gives MTIz. The source is found despite the capitals in its key, and the campaign's id
        // stands in for its null name. After a first failure the data leaves no trace, and after
        // data the late failure leaves none.
        Assert.Equal(failsFirst ? ("", "", "offline") : ("w6k=", "MTIz", ""), (usage.AttMediaSource, usage.AttCampaign, usage.AttFailReason));
    }

    private static TestApp StartBroken(Func<MethodInfo, object?> answer)
    {
        T Broken<T>() => Proxy.Of<T>((method, _) => answer(method));
        return StartWithServices(new()
        {
            ExpectedErrors = [.. StartFailures, ErrorSource.EVENT_SENDER_MMP, ErrorSource.EVENT_SENDER_SOCIAL, ErrorSource.SHARE_FAILED],
            Connect = services => services with
            {
                Ads = Broken<IAdSdk>(),
                Analytics = Broken<IAnalyticsSdk>(),
                Attribution = Broken<IAttributionSdk>(),
                RemoteConfig = Broken<IRemoteConfigSdk>(),
                ShareSheet = Broken<IShareSheet>(),
                Social = Broken<ISocialSdk>(),
            },
        });
    }

    private static void PlayOn(TestApp app)
    {
        // Long enough for the delayed stages of the start to be tried before the win, so their
        // failures cannot fall after the checks.
        app.Advance(200);
        app.Win();
        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
        Assert.Equal(1, app.Statistics.TotalWins);
        Assert.True(app.GameManager.IsGameInProgress);
    }

    /// <summary>
    /// The answer's type is known only at run time, so the task is made by reflection. Nobody keeps
    /// its source, so nothing can ever complete it.
    /// </summary>
    private static object? NeverAnswered(Type answerType)
    {
        var source = typeof(TaskCompletionSource<>).MakeGenericType(answerType);
        return source.GetProperty(nameof(TaskCompletionSource.Task))!.GetValue(Activator.CreateInstance(source));
    }

    [SuppressMessage("Performance", "CA1852", Justification = "The runtime derives a class from it.")]
    private class Proxy : DispatchProxy
    {
        /// <summary>
        /// Set by Of straight after creation, because DispatchProxy creates the object without
        /// arguments. A call before that would meet null.
        /// </summary>
        private Func<MethodInfo, object?[], object?> _answer = null!;

        public static T Of<T>(Func<MethodInfo, object?[], object?> answer)
        {
            var proxy = Create<T, Proxy>();
            (proxy as Proxy)!._answer = answer;
            return proxy;
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => _answer(targetMethod!, args!);
    }
}
