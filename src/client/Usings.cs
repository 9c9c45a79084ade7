extern alias Icons;

global using SkiaSharp;
global using Tarvel.Platform.Interface;
global using Tarvel.Art.Landscapes;
global using Tarvel.Art.Models;
global using Tarvel.Platform.World;
global using Tarvel.Art;
global using Glyph = Icons::Material.Icons.MaterialIconKind;
global using static Tarvel.Art.ButtonKit;
global using static Tarvel.Art.InputKit;
global using static Tarvel.Art.LayoutKit;
global using static Tarvel.Art.PictureKit;
global using static Tarvel.Art.ReadoutKit;
global using static Tarvel.Art.SurfaceKit;
global using static Tarvel.Art.TextKit;
global using Tarvel.Presentation;
global using static Tarvel.Presentation.TooltipKit;
global using static Tarvel.Art.CriterionKit;
