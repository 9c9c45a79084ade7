namespace Tarvel.Art;

/// <summary>Where a container shows what it holds: on a label, or heaped three times behind its front.</summary>
public readonly record struct Hold(float X, float Y, float Size, bool Heaped = false)
{
    public Action<SKCanvas> Filled(Action<SKCanvas> container, Action<SKCanvas> held)
    {
        var (x, y, size, heaped) = this;
        return c =>
        {
            if (heaped)
            {
                Place(x, y - size * .22f, 0);
                Place(x - size * .46f, y, -14);
                Place(x + size * .46f, y, 14);
            }
            container(c);
            if (!heaped)
                Place(x, y, 0);

            void Place(float centreX, float centreY, float degrees)
            {
                using var place = c.At(centreX, centreY, size / 100, degrees);
                c.Translate(-50, -50);
                held(c);
            }
        };
    }
}
