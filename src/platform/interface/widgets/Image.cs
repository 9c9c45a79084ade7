namespace Tarvel.Platform.Interface;

/// <summary>Shows a picture in the room that the layout gives it; faded while disabled.</summary>
public class Image : Widget
{
    public Picture? Picture { get; set => SetLook(ref field, value); }

    /// <summary>The colour of a one-colour picture; without it, that of the button around.</summary>
    public Tint? Tint { get; set => SetLook(ref field, value); }

    /// <summary>The share that shows, from the left.</summary>
    public float FillAmount { get; set => SetLook(ref field, value); } = 1;

    public bool Faded { get; set => SetLook(ref field, value); }

    protected internal override bool PaintsItself => true;

    // Leaves and hats poke out of their square a little.
    protected internal override float Overhang => Math.Max(base.Overhang, Math.Min(Size.X, Size.Y) * .08f);

    protected internal override void Paint(SKCanvas canvas)
    {
        var frame = Padding.Inside(Box);
        int saved = canvas.Save();
        if (FillAmount < 1)
            canvas.ClipRect(frame with { Right = frame.Left + frame.Width * Math.Max(0, FillAmount) }, antialias: true);
        Picture?.Draw(canvas, frame, Tint ?? InheritedInk, Faded || !IsEnabled);
        canvas.RestoreToCount(saved);
    }
}
