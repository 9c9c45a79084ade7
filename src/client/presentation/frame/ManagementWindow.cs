namespace Tarvel.Presentation;

/// <summary>One of the windows of the menu bar. <see cref="UIManager"/> opens and closes it; nothing else should.</summary>
public abstract class ManagementWindow(MenuWindow id) : AnimatedWindow
{
    public MenuWindow Id => id;

    protected UIManager UIManager => field ??= Scene.Require<UIManager>();

    /// <summary>Does what a click on the tab of that index does.</summary>
    public virtual void OpenTab(int index) { }

    protected override void Dismiss()
    {
        Scene.Require<MenuManager>().OpenMenu(MenuName.None);
        UIManager.ShowWindow(MenuWindow.None);
    }

    /// <summary>The treasury, kept in sight in the band of the windows that spend it.</summary>
    protected Row Purse() => FinanceDisplay.Purse(Scene.Require<FinanceManager>());
}
