/*
 * Sweeps the language files for missing or unread keys, wrong placeholders, broken tags and
 * untranslated sentences, then fills BaseLocalization to see that no placeholder is left over. A
 * key is a plain name, or a name and a variant parted by a colon; PlainKey and VariantOf split it
 * and Model finds the text to compare with. IsRead and PlaceholdersFit hold the rules for
 * variants. The tests pass whatever breaks a rule to AssertNone, which reports all of it at once.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Patience.Tests.Game;

/// <summary>Holds every language file against English and the defaults.</summary>
public sealed partial class LanguageSweepTests
{
    private static readonly string[] DateKeys = ["DailyChallengeDateFormat", "ConvertDateTimeToDisplayableDate"];
    private static readonly string[] DateArguments = ["day", "dayPadded", "month", "monthName", "monthShort", "year"];
    /// <summary>
    /// A text whose model holds one of these may have variants for single numbers and plural
    /// classes.
    /// </summary>
    private static readonly string[] CountArguments = ["count", "number", "percent", "position", "total"];
    /// <summary>
    /// There is no "other" here, so a key ending in ":other" is reported as unread.
    /// </summary>
    private static readonly string[] PluralClasses = ["zero", "one", "two", "few", "many"];

    /// <summary>
    /// Each flag is allowed only on the names beside it. Names are compared up to the first dot or
    /// colon, so a key such as MonthText.x:short falls under MonthText.
    /// </summary>
    private static readonly (string Variant, string[] Keys)[] FlagVariants =
    [
        ("short", ["MonthText", "LongGameNameText"]),
        ("twoLines", ["ShortGameTypeText", "MoreGames"]),
        ("portrait", ["RudivozIduGameStarted", "DailyChallengeStarted", "DevIvereveAlbumHeaderInEndGame"]),
        ("outside", ["AlbumNumber", "ProgressNotKept"]),
        ("owned", ["ProgressNotKept"]),
        ("theirs", ["ProgressNotKept"]),
        ("store", ["ProgressNotKept"]),
        ("storeOutside", ["ProgressNotKept"]),
    ];

    public static TheoryData<Language> Languages => [.. LanguageFile.Available];

    [GeneratedRegex(@"\{([\w.]+)\}")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"<(/?)(size|color|sup|b|u)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    /// <summary>
    /// Matches placeholders and tags, so that removing them leaves the words to be counted.
    /// </summary>
    [GeneratedRegex(@"\{[\w.]+\}|<[^>]*>")]
    private static partial Regex NotWords { get; }

    /// <summary>
    /// Only plain and address keys are demanded; which numbers, plurals or flags need a variant is
    /// left to each language. Keys that the defaults supply may be missing, and an empty text
    /// counts as missing unless MayBeEmpty allows it.
    /// </summary>
    [Theory, MemberData(nameof(Languages))]
    public void HasEveryKeyOfEnglish(Language language)
    {
        var entries = LanguageFile.Read(language).Entries;
        AssertNone(LanguageFile.English.Entries.Keys
            .Where(key => VariantOf(key) is "" or "address" && !LanguageFile.Defaults.Entries.ContainsKey(key))
            .Where(key => !entries.TryGetValue(key, out var text) || (text == "" && !MayBeEmpty(language, key))));
    }

    [Theory, MemberData(nameof(Languages))]
    public void HasNoKeyThatIsNeverRead(Language language)
    {
        var entries = LanguageFile.Read(language).Entries;
        // A variant also needs its plain key in the same file: AlbumNumber:outside without
        // AlbumNumber is reported.
        AssertNone(entries.Keys.Where(key => !IsRead(key) || !entries.ContainsKey(PlainKey(key))));
    }

    [Theory, MemberData(nameof(Languages))]
    public void UsesThePlaceholdersOfEnglish(Language language) =>
        AssertNone(LanguageFile.Read(language).Entries.Where(entry => !PlaceholdersFit(entry.Key, entry.Value)).Select(entry => entry.Key));

    [Theory, MemberData(nameof(Languages))]
    public void HasOnlyTagsThatParse(Language language) =>
        AssertNone(LanguageFile.Read(language).Entries.Where(entry => !TagsParse(entry.Value)).Select(entry => entry.Key));

    /// <summary>
    /// A text equal to its model is reported only if more than three words remain, as short ones
    /// may rightly be the same. "{count} games won today" leaves three and passes.
    /// </summary>
    [Theory, MemberData(nameof(Languages))]
    public void LeavesNoSentenceInEnglish(Language language) =>
        AssertNone(LanguageFile.Read(language).Entries
            .Where(entry => language != Language.ENGLISH && entry.Value == Model(entry.Key))
            .Where(entry => NotWords.Replace(entry.Value, "").Split(' ').Count(word => word.Any(char.IsLetter)) > 3)
            .Select(entry => entry.Key));

    [Theory, MemberData(nameof(Languages))]
    public void ColoursTheNewRankAndAchievementButNotTheirHeading(Language language)
    {
        var texts = new BaseLocalization(language, ApplicationType.ANDROID_COLLECTION, new QuotedAddresses());
        (string Heading, string Sentence)[] notes =
        [
            (texts.NewRank.Text, texts.NewRankEndGame("Subject").Text),
            (texts.NewAchievement.Text, texts.NewAchievementEndGame("\nSubject").Text),
        ];
        // The inequality works as an exclusive or: a span must be coloured if it holds the subject
        // and uncoloured if not. Blank spans are ignored.
        AssertNone(
            from note in notes
            from span in Markup.Parse(note.Sentence)
            where span.Text.Contains("Subject", StringComparison.Ordinal) != (span.Color is not null)
                && span.Text.Trim() != ""
            select note.Sentence);
    }

    [Theory, MemberData(nameof(Languages))]
    public void FillsEveryMemberInEveryEdition(Language language)
    {
        // One setting has no address and the other has all of them, so both wordings of the texts
        // that quote them are filled.
        QuotedAddresses[] settings = [new(), new("example.org", "help@example.org", "privacy@example.org")];
        // Each member is invoked before its return type is looked at, so one that throws fails the
        // test whatever it returns. A brace left in a LocalizationText means that a placeholder
        // was not filled.
        AssertNone(
            from edition in Enum.GetValues<ApplicationType>()
            from addresses in settings
            let texts = new BaseLocalization(language, edition, addresses)
            from member in typeof(BaseLocalization).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            from arguments in Calls(member)
            where member.Invoke(texts, arguments)!.ToString() is { } text && member.ReturnType == typeof(LocalizationText)
                && text.AsSpan().ContainsAny('{', '}')
            select member.Name);
    }

    private static void AssertNone(IEnumerable<string> faultyKeys)
    {
        // The lazy queries run here, and a key that was found several times is named once.
        var keys = string.Join(", ", faultyKeys.Distinct());
        Assert.True(keys == "", keys);
    }

    private static string PlainKey(string key) => key.Split(':')[0];

    /// <summary>
    /// "AlbumNumber:7" gives "7", and a key without a colon gives the empty string.
    /// </summary>
    private static string VariantOf(string key) => key.Split(':').ElementAtOrDefault(1) ?? "";

    /// <summary>
    /// English comes first and the defaults second; null means that neither knows the key.
    /// </summary>
    private static string? Model(string key) =>
        LanguageFile.English.Find(PlainKey(key), [VariantOf(key)]) ?? LanguageFile.Defaults.Find(PlainKey(key), [VariantOf(key)]);

    // Chinese has no guided first game.
    private static bool MayBeEmpty(Language language, string key) => language == Language.CHINESE
        && (key.StartsWith("Onboarding", StringComparison.Ordinal) || key is "SkipTutorial" or "Sure" or "Skip" or "Great" or "NiceJob");

    /// <summary>
    /// A key without a model counts as unread. Otherwise the variant decides: with the model
    /// "{count} games" both :2 and :few are read, but with "{name}" neither is, unless the key is a
    /// number suffix or a date format, which may have numbers. Numbers are tested before plural
    /// classes, and flags come last.
    /// </summary>
    private static bool IsRead(string key) => Model(key) is { } model && VariantOf(key) switch
    {
        "" => true,
        "address" => Arguments(model).Contains("address"),
        var variant when int.TryParse(variant, out _) => key.StartsWith("NumberSuffix:", StringComparison.Ordinal)
            || DateKeys.Contains(PlainKey(key)) || Arguments(model).Overlaps(CountArguments),
        var variant when PluralClasses.Contains(variant) => Arguments(model).Overlaps(CountArguments),
        var variant => FlagVariants.Any(flag => flag.Variant == variant && flag.Keys.Contains(key.Split('.', ':')[0])),
    };

    private static bool PlaceholdersFit(string key, string text)
    {
        // A placeholder with a capital names another text, so that text must exist; those in lower
        // case are arguments and are checked below.
        if (Placeholder.Matches(text).Select(match => match.Groups[1].Value).Any(name => char.IsUpper(name[0]) && Model(name) is null))
            return false;

        var used = Arguments(text);
        // Date formats are not compared with English, as a language may choose its own parts: any
        // two or more of the known ones will do.
        if (DateKeys.Contains(PlainKey(key)))
            return used.Count >= 2 && used.IsSubsetOf(DateArguments);

        // A variant for one number may spell that number out, and one for the numbers outside a list may name another.
        var expected = Arguments(Model(key) ?? "");
        var mayOmit = int.TryParse(VariantOf(key), out _) || VariantOf(key) is "one" or "two" or "outside" ? CountArguments : [];
        // Nothing may be added, and only what mayOmit lists may be dropped. For "{count} of
        // {name}", the variant :one may use {name} alone, but :few needs both.
        return used.IsSubsetOf(expected) && used.IsSupersetOf(expected.Except(mayOmit));
    }

    /// <summary>
    /// A set, so neither the order of the arguments nor their repetition matters.
    /// </summary>
    private static HashSet<string> Arguments(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value).Where(name => char.IsLower(name[0]))];

    private static bool TagsParse(string text)
    {
        // Holds the names of tags opened so far. A closing tag removes one of its own name and
        // fails if there is none; the order of closing is not compared.
        var open = new List<string>();
        foreach (Match tag in Tag.Matches(text))
        {
            var name = tag.Groups[2].Value.ToLowerInvariant();
            if (tag.Groups[1].Value == "")
                open.Add(name);
            else if (!open.Remove(name))
                return false;
        }

        // An angle bracket that is still in the text after parsing belongs to a tag that the
        // parser did not take.
        return !Markup.Parse(text).Any(span => span.Text.AsSpan().ContainsAny('<', '>'));
    }

    /// <summary>Every combination of sample values for a member's parameters.</summary>
    private static IEnumerable<object[]> Calls(MethodInfo member) => member.GetParameters().Aggregate<ParameterInfo, IEnumerable<object[]>>(
        [[]], (calls, parameter) => calls.SelectMany(call => Samples(parameter.ParameterType).Select(value => (object[])[.. call, value])));

    /// <summary>
    /// Calls combines these for all parameters, so an int and a bool give 5 * 2 = 10 calls, and a
    /// member without parameters gets one empty call. The dates cover each month once. The last arm
    /// builds lists of zero to three pairs for the remaining types, so an empty list is tried too.
    /// </summary>
    private static IEnumerable<object> Samples(Type type) => type switch
    {
        { IsEnum: true } => Enum.GetValues(type).Cast<object>(),
        _ when type == typeof(int) || type == typeof(long) => [0, 1, 2, 3, 25],
        _ when type == typeof(bool) => [false, true],
        _ when type == typeof(char) => ['#'],
        _ when type == typeof(string) => ["text"],
        _ when type == typeof(DataFolderOwner) => [null!, new DataFolderOwner("root"), new DataFolderOwner("root", IsWayBack: false), new DataFolderOwner(null),
            new DataFolderOwner("root", IsWayBack: false, IsStoreOnly: true), new DataFolderOwner(null, IsWayBack: false, IsStoreOnly: true)],
        _ when type == typeof(DateTime) => Enumerable.Range(1, 12).Select(month => (object)new DateTime(2024, month, month)),
        _ => Enumerable.Range(0, 4).Select(count => (object)Enumerable.Repeat((SolitaireType.MEMORY, count), count).ToList()),
    };
}
