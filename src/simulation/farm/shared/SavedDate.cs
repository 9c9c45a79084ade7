namespace Tarvel.Farming;

/// <summary>Saves write a date that is not set as the latest date there is.</summary>
public static class SavedDate
{
    public static DateTime From(DateTime? date) => date ?? DateTime.MaxValue;

    public static DateTime? Read(DateTime saved) => saved.Year is 1 or 9999 ? null : saved;
}
