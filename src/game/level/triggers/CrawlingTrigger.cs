using _Scopeward.Scripts.Player;

namespace _Scopeward.Scripts.Level;

/// <summary>A low passage that the player crawls through.</summary>
public sealed class CrawlingTrigger : PlayerTrigger
{
    protected override void OnPlayerEntered(Character character) => character.StartCrawling();

    protected override void OnPlayerLeft(Character character) => character.EndCrawling();
}
