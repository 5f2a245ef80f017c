/*
 * Checks which clips and pitches the AudioManager chooses, read from the list that the headless
 * devices keep. xUnit builds the class anew for each test, so runs of cues and changed options do
 * not leak from one to the next. A test sends cues through PlaySFX, moves time on with Advance
 * where pauses or late clips matter, and then reads the record.
 */
namespace Patience.Tests.Game.Gameplay;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly OptionsManager _options = new(new SaveLoadManager(new MemoryPreferences()));
    /// <summary>
    /// Set in the constructor, because a field initializer cannot refer to _host or _options.
    /// </summary>
    private readonly AudioManager _audio;

    public AudioManagerTests() => _audio = _host.Stage.Root.Add(new AudioManager(_options));

    private List<string> Played => _host.Devices.PlayedClips;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryCueHasAClip()
    {
        foreach (var cue in Enum.GetValues<SoundableActions>())
        {
            _audio.PlaySFX(cue, cue == SoundableActions.MOVE_TO_FOUNDATION_DURING_AUTOCOMPLETE
                ? SolitaireGameState.AUTO_COMPLETE
                : SolitaireGameState.DURING_GAME);
        }
        _host.Advance(1);

        // One clip for each cue is expected in all, so a silent cue or a doubled clip shows up in
        // the count.
        Assert.Equal(Enum.GetValues<SoundableActions>().Length, Played.Count);
        Assert.All(Played, clip => Assert.True(File.Exists(AssetFolder.PathOf($"sounds/{clip}.wav")), clip));
    }

    [Theory]
    [InlineData(LayoutType.KLONDIKE, "foundation-8 foundation-8 foundation-1")]
    [InlineData(LayoutType.GOLF, "foundation-high-8 foundation-high-1 foundation-high-2")]
    [InlineData(LayoutType.SCORPION, "spider-foundation spider-foundation spider-foundation")]
    public void NineCardsGoUpInARowAndOneAfterAPause(LayoutType layout, string lastClips)
    {
        _audio.GameStarted(layout);
        for (var card = 1; card <= 10; card++)
        {
            // Cards 1 to 9 come 4 apart and card 10 after 6. The last three clips belong to cards
            // 8, 9 and 10: Klondike stays at 8 and starts again after the pause, Golf wraps from 8
            // to 1 and goes on to 2 despite it, and Scorpion has one clip throughout.
            _host.Advance(card < 10 ? 4 : 6);
            _audio.PlaySFX(SoundableActions.MOVE_TO_FOUNDATION_DURING_GAME, SolitaireGameState.DURING_GAME);
        }

        Assert.Equal(lastClips, string.Join(' ', Played[^3..]));
    }

    [Fact]
    public void ALongRunOfWasteDealsRisesNowAndThenFromTheFourthAndAnotherCueIsPlain()
    {
        for (var deal = 0; deal < 40; deal++) _audio.PlaySFX(SoundableActions.MOVE_TO_WASTE, SolitaireGameState.DURING_GAME);
        _audio.PlaySFX(SoundableActions.MOVE_TO_PILE, SolitaireGameState.DURING_GAME);

        var pitches = _host.Devices.PlayedPitches;
        // The first three deals and the closing pile move must have the plain pitch.
        Assert.Equal([1, 1, 1, 1], pitches[..3].Append(pitches[^1]));
        // Among the 37 deals from the fourth on, both pitches must occur and no third one.
        Assert.Equal([1, 1.05946f], pitches[3..^1].Distinct().Order());
    }

    [Fact]
    public void TheWasteIsSilentInAutoCompleteAndTurningSoundOffSilencesTheRest()
    {
        _audio.PlaySFX(SoundableActions.MOVE_TO_WASTE, SolitaireGameState.AUTO_COMPLETE);
        // This cue is sent while sound is still on, yet it too must leave no clip by the end of
        // the advance.
        _audio.PlaySFX(SoundableActions.GAME_WON_FROM_END_GAME, SolitaireGameState.GAME_FINISHED);
        _options.ChangeOption(OptionType.SOUND_ON);
        _audio.PlaySFX(SoundableActions.HINT, SolitaireGameState.DURING_GAME);
        _host.Advance(1);

        Assert.Empty(Played);
    }
}
