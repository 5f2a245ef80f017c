namespace Patience.Game.App;

/// <summary>The screen around the table: the counters above it, the buttons below it, and the messages over it.</summary>
public sealed class GameCanvasUIManager : AbstractUiWindow
{
    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;
    private readonly Notice _notice = new(() => Singletons.Instance.UIManager.Board.PiecesInPixels);
    private readonly Node _roomForGuide = new();
    private StatsBar _statsBar = null!;
    private Button _autoComplete = null!;

    private TableStatus Status => UiManager.TableStatus;

    protected override Node Build()
    {
        var isCompact = _options.CompactLandscapeMenu == CompactMenuMode.COMPACT_ON;
        _statsBar = new StatsBar(IsPortrait, GameManager.CurrentGameData);
        _autoComplete = Button(Texts.AutoComplete, UiManager.AutoCompleteClicked, ButtonStyle.Gold, "auto-complete");
        return Column(
            _statsBar,
            Spacer(),
            Column(_notice, _autoComplete).Aligned(Alignment.Center).Padded(Metrics.Margin, Metrics.Gap),
            _roomForGuide,
            new MenuBar(IsPortrait, isCompact, _options.IsRightHanded)).Spaced(0).Stretched();
    }

    protected override void OnOpened()
    {
        Status.Changed += Refresh;
        Status.MessageShown += _notice.Show;
        Status.MessageHidden += _notice.Hide;
        _options.Changed += OnOptionChanged;
        Refresh();
    }

    protected override void OnDestroy()
    {
        Status.Changed -= Refresh;
        Status.MessageShown -= _notice.Show;
        Status.MessageHidden -= _notice.Hide;
        _options.Changed -= OnOptionChanged;
    }

    protected override void OnLayout() => KeepCardsFromUnderButton();

    private void OnOptionChanged(OptionType option) => Refresh();

    private void Refresh()
    {
        Opacity = Status.Opacity;
        _autoComplete.IsActive = Status.IsAutoCompleteOffered;
        _roomForGuide.Tall(Status.GuideHeight);
        _statsBar.Refresh();
        KeepCardsFromUnderButton();
    }

    /// <summary>A press on a card must reach the card, so the piles beneath the auto-complete button close up while it is there.</summary>
    private void KeepCardsFromUnderButton()
    {
        if (!_autoComplete.IsActive) UiManager.Board.KeepClearOf(SKRect.Empty);
        // The button must be laid out before it can be measured.
        else Run(Wait.EndOfFrame, () => UiManager.Board.KeepClearOf(_autoComplete.IsLive ? _autoComplete.PixelBounds : SKRect.Empty));
    }
}
