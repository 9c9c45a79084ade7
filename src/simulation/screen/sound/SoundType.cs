namespace Tarvel.Screen;

/// <summary>A volume group. The names are also the keys under which the volumes are stored.</summary>
public enum SoundType
{
    General = 0,
    Music = 1,
    SFX = 2,
}
