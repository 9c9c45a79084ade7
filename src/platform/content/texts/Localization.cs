namespace Tarvel.Platform.Content;

/// <summary>Puts texts into the current language.</summary>
public sealed class Localization
{
    public const string French = "fr-FR";
    public const string English = "en-GB";

    private readonly ContentLibrary content;
    private readonly ILogger log;
    private readonly HashSet<string> reported = [];

    public Localization(ContentLibrary content, ILogger log)
    {
        this.content = content;
        this.log = log;
        content.LoadTerms(ContentLibrary.Common);
    }

    public GameEvent LanguageChanged { get; } = new();

    /// <summary><see cref="French"/> or <see cref="English"/>; any other code reads as English.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LanguageChanged.Invoke();
        }
    } = English;

    public bool IsFrench => Language == French;

    /// <summary>For showing numbers and dates. Data never uses it.</summary>
    public CultureInfo Culture => IsFrench ? DisplayCultures.French : DisplayCultures.English;

    public bool Has(string term) => content.Terms.ContainsKey(term);

    public string Get(LocalizedText text)
    {
        var result = text.Literal ?? Translate(text.Term);

        // Last to first, so that a parameter given again replaces its earlier value.
        for (var i = text.Parameters.Length - 1; i >= 0; i--)
            result = result.Replace($"{{{text.Parameters[i].Name}}}", Show(text.Parameters[i].Value), StringComparison.Ordinal);
        return result;
    }

    private string Show(object? value) => value switch
    {
        LocalizedText text => Get(text),
        IFormattable formattable => formattable.ToString(null, Culture),
        _ => value?.ToString() ?? "",
    };

    private string Translate(string term)
    {
        if (content.Terms.TryGetValue(term, out var translation))
            return IsFrench ? translation.French : translation.English;
        if (term != "" && reported.Add(term))
            log.Error($"Missing term : {term}");
        return term;
    }
}
