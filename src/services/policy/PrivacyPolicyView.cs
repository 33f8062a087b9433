using Scopeward.Engine.Animation;
using Scopeward.Engine.UI;

namespace TarnwickGames.PrivacyPolicyPopup;

/// <summary>The popup that shows one document.</summary>
public sealed class PrivacyPolicyView : Component
{
    public required Label title;
    public required MarkdownRenderer markdownRenderer;
    public required Button closeButton;
    public required Animator animator;

    public string Title { get => title.Text; set => title.Text = value; }

    /// <summary>The markdown source.</summary>
    public string Text { get => markdownRenderer.Source; set => markdownRenderer.Source = value; }

    public void Close()
    {
        closeButton.Clicked -= Close;
        animator.SetTrigger(Overlay.Close);
    }

    /// <summary>Called by the close animation when it ends.</summary>
    public void OnClosed() => Object.Destroy();

    protected override void OnWake() => closeButton.Clicked += Close;
}
