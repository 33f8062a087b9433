/*
 * Clicking a star sends the inherited OnWantToRate or OnDontWantToRate through Thank, which swaps
 * the continue object for the thanks label and runs that answer after ThanksSeconds.
 */
using Scopeward.Engine.UI;
using TarnwickGames.VimbleModule;

namespace _Scopeward.Scripts.Screens;

/// <summary>The game's rating prompt: one tap on a star answers it. Only the last star asks for a review.</summary>
public sealed class RateUsPopup : StarredRatingPrompt
{
    private const float ThanksSeconds = 1.5f;

    public required Button lastStar;
    public required List<Button> otherStar;
    public required SceneObject continueObject;
    public required Label thanksTextMesh;

    protected override void OnStart()
    {
        thanksTextMesh.Object.Hide();
        lastStar.Clicked += OnClickOnWantToRate;
        foreach (var star in otherStar) star.Clicked += OnClickOnDontWantToRate;
    }

    private void OnClickOnWantToRate() => Thank(OnWantToRate);

    private void OnClickOnDontWantToRate() => Thank(OnDontWantToRate);

    private void Thank(Action answer)
    {
        // Disabled before the wait starts, so that a second tap during it cannot queue another
        // answer.
        foreach (var star in otherStar.Append(lastStar)) star.Enabled = false;
        continueObject.Hide();
        thanksTextMesh.Object.Show();
        // Counted in real time, so a stopped game clock does not hold the answer back.
        After(Wait.RealSeconds(ThanksSeconds), answer);
    }
}
