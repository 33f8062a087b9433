using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace _Scopeward.Scripts.Screens;

/// <summary>One frame of the comic. Its text is a localization key.</summary>
public sealed record StoryData(Sprite? storeSprite, string storyText, bool portrait = false);

/// <summary>The frames that are on screen together.</summary>
public sealed record StoryPage(IReadOnlyList<StoryData> storyData);

/// <summary>Tells the story frame by frame and page by page, then returns to the menu.</summary>
public sealed class StoryPanel : BasePanel
{
    private const float OpeningPause = 0.75f;
    private const float FramePause = 0.25f;
    private const float PagePause = 0.5f;
    private const float ClosingPause = 1.75f;

    public required Transform storyPageHolder;
    public required Func<StoryItem> storyLandscapeItemTemplate;
    public required Func<StoryItem> storyPortraitItemTemplate;
    public required Func<SceneObject> storyPageTemplate;
    public required IReadOnlyList<StoryPage> storyPages;

    private readonly List<SceneObject> pages = [];

    public void OpenStory() => Run(ShowStories());

    /// <summary>Leaves nothing behind, so that the story can be skipped and told again.</summary>
    protected override void OnClosed()
    {
        Object.StopRoutines();
        pages.ForEach(page => page.Destroy());
        pages.Clear();
    }

    private IEnumerator<Wait> ShowStories()
    {
        yield return Wait.Seconds(OpeningPause);
        foreach (var page in storyPages)
        {
            pages.LastOrDefault()?.Hide();
            pages.Add(storyPageTemplate().Spawn(storyPageHolder));
            foreach (var data in page.storyData)
            {
                var item = (data.portrait ? storyPortraitItemTemplate : storyLandscapeItemTemplate)().Spawn(pages[^1].Transform);
                yield return Wait.For(item.InitStoryPart(Texts.Get(data.storyText), data.storeSprite));
                yield return Wait.Seconds(FramePause);
            }

            yield return Wait.Seconds(PagePause);
        }

        yield return Wait.Seconds(ClosingPause);
        UIController.Instance.OpenUIPanel(PanelNames.Menu);
    }
}
