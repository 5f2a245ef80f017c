/*
 * Checks that changes to the usage record reach the disk by themselves. Each named step runs in a
 * fresh game that has been dealt and left open for three seconds. A second after the step, the
 * record in memory must differ from what was stored before and match what is stored now, both
 * compared as JSON text.
 */
using System.Text.Json;

namespace Patience.Tests.Game.Services;

/// <summary>Whatever a step counts in the usage record is on the disk within a second, with no call of its own to store it.</summary>
public sealed class UsageOnTheDiskTests
{
    /// <summary>
    /// The key is also the test case's name, so a new entry here becomes a new case by itself.
    /// </summary>
    private static readonly Dictionary<string, Action<TestApp>> Steps = new()
    {
        ["pause"] = app => app.Press(Key.P),
        ["manual save"] = app => app.GameManager.UserRequestedToSaveGame(),
        ["statistics"] = app => app.GameManager.DisplayPlayerStatisticsFromMenu(),
        ["ranks"] = app => app.Open(WindowType.RANK_PROGRESS),
        ["turn"] = app => app.Resize(TestSetup.Portrait),
        ["sound option"] = app => InOptions(app, "Sound"),
        ["time option"] = app => InOptions(app, "Time"),
        ["card back"] = app => InOptions(app, "Cards Back", "style-11"),
        ["background"] = app => InOptions(app, "Background", "style-3"),
        ["solvable deals"] = app =>
        {
            app.Click("new-game");
            app.Click(app.Texts.SolvableGamesOnly);
        },
        ["album with a card half found"] = app => OnTheEndScreen(app, pieces: 2),
        ["album with a card to add"] = app => OnTheEndScreen(app, pieces: 5),
        ["share"] = app =>
        {
            app.Open(WindowType.OPTIONS);
            app.Click("Share with a Friend");
            app.Settle();
            app.Click("Copy Text");
        },
    };

    public static TheoryData<string> StepNames => [.. Steps.Keys];

    [Theory]
    [MemberData(nameof(StepNames))]
    public void WhatAStepCountsIsOnTheDiskWithinASecond(string step)
    {
        using var app = ServiceProbes.StartWithServices();
        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
        // Gives the open time something to count, which the last assertion looks for.
        app.Advance(3);
        var before = OnTheDisk(app);

        Steps[step](app);
        app.Advance(1);

        // Without this check, a step that counted nothing would pass the next one.
        Assert.NotEqual(before, InMemory(app));
        Assert.Equal(InMemory(app), OnTheDisk(app));
        Assert.True(app.Usage().TotalOpenTime >= 3, "The open time so far goes with the change.");
    }

    private static void OnTheEndScreen(TestApp app, int pieces)
    {
        // Two pieces leave the card unfinished, while five complete it.
        app.Collect(cards: 0, pieces: pieces);
        app.Win();
        app.OpenAlbumScreen();
        app.Settle();
    }

    private static void InOptions(TestApp app, params string[] clicks)
    {
        app.Click("new-game");
        app.Click("Options");
        // Order matters: a style can be clicked only after the option that lists it.
        foreach (var target in clicks) app.Click(target);
    }

    /// <summary>
    /// Uses the record's own JSON options, since the text must match the stored text exactly.
    /// </summary>
    private static string InMemory(TestApp app) => JsonSerializer.Serialize(app.Usage(), GameManagerSnapshotData.Json);

    private static string? OnTheDisk(TestApp app) => (string?)app.Store.Flushed(GameManagerSnapshotData.Key);
}
