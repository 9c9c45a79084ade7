/*
 * Lets the player compare three salaries for a candidate and hire at one of them. Show sets the
 * candidate and a new Recruitment before opening, because Build needs both. An offer card only
 * changes Recruitment.Offer; the payroll and workload lines then follow through their lambdas, and
 * nothing is final until the confirm button calls Recruit.
 */
using static Tarvel.Windows.Crew.CrewKit;

namespace Tarvel.Windows.Crew;

/// <summary>Hiring a candidate at one of three salaries.</summary>
public sealed class RecruitingPopin : PopIn
{
    /// <summary>
    /// The position of a name is also the number of the offer: Select passes it to OfferCard, which
    /// uses it as an index into RecruitSalaries. Both lists must therefore keep the same order, and
    /// RecruitSalaries needs an entry for each name here.
    /// </summary>
    private static readonly LocalizedText[] Offers = ["crew.offer.low", "crew.offer.asked", "crew.offer.high"];

    private Recruitment recruitment = null!;
    private EmployeeToRecruit candidate = null!;

    public void Show(EmployeeToRecruit toRecruit)
    {
        (candidate, recruitment) = (toRecruit, new(toRecruit));
        Open();
    }

    protected override Widget Build()
    {
        var (employee, recruiter) = (recruitment.Employee, recruitment.Recruiter);
        // Read once as the base of the comparison. With a payroll of 8000 and a negotiated salary
        // of 1200, the line goes from 8000 to 9200, and changes again when another card is chosen.
        int payroll = Scene.Require<EmployeeManager>().GetAllSalaries();
        return Sheet("crew.recruit.title", "Letter", 620,
                Identity(employee,
                    CrewTexts.Dotted(CrewTexts.Age(employee), CrewTexts.Level(SkillLevel.Of(employee))),
                    CrewTexts.Dotted(CrewTexts.OfferedContract(candidate), CrewTexts.Hours(employee))),
                Scroll(Grid(2, employee.ActionCapacity.ScenarioSkills.Displayed().Select(SkillLine)).Gap(6)),
                Rubric("crew.recruit.salary"),
                Grid(Offers.Length, Offers.Select(OfferCard)).Gap(12),
                Caption("crew.recruit.help"),
                Well(
                    Change("crew.payroll", Glyph.CashMultiple,
                        () => Format.Money(payroll), () => Format.Money(payroll + recruitment.SalaryNegociated)),
                    Change(Term("crew.recruit.interview").With("NAME", recruiter.EmployeeName)
                        .With("HOURS", Recruitment.RecruitingDuration),
                        Glyph.Shovel,
                        () => Format.Percent(recruiter.WorkPercentage),
                        () => Format.Percent(recruiter.WorkPercentage + recruitment.AddedWork))))
            .WithButtons(CancelButton(), ConfirmButton("crew.recruit.confirm", () => recruitment.Recruit()));
    }

    private Row SkillLine(Skill skill)
    {
        // The XP does not depend on the offer, so one reading serves both values of the gauge.
        int xp = candidate.Employee.ActionCapacity.GetSkillXP(skill);
        return Row(Icon(PictureOf(skill), 24), Small(skill.SkillName).Width(120), LevelGauge(skill, () => xp, () => xp).Grow())
            .Pad(4, 0, 12, 0);
    }

    /// <summary>
    /// Selection is read back from the recruitment, so choosing one card deselects the others
    /// without any code for it.
    /// </summary>
    private Button OfferCard(LocalizedText name, int offer) => CardButton(
            () => recruitment.Offer = offer,
            Lines(Title(Format.Money(recruitment.RecruitSalaries[offer])).Tinted(Theme.Ink), Small(name)).Centered().Grow())
        .Height(66).Named(name.ToString()).SelectedWhen(() => recruitment.Offer == offer);
}
