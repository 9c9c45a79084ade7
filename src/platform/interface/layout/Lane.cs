namespace Tarvel.Platform.Interface;

/// <summary>What rows and columns share: children one after the other, and the sharing out of room along the axis.</summary>
public abstract class Lane : Widget
{
    private readonly List<Slot> slots = [];

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children sit along the axis when none of them grows.</summary>
    public Align Along { get; set => SetLayout(ref field, value); }

    public Align Across { get; set => SetLayout(ref field, value); }

    protected abstract Slot SlotOf(Widget child, float breadth);

    /// <summary>Gives each child its length. Without a limit, growing children get enough for the neediest of them.</summary>
    protected List<Slot> Share(float room, float breadth, out float used)
    {
        slots.Clear();
        float taken = 0, weight = 0, share = 0, reserved = 0;
        foreach (var child in Flow)
        {
            var slot = SlotOf(child, breadth);
            slots.Add(slot);
            float grow = child.Sizing.Grow;
            weight += grow;
            if (grow > 0)
                (share, reserved) = (Math.Max(share, slot.Length / grow), reserved + slot.Least);
            else
                taken += slot.Length;
        }
        float gaps = Gap * Math.Max(0, slots.Count - 1);
        if (float.IsFinite(room))
        {
            float excess = taken + gaps + reserved - room;
            if (excess > 0)
                taken -= Shrink(excess);
            share = GrowingShare(room - gaps - taken, weight);
        }

        used = gaps;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i].Child.Sizing.Grow is > 0 and var grow)
                slots[i] = slots[i] with { Length = Math.Max(slots[i].Least, share * grow) };
            used += slots[i].Length;
        }
        return slots;
    }

    // A child held at its minimum takes more than its share, which leaves less to the others.
    private float GrowingShare(float room, float weight)
    {
        float share = weight > 0 ? room / weight : 0;
        foreach (var slot in slots)
        {
            if (slot.Child.Sizing.Grow is > 0 and var grow && slot.Least > share * grow)
                (room, weight) = (room - slot.Least, weight - grow);
        }
        return weight > 0 ? room / weight : 0;
    }

    // Lowers a ceiling onto the children, so that a paragraph gives way before the short label beside it does.
    private float Shrink(float excess)
    {
        float low = 0, high = 0;
        foreach (var slot in slots)
            high = Math.Max(high, slot.Length);
        while (high - low > .1f)
        {
            float middle = (low + high) / 2;
            (low, high) = SavedBy(middle) >= excess ? (middle, high) : (low, middle);
        }
        float ceiling = MathF.Floor(high), saved = SavedBy(ceiling);
        for (int i = 0; i < slots.Count; i++)
            slots[i] = slots[i] with { Length = slots[i].Under(ceiling) };
        return saved;
    }

    private float SavedBy(float ceiling)
    {
        float saved = 0;
        foreach (var slot in slots)
            saved += slot.Length - slot.Under(ceiling);
        return saved;
    }

    /// <summary>A child's length along the axis, and the least that it can do with.</summary>
    protected readonly record struct Slot(Widget Child, float Length, float Least)
    {
        public float Under(float ceiling) => Child.Sizing.Grow > 0 ? Length : Math.Min(Length, Math.Max(Least, ceiling));
    }
}
