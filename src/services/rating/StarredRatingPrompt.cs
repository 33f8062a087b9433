namespace TarnwickGames.VimbleModule;

/// <summary>A rating prompt that leads to the store only from the configured number of stars up; fewer end the asking for good.</summary>
public class StarredRatingPrompt : SimpleRatingPrompt
{
    internal const int UsualStarCount = 5;

    public List<StarRatingButton> starButtons = [];

    private bool allowReview;

    public override void AskForRating(Action<UserResponse> callback)
    {
        base.AskForRating(callback);
        if (starButtons.Count != UsualStarCount)
            App.Log.Warning("starButtons count is 5 by default, is there a missing reference?");
        Select(0);
    }

    /// <summary>The player tapped that star.</summary>
    public void Toggle(StarRatingButton star)
    {
        if (starButtons.IndexOf(star) is >= 0 and var index)
            Select(index + 1);
        else
            App.Log.Error("Toggled StarRatingButton is not listed under starButtons.");
    }

    public override void OnWantToRate()
    {
        if (allowReview)
            base.OnWantToRate();
        else
            OnDontAskMeAgain();
    }

    private void Select(int stars)
    {
        rateButton.Interactable = stars > 0;
        allowReview = stars > 0 && stars >= Vimble.RequireConfig().MinimumStarsRequired;
        foreach (var (index, star) in starButtons.Index())
            star.Toggle(index < stars);
    }
}
