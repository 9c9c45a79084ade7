namespace Tarvel.Tests.WholeGame;

/// <summary>Opens all that a scenario's content fills, and notes what is untidy. What only time would bring is opened directly.</summary>
internal sealed class Inspection(ScreenGame game)
{
    /// <summary>Each fault, with where it was first seen.</summary>
    public OrderedDictionary<string, string> Faults { get; } = [];

    private SyntheticPointer Hand => game.Hand;

    public void StartFromTheMainMenu(SOScenarioSelectParameters scenario)
    {
        game.ClickThrough("home.newGame", $"{scenario.scenarioRegionName}");
        game.ClickAndWait(Hand.Find("description").Parent!.Find(scenario.scenarioName)!);
        Look("map");
        game.ClickAndWait("scenarios.next");
        var cards = game.Loader.SelectedScenarioCharacters().Select(character => Hand.Find(character.Name)).ToList();
        Assert.All(cards, card => Assert.InRange(card.ScreenBounds.Right, 0, Hand.Surface.Size.X));
        ClickEach(cards);
        if (Hand.TryFind("characters.tutorial") is { } tutorial)
            Hand.Click(tutorial);
        Hand.Click("characters.play");
        game.FinishLoading();
        game.AnswerPrompts();
    }

    /// <summary>Every shelf, with the most that can be asked for on each card.</summary>
    public void Shelves()
    {
        var (market, counter) = (game.Get<MarketWindow>(), new MarketCounter(game.Scene));
        var stock = game.Get<InventoryMarketManager>();
        foreach (var kind in stock.ScenarioItems.Select(item => item.ItemArchetype).Where(kind => kind.SellType != SellType.NotSellable))
            stock.AddItemInventory(kind, kind.ItemType == ItemType.Livestock ? 10 : 500_000);

        game.ClickThrough(nameof(ButtonReference.MarketMenu), "buy tab");
        LookAlong(counter.BuyTypes.Cast<Enum>());
        Hand.Click(nameof(ButtonReference.MarketSellTab));
        LookAlong(counter.SellTypes.Cast<Enum>());
        game.LeaveMarket();

        void LookAlong(IEnumerable<Enum> shelves)
        {
            foreach (var shelf in shelves)
            {
                Hand.Click($"Game/Market/Type/{shelf}");
                foreach (var card in market.Content.Tree().OfType<CardItemMarket>())
                    card.ItemQuantity = int.MaxValue;
                market.Refresh();
                Look($"{market.CurrentPanelType} {shelf}");
            }
        }
    }

    public void Technologies()
    {
        game.ClickAndWait(nameof(ButtonReference.ResearchMenu));
        ClickEach(game.Get<TechnologyManager>().Statuses.Select(technology => Hand.Find(technology.StringId)));
        game.ClickAndWait("close");
    }

    /// <summary>The windows that only report: rotations, scores, goals, stock and crew.</summary>
    public void Ledgers()
    {
        Walk(nameof(ButtonReference.RotationTable), nameof(ButtonReference.RotationExit));
        Walk([
            nameof(ButtonReference.OpenScoreMenu),
            .. game.Get<IndicatorsManager>().Criterias.Keys.Select(type => $"score.{type}".ToLowerInvariant()),
            nameof(ButtonReference.ScoreExitMenu)]);
        Walk("GoalsMenu", "close");
        Walk(nameof(ButtonReference.InventoryMenu), "inventory.fields", nameof(ButtonReference.InventoryExitMenu));
        Walk(nameof(ButtonReference.TeamMenu), nameof(ButtonReference.MainCharacterTab), nameof(ButtonReference.RecruitTab),
            nameof(ButtonReference.TeamExitMenu));
    }

    /// <summary>Each building's own operations, its purchase and its upgrades, then those of the fields.</summary>
    public void Operations()
    {
        // Wider figures than any farm is likely to reach.
        var finance = game.Get<FinanceManager>();
        finance.Book(12_000_000, finance.FinancialOperationsList[0].FinanceInfo!);

        var (buildings, fields) = (game.Get<BuildingsManager>(), game.Get<FieldsManager>());
        foreach (var building in buildings.Buildings)
        {
            var operations = buildings.InitialOffer(building.AcquisitionStatus == AcquisitionStatus.Acquired
                ? AcquisitionStatus.Acquired
                : AcquisitionStatus.AvailableToBuy).Keys.Union(buildings.KindOf(building)?.ListActions.Keys.ToList() ?? []);
            foreach (var action in building.BuildingUpgrades.Count > 0 ? operations.Append(buildings.refActionUpgrade!) : operations)
                Operation(action, building);
        }

        var largest = fields.Fields.Where(field => field.AcquisitionStatus == AcquisitionStatus.Acquired).MaxBy(field => field.Hectares)!;
        foreach (var action in fields.Actions.Select(component => component.Action).Append(fields.refActionInfos).OfType<SOAction>())
            Operation(action, fields.Fields.FirstOrDefault(field => field.ActionsAreActiveDictionnary.GetValueOrDefault(action)) ?? largest);
        game.Get<ActionWindow>().Close();
    }

    public void Offers()
    {
        var choices = game.Get<StrategicChoicesManager>();
        var detail = game.Get<StrategicChoiceDetailPopin>();
        foreach (var offer in choices.Offers)
        {
            // Without prerequisites, either list can be shown whatever was chosen before.
            (offer.needToBeDone, offer.needToBeNotDone) = ([], []);
            foreach (var options in new[] { offer.strategicChoicesList, offer.alternativeStrategicChoicesList })
            {
                offer.strategicChoicesList = options;
                if (!choices.ShowStrategicChoicesUI(offer))
                    continue;
                game.Pass(.8f);
                Look(offer.Name);
                foreach (var option in options)
                {
                    game.ClickAndWait(option.Id);
                    Look(option.Name);
                    detail.Close();
                }
            }
        }
    }

    private void Operation(SOAction action, Actionable place)
    {
        if (action.OneClickAction)
            return;
        var window = game.Get<ActionWindow>();
        window.Show(action, place);
        var draft = window.Draft!;
        game.Pass(.4f);
        Look($"{action.Name} on {place.Name}");
        game.Get<EmployeeSelectionWindow>().Close();
        if (draft.SeedOptions.FirstOrDefault(option => option.IsEnough) is { } seed)
            draft.ChooseSeed(seed.Seed);

        foreach (var technique in draft.Buttons)
        {
            // A locked technique shows its details under the pointer.
            Hand.Hover(window.GetTechniqueButton(technique.techniqueName)!);
            draft.ChooseTechnique(technique.buttonId);
            Look($"{action.Name} on {place.Name}, {technique.techniqueName}");
        }
    }

    private void Walk(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.ClickAndWait(button);
            Look(button);
        }
    }

    private void ClickEach(IEnumerable<Widget> cards)
    {
        foreach (var card in cards)
        {
            Hand.Click(card);
            Look(card.Name!);
        }
    }

    private void Look(string where) => Hand.Untidiness().ForEach(fault => Faults.TryAdd(fault, where));
}
