/*
 * Runs the crew window's three tabs: staff, main character and candidates. The page field decides
 * what Switch shows, and tabs, vacancy card and OpenTab all work by setting it. On the staff tab
 * SelectedEmployee drives the side panel, which shows either the summary or one person's details.
 * Each list has its own CrewOrder, shared by its toolbar and its cards, so that sorting in one
 * reorders the other. From the details, an action can close the window and lead to the action
 * window.
 */
namespace Tarvel.Windows.Crew;

/// <summary>The crew window: the staff, the candidates and the player's own character, one to a tab.</summary>
public sealed class TeamUI() : ManagementWindow(MenuWindow.Team)
{
    private const float SideWidth = 320;

    private readonly CrewOrder staffOrder = new(CrewSort.ForStaff);
    private readonly CrewOrder candidateOrder = new(CrewSort.ForCandidates);
    private Page page;

    /// <summary>
    /// The order matters: OpenTab casts its index to this enum, so 0 is the staff, 1 the main
    /// character and 2 recruiting.
    /// </summary>
    private enum Page { Staff, MainCharacter, Recruit }

    /// <summary>The employee whose details show beside the cards.</summary>
    public Employee? SelectedEmployee { get => Team.Employees.Contains(field) ? field : null; private set; }

    private EmployeeManager Team => field ??= Scene.Require<EmployeeManager>();

    /// <summary>
    /// An index without a page, such as 3, leaves the open tab as it is.
    /// </summary>
    public override void OpenTab(int index) => page = Enum.IsDefined((Page)index) ? (Page)index : page;

    /// <summary>The card of someone who is listed in the open tab.</summary>
    public Widget? GetEmployeeUI(Employee employee) => this.FindWidget(employee.EmployeeName);

    /// <summary>
    /// Opening starts afresh on the staff tab, with nobody selected and no skill picked in either
    /// order. A tab set before this runs is overwritten, so OpenTab has to come after the opening.
    /// </summary>
    protected override void OnOpening() =>
        (page, SelectedEmployee, staffOrder.Skill, candidateOrder.Skill) = (Page.Staff, null, null, null);

    protected override Widget Build() => Window("menu.crew", "Crew", Switch(() => page, PageOf).Grow())
        .WithTabs(
            TabOf(Page.Staff, "crew.tab.staff", Glyph.AccountGroup),
            TabOf(Page.MainCharacter, "crew.tab.farmer", Glyph.AccountCowboyHat).Named(ButtonReference.MainCharacterTab),
            TabOf(Page.Recruit, "crew.tab.recruit", Glyph.AccountPlus).Named(ButtonReference.RecruitTab))
        .WithTools(Purse())
        .Set(frame => frame.CloseButton.Named(ButtonReference.TeamExitMenu));

    private Button TabOf(Page tab, LocalizedText caption, Glyph icon) => Tab(caption, icon, () => page == tab, () => page = tab);

    /// <summary>
    /// Anything but the staff and recruiting pages falls to the main character, and the page stays
    /// empty while there is none.
    /// </summary>
    private Widget? PageOf(Page tab) => tab switch
    {
        Page.Staff => StaffPage(),
        Page.Recruit => RecruitPage(),
        _ => Team.MainCharacter is { } character ? MainCharacterUI.Of(character) : null,
    };

    /// <summary>
    /// SelectedEmployee reads as null once the person is no longer in the team, so the panel
    /// returns to the summary without being told. The callback given to the details clears the
    /// selection by hand.
    /// </summary>
    private Row StaffPage() => Columns(
        Column(
            CrewToolbar.Of(staffOrder, Team.ScenarioSkills),
            Scroll(Grid(3).Gap(Theme.Pad).Each(StaffThenVacancy, employee => employee is null ? Vacancy() : StaffCard(employee))).Grow())
            .Gap(Theme.Pad).Grow(),
        Switch(() => SelectedEmployee, employee => employee is null
            ? CrewSummary.Of(Team)
            : EmployeePopin.Of(employee, () => SelectedEmployee = null, MoveToActionWindow)).Width(SideWidth));

    /// <summary>
    /// The list and the empty note have opposite conditions on the candidate count, so one of them
    /// fills the page.
    /// </summary>
    private Column RecruitPage() => Column(
        CrewToolbar.Of(candidateOrder, Team.ScenarioSkills),
        Scroll(Grid(4).Gap(Theme.Pad).Each(() => candidateOrder.Arrange(Team.Candidates.Select(listed => listed.Employee)), CandidateCard))
            .Grow().VisibleWhen(() => Team.Candidates.Count > 0),
        EmptyNote("crew.noCandidates", "Letter").Grow().VisibleWhen(() => Team.Candidates.Count == 0)).Gap(Theme.Pad);

    /// <summary>
    /// The closing null is no employee: StaffPage turns it into the vacancy card, which therefore
    /// stays last under any sorting.
    /// </summary>
    private IEnumerable<Employee?> StaffThenVacancy() => [.. staffOrder.Arrange(Team.Employees), null];

    /// <summary>
    /// Leads to the recruiting tab, and hides when there is no candidate to find there.
    /// </summary>
    private Button Vacancy() => EmployeeUI.Vacancy().OnClick(() => page = Page.Recruit).VisibleWhen(() => Team.Candidates.Count > 0);

    private Button StaffCard(Employee employee) => EmployeeUI.OfStaff(employee, staffOrder)
        .OnClick(() => SelectedEmployee = employee).SelectedWhen(() => SelectedEmployee == employee);

    /// <summary>
    /// The order works on employees, while the pop-in needs the recruitment data, so that is
    /// fetched back from the employee's owner. Each candidate must carry an EmployeeToRecruit
    /// there.
    /// </summary>
    private Button CandidateCard(Employee employee)
    {
        var candidate = employee.Owner.Get<EmployeeToRecruit>()!;
        return EmployeeUI.OfCandidate(candidate, candidateOrder).OnClick(() => Scene.Require<RecruitingPopin>().Show(candidate));
    }

    /// <summary>
    /// Passed to the employee's details as a callback that supplies the action and its place. The
    /// place is both the camera's goal and the selection that the action window opens with.
    /// </summary>
    private void MoveToActionWindow(SOAction action, Actionable place)
    {
        // This window goes first: closing it brings the HUD back, which the action window then sends away.
        Dismiss();
        Scene.Require<CameraController>().MoveCameraToPosition(place.Owner.WorldPosition);
        var windows = Scene.Require<ActionWindowsManager>();
        windows.CurrentSelected = place;
        windows.ActionChosen(action, place);
    }
}
