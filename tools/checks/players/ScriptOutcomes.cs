/*
 * Matches a popup to its yes/no step by the term of its text, then gathers the effects of the
 * events that the given answer would set off.
 */
namespace Tarvel.Checks;

/// <summary>Finds what an answer would bring, as a person would from the wording of the question.</summary>
internal static class ScriptOutcomes
{
    public static ShowText? Asking(PopupMessage question, Scene scene) =>
        scene.FindAll<ShowText>().Find(step => step.yesNo && step.Term.Term == question.Text.Term);

    public static IEnumerable<SOInterconnectedItem> Of(PopupMessage question, bool answer, Scene scene)
    {
        if (Asking(question, scene) is not { } step)
            return [];

        var choice = step.EventToTrigger as InterconnectedChoiceEvent;
        ScenarioEvent?[] heads = answer ? [.. step.yesActions, choice?.choiceAcceptedOutcome] : [.. step.noActions, choice?.choiceDeniedOutcome];
        return heads.SelectMany(Chain).SelectMany(link => link.eventEffects);
    }

    /// <summary>
    /// Follows EventToTrigger from event to event. The set refuses an event already met, which ends
    /// the walk when a script circles back; a null head gives an empty chain.
    /// </summary>
    private static HashSet<ScenarioEvent> Chain(ScenarioEvent? step)
    {
        HashSet<ScenarioEvent> chain = [];
        while (step is not null && chain.Add(step))
            step = step.EventToTrigger;
        return chain;
    }
}
