namespace Tarvel.Desktop.Rendering;

/// <summary>Low smooths edges with a cheap filter; medium softens the shadows too; high draws at twice the size.</summary>
internal enum Quality { Low, Medium, High }
