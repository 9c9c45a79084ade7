using Tarvel.Showcase;

namespace Tarvel.Dev;

/// <summary>The show farm from afar and close by, outlined, in every look and at every quality.</summary>
internal sealed class WorldShots : Shots
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var landscape = Repository.LandscapeOf("bretagne");
        var scenery = ShowFarm.Build(studio.Scene, landscape);
        var camera = studio.Game.Get<Camera>();
        scenery.Fields[1].Area.Outline = Rgb.FromHex(0xFFCC5A);
        studio.Shoot("farm");

        camera.Overlook(new(0, 0, 12), 140);
        studio.Game.Get<Model>().Outline = Rgb.FromHex(0xFFE08A);
        for (int quality = 0; quality < studio.Game.Device.QualityLevels; quality++)
        {
            studio.Game.Device.Quality = quality;
            studio.Shoot($"yard-quality-{quality}");
        }

        camera.Overlook(Vector3.Zero, 35, pitch: 9, yaw: -30);
        studio.Shoot("horizon");
        camera.Overlook(Vector3.Zero, 200);
        scenery.Stage.Look.CopyFrom(landscape.SnowLook());
        studio.Shoot("snow");
        studio.Scene.Add(new Canvas { BlursWorld = true });
        studio.Shoot("blurred");
    }
}
