/*
 * Draws an employee's name, load figures and gauge. The present share comes from crew.Candidates
 * and the share after the launch from crew.Loads; without an entry in Loads, the present one
 * serves for both and the arrow is hidden.
 */
namespace Tarvel.Windows.Actions;

/// <summary>An employee's name over their workload: as it stands and, hatched, as the launch would make it.</summary>
internal static class WorkloadBar
{
    public static Column Of(CrewChoice crew, Employee employee, Widget? badge = null)
    {
        float limit = employee.Scene.Require<EmployeeManager>().OverWorkPercentage;
        // The employee must be among the candidates, or First throws.
        EmployeeLoad Now() => crew.Candidates.First(load => load.Employee == employee);
        EmployeeLoad? Previewed() => crew.Loads.FirstOrDefault(load => load.Employee == employee);
        EmployeeLoad Then() => Previewed() ?? Now();

        // A full gauge stands for the overwork limit, not for 100%. With a limit of 1.25, the mark
        // for a share of 1 sits at 0.8, and a share of 0.5 fills 0.4.
        var bar = new Gauge { Marks = [(1 / limit, Theme.InkFaint)] }.Height(12).Bind(gauge =>
        {
            var then = Then();
            (gauge.Value, gauge.Preview) = (Now().Share / limit, then.Share / limit);
            // A share of exactly 1 is still green; above it the tint is Fair until the load counts
            // as overloaded.
            gauge.Tint = then.IsOverloaded ? Theme.Critical : then.Share > 1 ? Theme.Fair : Theme.WorkloadGreen;
        });
        return Lines(
            Row(
                Strong(Plain(employee.EmployeeName)).Verbatim(),
                badge,
                Spacer(),
                Row(Small(() => Format.Number(Now().Share * 100)), Icon(Glyph.ArrowRightThin, 18, Theme.InkSoft))
                    .Gap(2).Margin(0, 0, -6, 0).Rigid().VisibleWhen(() => Previewed() is not null),
                Strong(() => Format.Join(" / ", Format.Number(Then().Share * 100), Format.Percent(1))).Tinted(() => Then().IsOverloaded ? Theme.Loss : Theme.Ink).Rigid().Named("workload")),
            bar).Gap(4);
    }
}
