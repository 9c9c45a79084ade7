using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Tarvel.Checks;

/// <summary>What a scenario's author tells the careful player where its own judgement falls short. See docs/content/playtest.md.</summary>
public sealed class Hints
{
    /// <summary>The position of the character that all three players take.</summary>
    public int Character { get; init; }

    /// <summary>The farmer's monthly pay.</summary>
    public int? Salary { get; init; }

    /// <summary>The treasury that investments leave alone.</summary>
    public float? Reserve { get; init; }

    /// <summary>Scales what the player will pay for a point of score.</summary>
    public float Ambition { get; init; } = 1;

    public List<string> Prefer { get; init; } = [];

    public List<string> Avoid { get; init; } = [];

    /// <summary>By item name, the quantity that is never sold.</summary>
    public Dictionary<string, int> Keep { get; init; } = [];

    public static Hints Of(ListedScenario scenario)
    {
        var file = $"tools/hints/{scenario.Name}.yaml";
        var path = Path.Combine(WorkingCopy.Root, file);
        try
        {
            var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
            return reader.Deserialize<Hints?>(File.Exists(path) ? File.ReadAllText(path) : "") ?? new Hints();
        }
        catch (YamlException mistake)
        {
            throw new ContentException(new(file, mistake.Start.Line), mistake.Message);
        }
    }
}
