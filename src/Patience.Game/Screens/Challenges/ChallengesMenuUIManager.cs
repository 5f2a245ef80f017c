/*
 * Builds the menu whose five entries, each a picture and a name, lead on to the other challenge
 * windows. Build makes them through Entry and hands each click to the daily-challenge, game or UI
 * manager. The achievements and rank entries also pass this window's type: DisplayAchievements
 * replaces that window, while DisplayRanksProgress only reports it to analytics.
 */
namespace Patience.Game.Screens;

/// <summary>The way to the daily challenges, the ladder, the albums, the achievements and the player's rank.</summary>
public sealed class ChallengesMenuUIManager : DialogWindow
{
    private const float PictureSide = 220;

    private readonly DailyChallengeManager _dailyChallenges = Singletons.Instance.DailyChallengeManager;

    protected override float LandscapeWidth => 1700;

    protected override Node Build()
    {
        Node[] entries =
        [
            Entry(Picture("menus/daily-challenge"), Texts.DailyChallenge, _dailyChallenges.DisplayDailyChallengesForCurrentGameDate),
            Entry(Picture("menus/masters-way"), Texts.RudivozIdu, GameManager.DisplayRudivozIdu),
            Entry(Picture("menus/stories"), Texts.SolitaireStories, UiManager.DisplayCollectibleAlbums),
            Entry(Picture("menus/achievements"), Texts.Achievements, () => UiManager.DisplayAchievements(WindowType)),
            Entry(RankMedal(), Texts.RankHeader, () => UiManager.DisplayRanksProgress(WindowType)),
        ];
        // The column count is the number of entries, so in landscape all five share one row.
        return Dialog(Header(Texts.Challenges), IsPortrait ? Lines(entries) : Tiles(entries.Length, entries, gap: 18));
    }

    private Image RankMedal()
    {
        // Rank 7 is lettered at 62 and rank 12 at 54, so that the second digit finds room in the
        // same box of 84.
        var rank = GameManager.PlayerRankManager.CurrentRankNumber;
        var number = Text(Lettering.Heading with { Size = rank < 10 ? 62 : 54, Color = Palette.Teal });
        number.Text = $"{rank}";
        return Picture("menus/rank").With(number.Sized(84).Pinned(Anchor.Center, y: 16));
    }

    private Button Entry(Image picture, LocalizationText text, Action onClick)
    {
        // The picture is sized here for each entry, which is why RankMedal returns its image
        // without a size.
        picture.Sized(PictureSide);
        var lettering = Lettering.Heading with { Size = IsPortrait ? 56 : 40, Wraps = true };
        return IsPortrait
            ? Button(Row(picture, Text(text, lettering.AtStart).Flexible()).Spaced(Metrics.Margin), onClick, ButtonStyle.Line)
                .Padded(28, 16)
            : Button(Lines(picture, Text(text, lettering).Tall(130)), onClick, ButtonStyle.Line).Padded(new Insets(12, 36, 12, 12));
    }
}
