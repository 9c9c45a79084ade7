/*
 * Reads the technique buttons that the player would see and checks their number, order and
 * availability. TechniqueButtons.For is called again after each change through a local function,
 * so the expected lists show the state before and after an unlock, a load or a finished upgrade.
 */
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
        // The identifier is the technique's index in the operation, not the button's position: the
        // first button carries 2. Unlocking must use that index.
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
        // Doable on its own does not make the second upgrade available. It stays closed until the
        // first one is finished, two turns after its start.
        barn.BuildingUpgrades[1].BuildingUpgradeStatus = BuildingUpgradeStatus.Doable;
        IEnumerable<(bool, bool)> Buttons() =>
            TechniqueButtons.For(farm.Operation("Upgrade"), barn).Select(button => (button.isAvailable, button.isDone));
        Assert.Equal([(true, false), (false, false)], Buttons());

        farm.Start("Upgrade", "Barn", 0);
        farm.NextTurn(2);

        Assert.Equal([(false, true), (true, false)], Buttons());
    }
}
