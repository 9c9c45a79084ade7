namespace Tarvel.Utilities;

/// <summary>Tells the failures of a disk, which the game outlives, from its own mistakes.</summary>
public static class FileFailure
{
    public static bool Is(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
