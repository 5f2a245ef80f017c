/*
 * Builds the menu row in its constructor: three entries, each pairing an icon with its caption and
 * passing a click to UIManager or GameManager.
 */
namespace Patience.Game.Screens;

/// <summary>The row at the top of the new-game window: options, statistics and achievements.</summary>
public sealed class TopMenuUIManager : Stack
{
    private readonly Singletons _registry = Singletons.Instance;

    public TopMenuUIManager() => Add(EvenRow(
        Entry("options", Texts.Options, _registry.UIManager.DisplayOptions),
        Entry("statistics", Texts.Statistics, _registry.GameManager.DisplayPlayerStatisticsFromMenu),
        Entry("trophy", Texts.Achievements, () => _registry.UIManager.DisplayAchievements(WindowType.NEW_GAME)))
        .Spaced(Metrics.SmallGap));

    /// <summary>
    /// Puts the icon above the caption in portrait and beside it in landscape. The orientation is
    /// read when the button is made, so turning the screen needs a new row.
    /// </summary>
    private Button Entry(string icon, LocalizationText text, Action onClick)
    {
        Node[] parts = [Medallion(icon, Palette.TealLight, 76), Text(text, Lettering.Value with { Size = 38 })];
        Node content = _registry.UIManager.IsPortraitOrientation
            ? Column(parts).Spaced(8)
            : Row(parts).Spaced(16).Justified(Alignment.Center);
        return Button(content, onClick, ButtonStyle.Line).Padded(16, 18);
    }
}
