using Tarvel.Online;

namespace Tarvel.Frontend;

/// <summary>Opens the invitation to the players' community, in a build that has one.</summary>
internal static class SocialMediaButton
{
    public static Button? Of(Application app)
    {
        string address = app.Require<ServiceAPI>().Settings.communityUrl;
        return address == "" ? null : Button("home.community", OpenMedia, icon: Glyph.Forum);

        void OpenMedia()
        {
            app.Device.OpenLink(address);
            app.Log.Info($"Opened link to discord : {address}");
        }
    }
}
