namespace Tarvel.Platform.Interface;

/// <summary>Ready-made pixels, such as a rendered map, stretched over the frame.</summary>
public sealed class BitmapPicture(SKImage image) : Picture
{
    public override void Draw(SKCanvas canvas, SKRect frame, Tint? ink, bool faded) =>
        canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear), Brush.Translucent(faded ? .5f : 1));
}
