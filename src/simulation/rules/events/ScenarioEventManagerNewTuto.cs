/*
 * Plays a lesson's dialogue the first time its window opens, and remembers in the save which
 * lessons were played. Init restores the flags, OnStart has each opened window passed to
 * CheckTuto, and CheckTuto starts the dialogue and saves the flags. Switching the tutorial off
 * deactivates the lesson objects, which CheckTuto then passes over.
 */
namespace Tarvel.Events;

/// <summary>The event manager of a tutorial that also explains each management window the first time it is opened.</summary>
public sealed class ScenarioEventManagerNewTuto : ScenarioEventManager
{
    public List<TutoEvents> tutoEvents = [];

    public override void Init(TurnHandler clock, SaveFile saveFile)
    {
        base.Init(clock, saveFile);
        foreach (TutoEvents lesson in tutoEvents)
        {
            // Flags are keyed by the window's enum name, so renaming a MenuWindow member makes its
            // lesson count as not yet played in existing saves.
            lesson.IsTriggered = saveFile.tutoEventsDone?.GetValueOrDefault(lesson.menuWindowEnum.ToString()) ?? false;
        }
    }

    public override void EnableTuto(bool enabled)
    {
        base.EnableTuto(enabled);
        if (!enabled)
        {
            tutoEvents.ForEach(lesson => lesson.dialGO.SetActive(false));
        }
    }

    public void CheckTuto(MenuWindow window)
    {
        // Find stops at the first lesson for the window, so a second one for the same window is
        // not reached.
        if (tutoEvents.Find(lesson => lesson.menuWindowEnum == window) is { IsTriggered: false, dialGO.IsActive: true } first)
        {
            first.dialGO.Get<TriggerDialogue>()?.Start();
            first.IsTriggered = true;
            SaveTutoEvents();
        }
    }

    protected override void OnStart() => Scene.Find<IMenuWindows>()?.MenuOpened.AddListener(CheckTuto);

    private void SaveTutoEvents()
    {
        SaveFile.tutoEventsDone = [];
        foreach (TutoEvents lesson in tutoEvents)
        {
            SaveFile.tutoEventsDone.TryAdd(lesson.menuWindowEnum.ToString(), lesson.IsTriggered);
        }
    }
}

/// <summary>The dialogue that introduces one window.</summary>
public sealed class TutoEvents
{
    public required MenuWindow menuWindowEnum;
    public required SceneObject dialGO;

    public bool IsTriggered { get; internal set; }
}
