namespace Tarvel.Core;

/// <summary>What the menus know of a scenario before it is loaded.</summary>
public sealed class SOScenarioSelectParameters : Asset
{
    /// <summary>The folder of content that holds the scenario's configuration.</summary>
    public required string folder;
    public required SceneId sceneId;
    public string scenarioName = "";
    public LocalizedText scenarioNameLocalized;
    public LocalizedText scenarioDescription;
    public RegionName scenarioRegionName;
    public PictureName scenarioImage;
    public PictureName scenarioIcon;

    /// <summary>The name of the common film that previews it, shot on its farm.</summary>
    public string scenarioVideoClip = "Preview";

    /// <summary>In the order of its characters, for the save menu.</summary>
    public PictureName[] charactersPortrait = [];
}

public enum RegionName
{
    None,
    Bretagne,
    PACA,
    GrandEst,
    Normandy,
    IleDeFrance,
    AURA,
}
