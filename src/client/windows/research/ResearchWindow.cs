/*
 * Shows the technologies as a scrolling tree and, in a side column, either the overview of running
 * research or the details of one technology. CurrentTechnology decides which, and also marks the
 * selected card. Cards, the overview and the HUD notice all lead through ShowDetail; CloseDetail
 * clears the choice and then runs the callback, if one was left.
 */
namespace Tarvel.Windows.Research;

/// <summary>The research tree, with the details of one technology beside it.</summary>
public sealed class ResearchWindow() : ManagementWindow(MenuWindow.Research)
{
    private const float SideWidth = 320;

    /// <summary>A wider tree needs the whole window, and gives way only while a detail is open.</summary>
    private const int MostColumnsBesideOverview = 4;

    private Action? onDetailClosed;
    private ScrollView? treeView;

    /// <summary>The technology whose details are open.</summary>
    public TechnologyStatus? CurrentTechnology { get; private set; }

    private TechnologyManager Manager => field ??= Scene.Require<TechnologyManager>();

    /// <summary>Opens the window on a technology. <paramref name="then"/> runs if the player closes that detail.</summary>
    public void ShowDetail(TechnologyStatus technology, Action? then = null)
    {
        // The window comes first because OnOpening clears both fields; set before it, the choice
        // would be lost on opening.
        UIManager.ShowWindow(Id);
        (CurrentTechnology, onDetailClosed) = (technology, then);
        // Cards are named by their StringId, which is how the one to scroll to is found.
        if (Content.Find(technology.StringId) is { } card)
            treeView?.Reveal(card);
        Refresh();
    }

    protected override void OnCreate() => Manager.AddOnUpdateListener(Refresh);

    protected override void OnOpening() => (CurrentTechnology, onDetailClosed) = (null, null);

    protected override Widget Build() => Window("menu.research", "Flask",
            Manager.Statuses.Any() ? Page() : EmptyNote("research.none", "Flask").Grow())
        .WithSubtitle(() => Term("research.running").With("RUNNING", Manager.NbOngoingSearch).With("ALLOWED", Manager.MaxNbSearch));

    private Row Page()
    {
        var tree = new TechTree(Manager.Tree.Categories.Select(Branch).Where(branch => branch.Cards.Count > 0));
        // A count of 4 keeps the side column in view; at 5 it shows only while CurrentTechnology
        // is set, so the overview of running research gives way to the tree.
        bool hasRoom = Manager.Technologies.Count <= MostColumnsBesideOverview;
        return Columns(
            Scroll(tree, ScrollAxes.Both).Grow().Set(view => treeView = view),
            Switch(() => CurrentTechnology, SideOf).Width(SideWidth).VisibleWhen(() => hasRoom || CurrentTechnology is not null))
            .Gap(Theme.Pad).Grow();
    }

    private TechBranch Branch(SOTechnologyTreeCategory category) => new(
        category.Title ?? Plain(category.CategoryName),
        [
            .. Manager.Technologies[category.CategoryName].Select(technology =>
                new TechnologyUI(technology).OnClick(() => ShowDetail(technology)).SelectedWhen(() => CurrentTechnology == technology)),
        ]);

    private Column SideOf(TechnologyStatus? technology) => technology is null
        ? ResearchOverview.Of(Manager, running => ShowDetail(running))
        : TechnoDetail.Of(technology, Manager, CloseDetail);

    private void CloseDetail()
    {
        // The callback is taken out before the reset and runs after it, since it may call
        // ShowDetail and set both fields anew.
        var next = onDetailClosed;
        (CurrentTechnology, onDetailClosed) = (null, null);
        next?.Invoke();
    }
}
