global using SkiaSharp;
global using Tarvel.Platform.Interface;
global using Tarvel.Art.Landscapes;
global using Tarvel.Art.Models;
global using Tarvel.Platform.World;
