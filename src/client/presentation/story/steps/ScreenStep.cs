namespace Tarvel.Story;

/// <summary>A step that acts on the interface and finishes at once. A game without a screen passes over it.</summary>
public abstract class ScreenStep : ScenarioEvent
{
    protected override bool IsReplayed => true;

    public sealed override void Trigger()
    {
        if (Scene.HasScreen())
            Act();
        Done();
    }

    protected abstract void Act();
}

/// <summary>A wait for something on the screen. In a game without one it is over at once.</summary>
public abstract class ScreenWait : WaitingStep
{
    public sealed override void Trigger()
    {
        if (Scene.HasScreen())
            Begin();
        else
            Done();
    }

    protected abstract void Begin();
}

internal static class StepScenes
{
    public static bool HasScreen(this Scene scene) => scene.Find<UIManager>() is not null;

    /// <summary>The member of the crew at a place in its list; none, with an error, past its end.</summary>
    public static Employee? EmployeeAt(this Scene scene, int index)
    {
        var employee = scene.Require<EmployeeManager>().Employees.ElementAtOrDefault(index);
        if (employee is null)
            scene.App.Log.Error("Index out of bounds");
        return employee;
    }
}
