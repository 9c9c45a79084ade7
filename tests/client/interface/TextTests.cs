/*
 * Checks how text is read, formatted and typed in the interface. Each test opens its own Easel,
 * shows widgets on it, and compares either the string a label reads as or the edits that synthetic
 * key presses cause. Labels are resolved when they are read, so the language can change under one
 * that is already shown.
 */
namespace Tarvel.Tests.Interface;

public sealed class TextTests
{
    /// <summary>
    /// Only known tags vanish: an unknown tag, an unknown colour and an unfinished tag stay as
    /// typed, while a stray closing tag is dropped. A width of 1 leaves less room than a glyph
    /// needs, and the reading must not change with it.
    /// </summary>
    [Theory]
    [InlineData("a <b>bold</b> <color=gain>gain<color=#ff0000>!</color></color>", "a bold gain!")]
    [InlineData("1 < 2 <unknown> <color=nothing>x", "1 < 2 <unknown> <color=nothing>x")]
    [InlineData("one<br>two</color><b", "one\ntwo<b")]
    [InlineData("🌾🌾🌾\n\n", "🌾🌾🌾\n\n")]
    public void MarkupIsReadUnlessTheTextIsVerbatimAndAnyWidthPaints(string source, string reading)
    {
        using var easel = new Easel();
        Assert.Equal(source, easel.Show(Strong(Plain(source)).Verbatim().Width(1)).Reading);
        Assert.Equal(reading, easel.Show(Body(Plain(source)).Width(1)).Reading);
        easel.Surface.Render();
    }

    [Fact]
    public void LabelsAndFormatsFollowTheLanguage()
    {
        using var easel = new Easel();
        // An amount of -.2 rounds to zero and must lose its minus sign, hence €0 and not −€0.
        var parts = Format.Join(
            "|", Term("common.yes"), Format.Price(-1250.5f), Format.SignedMoney(-.2f), Format.Percent(.725f), Format.Month(8),
                Format.Quantity(6.5f, "ha"));
        var label = easel.Show(Strong(parts));
        Assert.Equal("Yes|−€1,250.50|€0|72%|August|6.5 ha", label.Reading.Replace('\u00A0', ' '));

        easel.App.Localization.Language = Localization.French;
        Assert.Equal("Oui|−1 250,50 €|0 €|72 %|Août|6,5 ha", label.Reading.Replace('\u00A0', ' '));
    }

    [Fact]
    public void AFieldEditsSelectsAndPastes()
    {
        using var easel = new Easel();
        var (hand, changes) = (easel.Hand, new List<string>());
        var input = easel.Show(TextInput(onChange: changes.Add).Set(field => field.MaxLength = 10));
        // The last letter is two chars, e and a combining mark, and one Backspace must remove both
        // to leave "Zo".
        input.Text = "Zoe\u0308";
        hand.Click(input);
        Assert.True(easel.Surface.WantsTextInput);

        hand.Press(Key.Backspace);
        hand.Type("é");
        hand.Press(Key.Left, shift: true);
        hand.Press(Key.X, control: true);
        hand.Press(Key.Home);
        // The cut left "é" on the clipboard. Eight chars fit before "Zo" under the limit of 10, so
        // the paste drops the line break and stops at "élodie e".
        easel.Device.Clipboard += "\nlodie et compagnie";
        hand.Press(Key.V, control: true);

        Assert.Equal(["Zo", "Zoé", "Zo", "élodie eZo"], changes);
    }

    [Fact]
    public void TabAndReturnWalkAFormWhosePasswordCannotBeCopied()
    {
        using var easel = new Easel();
        var (hand, submitted) = (easel.Hand, "");
        easel.Show(Column(TextInput(), TextInput().Disabled(), PasswordInput().Keep(out var password)));
        password.Submitted.AddListener(text => submitted = text);

        // The disabled field in the middle is skipped, so two Tabs reach the password.
        hand.Press(Key.Tab);
        hand.Press(Key.Tab);
        hand.Type("secret");
        hand.Press(Key.A, control: true);
        hand.Press(Key.C, control: true);
        hand.Press(Key.Return);

        Assert.Equal(("secret", "", false), (submitted, easel.Device.Clipboard, easel.Surface.WantsTextInput));
    }
}
