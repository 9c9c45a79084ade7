namespace Tarvel.Victory;

/// <summary>The time that a criterion has spent at or under the critical limit.</summary>
public sealed class GracePeriod
{
    public CriteriaType criteria;
    public DateTime startDate;
    public float monthsPassed;
}
