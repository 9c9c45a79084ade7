namespace Tarvel.Effects;

/// <summary>
/// Reads the parameters of one item, the same way in every culture. It also notes the names that the item uses and
/// anything doubtful, so that the lint learns what a kind expects from the very code that plays it.
/// </summary>
internal sealed class RuleArguments(SOInterconnectedItem item)
{
    /// <summary>In place of a position: the value as a whole, semicolons included.</summary>
    public const int Whole = -1;

    private readonly string[] parameters = item.GetValueArray();

    public SOInterconnectedItem Source => item;

    public int Count => parameters.Length;

    public int Last => Count - 1;

    public List<(NameKind Kind, string Name)> NamesUsed { get; } = [];

    public List<string> Doubts { get; } = [];

    public string this[int index] => index == Whole ? item.Value : parameters[index];

    public static bool TryNumber(string text, out double number) =>
        double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out number) && float.IsFinite((float)number);

    public RuleArguments Expect(int count, string error) => Expect(count, count, error);

    public RuleArguments Expect(int least, int most, string error) => Count >= least && Count <= most ? this : throw Error(error);

    public float Number(int index, string error = RuleErrors.ParseError) =>
        TryNumber(Digits(index), out double number) ? (float)number : throw Error(error, index);

    /// <summary>A parameter written as a percentage, as a fraction.</summary>
    public float Percentage(int index, string error = RuleErrors.ParseError) => Number(index, error) / 100;

    public int Integer(int index, string error = RuleErrors.ParseError) =>
        int.TryParse(Digits(index), NumberStyles.Any, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw Error(error, index);

    public (int, int) Integers(int first, int second)
    {
        string error = $"Parse error : {this[first]} or {this[second]}";
        return (Integer(first, error), Integer(second, error));
    }

    public bool Flag(int index) => bool.TryParse(this[index], out bool flag) ? flag : throw Error(RuleErrors.ParseError, index);

    public bool FlagOrSkip(int index) => bool.TryParse(this[index], out bool flag) ? flag : throw Skip(NotAFlag(index));

    public bool FlagOrFalse(int index)
    {
        DoubtUnless(bool.TryParse(this[index], out bool flag), NotAFlag(index));
        return flag;
    }

    public T Choice<T>(int index, string error = RuleErrors.ParseError) where T : struct, Enum =>
        Enum.TryParse(this[index], out T choice) && Enum.IsDefined(choice) ? choice : throw Error(error, index);

    public string Name(int index, NameKind kind)
    {
        NamesUsed.Add((kind, this[index]));
        return this[index];
    }

    public List<string> Names(Range positions, NameKind kind)
    {
        NamesUsed.AddRange(parameters[positions].Select(name => (kind, name)));
        return [.. parameters[positions]];
    }

    /// <summary>A date written day-month-year or, for a day of every year, day-month (then given in a leap year).</summary>
    public DateTime Date(int index, string error)
    {
        string text = this[index].AsSpan().Count('-') == 1 ? this[index] + "-2000" : this[index];
        return DateTime.TryParseExact(text, "d-M-yyyy", CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var date)
            ? date
            : throw Error(error, index);
    }

    public void DoubtUnless(bool isSound, string doubt)
    {
        if (!isSound)
        {
            Doubts.Add(doubt);
        }
    }

    public RuleException Error(string message, int index = Whole) => new(Fill(message, index));

    public RuleException Skip(string reason) => new(Fill(reason), isQuiet: true);

    public string Fill(string message, int index = Whole) => message
        .Replace("{kind}", item.Function.ToString())
        .Replace("{name}", item.Label)
        .Replace("{value}", item.Value)
        .Replace("{text}", this[index]);

    private string NotAFlag(int index) => $"'{this[index]}' is neither true nor false";

    private string Digits(int index)
    {
        DoubtUnless(!this[index].Contains(','), "a comma separates thousands; decimals take a point");
        return this[index];
    }
}
