namespace Tarvel.Tests.Saves;

/// <summary>Files of the present and older formats. The binary ones were written by .NET's binary formatter.</summary>
internal static class SaveFixtures
{
    public static string PathOf(string name) => Path.Combine(TestContent.RepositoryRoot, "tests/simulation/frame/saves/fixtures", name);

    public static byte[] Read(string name) => File.ReadAllBytes(PathOf(name));
}
