/*
 * Checks the texts that BaseLocalization builds: the table of each language, the fallbacks for odd
 * values, the plural classes and the quoted addresses. A table is an embedded JSON object whose
 * keys are calls written as text. Evaluate finds the member by reflection and Argument turns each
 * word into the parameter's type, so new rows need no new code. Numbers are parsed in the
 * invariant culture, so results do not depend on the machine.
 */
using System.Globalization;
using System.Text.Json;

namespace Patience.Tests.Game;

/// <summary>Runs the tables in Formatters/, one a language, each row a call and the text it must give.</summary>
public sealed class FormatterTests
{
    public static TheoryData<Language> Languages => [.. LanguageFile.Available];

    /// <summary>The languages that caption the six albums from a list, so that any other number takes the first caption.</summary>
    private static readonly Language[] AlbumCaptionLists =
    [
        Language.PORTUGUESE, Language.FRENCH, Language.GERMAN, Language.DUTCH, Language.DANISH, Language.NORWEGIAN,
        Language.SWEDISH, Language.FINNISH, Language.MALAY, Language.CZECH, Language.HUNGARIAN, Language.ROMANIAN,
        Language.LITHUANIAN, Language.HEBREW, Language.ARABIC, Language.CHINESE, Language.JAPANESE, Language.GREEK,
        Language.VIETNAMESE,
    ];

    [Theory, MemberData(nameof(Languages))]
    public void GivesTheTextsOfItsTable(Language language)
    {
        // The resource is named after the language in lower case, and a language without a table
        // throws here instead of passing unseen.
        var name = $"Formatters/{language.ToString().ToLowerInvariant()}.json";
        using var table = typeof(FormatterTests).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var texts = new BaseLocalization(language, ApplicationType.ANDROID_COLLECTION, new QuotedAddresses());

        // Every row is evaluated before anything is asserted, so a single run reports all the
        // wrong texts.
        var wrong = JsonSerializer.Deserialize<Dictionary<string, string>>(table)!
            .Select(row => (Call: row.Key, Expected: row.Value, Actual: Evaluate(texts, row.Key)))
            .Where(row => row.Expected != row.Actual)
            .ToList();

        Assert.True(wrong.Count == 0, string.Join('\n', wrong.Select(row => $"{row.Call}: \"{row.Actual}\", not \"{row.Expected}\"")));
    }

    [Theory, MemberData(nameof(Languages))]
    public void ValuesOutsideTheirTablesTakeTheLanguagesFallback(Language language)
    {
        var texts = new BaseLocalization(language, ApplicationType.ANDROID_COLLECTION, new QuotedAddresses());
        var firstAlbum = texts.AlbumNumber(1).Text;

        // The comparison works both ways: a listed language must give the first caption for -1, 0
        // and 7, and any other language must not.
        Assert.All((int[])[-1, 0, 7], album => Assert.Equal(AlbumCaptionLists.Contains(language), texts.AlbumNumber(album).Text == firstAlbum));
        // The cast makes a value outside the table, which must read the same as SCORE.
        Assert.Equal(texts.GotIntoHighscoresText(HighScoreType.SCORE, 2).Text, texts.GotIntoHighscoresText((HighScoreType)3, 2).Text);
    }

    /// <summary>
    /// The samples sit where a rule turns: in Polish 12 is other but 22 is few, and in Slovenian 22
    /// is other but 102 is two, like 2.
    /// </summary>
    [Theory]
    [InlineData(PluralRule.OneOther, "0 other, 1 one, 2 other, 21 other")]
    [InlineData(PluralRule.Czech, "1 one, 2 few, 4 few, 5 other, 22 other")]
    [InlineData(PluralRule.Polish, "1 one, 3 few, 12 other, 21 other, 22 few, 25 other")]
    [InlineData(PluralRule.EastSlavic, "1 one, 2 few, 11 other, 14 other, 21 one, 24 few, 25 other")]
    [InlineData(PluralRule.Slovenian, "1 one, 2 two, 3 few, 5 other, 22 other, 102 two")]
    [InlineData(PluralRule.Lithuanian, "1 one, 9 few, 10 other, 11 other, 19 other, 21 one, 25 few")]
    [InlineData(PluralRule.Latvian, "0 zero, 1 one, 2 other, 11 zero, 20 zero, 21 one")]
    [InlineData(PluralRule.Romanian, "0 few, 1 one, 19 few, 20 other, 101 few")]
    [InlineData(PluralRule.Hebrew, "1 one, 2 two, 3 other")]
    [InlineData(PluralRule.Arabic, "0 zero, 1 one, 2 two, 10 few, 25 many, 100 other")]
    public void SortsCountsIntoPluralClasses(PluralRule rule, string expected)
    {
        // The counts are read out of the expected string, and the same string is then rebuilt from
        // ClassOf. "0 other, 1 one" thus yields 0 and 1, and one comparison covers the whole row.
        var counts = expected.Split(", ").Select(pair => Number(pair.Split(' ')[0]));
        Assert.Equal(expected, string.Join(", ", counts.Select(count => $"{count} {rule.ClassOf(count)}")));
    }

    [Theory]
    [InlineData("example.org")]
    [InlineData("https://example.org/")]
    public void QuotesTheAddressesThatAreSet(string site)
    {
        // Both spellings of the site must give the same texts, with the scheme in the shared link
        // and without it in the sentence. Only the support address is set, so the privacy text has
        // to end without one.
        var texts = new BaseLocalization(Language.ENGLISH, ApplicationType.ANDROID_SPIDER, new(site, SupportMail: "help@example.org"));

        Assert.Equal("A free Spider Solitaire app you may enjoy! https://example.org/spider", texts.ShareBody);
        Assert.Equal("According to example.org - About 16% of Josephine games are won.", texts.JosephineWinningPercentageText);
        Assert.EndsWith("contact us at help@example.org</size>", texts.ContactForFeedBack);
        Assert.EndsWith("contact us.</size>", texts.ContactForPrivacyIssues);
    }

    private static string Evaluate(BaseLocalization texts, string call)
    {
        // "AlbumNumber(3)" becomes the words AlbumNumber and 3. A comma always parts two
        // arguments, so no argument can contain one.
        var words = call.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // A property is found through its getter, with "get_" removed and no arguments. Name and
        // argument count must fit exactly one method, or Single throws.
        var member = typeof(BaseLocalization).GetMethods()
            .Single(method => method.Name.Replace("get_", "") == words[0] && method.GetParameters().Length == words.Length - 1);
        object[] arguments = [.. member.GetParameters().Zip(words[1..], (parameter, word) => Argument(parameter.ParameterType, word))];
        return member.Invoke(texts, arguments)!.ToString()!;
    }

    /// <summary>
    /// An interface parameter is taken as a list of games and counts: "MEMORY*2 SPIDER_SUIT1*3"
    /// becomes the pairs (MEMORY, 2) and (SPIDER_SUIT1, 3).
    /// </summary>
    private static object Argument(Type type, string word) => type switch
    {
        { IsEnum: true } => Enum.Parse(type, word),
        { IsInterface: true } => word.Split(' ').Select(game => game.Split('*'))
            .Select(game => (Enum.Parse<SolitaireType>(game[0]), Number(game[1]))).ToList(),
        _ => Convert.ChangeType(word, type, CultureInfo.InvariantCulture),
    };

    private static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);
}
