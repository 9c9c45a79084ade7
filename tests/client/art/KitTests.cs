/*
 * Draws the art kit's pictures into a small bitmap and puts its widgets on an Easel, whose Hand
 * clicks, types and reads as a player would. The widget tests bind controls to local variables
 * through a getter and a setter, act through the Hand, then check what reached the variables and
 * what the screen shows.
 */
namespace Tarvel.Tests.Art;

public sealed class KitTests
{
    [Fact]
    public void EveryPictureDrawsSomething()
    {
        using var bitmap = new SKBitmap(48, 48);
        using var canvas = new SKCanvas(bitmap);
        Assert.All(Pictures.All.Append(Pictures.Get("Face12")), sketch =>
        {
            // Without this the pixels of the former sketch would still count, and an empty picture
            // could pass.
            canvas.Clear();
            sketch.Trace(canvas, SKRect.Create(48, 48));
            // More than 100 of the 48 x 48 = 2304 pixels must be at least partly opaque. IsMissing
            // is checked as well, because a placeholder could draw enough to pass.
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 0) > 100 && !sketch.IsMissing, sketch.Name);
        });
    }

    [Fact]
    public void TheWholeKitFitsInAWindow()
    {
        using var easel = new Easel();
        easel.Scene.Add(new KitSampler()).Open();
        easel.Hand.AssertTidy();
    }

    [Theory]
    [InlineData("42", 42)]
    [InlineData("", 5)]
    [InlineData("abc", 5)]
    [InlineData("-30", 30)]
    [InlineData("99999999999999999999", 500)]
    public void AStepperStaysInRangeWhateverIsTyped(string typed, int expected)
    {
        using var easel = new Easel();
        int quantity = 120;
        // Text without a number falls back to the minimum of 5, "-30" counts as 30, and a number
        // of twenty digits, too long for 64 bits, ends at the maximum of 500.
        easel.Show(Stepper(() => quantity, value => quantity = value, () => 500, min: 5, step: 10));
        easel.Hand.Type("quantity", typed);
        Assert.Equal(expected, quantity);

        // While typing, only the variable is checked; after Return the box itself must show the
        // corrected number. At 5 the minus button is off, at 500 the plus button.
        easel.Hand.Press(Key.Return);
        Assert.Equal($"{expected}", easel.Hand.Read("quantity"));
        Assert.Equal((expected > 5, expected < 500), (easel.Hand.Find("minus").IsEnabled, easel.Hand.Find("plus").IsEnabled));
    }

    [Fact]
    public void ControlsWriteOnlyWhatThePlayerChanges()
    {
        using var easel = new Easel();
        var (hand, writes) = (easel.Hand, new List<object>());
        var (volume, language, insured) = (2f, 0, false);
        var form = easel.Show(Column(
            Slider(() => volume, value => writes.Add(volume = value), 0, 10, step: 2).Keep(out var slider).WithButtons(),
            DropDown([Plain("Français"), Plain("English")], () => language, index => writes.Add(language = index)),
            CheckBox(Plain("Insured"), () => insured, on => writes.Add(insured = on))).Width(400));
        (volume, language) = (8, 1);
        // Both values were changed from outside, so the controls must follow without calling their
        // setters. A setter called here would add an extra entry to writes.
        form.Refresh();

        // The middle of the range 0 to 10 is 5, so a click a little to its left lands on 4 in
        // steps of 2. Plus then gives 6.
        hand.ClickAt(new(slider.ScreenBounds.MidX - 20, 20));
        hand.Click("plus");
        // English is the current choice by now, so this opens the list and writes nothing; the
        // next click picks index 0.
        hand.Click("English");
        hand.Click("Français");
        hand.Click("Insured");

        Assert.Equal([4f, 6f, 0, true], writes);
        Assert.False(hand.Sees("English"));
    }

    [Fact]
    public void AListKeepsTheWidgetsOfItemsThatStay()
    {
        using var easel = new Easel();
        List<string> crops = ["Wheat", "Barley"];
        easel.Show(Column()
            .Each(() => crops, crop => Button(Plain(crop), () => crops.Remove(crop)), whenEmpty: EmptyNote("common.no")));
        var barley = easel.Hand.Find("Barley");
        easel.Hand.Click("Wheat");
        // It must be the same object, not an equal one, so removing Wheat may not rebuild the
        // button of Barley.
        Assert.Same(barley, easel.Hand.Find("Barley"));

        easel.Hand.Click("Barley");
        Assert.Equal(["No"], easel.Hand.Texts);
    }
}
