using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;

namespace Scopeward.Testing;

/// <summary>Short cuts to the screens of a launched game, for when playing the level is not the point.</summary>
public static class ScreenHost
{
    private const float VideoLoadSeconds = 0.6f;

    extension(Host host)
    {
        public string? PanelName => SceneSlot<BaseUIController>.Live?.CurrentPanel?.panelName;

        public void WaitForPanel(string name) => host.RunUntil(() => host.PanelName == name, what: $"the panel \"{name}\" is open");

        /// <summary>Runs until the game scene has been replaced and has chosen its first panel.</summary>
        public void WaitForReload()
        {
            var leaving = GameManager.Instance;
            host.RunUntil(() => leaving.IsDestroyed && host.PanelName is not null, what: "the game scene is reloaded");
        }

        /// <summary>Reloads into the menu of a level, with no daily reward in the way.</summary>
        public Host OpenMenuAt(int level)
        {
            host.App.Preferences.Delete(DailyRewardManager.LevelPlayCount);
            return host.Reload(level, autoStart: false);
        }

        public Host OpenLevel(int level) => host.Reload(level, autoStart: true);

        public void Win() => host.End(GameOverFailType.None);

        /// <summary>Ends the level as the game would; <see cref="GameOverFailType.None"/> is a win.</summary>
        public void End(GameOverFailType failType)
        {
            (BaseUIController.Instance.CurrentPanel as TutorialPanel)?.ExitTutorial();
            GameManager.Instance.GameOver(failType == GameOverFailType.None, 1, 0, levelIncrease: true, failType);
            host.Step();
            if (host.IsAdShowing) host.CloseAd();
        }

        /// <summary>Taps a rewarded offer and watches its video to the end.</summary>
        public void Watch(string offer)
        {
            host.Run(VideoLoadSeconds);
            host.Tap(offer);
            host.CloseAd();
        }

        /// <summary>Steps the open carousel of the store forward to an item.</summary>
        public void BrowseTo(string title)
        {
            host.RunUntil(() =>
            {
                if (host.TextOf("Item Name") == title) return true;
                host.Tap("Store/Next");
                host.Run(0.25f);
                return false;
            }, limit: 0.5f, what: $"the store shows {title}");
        }

        private Host Reload(int level, bool autoStart)
        {
            host.RunUntil(() => host.PanelName is not null);
            GameConfig.LevelNumber = level;
            LevelExit.Reload(autoStart);
            host.WaitForReload();
            if (autoStart) host.WaitForPanel(PanelNames.Game);
            return host;
        }
    }
}
