namespace Tarvel.Platform.Interface;

/// <summary>A button that stays on or off. Setting <see cref="IsOn"/> is silent.</summary>
public class Toggle : Button
{
    public Toggle() => Clicked.AddListener(() => SetAndNotify(!IsOn));

    public GameEvent<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => Selected;
        set => Selected = value;
    }

    public void SetAndNotify(bool on)
    {
        if (on == IsOn)
            return;
        IsOn = on;
        Changed.Invoke(on);
    }
}
