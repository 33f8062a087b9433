using Scopeward.Platform.Ads;

namespace Scopeward.Testing;

/// <summary>Deals with full-screen ads as a player would.</summary>
public static class AdDriver
{
    /// <summary>Frames that the SDK's notice takes to reach the game.</summary>
    private const int NoticeFrames = 3;

    extension(Host host)
    {
        public bool IsAdShowing => host.App.FindShared<AdNetwork>()?.Page is not null;

        /// <summary>Waits for an ad, watches it to the end, which earns any reward, and closes it.</summary>
        public void CloseAd() => host.EndAd("House Ad/Finished/Close");

        /// <summary>Leaves a rewarded video before its end.</summary>
        public void LeaveAd() => host.EndAd("House Ad/Running/Leave");

        private void EndAd(string button)
        {
            host.Tap(button);
            host.Step(NoticeFrames);
        }
    }
}
