/*
 * Below level 20, looks up a tutorial by its key when the player enters, opens it and freezes game
 * time. The zone then destroys itself, so it fires once; from level 20 on it only removes itself.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;
using _Scopeward.Scripts.Screens;

namespace _Scopeward.Scripts.Level;

/// <summary>Stops the game once to teach something, while the player is still new.</summary>
public sealed class TutorialTrigger : PlayerTrigger
{
    private const int FirstLevelWithoutTutorials = 20;

    public required string tutorialKey;

    protected override void OnPlayerEntered(Character character)
    {
        if (GameConfig.LevelNumber < FirstLevelWithoutTutorials)
        {
            // A key without data leaves at once, so time keeps running and the zone stays.
            if (TutorialController.Instance.GetTutorialData(tutorialKey) is not { } tutorial)
            {
                GameLogger.LogWarning("Tutorial data not defined! : " + tutorialKey);
                return;
            }

            BaseUIController.Instance.OpenTutorial(tutorial);
            Time.Scale = 0;
        }

        Object.Hide();
        Object.Destroy();
    }
}
