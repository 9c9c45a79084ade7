/*
 * Loads a saved game with a WindowRehearsal in place and checks that it leaves no trace: no window
 * open, no action drafted, no canvas added.
 */
namespace Tarvel.Tests.Presentation;

public sealed class WindowRehearsalTests
{
    [Fact]
    public void A_load_that_rehearses_the_windows_leaves_them_closed_and_the_screen_as_it_was()
    {
        using var farm = new ScreenFarm();
        farm.App.Persistent.Add(new WindowRehearsal());
        var opened = new List<MenuWindow>();
        // Noted from the end of loading on, so a window reported as opened after that fails the
        // test.
        farm.App.Require<GameLoader>().OnLoadingEnded.AddListener(() => farm.Get<UIManager>().MenuOpened.AddListener(opened.Add));
        int canvases = farm.Hand.Surface.Canvases.Count;

        farm.SaveAndLoad();

        Assert.Empty(opened);
        Assert.All(farm.Scene.FindAll<ManagementWindow>(), window => Assert.False(window.IsOpen));
        Assert.Equal((false, null), (farm.Get<ActionWindow>().IsOpen, farm.Get<ActionWindow>().Draft));
        Assert.Equal(canvases, farm.Hand.Surface.Canvases.Count);
        // A rehearsed window must still open normally for the player.
        farm.Get<UIManager>().ShowWindow(MenuWindow.Finance);
        farm.Pass(.5f);
        Assert.NotNull(farm.Hand.TryFind(nameof(ButtonReference.TreasuryProfileTab)));
    }
}
