using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>
/// A frame of the comic: its picture fades in while its text types itself out, then it waits for a press or a few seconds.
/// </summary>
public sealed class StoryItem : Component
{
    private const float SecondsPerLetter = 0.005f;
    private const float Pause = 0.15f;

    /// <summary>Without a picture, its parent is hidden.</summary>
    public required Image storyImage;

    public required Label storyTextMesh;
    public float _delay = 3;

    public IEnumerator<Wait> InitStoryPart(string storyText, Sprite? storeSprite)
    {
        storyTextMesh.Text = "";
        storyImage.Sprite = storeSprite;
        if (storeSprite is null) storyImage.Object.Parent?.Hide();
        else Run(LoadImage());

        yield return Wait.For(LoadText(storyText));
        for (var timer = 0f; timer < _delay && !App.Input.Pointer.WasPressed; timer += Time.Delta) yield return Wait.Frame;
        yield return Wait.Seconds(Pause);
    }

    private IEnumerator<Wait> LoadImage()
    {
        for (storyImage.Alpha = 0; storyImage.Alpha < 1; storyImage.Alpha = Math.Min(1, storyImage.Alpha + Time.Delta))
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> LoadText(string storyText)
    {
        for (var length = 1; length <= storyText.Length; length++)
        {
            storyTextMesh.Text = storyText[..length];
            yield return Wait.Seconds(SecondsPerLetter);
        }
    }
}
