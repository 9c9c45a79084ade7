namespace Tarvel.Platform.Content;

/// <summary>A text that has no language yet: a term and the values of its named parameters. The default is empty.</summary>
public readonly struct LocalizedText(string? term) : IEquatable<LocalizedText>
{
    private readonly (string Name, object? Value)[]? parameters;

    private LocalizedText(LocalizedText source, (string, object?)[] parameters) : this(source.Term)
    {
        Literal = source.Literal;
        this.parameters = parameters;
    }

    public string Term => term ?? "";

    /// <summary>Set in place of a term for a text that is the same in every language.</summary>
    public string? Literal { get; private init; }

    public bool IsEmpty => Term == "" && string.IsNullOrEmpty(Literal);

    public ReadOnlySpan<(string Name, object? Value)> Parameters => parameters;

    public static implicit operator LocalizedText(string? term) => new(term);

    public static bool operator ==(LocalizedText left, LocalizedText right) => left.Equals(right);

    public static bool operator !=(LocalizedText left, LocalizedText right) => !left.Equals(right);

    public static LocalizedText Plain(string text) => new() { Literal = text };

    /// <summary>Fills "{NAME}". The value may be a string, another localized text, or a number or date to show in the language's format.</summary>
    public LocalizedText With(string name, object? value) => new(this, [.. Parameters, (name, value)]);

    public bool Equals(LocalizedText other) => Term == other.Term && Literal == other.Literal && Parameters.SequenceEqual(other.Parameters);

    public override bool Equals(object? obj) => obj is LocalizedText other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Term, Literal);

    public override string ToString() => Literal ?? Term;
}
