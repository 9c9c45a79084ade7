/*
 * Reads a crop and its grade from text, and defines the collections in which SOCropsRotation looks
 * up the followers of a previous crop.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvel.Farming;

/// <summary>A crop and its grade after some other crop. Content writes it as "Wheat POSITIVE".</summary>
public sealed class CropsRotationNameEffects : IParsable<CropsRotationNameEffects>
{
    public required string cropName;
    public required CropsRotationEffectEnum effectsEnum;

    public static CropsRotationNameEffects Parse(string s, IFormatProvider? provider) =>
        TryParse(s, provider, out var result) ? result : throw new FormatException($"'{s}' is not a crop followed by a grade.");

    public static bool TryParse(string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out CropsRotationNameEffects result)
    {
        // Splits at the last space, so crop names may contain spaces: "Winter Wheat POSITIVE"
        // gives "Winter Wheat". Text with no space gives -1 and a lone leading space gives 0; both
        // are refused below.
        int gap = s?.LastIndexOf(' ') ?? -1;
        // Enum.TryParse minds upper and lower case here and also accepts numbers, so "Wheat 1"
        // reads as POSITIVE.
        result = s is not null && gap > 0 && Enum.TryParse(s[(gap + 1)..], out CropsRotationEffectEnum grade)
            ? new() { cropName = s[..gap], effectsEnum = grade }
            : null;
        return result is not null;
    }
}

public sealed class CropsRotationNameEffectsListStorage : List<CropsRotationNameEffects>;

public sealed class StringCropsRotationEffectsDictionary : OrderedDictionary<string, CropsRotationNameEffectsListStorage>;
