using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Gameplay;
using Scopeward.Engine.UI;

namespace Scopeward.Testing;

/// <summary>Keeps every save from going through, as a player whose data folder cannot be written sees the game.</summary>
public static class FailingSaves
{
    private const string HeldAside = ".held";

    extension(Host host)
    {
        /// <summary>
        /// Puts another folder in the place of the data folder, with the old one inside it. The game writes only into the folder
        /// that it found at start, so that no save of the launch goes through; the next launch holds the new folder.
        /// </summary>
        public void BlockSaves()
        {
            var folder = Path.TrimEndingDirectorySeparator(host.DataFolder);
            Directory.Move(folder, folder + HeldAside);
            Directory.Move(folder + HeldAside, Path.Combine(Directory.CreateDirectory(folder).FullName, HeldAside));
        }

        /// <summary>Puts the data folder back as it was before <see cref="BlockSaves"/>, for the next launch.</summary>
        public void UnblockSaves()
        {
            var folder = Path.TrimEndingDirectorySeparator(host.DataFolder);
            Directory.Move(Path.Combine(folder, HeldAside), folder + HeldAside);
            Directory.Delete(folder, recursive: true);
            Directory.Move(folder + HeldAside, folder);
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
