namespace Tarvel.Checks;

/// <summary>The three ways of playing that a scenario is proved with.</summary>
public enum Style
{
    /// <summary>Must win.</summary>
    Careful,

    /// <summary>Must lose.</summary>
    Idle,

    /// <summary>Must lose because a criterion stayed critical.</summary>
    Reckless,
}
