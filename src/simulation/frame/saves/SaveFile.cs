/*
 * Gathers the state of one game in public fields, from its identity and scores to its fields,
 * stock and finances. SaveFileHandler holds the record of the running game. Before a write it has
 * each ISaveContributor in the scene update its share, then sets gameID and savetype and passes
 * the record to SaveManager. SaveFolder reads a record back through SaveJson and passes it to
 * SaveSoundness. Adding state therefore takes both a field here and a contributor or other code
 * that fills it.
 */
namespace Tarvel.Saves;

/// <summary>The one record of a game, kept as its live mirror. The names and the order of the fields are the file format.</summary>
public sealed class SaveFile(int scenarioIndex, string scenarioName, LocalizedText scenarioNameLocalized, int saveVersion)
{
    /// <summary>
    /// On the right of the equals sign the name means the constructor's parameter, not the field.
    /// </summary>
    public int saveVersion = saveVersion;
    /// <summary>
    /// Overwritten at each write with the id that the caller of the save gives, which may be null.
    /// </summary>
    public string? gameID;
    /// <summary>
    /// When true, SaveFileHandler stores SaveType.Console as the savetype, whether the save was
    /// manual or automatic.
    /// </summary>
    public bool isConsoleGame;
    public string playedGameId = "";
    public int scenarioIndex = scenarioIndex;
    public string scenarioName = scenarioName;
    public LocalizedText scenarioNameLocalized = scenarioNameLocalized;
    public int currentTurn = 1;
    public int nbTurns;

    public float environmentScore;
    public float[]? environmentScoreValues;
    public float[]? environmentScoreBonuses;
    public float economyScore;
    public float[]? economyScoreValues;
    public float[]? economyScoreBonuses;
    public float socialScore;
    public float[]? socialScoreValues;
    public float[]? socialScoreBonuses;
    public float globalScore;

    public int nbOfTechWithReducedTime;
    public int maxNbSearch;
    public float techTimeDiscount;

    /// <summary>The treasury; negative infinity until the ledger has opened.</summary>
    public float money = float.NegativeInfinity;
    public Dictionary<DateTime, int>[] treasuryThroughTime = [];

    public DateTime gameDate;
    public TimeSpan timePlayed;
    /// <summary>
    /// Name is built from this, so a new time gives the record a new name. SaveFolder also relies
    /// on that leading stamp to tell the game's own interrupted writes from other files.
    /// </summary>
    public DateTime saveTime;
    public SaveType savetype;
    public int portraitIndex;

    public List<EmployeeSaveData> employeesData = [];
    public Dictionary<string, TechnoSaveData> technoData = [];
    public Dictionary<string, FieldSaveData> fieldData = [];
    public Dictionary<string, BuildingSaveData> buildingData = [];
    public Dictionary<string, ActionSaveData> actionData = [];
    public Dictionary<Animal, AnimalStructureSaveData> animalsData = [];
    /// <summary>
    /// Keyed by the pack's bundleName. DlcManager fills it for a new game, and a pack with no entry
    /// is taken as inactive.
    /// </summary>
    public Dictionary<string, DlcSaveData> dlcData = [];

    public bool[][]? fieldsActionsTechniqueAvailability;
    public bool[][]? buildingsActionsTechniqueAvailability;
    public List<ActionContextSaveData> actionContexts = [];
    public List<ArchetypeActionsSaveData> specificArchetypeActionsSaveDataList = [];
    public Dictionary<string, bool> fieldsActionsModifiers = [];

    /// <summary>
    /// These lists start null, unlike the collections above that start empty, so a reader must
    /// check them before use.
    /// </summary>
    public List<InventoryItemSaveData>? scenarioItems;
    public List<InventoryItemSaveData>? inventoryInScene;
    public List<InventoryItemSaveData>? marketItemsInScene;
    public List<TransactionSaveData>? marketHistory;

    public List<bool>? stateOfMultipleChoices;
    public List<StrategicChoiceSaveData>? strategicChoices;

    public List<FinanceOperation>? financeOperations;
    public List<Loan>? loans;
    public List<InsuranceSaveData>? insurances;
    public OthersProductsSaveData? othersProducts;

    public bool tutorial;
    public Dictionary<string, bool>? scenarioEventsDone;
    public Dictionary<string, bool>? tutoEventsDone;

    /// <summary>True until the first bootstrap has run on this record.</summary>
    public bool isNewGame = true;
    public AnimalActivationSaveData? animalActivationSaveData;

    public int percentageSeedsRecovered;
    /// <summary>
    /// Set to 1 explicitly, since a float would otherwise start at 0.
    /// </summary>
    public float fertilizerPhytoModifier = 1;
    public float seedQuantityReduction = 1;
    public float harvestModifier = 1;
    public Dictionary<string, HarvestPartPriceIncrease> harvestPartsPriceIncrease = [];

    public List<GracePeriod> gracePeriods = [];
    /// <summary>
    /// The object exists from the start and only its fields are null, so a contributor can set one
    /// without creating the record first.
    /// </summary>
    public CarriedOver carriedOver = new();

    /// <summary>
    /// The field initializers run here too, so a record made this way still starts at turn 1 with
    /// money at negative infinity.
    /// </summary>
    public SaveFile()
        : this(0, "", "", 0)
    {
    }

    /// <summary>The save time, then the scenario: names sort in the order in which the saves were written.</summary>
    public string Name => $"{saveTime.ToString("yyyy-MM-dd-HH-mm-ss-FFF", CultureInfo.InvariantCulture)}-{scenarioName}";
}
