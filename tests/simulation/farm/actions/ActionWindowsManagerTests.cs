using Tarvel.Tests.Team;

namespace Tarvel.Tests.Actions;

public sealed class ActionWindowsManagerTests
{
    [Fact]
    public void A_calendar_operation_offers_its_windows_techniques_under_their_own_index_and_an_unlock_survives_a_load()
    {
        using var farm = new TinyFarm();
        IEnumerable<(int, string, bool)> Buttons() => TechniqueButtons.For(farm.Operation("Repair"), farm.Place("Workshop"))
            .Select(button => (button.buttonId, button.techniqueName, button.isAvailable));
        Assert.Equal([(2, "Rebuild", false), (1, "Patch", true)], Buttons());

        farm.Get<ActionWindowsManager>().ChangeActionTechniqueAvailabity(farm.Operation("Repair"), 2, true);
        farm.SaveAndLoad();

        Assert.Equal([(2, "Rebuild", true), (1, "Patch", true)], Buttons());
    }

    [Fact]
    public void An_upgrade_is_available_once_its_prerequisites_are_done()
    {
        using var farm = new TinyFarm();
        var barn = (Building)farm.Place("Barn");
        barn.BuildingUpgrades[1].BuildingUpgradeStatus = BuildingUpgradeStatus.Doable;
        IEnumerable<(bool, bool)> Buttons() =>
            TechniqueButtons.For(farm.Operation("Upgrade"), barn).Select(button => (button.isAvailable, button.isDone));
        Assert.Equal([(true, false), (false, false)], Buttons());

        farm.Start("Upgrade", "Barn", 0);
        farm.NextTurn(2);

        Assert.Equal([(false, true), (true, false)], Buttons());
    }

    [Fact]
    public void A_window_opened_twice_is_prefilled_and_launches_once()
    {
        using var farm = new TinyFarm();
        var window = farm.Scene.Add(new RecordingWindow());
        var bridge = farm.Get<ActionWindowsManager>();
        var (repair, emma) = (farm.Operation("Repair"), farm.Hire("Emma"));
        var assigned = 0;
        bridge.onActionAssigned.AddListener(_ => assigned++);
        farm.Start("Repair", "Workshop", 0);

        bridge.ActionChosen(repair, farm.Place("Workshop"));
        bridge.ActionChosen(repair, farm.Place("Workshop"));
        Assert.Same(farm.Context("Repair", "Workshop"), window.Prefilled);
        window.Validated.Invoke(repair, null, [emma.ActionCapacity], 1);

        Assert.Equal((1, false), (assigned, bridge.WindowOpened));
        Assert.Single(emma.Assignments("Repair"));
        Assert.Empty(farm.Member("Alice").Assignments("Repair"));
    }

    private sealed class RecordingWindow : Component, IActionWindow
    {
        public GameEvent<SOAction, InventoryItem?, IReadOnlyList<ActionCapacity>, int> Validated { get; } = new();
        public ActionContext? Prefilled { get; private set; }
        public bool WindowOpened { get; private set; }

        public void InitializeActionWindow(float turnDuration, float maxWorkPercentage) { }

        public void Show(SOAction action, Actionable actionable, ActionCapacity[] employees, ActionTechniqueButtonData[] buttons) =>
            WindowOpened = true;

        public void InitAlreadyConfiguredRepeatableAction(ActionContext context) => Prefilled = context;

        public void AddOnAssignmentValidatedListener(Action<SOAction, InventoryItem?, IReadOnlyList<ActionCapacity>, int> listener) =>
            Validated.AddListener(listener);

        public void RemoveOnAssignmentValidatedListener() => Validated.RemoveAllListeners();

        public void FindAndUpdateTechniqueButtonAvailability(SOAction action, int technique, bool availability) { }

        public void CloseWindow() => WindowOpened = false;
    }
}
