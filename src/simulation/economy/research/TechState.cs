namespace Tarvel.Research;

/// <summary>How far the research of a technology has come.</summary>
public enum TechState
{
    LOCKED = 0,
    UNLOCKED = 1,
    IN_PROGRESS = 2,
    DONE = 3,
}
