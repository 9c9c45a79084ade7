namespace Tarvel.Art.Landscapes;

/// <summary>The terrain's texture layers, in the order of the first slots of the palette. From Bare on, they have furrows.</summary>
public enum GroundLayer { Grass, Pasture, Marsh, Paved, Bare, Sown, Ripe, Harvested }
