namespace Patience.Game.EndGame;

/// <summary>
/// The screen after a win. The results and the buttons stand along one edge and leave the rest of the table to the winning
/// animation, the title and the popups. This file holds its picture; the sequence that plays on it has a file of its own.
/// </summary>
public sealed partial class EndGameUIManager : AbstractUiWindow
{
    private const float SidePanelWidth = 540;
    private const float PortraitLineHeight = 218;

    private static readonly Box StripBox = new(Palette.Teal);

    private readonly EndGameUiData _results;
    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;
    private readonly bool _isFirstDisplay;

    /// <summary>The part of the table that the strip and the notification line leave free.</summary>
    private readonly Node _animationArea = new Node().Flexible();

    private PerformancePanel _performance = null!;
    private EndGameNotificationLineUiManager? _notificationLine;
    private Node _strip = null!;
    private Button _newButton = null!;

    public EndGameUIManager()
    {
        _results = UiManager.EndGameUiData ?? throw new InvalidOperationException("No deal has been won.");
        (_isFirstDisplay, _results.IsFirstDisplay) = (_results.IsFirstDisplay, false);
        IsHitTarget = true;
    }

    /// <summary>The button that leads to the albums, where an added card flies.</summary>
    public Button FunButton { get; private set; } = null!;

    protected override Node Build()
    {
        _performance = new PerformancePanel(_results, IsPortrait);
        if (_results.LineNotifications.Count > 0) _notificationLine = new(_results.LineNotifications, IsPortrait);
        return (IsPortrait ? PortraitForm() : LandscapeForm()).Spaced(0).Stretched();
    }

    private LayoutGroup PortraitForm()
    {
        var buttons = new MenuBar(isPortrait: true, isCompact: false, _options.IsRightHanded, canMove: false).Backed(null);
        _newButton = buttons.NewGameButton.Set(button => button.Look = ButtonStyle.Primary.Look);
        FunButton = buttons.ChallengesButton;
        _strip = Column(_performance, buttons).Spaced(Metrics.SmallGap).Padded(new Insets(24, 30, 24, 10)).Backed(StripBox)
            .With(GoldEdge(Anchor.TopLeft, Anchor.TopRight).Tall(6));
        var form = Column(_animationArea, new Slot(_strip));
        if (_notificationLine is null) return form;

        // Added last, so that neither cards nor rays pass over it.
        var line = Stack(_notificationLine).Padded(24).Spanning(Anchor.TopLeft, Anchor.TopRight).Tall(PortraitLineHeight);
        return form.Padded(new Insets(0, PortraitLineHeight, 0, 0)).With(line.Set(node => node.Pivot = Anchor.Top));
    }

    private LayoutGroup LandscapeForm()
    {
        _newButton = Button(Texts.NewButton, UiManager.DisplayNewGameMenu, ButtonStyle.Primary, "new-game").Named("new-game");
        FunButton = SideButton("trophy", Texts.Challenges, UiManager.DisplayChallengesMenu);
        _strip = Column(
                Stack((Node?)_notificationLine ?? Picture("endgame/trophy")).Flexible(),
                _performance,
                _newButton,
                EvenRow(SideButton("games", Texts.GameButton, UiManager.DisplayMoreGames), FunButton).Spaced(Metrics.SmallGap))
            .Spaced(16).Padded(new Insets(32, 24, 26, 8)).Backed(StripBox)
            .With(GoldEdge(Anchor.BottomLeft, Anchor.TopLeft).Wide(6));
        return new Row().With(_animationArea, new Slot(_strip).Wide(SidePanelWidth));
    }

    private static Node GoldEdge(Vector2 from, Vector2 to) => new Node().Spanning(from, to).Backed(new Box(Palette.Gold));

    private static Button SideButton(string icon, LocalizationText text, Action onClick)
    {
        var label = Text(text, Lettering.OnButton with { Size = 32, Color = Palette.Cream }).Tall(46);
        return Button(Column(Icon(icon, Palette.GoldLight, 54), label).Spaced(0), onClick, ButtonStyle.OnDark).Padded(8).Named(icon);
    }
}
