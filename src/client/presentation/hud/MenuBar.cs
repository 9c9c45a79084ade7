/*
 * Builds one captioned key for each entry of a fixed table and sends clicks on to the managers. A
 * click first tells MenuManager which menu is entered, then opens either the rotation table or the
 * management window of the entry. Locks live in MenuManager, and the keys only read them.
 */
namespace Tarvel.Presentation;

/// <summary>The row of buttons that open the management windows.</summary>
public sealed class MenuBar() : HudPanel(Anchor.Bottom)
{
    /// <summary>
    /// Margin that holds the bar's background down, so that the keys stand out above it.
    /// </summary>
    private const float KeyRise = 30;

    /// <summary>
    /// The order here is the order on the bar. Names taken from ButtonReference let FindButton
    /// reach the key for a tutorial step.
    /// </summary>
    private static readonly Item[] Items =
    [
        new(MenuName.Market, MenuWindow.Market, "Stall", "menu.market", nameof(ButtonReference.MarketMenu)),
        new(MenuName.Crew, MenuWindow.Team, "Crew", "menu.crew", nameof(ButtonReference.TeamMenu)),
        new(MenuName.Research, MenuWindow.Research, "Flask", "menu.research", nameof(ButtonReference.ResearchMenu)),
        new(MenuName.Finance, MenuWindow.Finance, "Coins", "menu.finance", nameof(ButtonReference.FinanceMenu)),
        new(MenuName.Inventory, MenuWindow.Inventory, "Crate", "menu.inventory", nameof(ButtonReference.InventoryMenu)),
        new(MenuName.Goals, MenuWindow.Objectives, "Target", "menu.goals", "GoalsMenu"),
        new(MenuName.Rotation, MenuWindow.None, "Rotation", "menu.rotation", nameof(ButtonReference.RotationTable)),
    ];

    private MenuManager Menus => field ??= Scene.Require<MenuManager>();

    protected override Widget Build() => Stack(
        new Widget().Margin(0, KeyRise, 0, 0).Skinned(Skins.Bar()).Blocking(),
        Row(Items.Select(Slot)).Gap(0).Pad(9, 0, 9, 3));

    private Column Slot(Item item)
    {
        // The lock is read through a function, so the refresh that LockMenus requests can change
        // the key. The term also yields the tooltip's text: "menu.crew" gives "menu.crew.tip".
        var key = Pressable(() => Choose(item), Icon(item.Picture, 44)).Named(item.ButtonName)
            .Size(60).Pad(0, 0, 0, Theme.Lip).Skinned(Keycap.Skin(Tone.Plain, 16))
            .EnabledWhen(() => !Menus.IsLocked(item.Menu))
            .Tooltip(item.Term, $"{item.Term}.tip");
        return Column(key, Small(item.Term).Tinted(Theme.Cream)).Gap(3).Across(Align.Center).Width(78);
    }

    private void Choose(Item item)
    {
        // Notes the menu and plays its sound; the window is opened separately below.
        Menus.OpenMenu(item.Menu);
        if (item.Menu == MenuName.Rotation)
            Scene.Require<ICropRotationTable>().Open();
        else
            UIManager.ShowWindow(item.Window);
    }

    private sealed record Item(MenuName Menu, MenuWindow Window, PictureName Picture, string Term, string ButtonName);
}
