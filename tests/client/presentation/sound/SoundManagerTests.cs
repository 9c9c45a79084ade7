/*
 * Plays sounds through the SoundManager of a real scene and judges them by the peaks that a
 * Listener hears. The content is a temporary folder with one sounds file, in which each named
 * sound has the same clip, so a peak divided by Full gives the volume in force. Music and ambience
 * are heard on the background mixer, clicks and other effects on the effects mixer.
 */
namespace Tarvel.Tests;

public sealed class SoundManagerTests : IDisposable
{
    // Every named sound is the same steady two seconds, so that a peak tells the volume.
    private static readonly string Scores = $$$"""
        SoundEffect:
          Steady: {reverb: 0, loudness: -20, layers: [{instrument: {partials: [1], release: .01}, notes: "A4:1.97"}]}
          Round: {like: Steady, loop: 1.975}
        SoundData:
        {{{string.Concat(Enum.GetNames<Sfx>().Concat(Enum.GetNames<Music>()).Select(name => $"  {name}: {{clip: Steady}}\n"))}}}
        """;

    /// <summary>
    /// A sine with a root mean square of .1, which is -20 dB, peaks at .1 times 1.414.
    /// </summary>
    private const float Full = .1414f;
    private const float Tolerance = .006f;

    private readonly TemporaryFolder folder = new();
    private readonly TestApp test;
    private readonly Listener listener;

    public SoundManagerTests()
    {
        // The file must exist before the content is opened, and the scene must be loaded before
        // its manager can take volumes.
        Directory.CreateDirectory(Path.Combine(folder.Path, "common"));
        File.WriteAllText(Path.Combine(folder.Path, "common", "sounds.yaml"), Scores);
        test = new TestApp(TarvelGame.OpenContent(folder.Path));
        listener = new Listener(test);
        Sounds.Install(test.App);
        test.App.Scenes.Load((int)SceneId.CutScene);
        foreach (var group in Enum.GetValues<SoundType>())
            Manager.SetVolumeFor(group, 1);
    }

    /// <summary>
    /// Looked up at each use, so no test holds on to a manager across a scene load.
    /// </summary>
    private SoundManager Manager => test.Get<SoundManager>();

    public void Dispose()
    {
        // The app goes before the folder from which its content was opened.
        test.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ThePlaylistGoesRoundWithPausesAndFades()
    {
        Manager.PlayScenarioSounds(new() { scenarioMusicList = [Track(.5f), Track(1)] });
        // The second track is heard first, then the first, then the second again. Each turn takes
        // three seconds, or 60 peaks, and opens with the pause.
        foreach (float volume in new[] { 1, .5f, 1 })
        {
            var heard = listener.Background(3);
            // Fades are measured from the first and last audible frames, so they need no exact
            // starting time. At volume .5 the fourth such frame must lie between .25 and .4 of
            // Full.
            var sounding = heard.FindAll(peak => peak > .01f);
            Assert.Equal(0, heard[3..17].Max());
            Assert.Equal(volume * Full, heard.Max(), Tolerance);
            Assert.InRange(sounding[3] / Full, .25f, volume * .8f);
            Assert.InRange(sounding[^2] / Full, .2f, volume * .8f);
        }
    }

    [Theory]
    [InlineData(SoundType.General, .5f, .5f, .5f)]
    [InlineData(SoundType.Music, .4f, .4f, 1)]
    [InlineData(SoundType.SFX, .4f, 1, .4f)]
    [InlineData(SoundType.General, 0, 0, 0)]
    public void AVolumeActsOnItsGroupAtOnceAndIsRemembered(SoundType group, float value, float music, float effects)
    {
        Manager.PlayMusicWithFade(Track(1), 0);
        listener.Background(.2f);
        Manager.SetVolumeFor(group, value);
        // The first frame is left out, so a change has .05 seconds to take hold.
        Assert.Equal(music * Full, listener.Background(1)[1..].Max(), Tolerance);

        test.App.PlaySound(Sfx.Click);
        Assert.Equal(effects * Full, listener.Effects(1).Max(), Tolerance);

        test.App.Scenes.Load((int)SceneId.CutScene);
        Assert.All(Enum.GetValues<SoundType>(), other => Assert.Equal(other == group ? value : 1, Manager.GetVolumeFor(other)));
    }

    [Fact]
    public void TheAmbienceLoopsObeysTheEffectsVolumeAndFadesWithItsScene()
    {
        Manager.PlayScenarioSounds(new() { scenarioAmbientList = [new() { Clip = "Round" }] });
        Manager.PlayAmbient(7);
        // Five seconds is more than twice the clip, so sound in the last frame shows that it
        // loops.
        Assert.True(listener.Background(5)[^1] > Full / 2);

        Manager.SetVolumeFor(SoundType.SFX, 0);
        Assert.Equal(0, listener.Background(.2f)[^1]);

        Manager.SetVolumeFor(SoundType.SFX, 1);
        test.App.Scenes.Load((int)SceneId.CutScene);
        // Entry 10 is about half a second into the fade, still audible but below half; the last
        // entry, at 1.2 seconds, is silent.
        var leaving = listener.Background(1.2f);
        Assert.InRange(leaving[10], .01f, Full / 2);
        Assert.Equal(0, leaving[^1]);
    }

    [Fact]
    public void AnEffectNeedsRegisteringAndRestartsInsteadOfPilingUp()
    {
        var effect = Track(1);
        Manager.PlaySFX(effect);
        Assert.Equal(0, listener.Effects(.5f).Max());

        Manager.RegisterSFX(effect);
        Manager.PlaySFX(effect);
        listener.Effects(1);
        Manager.RegisterSFX(effect);
        Manager.PlaySFX(effect);
        // Were the first play still running, the peaks would exceed Full; had the second been
        // ignored, silence would follow after about a second.
        Assert.All(listener.Effects(1.9f)[1..], peak => Assert.Equal(Full, peak, Tolerance));
    }

    [Fact]
    public void TheMenuPlaysItsThemeAndItsButtonsClick()
    {
        test.App.Scenes.Load((int)SceneId.MainMenu);
        Assert.True(listener.Background(.5f).Max() > 0);

        test.Scene.Add(new Canvas()).Root.Add(new Button().Named("go").Width(200).Height(50).At(Anchor.Center));
        var hand = new SyntheticPointer(test);
        Assert.Equal(0, listener.Effects(.5f).Max());
        hand.Hover("go");
        // Sound in the first frame and none in the last means that it started at once and ended
        // within three seconds.
        Assert.True(listener.Effects(3) is [> 0, .., 0]);
        hand.Click("go");
        Assert.True(listener.Effects(3) is [> 0, .., 0]);
    }

    [Fact]
    public void AnUnknownClipIsLoggedAndSilent()
    {
        Manager.PlayMusicWithFade(new() { Clip = "Nothing" }, 0);
        Assert.Equal(0, listener.Background(.5f).Max());
        test.ExpectError("The sound Nothing cannot be made");
    }

    /// <summary>
    /// Two fades of .7 leave more than half a second at full volume, so the highest peak shows the
    /// volume itself.
    /// </summary>
    private static SoundData Track(float volume) => new() { Clip = "Steady", Volume = volume, TimeToFadeIn = .7f, TimeToFadeOut = .7f };
}
