namespace Tarvel.Utilities;

/// <summary>The device's clock as saves and logs record it.</summary>
public static class WallClock
{
    extension(TimeProvider clock)
    {
        /// <summary>The local time, marked as such so that it is written with its offset.</summary>
        public DateTime LocalNow => DateTime.SpecifyKind(clock.GetLocalNow().DateTime, DateTimeKind.Local);
    }
}
