/*
 * Lays out the options screen as data: Sections lists the categories and their lines, and the
 * helpers below it build the links and choices that recur. Actions and getters are passed as
 * delegates, so they run on a click or a refresh and not while the table is made. What an edition
 * lacks is marked through IsOffered instead of being left out of the list.
 */
using static Patience.Game.App.OptionType;
using static Patience.Game.Foundations.ApplicationType;
using static Patience.Game.Screens.OptionLine;

namespace Patience.Game.Screens;

public sealed partial class OptionsUIManager
{
    /// <summary>
    /// A null or empty address withdraws the feedback line, as there would be nowhere to send a
    /// message.
    /// </summary>
    private bool HasFeedbackAddress => !string.IsNullOrEmpty(_settings.FeedbackMailAddress);

    /// <summary>
    /// Makes a new table on each call, with entries that are not offered still in it, so the caller
    /// has to check IsOffered on sections and on lines alike. Two lines are worded against their
    /// option and set IsInverted: RIGHT_HANDED appears as left-handed, DISABLE_TAP as tap to move.
    /// Sound and the cumulative Vegas score set Clicked, so a click on them goes to a handler and
    /// not straight to ChangeOption.
    /// </summary>
    private OptionSection[] Sections() =>
    [
        new(Title: null, Palette.GoldDark,
            new Link("statistics", Texts.Statistics, GameManager.DisplayPlayerStatisticsFromOptions),
            new Link("hash", Texts.NumberedGame, Opening(WindowType.NUMBERED_GAME_FROM_OPTIONS))),

        new(Texts.General, Palette.TealLight,
            new OnOff("sound", SOUND_ON, Texts.Sound) { Clicked = IsSoundOnClicked },
            new Choice("rotate", Texts.Orientation, Description: null,
                Orientation(OrientationMode.PORTRAIT_LOCK, Icon("portrait", Palette.Teal)),
                Orientation(OrientationMode.LANDSCAPE_LOCK, Icon("landscape", Palette.Teal)),
                Orientation(OrientationMode.AUTO_ROTATE, Theme.Tabs.Caption(Texts.Auto))),
            new OnOff("window", SHOW_STATUS_BAR, Texts.StatusBar, Texts.StatusBarDesc),
            new OnOff("hand", RIGHT_HANDED, Texts.LeftHanded) { IsInverted = true },
            new OnOff("pointer", DISABLE_TAP, Texts.TapToMove, Texts.TapToMoveDesc) { IsInverted = true }),

        new(Texts.Appearance, Palette.FeltLight,
            Styles("picture", Texts.Background, VisualStylesType.BACKGROUND),
            Styles("card-front", Texts.CardsFront, VisualStylesType.CARDS_FRONT),
            Styles("card-back", Texts.CardsBack, VisualStylesType.CARDS_BACK),
            new OnOff("compact-menu", COMPACT_LANDSCAPE_MENU, Texts.CompactLandscapeMenu, Texts.CompactLandscapeMenuDesc),
            new OnOff("hint", FAST_HINTS, Texts.FastHints, Texts.FastHintsDesc),
            new OnOff("target", SHOW_DROP_ZONES, Texts.ShowDropZones, Texts.ShowDropZonesDesc),
            new OnOff("card-glow", MARK_DRAGGABLE_CARDS, Texts.MarkDraggableCards, Texts.MarkDraggableCardsDesc),
            new OnOff("clock", SHOW_TIME, Texts.Time),
            new OnOff("score", SHOW_SCORE, Texts.Score),
            new OnOff("moves", SHOW_MOVES, Texts.Moves),
            new Choice("stock", Texts.ShowStockAndWasteSize, Texts.ShowStockAndWasteSizeDesc,
                StockSize(AmountOfCardsInStockMode.ON, Texts.On),
                StockSize(AmountOfCardsInStockMode.OFF, Texts.Off),
                StockSize(AmountOfCardsInStockMode.AUTO, Texts.Auto)) { IsOffered = HasGamesOf(ANDROID_SOLITAIRE) }),

        new(Texts.VegasRules, Palette.Red,
            new OnOff("coins", VEGAS_CUMULATIVE_SCORE, Texts.VegasCumulativeScore) { Clicked = IsVegasCumulativeClicked },
            new Link("reset", Texts.ResetCumulativeScore, Opening(WindowType.SHOULD_RESET_CUMULATIVE_SCORE)))
        {
            // The Vegas rules go with the solitaire edition, by the same test that offers the
            // stock size line above.
            IsOffered = HasGamesOf(ANDROID_SOLITAIRE),
        },

        new(FamilyTitle(SolitaireGroupType.SPIDER), Palette.Red,
            new OnOff("spider", SPIDER_TAP_TO_DIFFERENT_SUITS, Texts.TapToDifferentSuit, Texts.TapToDifferentSuitDesc))
        {
            IsOffered = HasGamesOf(ANDROID_SPIDER),
        },

        new(FamilyTitle(SolitaireGroupType.FREECELL), Palette.Red,
            new OnOff("card-up", FREECELL_TAP_SEND_TO_CELLS, Texts.TapCanSendToCell, Texts.TapCanSendToCellDesc),
            new OnOff("card-down", FREECELL_ALLOW_MOVE_FROM_FOUNDATION, Texts.MoveFromFoundation, Texts.MoveFromFoundationDesc))
        {
            IsOffered = HasGamesOf(ANDROID_FREECELL),
        },

        new(FamilyTitle(SolitaireGroupType.FORTY_THIEVES), Palette.Red,
            new OnOff("mask", FORTY_THIEVES_TAP_TO_EMPTY_PILE,
                Texts.AutoMoveFromWasteToEmptyPileText, Texts.AutoMoveFromWasteToEmptyPileDescText))
        {
            IsOffered = _settings.IsCollection,
        },

        new(Texts.Advanced, Palette.TealMid,
            new Link("globe", Texts.LanguageText, Opening(WindowType.LANGUAGES)),
            new Link("person", Texts.ChangeName, Opening(WindowType.CHANGE_PLAYER_NAME_FROM_OPTION)),
            new OnOff("confetti", SHOW_END_GAME_ANIMATION, Texts.ShowEndGameAnimation),
            new OnOff("auto-complete", AUTOPLAY_OBVIOUS_MOVES, Texts.AutoplayObviousMoves, Texts.AutoPlayObviousMovesDesc)
            {
                IsOffered = _settings.Edition != ANDROID_SPIDER,
            },
            new OnOff("card-shake", CARD_SHAKE_EFFECT, Texts.NonDraggableAnimation),
            new OnOff("margin", LANDSCAPE_LARGE_MARGIN, Texts.LandscapeLargeMargin, Texts.LandscapeLargeMarginDesc)),

        new(Texts.Information, Palette.GoldDark,
            new Link("share", Texts.ShareWithAFriend, ShareClicked),
            new Link("shield", Texts.PrivacyPolicy, Opening(WindowType.PRIVACY_POLICY)),
            new Link("mail", Texts.SendFeedback, Opening(WindowType.FEEDBACK)) { IsOffered = HasFeedbackAddress }),
    ];

    /// <summary>
    /// A collection has the games of every edition; otherwise the edition itself has to match. With
    /// ANDROID_SPIDER outside a collection, the Spider section is offered while the Vegas and
    /// Freecell ones are not.
    /// </summary>
    private bool HasGamesOf(ApplicationType edition) => _settings.IsCollection || _settings.Edition == edition;

    /// <summary>
    /// A collection can show several family sections together, so each needs the name of its
    /// family. A single edition shows just its own, which is headed as game modes instead.
    /// </summary>
    private LocalizationText FamilyTitle(SolitaireGroupType group) =>
        _settings.IsCollection ? Texts.ShortGameTypeText(group) : Texts.GameModes;

    /// <summary>
    /// Returns an action instead of opening the window, so that building the table opens nothing
    /// and the click does.
    /// </summary>
    private Action Opening(WindowType window) => () => WindowManager.OpenWindow(window);

    /// <summary>
    /// Offers the link only if VisualStylesUiManager lists the category for these settings, which
    /// keeps the table in step with what the styles window can show.
    /// </summary>
    private Link Styles(string icon, LocalizationText title, VisualStylesType category) =>
        new(icon, title, () => OpenVisualStyles(category))
        {
            IsOffered = VisualStylesUiManager.CategoriesOf(_settings).Contains(category),
        };

    /// <summary>
    /// The face comes from the caller because two modes show an icon and the third a caption; it is
    /// named after the enum member, such as PORTRAIT_LOCK. The getter reads the option afresh each
    /// time, which is how OptionsLineUIConnector finds the tab to select.
    /// </summary>
    private OptionValue Orientation(OrientationMode mode, Node face) =>
        new(face.Named($"{mode}"), () => _options.OrientationMode == mode, () => _options.SetOrientationLockOption(mode));

    /// <summary>
    /// Works like Orientation, but makes the caption itself, since all three modes are shown as
    /// words.
    /// </summary>
    private OptionValue StockSize(AmountOfCardsInStockMode mode, LocalizationText name) => new(
        Theme.Tabs.Caption(name).Named($"{mode}"),
        () => _options.AmountOfCardsInStockMode == mode,
        () => _options.SetAmountOfCardsInStockMode(mode));
}
