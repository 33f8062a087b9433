namespace TarnwickGames.ZellaryModule;

/// <summary>Hides the banner while a full-screen ad shows, and brings it back only if it was there before.</summary>
internal sealed class BannerCover
{
    private bool _hidBanner;

    public void Cover()
    {
        _hidBanner = Zellary.Banner.IsShowing;
        if (_hidBanner)
            Zellary.Banner.Hide();
    }

    public void Uncover()
    {
        if (_hidBanner)
            Zellary.Banner.Show();
        _hidBanner = false;
    }
}
