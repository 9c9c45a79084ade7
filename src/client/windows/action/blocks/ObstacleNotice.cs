/*
 * Turns the draft's current obstacle into a coloured notice. Of follows draft.Obstacle, hides the
 * notice for None and AlreadyLaunched, and takes the colour from IsStepToTake and the words from
 * Reason. The wording of several obstacles depends on further state of the draft, such as its
 * stock, crew or buttons.
 */
namespace Tarvel.Windows.Actions;

/// <summary>Says why a launch cannot be validated: in gold for a step still to take, in red for what is wrong.</summary>
internal static class ObstacleNotice
{
    /// <summary>
    /// Reason is passed as a function, not as a finished text, so the words can follow the draft
    /// while the obstacle stays the same.
    /// </summary>
    public static Widget Of(LaunchDraft draft) =>
        Switch(() => draft.Obstacle, obstacle => Notice(() => Reason(draft), warning: !IsStepToTake(obstacle)).Named("obstacle"))
            .VisibleWhen(() => draft.Obstacle is not (LaunchObstacle.None or LaunchObstacle.AlreadyLaunched));

    /// <summary>
    /// An obstacle that is not listed here counts as a warning, so a new one needs a decision here
    /// as well as a text in Reason.
    /// </summary>
    private static bool IsStepToTake(LaunchObstacle obstacle) =>
        obstacle is LaunchObstacle.NoSeed or LaunchObstacle.NoQuantity or LaunchObstacle.TooFewEmployees or LaunchObstacle.NoField;

    /// <summary>
    /// The obstacle must agree with the rest of the draft: NoQuantity needs a Transformation, and
    /// Overworked needs an overloaded entry in Loads, or First throws.
    /// </summary>
    private static LocalizedText Reason(LaunchDraft draft) => draft.Obstacle switch
    {
        LaunchObstacle.NotOffered => "action.obstacle.notOffered",
        LaunchObstacle.NoSeed => "action.obstacle.noSeed",
        LaunchObstacle.NoQuantity => draft.Transformation!.InStock > 0 ? "action.obstacle.noQuantity" : "action.obstacle.nothingInStock",
        LaunchObstacle.MissingItems => Term("action.obstacle.missingItems").With("ITEMS", ActionTexts.NamesOf(draft.MissingItems(draft.Technique))),
        LaunchObstacle.TechniqueUnavailable =>
            draft.Buttons.Any(button => button.isAvailable) ? "action.obstacle.chooseAnother" : "action.obstacle.noneAvailable",
        LaunchObstacle.TooFewEmployees =>
            draft.Crew.Minimum == 1 ? "action.obstacle.nobody" : Term("action.obstacle.tooFew").With("COUNT", draft.Crew.Minimum),
        LaunchObstacle.NoField => "action.obstacle.noField",
        LaunchObstacle.NotEnoughStock => "action.obstacle.notEnoughStock",
        LaunchObstacle.Overworked =>
            Term("action.obstacle.overworked").With("NAME", draft.Crew.Loads.First(load => load.IsOverloaded).Employee.EmployeeName),
        LaunchObstacle.CannotPay => draft.CanBorrow ? "action.obstacle.borrow" : "action.obstacle.cannotPay",
        _ => default(LocalizedText),
    };
}
