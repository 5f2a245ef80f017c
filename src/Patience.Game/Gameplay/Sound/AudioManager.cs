/*
 * Turns a game cue and the game's state into a clip, a delay and a pitch. PlaySFX checks the
 * option, counts repeats, drops cues that the state silences, and only then picks the clip,
 * because picking a foundation clip can move a ladder up a rung. GameStarted chooses the
 * foundation sound for the layout and starts both ladders from the bottom. Delayed cues wait as
 * routines of this node, so StopAllSounds can cancel them along with what is playing.
 */
using static Patience.Game.Gameplay.SoundableActions;

namespace Patience.Game.Gameplay;

/// <summary>Plays the sound cues: picks the clip, keeps quiet where the game's state asks for it, and varies repeats.</summary>
public sealed class AudioManager(OptionsManager options) : Node
{
    private const double TIME_TO_RESET_MOVE_TO_FOUNDATION_SOUNDS = 5;
    private const int REPEATS_AT_PLAIN_PITCH = 3;
    private const float SEMITONE_UP = 1.05946f;
    private const double SECONDS_BEFORE_WIN_MUSIC = 0.2;
    private const double SECONDS_BEFORE_LAST_CARD_CHIME = 0.125;

    private readonly SoundLadder _standardLadder = new("foundation", wraps: false);
    /// <summary>
    /// Shared by autocomplete and by the layouts with the high foundation sound.
    /// </summary>
    private readonly SoundLadder _highLadder = new("foundation-high", wraps: true);
    private MoveToFoundationSoundType _moveToFoundationSoundType;
    private double _previousMoveToFoundationTime;
    private SoundableActions? _previousSound;
    private int _sameSoundInSequenceTimes;

    private IAudio Audio => Stage.Machine.Audio;

    public void PlaySFX(SoundableActions cue, SolitaireGameState gameState)
    {
        if (!options.IsSoundOn) return;
        // Counted before IsHeard, so a silenced cue still ends another cue's streak. The first
        // play counts 0 and the fourth in a row 3.
        _sameSoundInSequenceTimes = cue == _previousSound ? _sameSoundInSequenceTimes + 1 : 0;
        _previousSound = cue;
        if (!IsHeard(cue, gameState)) return;

        var clip = NextClip(cue);
        if (DelayOf(cue) is { } delay) Run(Wait.Seconds(delay), () => Audio.Play(clip));
        else Audio.Play(clip, pitch: NextPitch(cue));
    }

    public void GameStarted(LayoutType layout)
    {
        StopAllSounds();
        _standardLadder.Reset();
        _highLadder.Reset();
        _moveToFoundationSoundType = layout switch
        {
            LayoutType.SPIDER or LayoutType.SPIDERETTE or LayoutType.SIMPLE_SIMON or LayoutType.SCORPION =>
                MoveToFoundationSoundType.MULTIPLE_CARDS,
            LayoutType.GOLF or LayoutType.TRIPEAKS or LayoutType.PYRAMID => MoveToFoundationSoundType.SINGLE_CARD_HIGH_SOUND,
            _ => MoveToFoundationSoundType.SINGLE_CARD_STANDART_SOUND,
        };
    }

    /// <summary>
    /// Play in a high-sound layout may have left the ladder part-way up; autocomplete begins again
    /// at rung 1.
    /// </summary>
    public void AutocompleStarted() => _highLadder.Reset();

    public void StopAllSounds()
    {
        // Without this a cue still waiting out its delay would sound after everything was stopped.
        StopRoutines();
        Audio.StopAll();
    }

    public void StopHintSound() => Audio.Stop(ClipNamedAfter(HINT));

    protected override void OnEnable() => options.Changed += StopIfTurnedOff;

    protected override void OnDisable() => options.Changed -= StopIfTurnedOff;

    private static bool IsHeard(SoundableActions cue, SolitaireGameState state) => cue switch
    {
        MOVE_TO_PILE or MOVE_TO_CELL => state is SolitaireGameState.DURING_GAME or SolitaireGameState.AUTO_COMPLETE,
        MOVE_TO_WASTE or WASTE_BACK_TO_STOCK or EMPTY_STOCK => state is SolitaireGameState.DURING_GAME,
        MOVE_TO_FOUNDATION_DURING_AUTOCOMPLETE => state is SolitaireGameState.AUTO_COMPLETE,
        _ => true,
    };

    private static double? DelayOf(SoundableActions cue) => cue switch
    {
        GAME_WON_FROM_END_GAME => SECONDS_BEFORE_WIN_MUSIC,
        AUTOCOMPLETE_ENDED => SECONDS_BEFORE_LAST_CARD_CHIME,
        _ => null,
    };

    /// <summary>
    /// MOVE_TO_PILE gives "move-to-pile", so renaming a cue changes the clip that is asked for.
    /// </summary>
    private static string ClipNamedAfter(SoundableActions cue) => cue.ToString().ToLowerInvariant().Replace('_', '-');

    private string NextClip(SoundableActions cue) => cue switch
    {
        UNDO_MOVE_UNAVAILABLE => ClipNamedAfter(UNMOVEABLE_CARD_CLICKED),
        MOVE_TO_CELL => ClipNamedAfter(MOVE_TO_PILE),
        BUTTON_CLICKED => ClipNamedAfter(OPEN_MENU),
        GAME_WON_FROM_END_GAME or GAME_WON_FROM_TUTORIAL => "game-won",
        MOVE_TO_FOUNDATION_DURING_AUTOCOMPLETE => _highLadder.NextClip(),
        MOVE_TO_FOUNDATION_DURING_GAME => NextFoundationClip(),
        _ => ClipNamedAfter(cue),
    };

    private string NextFoundationClip()
    {
        // After more than 5 seconds without a card to a foundation the climb starts over at
        // foundation-1; a quicker card takes the next rung. The high ladder ignores such pauses.
        if (Stage.Time - _previousMoveToFoundationTime > TIME_TO_RESET_MOVE_TO_FOUNDATION_SOUNDS) _standardLadder.Reset();
        _previousMoveToFoundationTime = Stage.Time;
        return _moveToFoundationSoundType switch
        {
            MoveToFoundationSoundType.MULTIPLE_CARDS => "spider-foundation",
            MoveToFoundationSoundType.SINGLE_CARD_HIGH_SOUND => _highLadder.NextClip(),
            _ => _standardLadder.NextClip(),
        };
    }

    private float NextPitch(SoundableActions cue)
    {
        // Only the fourth and later plays in a row can rise, and then only when the draw is above
        // zero, so raised and plain repeats mix.
        var isMonotonous = cue is MOVE_TO_WASTE or MOVE_TO_PILE && _sameSoundInSequenceTimes >= REPEATS_AT_PLAIN_PITCH;
        return isMonotonous && Stage.Machine.Random.Next(-10, 10) > 0 ? SEMITONE_UP : 1;
    }

    private void StopIfTurnedOff(OptionType option)
    {
        if (option == OptionType.SOUND_ON && !options.IsSoundOn) StopAllSounds();
    }
}
