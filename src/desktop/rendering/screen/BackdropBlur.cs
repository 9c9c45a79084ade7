namespace Tarvel.Desktop.Rendering;

/// <summary>The world's picture out of focus, for windows to stand in front of.</summary>
internal sealed class BackdropBlur(GL gl, Quads quads) : IDisposable
{
    // The blur is made at a fixed height, so that it is as wide and as cheap on any screen.
    private const int SmallHeight = 180;

    private Target? small, scratch, result;
    private float shownAmount;

    private Effect Spread => field ??= new(gl, "screen", "BLUR");
    private Effect Mix => field ??= new(gl, "screen", "MIX_BLUR");

    /// <summary>Returns the picture blurred by an amount from 0 to 1, reworking only what has changed since the last call.</summary>
    public Target Apply(Target picture, float amount, bool pictureChanged)
    {
        if (amount > 0 && (pictureChanged || amount != shownAmount))
        {
            Fit(picture);
            if (pictureChanged || shownAmount == 0)
            {
                Pass(picture, small!, new(.5f / small!.Width, .5f / small.Height));
                Pass(small, scratch!, new(1.2f / small.Width, 0));
                Pass(scratch!, small, new(0, 1.2f / small.Height));
            }

            result!.Bind();
            picture.Colour!.Bind();
            small!.Colour!.Bind(Unit.Blurred);
            Mix.Use();
            Mix.Set("uAmount", amount);
            quads.Draw(Mix, Patch.Whole);
        }

        shownAmount = amount;
        return amount > 0 ? result! : picture;
    }

    public void Dispose()
    {
        small?.Dispose();
        scratch?.Dispose();
        result?.Dispose();
    }

    private void Fit(Target picture)
    {
        if ((result?.Width, result?.Height) == (picture.Width, picture.Height))
            return;
        Dispose();
        int width = Math.Max(1, SmallHeight * picture.Width / picture.Height);
        (small, scratch) = (Target.Flat(gl, width, SmallHeight), Target.Flat(gl, width, SmallHeight));
        result = Target.Flat(gl, picture.Width, picture.Height);
    }

    private void Pass(Target source, Target destination, Vector2 step)
    {
        destination.Bind();
        source.Colour!.Bind();
        Spread.Use();
        Spread.Set("uStep", step);
        quads.Draw(Spread, Patch.Whole);
    }
}
