using Scopeward.Platform.Review;
using TarnwickGames.VimbleModule;

namespace Scopeward.Tests.Services;

public sealed class RatingTests : IDisposable
{
    private const string Starred = "Prompts/StarredRating";

    private readonly Host _host = new();
    private int _dismissals;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Starred, "Star 4,Rate,Review/Star 5,Submit", false, 5)]
    [InlineData(Starred, "Star 5,Rate,Not Now", false, null)]
    [InlineData(Starred, "Star 5,Star 3,Rate", true, null)]
    [InlineData(Starred, "Later", false, null)]
    [InlineData("Prompts/SimpleRating", "Never", true, null)]
    [InlineData(null, "Review/Star 2,Submit", false, 2)]
    public void EveryWayThroughEndsInOneDismissal(string? prompt, string taps, bool neverAgain, int? submitted)
    {
        Request(prompt);
        foreach (var widget in taps.Split(','))
        {
            Assert.Equal(0, _dismissals);
            _host.Tap(widget);
        }
        _host.Run(1);

        Assert.Equal((1, neverAgain), (_dismissals, Vimble.DontAskAgain));
        Assert.False(_host.Shows("Rating") || _host.Shows("Review"));
        Assert.Equal(submitted, (int?)new ReviewManager().Outbox.Read("rating").SingleOrDefault()?["stars"]);

        Vimble.RequestJudgement(() => _dismissals++);
        Assert.Equal(neverAgain ? 2 : 1, _dismissals);
    }

    [Fact]
    public void RatingNeedsAStarAndAFailingStoreStillDismisses()
    {
        _host.WithPlatform("""{ "review": { "outcome": "fails" } }""");
        Request(Starred);
        _host.Run(1);
        Assert.False(_host.CanTap("Rate"));

        _host.Tap("Star 5");
        _host.Tap("Rate");
        _host.Run(1);

        Assert.Equal(1, _dismissals);
        Assert.True(_host.HasLogged(nameof(ReviewError.RequestFailed)));
    }

    private void Request(string? prompt)
    {
        _host.LaunchToGame();
        (Vimble.DontAskAgain, Vimble.RequireConfig().UseBiasedRequestAndroid, Vimble.RequireConfig().promptTemplate) =
            (false, prompt is not null, prompt ?? "");
        Vimble.RequestJudgement(() => _dismissals++);
    }
}
