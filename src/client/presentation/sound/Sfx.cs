namespace Tarvel.Sound;

/// <summary>The effects that screens play. Each is a <see cref="SoundData"/> of the same name in the common content.</summary>
public enum Sfx
{
    Hover,
    Click,
    Confirm,
    Refuse,
    Popup,
    Notification,
    Typewriter,
    MoneyIn,
    MoneyOut,
    ResearchDone,
    Tractor,
    Winter,
    Spring,
    Summer,
    Autumn,
    Cheers,
}

/// <summary>The tunes that belong to no scenario's playlist, named as in the common content.</summary>
public enum Music
{
    MenuTheme,
    VictoryTheme,
    DefeatTheme,
}
