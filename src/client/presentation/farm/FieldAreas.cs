namespace Tarvel.Presentation;

/// <summary>Words the size of fields: hectares on a farm, square metres where the scenario counts in smaller units.</summary>
internal static class FieldAreas
{
    public static LocalizedText AreaText(this Field field) => field.Scene.Require<FieldsManager>().AreaText(field.Hectares);

    public static LocalizedText AreaText(this FieldsManager farm, float units) =>
        farm.areaUnit < FieldsManager.Hectare ? Format.Quantity(units * farm.areaUnit, "m²") : Format.Quantity(units, "ha");
}
