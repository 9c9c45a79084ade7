namespace Tarvel.Events;

/// <summary>The layouts of the interface in which a step is meant to act.</summary>
[Flags]
public enum PlatformActivation
{
    None = 0,
    PC = 1,
    Mobile = 2,
    All = -1,
}
