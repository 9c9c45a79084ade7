global using System.Globalization;
global using System.Numerics;
global using Microsoft.Extensions.Logging;
global using Tarvel.Platform.Content;
global using Tarvel.Platform.Device;
global using Tarvel.Platform.Scenes;
global using SkiaSharp;
