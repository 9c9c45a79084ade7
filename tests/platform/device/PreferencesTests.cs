/*
 * Checks that settings survive an unreadable file: cut-off text, the wrong kind of JSON or a value
 * of the wrong type.
 */
namespace Tarvel.Tests.Device;

public sealed class PreferencesTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"Music\": \"0.")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Music\": {}}")]
    public void ADamagedFileGivesTheDefaultsAndIsReplacedByTheNextChange(string damaged)
    {
        using var folder = new TemporaryFolder();
        var log = new MemoryLog();
        folder.Write(Preferences.FileName, damaged);

        var preferences = new Preferences(folder.Path, log);
        Assert.Equal(1, preferences.GetFloat("Music", 1));
        preferences.SetFloat("Music", 0.25f);

        Assert.Equal(0.25f, new Preferences(folder.Path, log).GetFloat("Music", 1));
        // Both readers share the log, so a single warning shows that the second found a sound
        // file.
        Assert.Single(log.Warnings);
    }
}
