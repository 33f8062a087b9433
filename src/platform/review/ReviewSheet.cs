using Scopeward.Engine.UI;

namespace Scopeward.Platform.Review;

/// <summary>The store's review sheet: a row of stars, which can be submitted once one is chosen.</summary>
public sealed class ReviewSheet : Component
{
    public const string Template = "Platform/ReviewSheet";

    private int _rating;

    public required IReadOnlyList<(Button Button, SceneObject Fill)> Stars { get; init; }
    public required Button Submit { get; init; }
    public required Button NotNow { get; init; }

    /// <param name="closed">Told the number of stars, or 0 when the player declined.</param>
    internal void Present(Action<int> closed)
    {
        Choose(0);
        foreach (var (index, star) in Stars.Index())
            star.Button.Clicked += () => Choose(index + 1);
        Submit.Clicked += () => Close(_rating);
        NotNow.Clicked += () => Close(0);

        void Close(int rating)
        {
            Object.Hide();
            Object.Destroy();
            closed(rating);
        }
    }

    private void Choose(int rating)
    {
        _rating = rating;
        Submit.Interactable = rating > 0;
        foreach (var (index, star) in Stars.Index())
            star.Fill.Active = index < rating;
    }
}
