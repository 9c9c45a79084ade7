namespace Tarvel.Platform.Interface;

/// <summary>
/// A value picked by pressing or dragging between the left and right padding. Setting <see cref="Value"/> is silent.
/// </summary>
public class Slider : Widget
{
    private float value;

    public Slider()
    {
        Pointer.Pressed.AddListener(MoveTo);
        Pointer.Dragged.AddListener((point, _) => MoveTo(point));
    }

    public GameEvent<float> Changed { get; } = new();

    public float Min { get; set => SetLook(ref field, value); }

    public float Max { get; set => SetLook(ref field, value); } = 1;

    /// <summary>The player's values are multiples of this above the minimum; 0 allows any.</summary>
    public float Step { get; set; }

    public float Value
    {
        get => Math.Max(Min, Math.Min(Max, value));
        set => SetLook(ref this.value, value);
    }

    /// <summary>How far along the track the value lies, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void SetAndNotify(float wanted)
    {
        float before = Value;
        Value = Step > 0 && wanted < Max ? Min + MathF.Round((wanted - Min) / Step) * Step : wanted;
        if (Value == before)
            return;
        Canvas?.Surface.RequestRefresh();
        Changed.Invoke(Value);
    }

    private void MoveTo(Vector2 point) =>
        SetAndNotify(float.Lerp(Min, Max, Math.Clamp((point.X - Padding.Left) / Math.Max(1, Size.X - Padding.Total.X), 0, 1)));
}
