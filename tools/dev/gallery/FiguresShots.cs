/*
 * Arranges meshes in grids on a summer lawn and photographs one sheet at a time. ArtsOf finds the
 * models by reflecting over the static properties of the listed classes, so a new property of the
 * right type joins the pictures by itself. Take turns them into rows of exhibits, and the local
 * function Sheet places them, frames them, shoots and clears up. An exhibit is an array of meshes
 * that share one spot, which is how an implement is shown with its tractor.
 */
using System.Reflection;

namespace Tarvel.Dev;

/// <summary>A close view of each animal, person and vehicle: a sheet for each kind, with the figures in each of their movements.</summary>
internal sealed class FiguresShots : Shots
{
    private static readonly Type[] Figures = [typeof(Cattle), typeof(Animals), typeof(Birds), typeof(People)];
    private static readonly Type[] Machines = [typeof(Vehicles), typeof(Implements), typeof(RoadVehicles)];
    private static readonly AnimState[] Movements = [AnimState.Idle, AnimState.Eat, AnimState.Walk, AnimState.Run];

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        studio.Scene.Add(new Stage(new Terrain(320))).Look.CopyFrom(Palette.LookOf(PaletteSeason.Summer));
        var camera = studio.Scene.Add(new Camera());
        foreach (var set in Figures)
        {
            foreach (var (page, arts) in ArtsOf<Figure>(set).Chunk(6).Index())
            {
                // Goes movement by movement, so that with one column per figure each row shows one
                // movement: with 6 figures, exhibit 8 is the third figure in Eat. A clip needs at
                // least three entries, as the third is the one shown.
                var poses = Movements.SelectMany(state => arts.Select(art => new[] { art.ClipOf(state)[2] }));
                Sheet($"{set.Name}-{page + 1}", arts.Length, set == typeof(Cattle) ? 4 : 2.8f, [.. poses]);
            }
        }

        foreach (var set in Machines)
        {
            Mesh[] tractor = set == typeof(Implements) ? [ModelCatalog.MeshOf(nameof(Vehicles.RedTractor))] : [];
            Sheet(set.Name, 4, 11.5f, [.. ArtsOf<Part[]>(set).Select(art => (Mesh[])[art.Mesh, .. tractor])]);
        }

        void Sheet(string name, int columns, float spacing, Mesh[][] exhibits)
        {
            // Frames the wider of the columns and one and a half times the rows. A full page of 6
            // figures in 4 movements gives 6 either way, so the view spans 6 * 2.8 * 1.02, about
            // 17.1.
            camera.Overlook(Vector3.Zero, spacing * MathF.Max(columns, 1.5f * exhibits.Length / columns) * 1.02f);
            var (right, sheet) = (camera.Viewpoint.Right.Flat(), studio.Scene.Root.AddChild("Sheet"));
            // The row index is a whole-number division: 7 exhibits in 4 columns fill rows 0 and 1,
            // which puts the middle at (1.5, 0.5).
            var middle = new Vector2(columns - 1, (exhibits.Length - 1) / columns) / 2;
            foreach (var (i, meshes) in exhibits.Index())
            {
                var cell = (new Vector2(i % columns, i / columns) - middle) * spacing;
                var place = right * cell.X + right.Perpendicular() * cell.Y * .9f - meshes[0].Bounds.Center.Flat() / 2;
                // A mesh that reaches 0.5 below its origin is raised by 1; one that stays above
                // its origin is not moved. Place and lift come from the first mesh alone, so a
                // tractor stays aligned with its implement.
                float lift = MathF.Max(0, -2 * meshes[0].Bounds.Min.Y);
                foreach (var mesh in meshes)
                    sheet.AddChild("Exhibit").Add(new Model { Mesh = mesh }).Owner.Position = place.AtHeight(lift);
            }

            studio.Shoot(name.ToLowerInvariant(), 0);
            sheet.Destroy();
        }
    }

    private static IEnumerable<ModelArt> ArtsOf<T>(Type set) => set.GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(T)).Select(property => ModelCatalog.Get(property.Name));
}
