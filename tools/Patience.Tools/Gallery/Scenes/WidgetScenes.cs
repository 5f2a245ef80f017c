using Patience.Game.Theme;
using static Patience.Game.Theme.Widgets;

namespace Patience.Tools.Gallery;

/// <summary>
/// The shared widgets on one panel, in the language's own words: wrapped and outlined text, tags, a veil, tabs, switches, a
/// field being typed in, a list and buttons. Run in the languages of other scripts, it shows their shaping and direction.
/// </summary>
public static class WidgetScenes
{
    private const float Width = 1000;

    public static IEnumerable<GalleryScene> All => [new("widgets", Show)];

    private static void Show(TestApp app)
    {
        var texts = app.Texts;
        var field = Field(texts.Sound, () => { });
        var sentence = texts.Plain($"<color=#FEE505>{texts.NewGame}</color> – {texts.AutoPlayObviousMovesDesc}");
        var widgets = Column(
            Tabs([texts.General, texts.Appearance, texts.Advanced], _ => { }, selected: 1),
            SwitchLine(() => true, () => { }, Lines(Text(texts.TapToMove), Text(texts.TapToMoveDesc, Lettering.Note)).Flexible()),
            field,
            Scroll(Lines(Text(texts.NotAllNumberedGamesAreSolvable), Text(texts.ShowDropZonesDesc), Text(texts.MarkDraggableCardsDesc))
                .Padded(Metrics.Gap, Metrics.SmallGap)).Backed(Boxes.Well).Tall(150),
            EvenRow(Button(texts.NewGame, () => { }), Button(texts.Restart, () => { }, ButtonStyle.Secondary)))
            .Padded(Metrics.Gap, Metrics.Gap).Backed(Boxes.Dialog);
        var panel = Column(Text(sentence, Lettering.OnTable with { Wraps = true }), widgets).Wide(Width);
        app.Stage.Root.Add(new Backdrop(Palette.Veil).Stretched().With(panel));
        app.Settle();

        app.Click(field);
        app.Host.Press(Key.End);
        app.Type($" {texts.NewGame}");
        app.Host.Press(Key.Left, KeyModifiers.Shift);
        app.Settle();
    }
}
