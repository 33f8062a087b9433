/*
 * Connects each button to an answer method of the base class when the prompt is opened; the
 * methods are virtual, so an override such as StarredRatingPrompt's OnWantToRate receives the
 * click.
 */
using Scopeward.Engine.UI;

namespace TarnwickGames.VimbleModule;

/// <summary>A rating prompt with a button for each answer.</summary>
public class SimpleRatingPrompt : RatingPromptBase
{
    public required Button rateButton;
    public required Button askLaterButton;
    public required Button dontAskMeAgainButton;

    public override void AskForRating(Action<UserResponse> callback)
    {
        base.AskForRating(callback);
        rateButton.Clicked += OnWantToRate;
        askLaterButton.Clicked += OnDontWantToRate;
        dontAskMeAgainButton.Clicked += OnDontAskMeAgain;
    }
}
