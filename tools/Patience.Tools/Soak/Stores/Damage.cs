/*
 * Spoils the bytes of a whole file or the text of one record, and notes each change in the trail.
 * ToFile cuts or overwrites bytes. ToRecord may do the same to characters, but mostly parses the
 * JSON, walks to random values and swaps them, so that the result can still be parsed. All choices
 * come from the given Random, so the same seed and input give the same damage.
 */
using System.Text.Json.Nodes;

namespace Patience.Tools.Soak;

/// <summary>The ways in which a disk, an editor or another version spoils a text. Each notes what it has done.</summary>
internal sealed class Damage(Random random, Trail trail)
{
    private const int LongestBurst = 8;

    /// <summary>
    /// Kept as JSON text and parsed at each use, because a node can hang in only one tree.
    /// </summary>
    private static readonly string[] WrongTypes = ["null", "true", "7", "1.5", "\"\"", "\"text\"", "[]", "[null]", "[[1]]", "{}", "[{}]"];

    /// <summary>
    /// Each must be valid JSON. 4294967296 does not fit an int, nor 1e400 a double.
    /// </summary>
    private static readonly string[] OddNumbers =
        ["-1", "0", "1", "2", "3", "5", "6", "14", "53", "104", "400", "99999", "2147483647", "-2147483648", "4294967296", "1e38", "1e400"];

    private static readonly string[] OddTexts = ["", " ", "-1", "<b><size=9999>", "a~b,c", "{}", "\0\u202E", new('W', 3000)];

    public byte[] ToFile(byte[] file) => random.OneIn(3) ? CutShort(file) : ChangeBurst(file, () => (byte)random.Next(256));

    /// <summary>
    /// Seven of the ten draws, 3 to 9, leave well-formed JSON, so the damage gets past the parser
    /// to the code that uses the values.
    /// </summary>
    public string ToRecord(string record) => random.Next(10) switch
    {
        0 => new(CutShort(record.ToCharArray())),
        1 => new(ChangeBurst(record.ToCharArray(), () => (char)random.Next(128))),
        2 => ChangeDigits(record),
        3 or 4 => ChangeValues(record, _ => JsonNode.Parse(random.Pick(WrongTypes))),
        _ => ChangeValues(record, OutOfRange),
    };

    private T[] CutShort<T>(T[] text)
    {
        // The bound is exclusive, so a text that is not empty loses at least its last element and
        // may lose everything.
        var length = random.Next(text.Length);
        trail.Add($"cut to {length} of {text.Length}");
        return text[..length];
    }

    private T[] ChangeBurst<T>(T[] text, Func<T> noise)
    {
        var length = random.Pick(1, 1, 2, LongestBurst);
        // The text must be no shorter than the burst, as Next refuses a negative bound. With 20
        // elements and a burst of 8, the start is 0 to 11.
        var start = random.Next(text.Length - length);
        trail.Add($"{length} changed at {start}");
        return [.. text[..start], .. Enumerable.Range(0, length).Select(_ => noise()), .. text[(start + length)..]];
    }

    /// <summary>Unlike most changes of a byte, these leave a text that can still be read.</summary>
    private string ChangeDigits(string record)
    {
        var text = record.ToCharArray();
        // A record without digits yields index 0, since GetItems refuses an empty array; its first
        // character is then overwritten. GetItems may pick an index twice, so 20 picks can change
        // fewer digits.
        var digits = Enumerable.Range(0, text.Length).Where(index => char.IsAsciiDigit(text[index])).DefaultIfEmpty().ToArray();
        foreach (var index in random.GetItems(digits, random.Pick(1, 3, 20)))
        {
            text[index] = random.Pick('-', '1', '2', '5', '7', '9');
            trail.Add($"digit changed: {text.AsSpan(Math.Max(0, index - 30)..(index + 1))}");
        }
        return new(text);
    }

    private string ChangeValues(string record, Func<JsonNode, JsonNode?> change)
    {
        var root = JsonNode.Parse(record)!;
        // Every walk starts again at the root, so a later one may change what an earlier one put
        // in.
        for (var times = random.Pick(1, 1, 3, 12); times > 0; times--) ChangeSomewhereIn(root, change);
        return root.ToJsonString();
    }

    /// <summary>Walks down at random, also into the records that are kept as texts inside others.</summary>
    private void ChangeSomewhereIn(JsonNode parent, Func<JsonNode, JsonNode?> change)
    {
        // A JSON null has no node here, so it is passed over. The parent must be a list or an
        // object, as AsObject throws on a plain value.
        var children = (parent is JsonArray list ? list : parent.AsObject().Select(member => member.Value)).OfType<JsonNode>().ToList();
        if (children.Count == 0) return;

        // The first of a list is the variant that the player plays, and a branch holds more values than a leaf.
        var branches = children.FindAll(child => child is not JsonValue || InnerRecord(child) is not null);
        var child = parent is JsonArray && random.OneIn(2) ? children[0] : random.Pick(branches.Count > 0 && random.OneIn(2) ? branches : children);
        // A leaf is changed at once. A branch is mostly entered, and only now and then replaced
        // whole with all that is in it.
        if (!branches.Contains(child) || random.OneIn(8))
        {
            var value = change(child);
            // The path must be read before Replace, which takes the child out of its tree. Inside
            // an inner record it starts at that record's own root.
            trail.Add($"{child.GetPath()} = {string.Concat((value?.ToJsonString() ?? "null").Take(60))}");
            Replace(child, value);
        }
        else if (InnerRecord(child) is { } inner)
        {
            ChangeSomewhereIn(inner, change);
            // The inner record was parsed into a tree of its own, so its changes are lost unless
            // it is written back as text.
            Replace(child, inner.ToJsonString());
        }
        else ChangeSomewhereIn(child, change);
    }

    private static void Replace(JsonNode node, JsonNode? value)
    {
        // A null value is stored as a JSON null; the member or element itself stays. The node must
        // have a parent, so the root cannot be replaced.
        if (node.Parent is JsonArray list) list[node.GetElementIndex()] = value;
        else node.Parent![node.GetPropertyName()] = value;
    }

    private static JsonNode? InnerRecord(JsonNode node) =>
        node is JsonValue value && value.TryGetValue(out string? text) && text.StartsWith("{\"", StringComparison.Ordinal)
            ? JsonNode.Parse(text)
            : null;

    /// <summary>
    /// A list gets its first item again at the end or loses some from its end; an empty one stays
    /// empty. Items are cloned because a node that has a parent cannot be added to another list.
    /// Numbers fall through to the last arm.
    /// </summary>
    private JsonNode? OutOfRange(JsonNode node) => node switch
    {
        JsonArray list when list.Count > 0 && random.OneIn(2) => new JsonArray([.. list.Append(list[0]).Select(item => item?.DeepClone())]),
        JsonArray list => new JsonArray([.. list.Take(random.Next(list.Count)).Select(item => item?.DeepClone())]),
        JsonObject => new JsonObject(),
        JsonValue value when value.TryGetValue(out bool flag) => !flag,
        JsonValue value when value.TryGetValue(out string? _) => random.Pick(OddTexts),
        _ => JsonNode.Parse(random.Pick(OddNumbers)),
    };
}
