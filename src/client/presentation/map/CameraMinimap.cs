/*
 * Makes a large and a small picture of the farm, and the frames that tie their points to the
 * ground. The large one is photographed if the scene has a photographer and is otherwise drawn as
 * a chart, as the small one is. Both images are kept for reuse and belong to this component, which
 * disposes of them when destroyed.
 */
namespace Tarvel.Presentation;

/// <summary>The two pictures of the farm from above. Each is made once, when first shown.</summary>
public sealed class CameraMinimap : Component
{
    private const int MapMenuWidth = 1024, MiniMapWidth = 350;
    private const float MapMenuMargin = 14, MiniMapMargin = 40;

    private SKImage? mapMenu;
    private SKImage? miniMap;

    public MapFrame MapMenuFrame => FrameWith(MapMenuMargin);
    public MapFrame MiniMapFrame => FrameWith(MiniMapMargin);

    private FarmView Farm => field ??= Scene.Require<FarmView>();

    public Picture RenderMapMenu() => new BitmapPicture(mapMenu ??= Photograph(MapMenuFrame));

    public Picture RenderMiniMap() => new BitmapPicture(miniMap ??= TerrainChart.Draw(Farm.Stage!.Terrain, MiniMapFrame, MiniMapWidth));

    protected override void OnDestroy()
    {
        mapMenu?.Dispose();
        miniMap?.Dispose();
    }

    /// <summary>
    /// A field counts with its whole outline, any other place with its position alone, so the
    /// margin has to leave room for what stands there.
    /// </summary>
    private MapFrame FrameWith(float margin) => MapFrame.Around(
        Farm.Places.SelectMany(place => place is Field field ? field.outline : [place.Owner.WorldPosition.Flat()]),
        Vector2.Normalize(Scene.Require<CameraController>().Camera.Forward.Flat()),
        margin);

    private SKImage Photograph(MapFrame frame)
    {
        if (Scene.Find<IPhotographer>() is not { } photographer)
            return TerrainChart.Draw(Farm.Stage!.Terrain, frame, MapMenuWidth);
        // The height follows from the frame's aspect: 1024 / 1.4 gives 731 pixels.
        using var picture = new SKBitmap(MapMenuWidth, (int)(MapMenuWidth / MapFrame.Aspect), SKColorType.Bgra8888, SKAlphaType.Premul);
        photographer.Photograph(Farm.Stage!, frame.Viewpoint, picture);
        return SKImage.FromBitmap(picture);
    }
}
