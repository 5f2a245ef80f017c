/*
 * Builds the usage snapshot as one JSON object from records and managers taken out of the
 * registry. ToJson joins the sections in their listed order and adds each pair to the same object,
 * so a key may occur only once across all sections. Totals cover just the variants listed as
 * having statistics, while the most played list draws on every game's statistics.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Entry = (string Key, System.Text.Json.Nodes.JsonNode Value);

namespace Patience.Game.Services;

/// <summary>The usage snapshot: one flat JSON object that describes this installation at this moment.</summary>
internal sealed partial class SnapshotJsonData(Singletons registry, Stage stage, int point)
{
    /// <summary>The version of the object's layout.</summary>
    public const int METADATA_VERSION = 4;

    private const int PLAY_TIME_IN_SECONDS_TO_CONSIDER_GAMETYPE_AS_TRIED = 60;
    /// <summary>
    /// The comparison is strict: 3600 seconds do not count as played, 3601 do.
    /// </summary>
    private const int PLAY_TIME_IN_SECONDS_TO_CONSIDER_GAMETYPE_AS_PLAYED = 3600;
    private const int VariantsInDetail = 5;
    private const int DotsPerInchOfAPoint = 96;

    // The default would write the plus sign of Base64 as an escape.
    private static readonly JsonSerializerOptions PlainEscapes = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly GameManagerData _data = registry.GameManager.GameManagerData;
    private readonly GameManagerSnapshotData _usage = registry.GameManager.GameManagerSnapshotData;
    private readonly OptionsManager _options = registry.OptionsManager;
    private readonly StatisticsManager _statistics = registry.StatisticsManager;
    private readonly IHandset _handset = registry.Handset;

    private IEnumerable<GameStatisticsAfter1_0_9> Variants =>
        _statistics.GetAllGamesStatistics().Where(game => _statistics.AllSolitaireTypesWithStatistics.Contains(game.SolitaireType));

    private IEnumerable<GameStatisticsAfter1_0_9> PlayedVariants =>
        Variants.Where(game => game.IntTotalTime > PLAY_TIME_IN_SECONDS_TO_CONSIDER_GAMETYPE_AS_PLAYED);

    /// <summary>
    /// The place starts at zero, so the longest played game gets keys beginning with g1_ and the
    /// fifth with g5_. The prefix keeps the same item of different games from colliding. With fewer
    /// than five games there are fewer groups.
    /// </summary>
    private IEnumerable<Entry> MostPlayed => _statistics.GetAllGamesStatistics()
        .OrderByDescending(game => game.IntTotalTime).Take(VariantsInDetail)
        .SelectMany((game, place) => ItemsOf(game).Select(item => ($"g{place + 1}_{item.Key}", item.Value)));

    public string ToJson()
    {
        IEnumerable<Entry>[] sections =
            [Identity, Attribution, Ads, Usage, MostPlayed, Choices, Onboarding, VegasGames, Windows, Albums, Sessions];
        var json = new JsonObject();
        // Add throws on a repeated key and on a node that already belongs to another parent, so
        // sections must supply unique keys and new nodes.
        foreach (var (key, value) in sections.SelectMany(section => section)) json.Add(key, value);
        return json.ToJsonString(PlainEscapes);
    }

    private static int Bit(bool flag) => flag ? 1 : 0;

    /// <summary>
    /// The tag "pt-BR" gives "pt"; a tag without a hyphen comes back whole.
    /// </summary>
    private static string PrimaryLanguage(string tag) => tag.Split('-')[0];

    /// <summary>The server has its own codes for two languages.</summary>
    private static string GetIsoLanguageCode(Language language) => language switch
    {
        Language.CZECH => "cz",
        Language.NORWEGIAN => "no",
        _ => PrimaryLanguage(LanguageFacts.Of(language).Tag),
    };

    /// <summary>
    /// Adds up as long and then caps at the int range, so 3,000,000,000 is reported as
    /// 2,147,483,647.
    /// </summary>
    private int Sum(Func<GameStatisticsAfter1_0_9, long> figure) => int.CreateSaturating(Variants.Sum(figure));

    /// <summary>
    /// Null when the variant is not among those with statistics.
    /// </summary>
    private GameStatisticsAfter1_0_9? Vegas(SolitaireType type) => Variants.FirstOrDefault(game => game.SolitaireType == type);
}
