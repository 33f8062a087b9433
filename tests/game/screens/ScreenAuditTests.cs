/*
 * Walks through the screens in three languages and sizes, two upright and one wide, and audits
 * each stop. Faults are gathered first, so that one failure lists them all.
 */
using _Scopeward.Scripts.Screens;

namespace Scopeward.Tests.Screens;

public sealed class ScreenAuditTests
{
    [Theory]
    [InlineData("en-US", 540, 960)]
    [InlineData("es-MX", 432, 960)]
    [InlineData("tr-TR", 1280, 720)]
    public void NoScreenIsClippedOverlappingOrUntranslated(string culture, int width, int height)
    {
        using var host = new Host().WithCulture(culture);
        host.App.Screen.Resize(width, height);
        List<string> faults = [];

        new ScreenWalk(host, name => faults.AddRange(
            UiAudit.Faults(host.App, culture[..2], ScreenWalk.ProperNames).Select(fault => $"{name}: {fault}"))).Run();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.False(host.HasLogged("Missing translation"));
        // Ending on the menu shows that the walk came back from its last screen.
        Assert.Equal(PanelNames.Menu, host.PanelName);
    }
}
