using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Gameplay;
using Scopeward.Engine.UI;

namespace Scopeward.Testing;

/// <summary>Keeps every save from going through, as a player whose data folder cannot be written sees the game.</summary>
public static class FailingSaves
{
    extension(Host host)
    {
        /// <summary>Puts a folder in the place of the preferences, onto which no save can be renamed; returns its path.</summary>
        public string BlockSaves()
        {
            var preferences = Path.Combine(host.DataFolder, "preferences.json");
            File.Delete(preferences);
            Directory.CreateDirectory(preferences);
            return preferences;
        }

        /// <summary>
        /// Blocks the saves from the first frame of the game scene on. From then on it either keeps the notice that tells of it on
        /// screen, however long a screen is looked at, or takes it away at once, as a player who dismissed it sees the screens. A
        /// notice that is kept lets the pointer through, so that a button that it hides does not stop a walk from the screens after.
        /// </summary>
        public void FailSavesInGame(bool keepsNotice)
        {
            var isBlocked = false;
            host.FrameStarting += () =>
            {
                if (!keepsNotice)
                    host.App.FindShared<SaveNotice>()?.Object.Destroy();
                else if (isBlocked)
                    Keep();
                if (isBlocked || host.App.Scenes.Active?.Name != GameScene.Name)
                    return;
                isBlocked = true;
                host.BlockSaves();
            };

            void Keep()
            {
                SaveNotice.TellAgain();
                if (host.App.FindShared<SaveNotice>()?.Object.Get<AlphaGroup>() is { } group)
                    group.BlocksPointer = false;
            }
        }
    }
}
