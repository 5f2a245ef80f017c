/*
 * Builds the strip of buttons in one pass in its constructor; each button calls a UiManager method
 * directly, so the UiManager must be registered before a bar is made. The two exposed buttons let
 * other code reach them after the build.
 */
namespace Patience.Game.App;

/// <summary>The buttons below the table, with undo under the player's hand. The compact form has no labels.</summary>
public sealed class MenuBar : Stack
{
    private const float LandscapeWidth = 1400;

    private readonly bool _isPortrait;
    /// <summary>
    /// Portrait has labels whatever isCompact says; the compact form takes effect only in
    /// landscape.
    /// </summary>
    private readonly bool _hasLabels;

    /// <param name="canMove">False once the deal is over, which disables hint and undo.</param>
    public MenuBar(bool isPortrait, bool isCompact, bool isRightHanded, bool canMove = true)
    {
        (_isPortrait, _hasLabels) = (isPortrait, isPortrait || !isCompact);
        (Background, PreferredHeight, Padding) = (Boxes.Bar, BoardBars.MenuBarHeight(isPortrait, isCompact), 6);

        var ui = Singletons.Instance.UIManager;
        // BarButton reads _isPortrait and _hasLabels, so both must be set before this row is
        // built. Undo comes last in the row, and mirroring moves it to the other end for a
        // left-handed player.
        var buttons = Add(new Row { IsMirrored = !isRightHanded }.With(
            BarButton("games", Texts.GameButton, ui.DisplayMoreGames),
            ChallengesButton = BarButton("trophy", Texts.Challenges, ui.DisplayChallengesMenu),
            NewGameButton = BarButton("new-game", Texts.NewButton, ui.DisplayNewGameMenu),
            BarButton("hint", Texts.HintButton, ui.HintClicked).Set(button => button.IsInteractable = canMove),
            BarButton("undo", Texts.UndoButton, ui.UndoClicked).Set(button => button.IsInteractable = canMove)));
        // Only landscape limits the row's width and adds the corner menu button.
        if (isPortrait) return;

        buttons.Wide(LandscapeWidth);
        Add(IconButton("menu", ui.DisplayInGameMenu, ButtonStyle.OnDark, _hasLabels ? 108 : 70).Pinned(Anchor.Right, x: -24));
    }

    public Button ChallengesButton { get; }

    public Button NewGameButton { get; }

    private Button BarButton(string icon, LocalizationText text, Action onClick)
    {
        // The languages give sizes for a narrower face than ours.
        var fontSize = _isPortrait ? Texts.BottomMenuButtonsFontSizePortrait * 0.85f : Texts.BottomMenuButtonsFontSizeLandscape * 0.7f;
        var label = Text(text, Lettering.OnButton with { Size = fontSize, Color = Palette.Cream }).Tall(fontSize * 1.45f);
        // Without labels the column gets null in place of the text, and the icon shrinks from 66
        // to 54.
        var content = Column(Icon(icon, Palette.GoldLight, _isPortrait ? 88 : _hasLabels ? 66 : 54), _hasLabels ? label : null);
        return Button(content.Spaced(2).Justified(Alignment.Center), onClick, ButtonStyle.OnDark).Padded(8, 0).Flexible().Named(icon);
    }
}
