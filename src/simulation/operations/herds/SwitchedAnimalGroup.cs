namespace Tarvel.Herds;

/// <summary>Animal figures in the landscape that effects switch on and off by name.</summary>
public abstract class SwitchedAnimalGroup
{
    public bool activate;

    internal abstract void StartTurn(bool inPeriod);
}

/// <summary>Figures that always stand in the same place.</summary>
public sealed class ActiveGroupAnimal : SwitchedAnimalGroup
{
    public required SceneObject groupAnimal;

    internal override void StartTurn(bool inPeriod) => groupAnimal.SetActive(activate && inPeriod);
}

/// <summary>Figures that move on to the next of their places at each turn; switched off, they stay where they are.</summary>
public sealed class RotationalActiveGroupsAnimal : SwitchedAnimalGroup
{
    public int currentRotation;
    public List<SceneObject> groupsAnimal = [];

    internal override void StartTurn(bool inPeriod)
    {
        if (!activate)
        {
            return;
        }

        for (var variant = 0; variant < groupsAnimal.Count; variant++)
        {
            groupsAnimal[variant].SetActive(inPeriod && variant == currentRotation % groupsAnimal.Count);
        }

        currentRotation++;
    }
}

/// <summary>The fixed groups of figures by name.</summary>
public sealed class StringActiveGroupAnimalDictionary : OrderedDictionary<string, ActiveGroupAnimal>;

/// <summary>The rotating groups of figures by name.</summary>
public sealed class StringRotationalActiveGroupsAnimalDictionary : OrderedDictionary<string, RotationalActiveGroupsAnimal>;
