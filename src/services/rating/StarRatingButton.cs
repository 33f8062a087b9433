/*
 * Passes taps to the prompt, which decides how many stars are filled and calls back Toggle on
 * each; the click is listened to only while the component is enabled.
 */
using Scopeward.Engine.UI;

namespace TarnwickGames.VimbleModule;

/// <summary>One star of a <see cref="StarredRatingPrompt"/>.</summary>
public sealed class StarRatingButton : Component
{
    public required StarredRatingPrompt prompt;
    public required Button button;
    public required Image fill;

    public void Toggle(bool filled) => fill.Object.Active = filled;

    protected override void OnEnable() => button.Clicked += Tapped;

    protected override void OnDisable() => button.Clicked -= Tapped;

    private void Tapped() => prompt.Toggle(this);
}
