namespace Tarvel.Saves;

/// <summary>
/// What the player has earned or owes and the rest of the record has no member for. Each field stays null while there is
/// nothing to carry and is then left out of the file, as is the whole record when every field is null.
/// </summary>
public sealed class CarriedOver
{
    public List<string>? dialogueVariables;
    public List<OrderedDictionary<string, float>>? insurancePriceFactors;
    public int? adminLedgerInterestsPercentage;
    public Dictionary<Animal, HerdProgress>? herds;
    public TeamCarryOver? team;
    public OperationsCarryOver? operations;
    public FieldsCarriedOver? fields;
    public BuildingsCarriedOver? buildings;
    public ChainsCarriedOver? chains;
}
