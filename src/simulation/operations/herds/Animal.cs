namespace Tarvel.Herds;

/// <summary>The species a farm can keep. The names are the keys of the herds' save records.</summary>
public enum Animal
{
    None,
    Pig,
    Sheep,
    Cow,
    Beehive,
    DairyCow,
    CowS7,
}
