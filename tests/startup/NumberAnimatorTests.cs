/*
 * Ticks a number animator by hand in quarter-second steps and compares the label's text after
 * every tick with the expected count.
 */
using Scopeward.Engine.UI;
using TarnwickGames.GameUtilities;

namespace Scopeward.Tests.Startup;

public sealed class NumberAnimatorTests
{
    [Theory]
    [InlineData(10, "0 2 5 8 10 10")] // halves go to the even neighbour
    [InlineData(4000, "0 1,000 2,000 3,000 4,000 4,000")]
    public void CountsFromTheShownValueToTheNewOne(int target, string expected)
    {
        using var host = new Host();
        var label = new Label();
        var animator = new NumberAnimator(label, duration: 1);
        animator.UpdateValue(target);

        // The first tick still shows the start, so target 10 runs through 0, 2.5, 5, 7.5 and 10.
        var shown = Enumerable.Range(0, 6).Select(_ =>
        {
            animator.Tick(0.25f);
            return label.Text;
        });

        Assert.Equal(expected, string.Join(' ', shown));
    }
}
