/*
 * Checks how GameSettings picks a resolution and a language from the device and the stored
 * preferences. It does so when it is added to the scene, so each test prepares the device first.
 */
namespace Tarvel.Tests.Loader;

public sealed class GameSettingsTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void EachSizeIsOfferedOnceInLandscapeAndALostOneFallsBackToTheNearest()
    {
        test.Device.Resolutions = [new(1280, 720, 60), new(1920, 1080, 60), new(1080, 1920, 144)];
        test.Device.Preferences.SetInt("ResolutionWidth", 2560);
        test.Device.Preferences.SetInt("ResolutionHeight", 1440);

        var settings = test.Scene.Add(new GameSettings());

        // The portrait size is turned to landscape and merges with 1920 × 1080, keeping the higher
        // rate of 144.
        Assert.Equal([new(1280, 720, 60), new(1920, 1080, 144)], settings.Resolutions);
        Assert.Equal(new Resolution(1920, 1080), test.Device.Resolution);
    }

    /// <summary>
    /// Index 0 is French and 1 is English. Without a stored index the system's language decides,
    /// and one that is not offered gives English.
    /// </summary>
    [Theory]
    [InlineData("fr", null, Localization.French)]
    [InlineData("de", null, Localization.English)]
    [InlineData("de", 0, Localization.French)]
    [InlineData("fr", 1, Localization.English)]
    public void TheStoredLanguageHoldsOverTheSystems(string system, int? stored, string expected)
    {
        test.Device.SystemLanguage = system;
        if (stored is { } index)
            test.Device.Preferences.SetInt("LanguagePlayerPref", index);

        test.Scene.Add(new GameSettings());

        Assert.Equal(expected, test.App.Localization.Language);
    }
}
