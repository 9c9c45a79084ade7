/*
 * Tests two pure helpers at the values where rounding and edges decide the result.
 */
namespace Tarvel.Tests.Utilities;

public sealed class UtilitiesTests
{
    /// <summary>
    /// 1.9999 hours is 119.994 minutes, which must carry over to 2:00 and not show as 1:60.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 15)]
    [InlineData(3.375f, 3, 22)]
    [InlineData(1.9999f, 2, 0)]
    public void HoursSplitToTheNearestMinute(float hours, int whole, int minutes) =>
        Assert.Equal((whole, minutes), WorkTime.ConvertFullHoursToHoursAndMinutes(hours));

    [Theory]
    [InlineData(0.5f, 1.5f, true)]
    [InlineData(1.5f, 1.5f, false)]
    [InlineData(0, 0.5f, true)]
    [InlineData(0.5f, 0, true)]
    [InlineData(2, 0.5f, false)]
    [InlineData(0.5f, 2, false)]
    public void AnLShapedFieldOwnsItsLeftAndBottomSidesButNotItsNotch(float x, float y, bool inside)
    {
        // The notch is the upper right square. Points on the right and top sides count as outside.
        Vector2[] outline = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

        Assert.Equal(inside, PolygonUtilities.ContainsPoint(outline, new Vector2(x, y)));
    }
}
