namespace Tarvel.Windows.Actions;

/// <summary>Lets the tutorial point inside a view.</summary>
internal static class ViewWidgets
{
    /// <summary>The widget of that name, even in a view that opened in this very frame; none while the view is closed.</summary>
    public static Widget? FindWidget(this View view, string name)
    {
        if (!view.IsOpen)
            return null;
        view.Content.Refresh();
        return view.Content.Tree().FirstOrDefault(widget => widget.Name == name);
    }
}
