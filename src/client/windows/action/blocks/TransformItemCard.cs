/*
 * Builds the quantity step of a transformation: a stock card with a stepper and a button that
 * takes everything, or a notice when the choice has no kind of item.
 */
namespace Tarvel.Windows.Actions;

/// <summary>How much of a stock a transformation takes.</summary>
internal static class TransformItemCard
{
    public static Column Of(TransformationChoice choice, int step)
    {
        if (choice.Kind is not { } kind)
            return Column(Section("action.quantity", step), Notice("action.obstacle.nothingInStock"));

        // Stock and quantity are read through functions, so the card follows the choice. The
        // button for everything is disabled once the quantity reaches the stock.
        return Column(Section("action.quantity", step), Card(
            Row(
                Thumbnail(kind.ItemIcon, 48),
                Lines(
                    Heading(kind.LocalizedItemName).Tinted(Theme.Ink),
                    Caption(() => Term("action.inStock").With("AMOUNT", ActionTexts.Quantity(choice.InStock, kind)))).Grow()).Gap(12),
            Row(
                Stepper(() => choice.Quantity, choice.SetQuantity, () => choice.InStock, step: choice.Step, unit: Plain(kind.Unit)).Grow(),
                Button("action.all", () => choice.SetQuantity(choice.InStock)).EnabledWhen(() => choice.Quantity < choice.InStock))).Pad(10));
    }
}
