/*
 * Shows the notes of a win as clickable cards, one at a time. Begin starts a routine that builds a
 * card and slides it in; with several notes it then holds the card, fades it out and goes on to
 * the next, round and round. The form of the screen decides both the layout of a card and the side
 * it comes from. The list must hold at least one note, and the end screen creates this node only
 * then.
 */
namespace Patience.Game.EndGame;

/// <summary>The achievements and the rank that a win has brought. One note stays; several take turns.</summary>
public sealed class EndGameNotificationLineUiManager : Node
{
    private const float LandscapeDelaySeconds = 1;
    private const float SlideSeconds = 0.5f;
    private const float HoldSeconds = 3;
    private const float FadeSeconds = 0.3f;
    private const float LongSentenceSize = 37.5f;

    private static readonly Box CardBox = new(Palette.TealMid, Metrics.Corner) { Border = Palette.Gold, BorderWidth = 4 };
    private static readonly ButtonStyle CardStyle = ButtonStyle.OnDark with
    {
        Look = new(CardBox, CardBox with { Fill = Palette.TealLight }, CardBox with { Fill = Palette.Teal }, CardBox),
    };

    private static readonly Lettering Subject = new(42, FontWeight.Bold, Palette.White) { Wraps = true };

    private readonly UiManager _uiManager = Singletons.Instance.UIManager;
    private readonly IReadOnlyList<EndGameNotificationData> _notes;
    private readonly bool _isPortrait;

    public EndGameNotificationLineUiManager(IReadOnlyList<EndGameNotificationData> notes, bool isPortrait) =>
        (_notes, _isPortrait) = (notes, isPortrait);

    /// <summary>
    /// The cards are made by the routine, so the node stays empty until this is called.
    /// </summary>
    public void Begin(bool makesEntrance) => Run(TakeTurns(makesEntrance));

    private IEnumerator<Wait> TakeTurns(bool makesEntrance)
    {
        if (makesEntrance && !_isPortrait) yield return Wait.Seconds(LandscapeDelaySeconds);
        for (var turn = 0; ; turn++)
        {
            // Three notes are shown as 0, 1, 2, 0 and so on. An empty list would make the
            // remainder divide by zero.
            var card = Add(Card(_notes[turn % _notes.Count]).Stretched());
            // On a rebuilt screen the first card is in place at once, and only those that follow
            // slide in.
            if (makesEntrance || turn > 0) yield return SlideIn(card);
            if (_notes.Count == 1) yield break;

            yield return Wait.Seconds(HoldSeconds);
            yield return Tween.Fade(card, to: 0, FadeSeconds);
            // Each turn adds a new card, so the faded one has to go or they would pile up.
            card.Destroy();
        }
    }

    /// <summary>Each language tags the sentence with sizes of its own; three lines of the larger ones would fill the card.</summary>
    private static Label LongSentence(LocalizationText text)
    {
        // Scales the tags so that the largest comes out at 37.5 whatever the label's font scale:
        // with a largest tag of 50 and a font scale of 1, the factor is 0.75. A sentence without
        // size tags counts as 37.5.
        var largest = Markup.Parse(text.Text).Max(span => span.Size) ?? LongSentenceSize;
        return Text(text, Subject).Set(label => label.SizeTagScale = LongSentenceSize / (largest * label.FontScale));
    }

    private Wait SlideIn(Node card) => Tween.Over(SlideSeconds, t =>
    {
        // The card starts one full size of this node away, above in portrait and to the right in
        // landscape. OutBack carries t past 1, which makes the card overshoot its place, so the
        // opacity is capped.
        card.Position = (_isPortrait ? Vector2.UnitY : Vector2.UnitX) * Size * (1 - t);
        card.Opacity = Math.Min(t, 1);
    }, Ease.OutBack);

    /// <summary>
    /// The choice rests on which data is set, not on the notification type. A note with neither a
    /// rank nor an achievement, such as one for a popup, throws.
    /// </summary>
    private Button Card(EndGameNotificationData note) => note switch
    {
        { RankData: { } rank } => Card(
            new Image(rank.RankSprite),
            Words(Texts.NewRank, Texts.PlayerRankName(rank.Rank), Texts.NewRankEndGame, isLong: false),
            () => _uiManager.DisplayRanksProgress(WindowType.END_GAME)),
        { AchievementType: { } achievement } => Card(
            Picture("menus/achievements"),
            Words(Texts.NewAchievement, Texts.AchievementDescription(achievement), Texts.NewAchievementEndGame, isLong: true),
            () => _uiManager.DisplayAchievements(WindowType.END_GAME)),
        _ => throw new ArgumentException($"{note.NotificationType} is not a note for the line.", nameof(note)),
    };

    private Button Card(Image picture, Node words, Action onClick)
    {
        // In portrait the picture has a fixed size and the words take the remaining width; in
        // landscape the picture takes the height that the words leave.
        Node content = _isPortrait ? Row(picture.Sized(146), words.Flexible()) : Column(picture.Flexible(), words).Spaced(0);
        return Button(content, onClick, CardStyle).Padded(22, 12);
    }

    /// <summary>One sentence across the top of the screen, or a heading over its subject in the side panel.</summary>
    private Node Words(
        LocalizationText heading, LocalizationText subject, Func<string, LocalizationText> sentence, bool isLong)
    {
        // Portrait does not use the heading, as the sentence takes in the subject; a long subject
        // starts on a line of its own.
        if (_isPortrait) return isLong ? LongSentence(sentence($"\n{subject.Text}")) : Text(sentence(subject.Text), Subject);
        var title = Text(heading, Lettering.Heading with { Size = 42, Color = Palette.GoldLight }).Tall(56);
        return Column(title, Text(subject, Subject with { Size = isLong ? 34 : 42 }).Tall(isLong ? 92 : 56)).Spaced(0);
    }
}
