namespace Tarvel.Utilities;

/// <summary>Working hours as people read them.</summary>
public static class WorkTime
{
    /// <summary>Splits hours to the nearest minute, halves to even; sixty minutes carry into the hour.</summary>
    public static (int Hours, int Minutes) ConvertFullHoursToHoursAndMinutes(float hours)
    {
        var whole = MathF.Floor(hours);
        var minutes = (int)MathF.Round((hours - whole) * 60f);
        return ((int)whole + minutes / 60, minutes % 60);
    }
}
