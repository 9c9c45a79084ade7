namespace Tarvel.Platform.Interface;

/// <summary>The children that take part in a layout, enumerated without allocating.</summary>
public struct Flow(IReadOnlyList<Widget> children)
{
    private int index = -1;

    public readonly Widget Current => children[index];

    public readonly Flow GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < children.Count)
        {
            if (children[index].Layout.InFlow)
                return true;
        }
        return false;
    }
}
