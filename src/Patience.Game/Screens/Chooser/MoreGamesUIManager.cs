/*
 * Lists the groups of the current edition with a button for each variant, and starts the variant
 * that is clicked. Build picks one of two layouts: the whole collection in landscape gets a banner
 * for the first group and tiles for the rest, and everything else gets one band per group. Banner,
 * Tile and Band all go through Card, which notes the group of the current game while the list is
 * built. OnOpened then scrolls to it, so it relies on Build having run.
 */
namespace Patience.Game.Screens;

/// <summary>The game chooser: the edition's variants by family. In landscape even the whole collection is seen at once.</summary>
public sealed class MoreGamesUIManager : DialogWindow
{
    private const int TileColumns = 4;

    private readonly GameSettings _settings = Singletons.Instance.Settings;
    private ScrollView? _list;
    /// <summary>
    /// Stays null when no listed group holds the current game, and the list then opens unscrolled.
    /// </summary>
    private Node? _currentGroup;

    protected override float LandscapeWidth => IsCompact ? Metrics.WidestDialogWidth : base.LandscapeWidth;

    private bool IsCompact => _settings.IsCollection && !IsPortrait;

    private SolitaireType CurrentGame => GameManager.CurrentGameData.SolitaireType;

    protected override Node Build()
    {
        var groups = GameGroup.In(_settings.Edition);
        _list = Scroll(IsCompact
            ? Lines(Banner(groups[0]), Tiles(TileColumns, groups.Skip(1).Select(Tile)))
            : Lines(groups.Select(Band)));
        return Dialog(Header(Texts.AllGames), _list, IsCompact ? null : CloseButton());
    }

    protected override void OnOpened()
    {
        if (_currentGroup is not null) _list?.Reveal(_currentGroup);
    }

    private Node Band(GameGroup group)
    {
        // In portrait the four Klondike variants make two rows of two, while groups of up to three
        // stay in one row.
        var columns = IsPortrait && group.Variants.Count > 3 ? 2 : group.Variants.Count;
        var buttons = Tiles(columns, GameButtons(group, fontSize: 38).Select(button => button.Tall(Metrics.LineHeight)));
        var title = Text(Title(group), Lettering.Heading.AtStart);
        return Card(group, GroupPictures.Show(group.Type, width: 252), Lines(title, buttons).Flexible()).Padded(20, 20);
    }

    private Node Banner(GameGroup group) => Card(
        group,
        GroupPictures.Show(group.Type, width: 147),
        Text(Title(group), Lettering.Heading.AtStart).Wide(254),
        Tiles(group.Variants.Count, GameButtons(group, fontSize: 36).Select(button => button.Tall(84)))
            .Justified(Alignment.Center).Flexible());

    /// <summary>
    /// The button heights match the picture column, which is 140 + 2 + 52 = 194 high. Three buttons
    /// take 3 * 60 + 2 * 7 = 194 and two take 2 * 92 + 7 = 191. A group of four would outgrow it.
    /// </summary>
    private Node Tile(GameGroup group) => Card(
        group,
        Column(
            GroupPictures.Show(group.Type, width: 196),
            Text(Title(group), Lettering.Heading with { Size = 31, Wraps = true }).Tall(52)).Spaced(2).Wide(196),
        Column(GameButtons(group, fontSize: 31).Select(button => button.Tall(group.Variants.Count > 2 ? 60 : 92)))
            .Spaced(7).Justified(Alignment.Center).Flexible())
        .Spaced(Metrics.SmallGap);

    private Row Card(GameGroup group, params IEnumerable<Node> cells)
    {
        var isCurrent = group.Variants.Contains(CurrentGame);
        var card = Row(cells).Padded(Metrics.SmallGap).Backed(isCurrent ? Boxes.Highlight with { Fill = Palette.White } : Boxes.Line);
        if (isCurrent) _currentGroup = card;
        return card;
    }

    /// <summary>
    /// The collection names a supplement by its own group, while a smaller edition just calls it
    /// more games.
    /// </summary>
    private LocalizationText Title(GameGroup group) =>
        group.IsSupplement && !_settings.IsCollection ? Texts.MoreGames() : Texts.ShortGameTypeText(group.Type);

    private IEnumerable<Button> GameButtons(GameGroup group, float fontSize) => group.Variants.Select(variant =>
    {
        var style = variant == CurrentGame ? ButtonStyle.Primary : ButtonStyle.Secondary;
        var name = Text(Texts.ShortGameNameText(variant), Lettering.OnButton with { Size = fontSize, Color = style.Ink, Wraps = true });
        return Button(name, () => GameButtonClicked(variant), style)
            .Padded(new Insets(10, 0, 10, ButtonStyle.LipHeight)).Named($"{variant}");
    });

    private void GameButtonClicked(SolitaireType variant)
    {
        // Counts only a fresh deal of the variant already being played, not a change of game.
        if (variant == CurrentGame) GameManager.GameManagerSnapshotData.TimesGameStartedFromMoreGames++;
        GameManager.StartGameRequested(GameStartupData.SetNewGame(variant));
    }
}
