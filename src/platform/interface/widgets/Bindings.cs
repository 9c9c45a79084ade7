namespace Tarvel.Platform.Interface;

/// <summary>
/// Ties widgets to what they show. Bindings of shown widgets run when the widget appears, after anything that the player
/// does, and on <see cref="Refresh"/>; never on every frame.
/// </summary>
public static class Bindings
{
    public static T Bind<T>(this T widget, Action<T> update) where T : Widget
    {
        widget.Bindings += () => update(widget);
        widget.Canvas?.Surface.RequestRefresh();
        return widget;
    }

    /// <summary>While the condition is false, no binding inside the widget runs: it guards them too.</summary>
    public static T VisibleWhen<T>(this T widget, Func<bool> condition) where T : Widget
    {
        widget.VisibleCondition = condition;
        widget.Canvas?.Surface.RequestRefresh();
        return widget;
    }

    public static T EnabledWhen<T>(this T widget, Func<bool> condition) where T : Widget =>
        widget.Bind(bound => bound.Enabled = condition());

    public static T SelectedWhen<T>(this T widget, Func<bool> condition) where T : Widget =>
        widget.Bind(bound => bound.Selected = condition());

    /// <summary>
    /// One child for each item, or <paramref name="whenEmpty"/>. An item keeps its widget for as long as it is listed.
    /// </summary>
    public static T Each<T, TItem>(this T list, Func<IEnumerable<TItem>> items, Func<TItem, Widget> build, Widget? whenEmpty = null)
        where T : Widget
    {
        List<(TItem Item, Widget Widget)>? shown = null;
        return list.Bind(_ =>
        {
            var wanted = items().ToList();
            if (shown is not null && wanted.SequenceEqual(shown.Select(entry => entry.Item)))
                return;
            var spare = (shown ?? []).GroupBy(entry => ValueTuple.Create(entry.Item), entry => entry.Widget)
                .ToDictionary(group => group.Key, group => new Queue<Widget>(group));
            Widget WidgetOf(TItem item) => spare.GetValueOrDefault(new(item)) is { Count: > 0 } kept ? kept.Dequeue() : build(item);
            shown = [.. wanted.Select(item => (item, WidgetOf(item)))];
            list.Clear();
            foreach (var entry in shown)
                list.Add(entry.Widget);
            if (shown.Count == 0 && whenEmpty is not null)
                list.Add(whenEmpty);
        });
    }

    /// <summary>Builds the content again whenever the key changes: the page of a tab, the details of a selection.</summary>
    public static T Showing<T, TKey>(this T holder, Func<TKey> key, Func<TKey, Widget?> build) where T : Widget =>
        holder.Each<T, TKey>(() => [key()], current => build(current) ?? new Widget { Visible = false });

    /// <summary>Runs the bindings of the widget and of everything visible inside it, now.</summary>
    public static void Refresh(this Widget widget)
    {
        if (widget.VisibleCondition is { } condition)
            widget.Visible = condition();
        if (!widget.Visible)
            return;
        widget.Bindings?.Invoke();
        for (int i = 0; i < widget.Children.Count; i++)
            widget.Children[i].Refresh();
    }
}
