namespace Tarvel.Packs;

/// <summary>A content pack. Its data is the folder "packs/" + <see cref="bundleName"/>.</summary>
public sealed class SODlcData : Asset
{
    public required string bundleName;

    /// <summary>The pack only groups others, and brings no data of its own.</summary>
    public bool isSeasonPass;

    /// <summary>The names that saves of earlier versions know the pack by.</summary>
    public string[] olderNames = [];

    public string Folder => $"packs/{bundleName}";
}

public sealed class ActivatedDlc
{
    public required SODlcData dlcData;
}
