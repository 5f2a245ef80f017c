/*
 * Shows one page of style previews at a time, with tabs when the edition offers more than one
 * category. SetActiveCategory fills the page with a new StylePicker, whose clicks go to
 * OptionsManager and raise a usage count. The category and the styles at opening live in
 * UiManager, so they outlast this window object. CloseSelf compares those styles with the current
 * ones to decide whether to report a change.
 */
using static Patience.Game.App.VisualStylesType;

namespace Patience.Game.Screens;

/// <summary>Lets the player pick the table's background and the cards' fronts and backs. A pick is applied at once.</summary>
public sealed class VisualStylesUiManager : DialogWindow
{
    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;
    private readonly VisualStylesType[] _categories = CategoriesOf(Singletons.Instance.Settings);
    private readonly Stack _page = Stack();

    protected override float LandscapeWidth => 1640;

    private GameManagerSnapshotData Usage => GameManager.GameManagerSnapshotData;
    private (int, int, int) Styles => (_options.BackgroundId, _options.CardFrontId, _options.CardBackId);

    /// <summary>
    /// The first matching arm wins, so a collection gets all three categories whatever its edition.
    /// The order here is also the order of the tabs.
    /// </summary>
    public static VisualStylesType[] CategoriesOf(GameSettings settings) => settings switch
    {
        { IsCollection: true } => [BACKGROUND, CARDS_FRONT, CARDS_BACK],
        { Edition: ApplicationType.ANDROID_FREECELL } => [BACKGROUND],
        _ => [BACKGROUND, CARDS_BACK],
    };

    public override void CloseSelf()
    {
        // Only the net result counts: picking another background and then the first one again
        // sends no event.
        if (Styles != UiManager.StylesAtOpening)
        {
            Analytics.SendVisualStylesChangedEvent(_options.BackgroundId, _options.CardFrontId, _options.CardBackId);
        }

        base.CloseSelf();
    }

    protected override void OnOpened()
    {
        // A reopened window keeps the styles from its first opening. Otherwise picks made before
        // the reopening would go unreported at the close.
        if (!IsReopening) UiManager.StylesAtOpening = Styles;
    }

    protected override Node Build()
    {
        var hasTabs = _categories.Length > 1;
        // IndexOf gives -1 for a category that this edition lacks, and Max turns that into 0. With
        // only BACKGROUND on offer, a stored CARDS_FRONT therefore shows the backgrounds.
        var shown = Math.Max(0, Array.IndexOf(_categories, UiManager.VisualStylesType));
        SetActiveCategory(shown);
        return Dialog(
            Header(hasTabs ? Texts.Appearance : Texts.Background),
            hasTabs ? Tabs(_categories.Select(NameOf), SetActiveCategory, shown) : null,
            _page.Tall(IsPortrait ? 980 : 720),
            IsPortrait ? CloseButton() : null);
    }

    private static LocalizationText NameOf(VisualStylesType category) => category switch
    {
        BACKGROUND => Texts.Background,
        CARDS_FRONT => Texts.CardsFront,
        _ => Texts.CardsBack,
    };

    /// <summary>
    /// The id serves as an index into All, so each BackgroundId must match its setup's position
    /// there.
    /// </summary>
    private static Node BackgroundPreview(int id) => new Image(BackgroundSetup.All[id].Sprite) { Fit = ImageFit.Cover };

    private static Node BackPreview(int id) => new Image(DeckSprites.Back(id));

    private static Node FrontPreview(int id) =>
        Stack(new Image(CardFans.Of(id))).Padded(Metrics.Gap).Backed(new Box(Palette.Felt, Metrics.SmallGap));

    private void SetActiveCategory(int index)
    {
        // Stored so that a rebuild of the window, for instance with other column counts, returns
        // to the same tab.
        UiManager.VisualStylesType = _categories[index];
        _page.DestroyChildren();
        // The type argument tells the bare new expressions in the arms what to create. The current
        // id is read afresh each time, so a tab shows the latest pick when the player comes back
        // to it.
        _page.Add<StylePicker>(_categories[index] switch
        {
            BACKGROUND => new(IsPortrait ? 3 : 4, BackgroundSetup.All.Select(setup => setup.BackgroundId), BackgroundPreview,
                _options.BackgroundId, BackgroundClicked),
            CARDS_FRONT => new(IsPortrait ? 1 : 2, DeckSprites.DeckIds, FrontPreview, _options.CardFrontId, CardFrontClicked),
            _ => new(IsPortrait ? 4 : 6, Enumerable.Range(0, DeckSprites.BacksCount), BackPreview, _options.CardBackId, CardBackClicked),
        });
    }

    private void BackgroundClicked(int backgroundId)
    {
        _options.ChangeVisualOption(OptionType.BACKGROUND, backgroundId);
        // Counts clicks, not differences: a click on the style already chosen counts too.
        Usage.BackgroundChangedTimes++;
    }

    private void CardFrontClicked(int cardFrontId)
    {
        _options.ChangeVisualOption(OptionType.CARD_FRONT, cardFrontId);
        Usage.CardFrontChangedTimes++;
    }

    private void CardBackClicked(int cardBackId)
    {
        _options.ChangeVisualOption(OptionType.CARD_BACK, cardBackId);
        Usage.CardBackChangedTimes++;
    }
}
