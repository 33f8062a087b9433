using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Kettrin;
using _Scopeward.Scripts.Meta;
using TarnwickGames.KettrinModule;

namespace Scopeward.Tests.Resilience;

internal static class SomeProgress
{
    /// <summary>Level 2, 700 in money and one more item, in the file and, after a second launch, in its backup too.</summary>
    public static void SaveSomeProgress(this Host host)
    {
        host.LaunchToGame();
        GameConfig.LevelNumber = 2;
        GameConfig.AddMoney(700);
        Unlocks.Grant(ItemDatabase.Filter<GameBaseItem>().First(item => !Unlocks.IsHeld(item)));
        host.Restart().LaunchToGame().App.Dispose();
    }
}
