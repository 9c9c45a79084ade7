namespace Tarvel.Saves;

/// <summary>What caused a save to be written.</summary>
public enum SaveType
{
    Auto = 0,
    Manual = 1,

    /// <summary>Any save of a lobby game.</summary>
    Console = 2,
}
