/*
 * Makes one random change to a copy of a file and returns the new bytes with a phrase that
 * describes it. Text is parsed as JSON, changed at one node and written out again, except for
 * about one in five, which gets the same damage as a binary file. The draws all come from the
 * round, so adding or reordering one changes what a seed produces.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvel.Dev;

/// <summary>Damages a file as a bad disk would, or edits it as a curious player would, and says what it did.</summary>
internal sealed class Mutator(Round round)
{
    private static readonly JsonSerializerOptions AsSaved = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The entries are JSON source. NaN and Infinity carry their own quotes because JSON has no
    /// such numbers, while 1e400 is well formed but too large for a double.
    /// </summary>
    private static readonly IReadOnlyList<string> Numbers =
        ["0", "-1", "1", "7", "99", "100000", "2147483647", "-2147483648", "0.5", "1e38", "-1e38", "1e400", "\"NaN\"", "\"Infinity\""];

    /// <summary>
    /// AnotherOfItsKind puts these between quotes without escaping them, so an entry must hold no
    /// quotation mark, backslash or control character.
    /// </summary>
    private static readonly IReadOnlyList<string> Texts =
        ["", "0", "-1", "99999999999", "1e38", "NaN", "nobody", "../../x", "=<b>{0}", "0001-01-01T00:00:00", "9999-12-31T23:59:59"];

    private static readonly IReadOnlyList<string> Misfits = ["null", "[]", "{}", "[null]", "true", "0", "\"\""];

    /// <summary>Broken text seldom gets past the parser, so most changes to text keep it well formed.</summary>
    public (byte[] File, string Change) OfText(byte[] text)
    {
        if (round.OneIn(5))
            return OfBytes(text);

        var root = JsonNode.Parse(text)!;
        string change = Edit(root);
        return (Encoding.UTF8.GetBytes(root.ToJsonString(AsSaved)), change);
    }

    /// <summary>
    /// Needs at least one byte. With 100 bytes, a start of 90 and a length of 64, the end is held
    /// to 100: removal leaves 90 bytes and doubling makes 110. The huge count overwrites four
    /// bytes, and as Skip yields nothing past the end, a start of 98 makes the file 102 long. Draws
    /// 5 and 6 both flip a bit.
    /// </summary>
    public (byte[] File, string Change) OfBytes(byte[] file)
    {
        int at = round.Chance.Next(file.Length), end = Math.Min(file.Length, at + round.Pick(1, 4, 64, 4096));
        return round.Chance.Next(7) switch
        {
            0 => (file[..at], $"cut at {at}"),
            1 => ([.. file[..at], .. file[end..]], $"{at}..{end} removed"),
            2 => ([.. file[..end], .. file[at..]], $"{at}..{end} doubled"),
            3 => ([.. file[..at], .. new byte[end - at], .. file[end..]], $"{at}..{end} zeroed"),
            4 => ([.. file[..at], 0xFF, 0xFF, 0xFF, 0x7F, .. file.Skip(at + 4)], $"a huge count at {at}"),
            _ => ([.. file[..at], (byte)(file[at] ^ (1 << round.Chance.Next(8))), .. file[(at + 1)..]], $"a bit flipped at {at}"),
        };
    }

    /// <summary>
    /// A JSON null is a null reference here and OfType drops it, so it is never picked. A plain
    /// value has no children, which ends the walk in Edit.
    /// </summary>
    private static List<JsonNode> ChildrenOf(JsonNode node) =>
        [.. (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? []).OfType<JsonNode>()];

    // Walking down at random gives a short member the same chance as a ledger of thousands of lines.
    private string Edit(JsonNode root)
    {
        // Starts below the root, which must have a child, so the chosen node has a parent through
        // which it can be changed.
        var node = round.Pick(ChildrenOf(root));
        while (ChildrenOf(node) is [_, ..] children && !round.OneIn(5))
            node = round.Pick(children);

        // Taken before the change, because a removed node no longer knows its place.
        string path = node.GetPath();
        switch (round.Chance.Next(8), node.Parent)
        {
            case (0, JsonObject record):
                record.Remove(node.GetPropertyName());
                return $"{path} removed";
            case (0, JsonArray list):
                list.Remove(node);
                return $"{path} removed";
            case (1, JsonArray list):
                // A node can have only one parent, so the list gets a clone, at its end.
                list.Add(node.DeepClone());
                return $"{path} doubled";
            // Draw 1 on a member of an object lands here too, as an object cannot hold the same
            // name twice.
            case var (draw, parent):
                string value = draw == 2 ? round.Pick(Misfits) : AnotherOfItsKind(node);
                parent![parent is JsonObject holder ? holder.IndexOf(node.GetPropertyName()) : node.GetElementIndex()] = JsonNode.Parse(value);
                return $"{path} = {value}";
        }
    }

    private string AnotherOfItsKind(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Number => round.Pick(Numbers),
        JsonValueKind.String => $"\"{round.Pick(Texts)}\"",
        JsonValueKind.True => "false",
        JsonValueKind.False => "true",
        _ => round.Pick(Misfits),
    };
}
