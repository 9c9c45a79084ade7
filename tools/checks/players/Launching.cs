namespace Tarvel.Checks;

/// <summary>The clicks that every player makes in the action window.</summary>
internal static class Launching
{
    extension(LaunchDraft draft)
    {
        /// <summary>The techniques that can be clicked; the preselected one where the window shows none.</summary>
        public List<int> OpenTechniques() => draft.Buttons is [_, ..] buttons
            ? [.. buttons.Where(button => button.isAvailable).Select(button => button.buttonId)]
            : [draft.Technique];

        /// <summary>Launches with the first of the techniques for which a crew is found.</summary>
        public bool LaunchFirstOf(IEnumerable<int> techniques) => techniques.Any(technique => draft.Prepare(technique) && draft.Validate());

        /// <summary>Chooses a technique and the smallest crew that can carry it, among those with the most time left.</summary>
        public bool Prepare(int technique)
        {
            if (technique != draft.Technique && !draft.ChooseTechnique(technique))
                return false;

            foreach (var picked in draft.Crew.Selected.ToList())
                draft.Crew.Toggle(picked);
            if (draft.Crew.Maximum is null or 0)
                return draft.CanValidate;

            foreach (var load in draft.Crew.Candidates.OrderBy(load => load.Share).Take(draft.Crew.Maximum.Value).ToList())
            {
                if (draft.Crew.Toggle(load.Employee.ActionCapacity) && draft.CanValidate)
                    return true;
            }

            return false;
        }

        /// <summary>Launches without picking anyone, which the window allows for a technique that asks for no least crew.</summary>
        public bool LaunchUnstaffed(int technique)
        {
            draft.ChooseTechnique(technique);
            foreach (var picked in draft.Crew.Selected.ToList())
                draft.Crew.Toggle(picked);
            return draft.Validate();
        }
    }
}
