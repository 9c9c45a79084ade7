namespace Tarvel.Living;

/// <summary>The five looks of a landscape. The first four have the values of <see cref="Season"/>.</summary>
public enum SeasonLook { Winter, Spring, Summer, Autumn, Snow }

/// <summary>A region's light through the year, and how readily it snows there. Its colours are the landscape's.</summary>
public sealed class Climate : Asset
{
    /// <summary>The land lies under snow on a turn colder than this.</summary>
    public float temperatureForSnow = 2;

    public OrderedDictionary<SeasonLook, SOSeasonVisualParameters> looks = [];

    public Look LookOf(SeasonLook id, Landscape landscape)
    {
        var look = id == SeasonLook.Snow ? landscape.SnowLook() : landscape.LookOf(Enum.Parse<PaletteSeason>(id.ToString()));
        looks.GetValueOrDefault(id)?.ApplyTo(look);
        return look;
    }
}
