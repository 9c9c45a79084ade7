namespace Tarvel.Team;

/// <summary>Whether a person is a man or a woman, which French shows in most job titles: "Exploitant", "Exploitante".</summary>
public enum Gender
{
    /// <summary>What content must not leave: a title would then take the masculine form by chance.</summary>
    Unstated,
    Man,
    Woman,
}
