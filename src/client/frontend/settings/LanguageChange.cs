namespace Tarvel.Frontend;

/// <summary>The button that switches between the two languages, for a player who cannot yet read the way to the settings.</summary>
internal static class LanguageChange
{
    /// <summary>Each in its own language, by the index that the settings give it.</summary>
    public static IReadOnlyList<LocalizedText> Names { get; } = [Plain("Français"), Plain("English")];

    public static Button Switch(GameSettings settings)
    {
        return Button(default, () => settings.SetLanguage(Other()), icon: Glyph.Web).Following(() => Names[Other()]).Named("language");

        int Other() => settings.SelectedLanguageIndex == GameSettings.FrenchIndex ? GameSettings.EnglishIndex : GameSettings.FrenchIndex;
    }
}
