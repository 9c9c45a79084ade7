/*
 * Builds a setup action for a scenario that fills a grid of made-up technologies and then swaps it
 * in as the tree's categories, one per column.
 */
namespace Tarvel.Tests;

/// <summary>Research trees of any shape, with long titles and links of every kind, to put in place of a scenario's own.</summary>
public static class ScreenTrees
{
    /// <summary>Technologies are named "T2.0" after their column and row.</summary>
    public static Action<SOScenarioGlobalParameters> Of(int columns, int rows) => scenario =>
    {
        // Cells are filled row by row and left to right, because a link reads its target from the
        // grid at once; a target not yet made would be null.
        var grid = new SOTechnology[columns, rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // In a tree of 4 by 4, T3.3 costs 4 + 20 * 3 = 64, starts locked, requires T2.1
                // and has T0.2 as its alternative path. Links point only to earlier cells, so
                // smaller grids stay within bounds.
                grid[column, row] = new()
                {
                    Id = $"T{column}.{row}",
                    StringId = $"T{column}.{row}",
                    Title = Plain((column + row) % 2 == 0 ? "Alimentation de précision" : "Photovoltaïque"),
                    Cost = 4 + 20 * row,
                    DefaultState = row > 0 ? TechState.LOCKED : column % 2 == 0 ? TechState.DONE : TechState.UNLOCKED,
                    Prerequisites = row == 3 && column > 0 ? [grid[column - 1, 1]] : [],
                    AlternativePaths = (column, row) switch
                    {
                        (1, 1) => [grid[0, 0]],
                        (2, 2) => [grid[1, 2]],
                        (0, 3) => [grid[0, 1]],
                        (_, 3) when column == columns - 1 => [grid[0, 2]],
                        _ => [],
                    },
                };
            }
        }
        scenario.technologyTree.Categories =
        [
            .. Enumerable.Range(0, columns).Select(column => new SOTechnologyTreeCategory
            {
                CategoryName = $"C{column}",
                Title = Plain("Gestion et territoire"),
                Technos = [.. Enumerable.Range(0, rows).Select(row => grid[column, row])],
            }),
        ];
    };
}
