global using SkiaSharp;
global using Tarvel.Platform.Interface;
