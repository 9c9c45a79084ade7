/*
 * Stacks three layers: the painted map, an invisible area for each region, and the pins above
 * them. Areas and pins answer alike, through Answering, and share hovered, so pointing at one also
 * lights the other. The choice itself stays with the owner, read through chosen and reported
 * through choose.
 */
namespace Tarvel.Frontend;

/// <summary>The map on which a region is chosen, by its very shape or by its pin.</summary>
public sealed class RegionMap : Stack
{
    private const float PinSize = 48, LabelHeight = 24, LabelRoom = 220;
    private const float ShadowReach = 40;

    private readonly Func<MapRegion?> chosen;
    private readonly Action<MapRegion> choose;
    private MapRegion? hovered;

    public RegionMap(Func<MapRegion?> chosen, Action<MapRegion> choose)
    {
        (this.chosen, this.choose) = (chosen, choose);
        this.Size(FranceMap.Width, FranceMap.Height)
            .With(new Widget().Cached().Skinned(new((c, _) => FranceMap.Draw(c), ShadowReach)))
            .With(MapRegion.All.Select(Area))
            .With(MapRegion.All.Select(Pin));
    }

    /// <summary>Paints nothing at rest: the map under it already shows the region.</summary>
    private Widget Area(MapRegion region)
    {
        var shape = FranceMap.ShapeOf(region);
        var bounds = shape.Bounds;
        // The bounds were taken before the move, because they still place the widget on the map.
        // Moved to its own origin, the shape matches the widget's coordinates for painting and for
        // the pointer test. Both keep using it, so it must not be disposed here.
        shape.Transform(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top));

        var light = new Widget().Skinned(new(Paint, Overhang: 30))
            .VisibleWhen(() => region == chosen() || region == hovered).SelectedWhen(() => region == chosen());
        return Answering(Stack(light), region).Named($"{region.Id}Area")
            .Size(bounds.Width, bounds.Height).Float(Anchor.TopLeft, bounds.Left, bounds.Top)
            .Set(area => area.Pointer.Shape = point => shape.Contains(point.X, point.Y));

        void Paint(SKCanvas c, Widget lit)
        {
            if (lit.Selected)
                c.DrawPath(shape, Paints.Soft(Theme.GoldLight, 10));
            FranceMap.DrawRegion(c, shape, lit.Selected ? Theme.Gold : region.Tint.Mix(Theme.GoldLight, .45f), Theme.White);
        }
    }

    private Column Pin(MapRegion region)
    {
        var emblem = Answering(Medallion(region.Emblem, PinSize), region).Named(region.Id.ToString()).Round()
            .Bind(pin => pin.Scale = region == chosen() ? 1.2f : region == hovered ? 1.1f : 1);
        var name = Answering(Chip(region.Name, Theme.ForestDeep, solid: true), region);
        var at = FranceMap.Place(region.Pin);
        // Keeps the emblem's centre on the point whichever side the name is on. For a point at
        // 300, 200 the column starts at 190, 176, or at 190, 152 with the name above, which relies
        // on a label 24 high.
        return (region.NameAbove ? Column(name, emblem) : Column(emblem, name)).Gap(0).Across(Align.Center).Width(LabelRoom)
            .Float(Anchor.TopLeft, at.X - LabelRoom / 2, at.Y - PinSize / 2 - (region.NameAbove ? LabelHeight : 0));
    }

    private T Answering<T>(T widget, MapRegion region) where T : Widget =>
        widget.OnClick(() => choose(region)).OnHover(() => hovered = region, () => hovered = hovered == region ? null : hovered);
}
