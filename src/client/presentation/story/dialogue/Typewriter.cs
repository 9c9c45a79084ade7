/*
 * Reveals its text by elapsed animation time and marks completion by setting Revealed to
 * int.MaxValue, whether the last letter is reached or Finish is called early.
 */
namespace Tarvel.Story;

/// <summary>A speech that comes letter by letter.</summary>
internal sealed class Typewriter : Label
{
    private const float LettersPerSecond = 70;
    private const int LettersPerSound = 5;

    private int? length;

    public Typewriter(LocalizedText text) : base(TextStyles.Speech with { BoldTint = Theme.Moss })
    {
        (Text, Wraps, Revealed) = (text, true, 0);
        this.Loop(Type);
    }

    public bool IsFinished => Revealed == int.MaxValue;

    public void Finish()
    {
        Revealed = int.MaxValue;
        this.StopAnimation();
        Canvas?.Surface.RequestRefresh();
    }

    private void Type(float seconds)
    {
        // At .1 seconds 7 letters show, and 7 / 5 differs from 0 / 5, so a sound plays; passing
        // several groups in one step still makes one.
        int letters = (int)(seconds * LettersPerSecond);
        if (letters / LettersPerSound != Revealed / LettersPerSound)
            Canvas!.App.PlaySound(Sfx.Typewriter);
        Revealed = letters;
        if (letters >= (length ??= Reading.Length))
            Finish();
    }
}
