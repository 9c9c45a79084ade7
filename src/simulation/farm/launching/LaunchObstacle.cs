namespace Tarvel.Launching;

/// <summary>Why a launch cannot be validated, in the order in which a player would put things right.</summary>
public enum LaunchObstacle
{
    None,
    AlreadyLaunched,
    NotOffered,
    NoSeed,
    NoQuantity,
    MissingItems,
    TechniqueUnavailable,
    TooFewEmployees,
    NoField,
    NotEnoughStock,
    Overworked,
    CannotPay,
}
