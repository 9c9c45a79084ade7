/*
 * Turns a reward into a small mark for the cards of the tree, or into a line with title and
 * description for the details. Line builds on Mark, so a reward carries the same sign in both
 * places.
 */
using static Tarvel.Art.Theme;
using static Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Windows.Research;

/// <summary>What a technology brings. A reward without a picture of its own is marked by its kind.</summary>
internal static class RewardUI
{
    public static Image Mark(SOInterconnectedItem reward, float size, bool faded = false)
    {
        if (!reward.Image.IsEmpty)
            return Icon(reward.Image, size).Set(image => image.Faded = faded);
        // A function not listed here gets the star, so each reward has a mark.
        var (glyph, tint) = reward.Function switch
        {
            GetScoreBonus => (Glyph.TrendingUp, EnvironmentGreen),
            UnlocksBuilding or UnlocksBuildingUpgrade => (Glyph.HammerWrench, GoldDeep),
            ModifyTechniqueAvailability or ModifyActionAvailabilityAcquiredFields => (Glyph.Tractor, Moss),
            UpdateSpendingByPercentage or GetMoneyOnce => (Glyph.CurrencyEur, EconomyBlue),
            ModifyAllActionableWorkloads => (Glyph.ClockFast, SocialRose),
            _ => (Glyph.StarFourPoints, Moss),
        };
        // A faded badge keeps its glyph, which still tells the kind, but gives up the kind's
        // colour for a darker Rim.
        return Badge(glyph, faded ? Rim.Darker(.12f) : tint, size);
    }

    public static Row Line(SOInterconnectedItem reward) => Row(
        Mark(reward, 26),
        Lines(
            reward.Title.IsEmpty ? null : Body(reward.Title).Tinted(Ink),
            reward.Description.IsEmpty ? null : Caption(reward.Description)).Grow()).Gap(10);
}
