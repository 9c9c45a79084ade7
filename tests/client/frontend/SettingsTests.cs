/*
 * Changes the settings on screen and checks at once that the device, the picture, the sound and
 * the texts have followed. Other tests cover the question of consent on a first run and the small
 * controls of the title page. ScreenMenus provides a simulated device, whose resolution, clipboard
 * and the like can be read back.
 */
namespace Tarvel.Tests.Frontend;

public sealed class SettingsTests
{
    [Fact]
    public void EverySettingTakesEffectAtOnce()
    {
        using var game = new ScreenMenus();
        var hand = game.Hand;
        hand.Click("settings.title");
        hand.AssertTidy();
        // The neutral start is what gives the checks of contrast above 1 and saturation below 1
        // their meaning.
        Assert.Equal(Grading.Neutral, game.Get<PictureSettings>().Grading);

        Choose("settings.resolution", "1920 x 1080");
        Choose("settings.quality", "High");
        hand.Click("settings.fullScreen");
        Assert.Equal((new Resolution(1920, 1080), true, 2), (game.Device.Resolution, game.Device.IsFullScreen, game.Device.Quality));

        hand.Click("settings.contrast/plus");
        hand.Click("settings.saturation/minus");
        Assert.True(game.Get<PictureSettings>().Grading is { Contrast: > 1, Saturation: < 1 });

        // A drag of 400 to the left reaches the zero end of the slider. The volume of the effects
        // must not move with it.
        hand.Drag(hand.Find("settings.volume.music/control"), new(-400, 0));
        Assert.Equal(0, game.Get<SoundManager>().GetVolumeFor(SoundType.Music));
        Assert.NotEqual(0, game.Get<SoundManager>().GetVolumeFor(SoundType.SFX));

        hand.Click("settings.analytics");
        Assert.True(game.Get<GameAnalyticsManager>().IsCollecting);

        Choose("settings.language", "Français");
        // The page stays open while the language changes, and the quality chosen earlier as High
        // must now read Haute.
        Assert.Equal("Haute", hand.Read("settings.quality/control"));

        void Choose(string setting, string option)
        {
            hand.Click($"{setting}/control");
            // With the list open, the same text can stand both in a control and among the options,
            // so the last match in the tree is taken.
            hand.Click(game.Get<ParametersMenu>().Canvas.Root.Tree().OfType<Label>().Last(label => label.Reading == option));
        }
    }

    [Theory]
    [InlineData("consent.accept", true)]
    [InlineData("consent.decline", false)]
    public void ConsentIsAskedUntilItIsAnswered(string answer, bool collects)
    {
        using var game = new ScreenMenus(firstRun: true);
        game.Hand.AssertTidy();
        // Counts the language switches visible on all canvases. There must be one to use while the
        // question is open and again one after it, not two on top of each other.
        int Switches() => game.Hand.Surface.Canvases.SelectMany(canvas => canvas.Root.Tree()).Count(widget => widget is { Name: "language", IsShown: true });
        Assert.Equal(1, Switches());
        // Escape may not dismiss the question; the answer must still be there to click.
        game.Hand.Press(Key.Escape);
        game.Hand.Click(answer);
        game.Pass(.5f);
        Assert.Equal((collects, 1), (game.Get<GameAnalyticsManager>().IsCollecting, Switches()));

        // Loads the title page again, where a question already answered must not return.
        game.App.Scenes.Load((int)SceneId.MainMenu);
        game.Pass(.5f);
        Assert.False(game.Get<PopupUA>().IsOpen);
    }

    [Fact]
    public void TheTitlePageSwitchesLanguageAndCopiesTheVersion()
    {
        using var game = new ScreenMenus();
        game.Hand.Click("language");
        Assert.True(game.Hand.Sees("Nouvelle partie"));

        string version = game.Hand.Read("version");
        game.Hand.Click("version");
        // The clipboard holds the version as shown, either alone or followed by a colon, eight
        // hexadecimal digits and a date.
        Assert.Matches($@"^{version}(:[0-9a-f]{{8}} at \d{{4}}-\d\d-\d\d)?$", game.Device.Clipboard);
    }
}
