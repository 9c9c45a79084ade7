/*
 * Gives a test a fresh directory on disk, fills it with UTF-8 files and deletes it whole on
 * disposal.
 */
namespace Tarvel.Tests;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tarvel-").FullName;

    public void Write(string file, string text) =>
        AtomicFile.Write(System.IO.Path.Combine(Path, file), System.Text.Encoding.UTF8.GetBytes(text));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
