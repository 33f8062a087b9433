/*
 * Starts a level under a given graphics adapter name, checks the quality level chosen for it, and
 * then sets every level in turn to see that enemies stay visible as far as a shot reaches.
 */
using _Scopeward.Scripts.Player;
using Scopeward.Engine.Rendering;
using Scopeward.Quality;

namespace Scopeward.Tests.Authoring;

public sealed class QualityRigTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", QualtySetting.Mid)]
    [InlineData("Mesa Intel(R) Xe Graphics", QualtySetting.High)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", QualtySetting.VeryHigh)]
    public void TheAdapterDecidesTheLevelAndNoLevelHidesWhatCanBeShot(string adapter, QualtySetting expected)
    {
        using var host = new Host();
        host.App.Device.GraphicsAdapter = adapter;
        host.StartLevel(1).Step(5);
        var registry = PerformanceSettingManager.GetInstance();
        Assert.Equal(expected, registry.SystemQuality);

        var targets = host.Player.enemyControllers.SelectMany(enemy => enemy.Object.AllInChildren<MeshView>()).ToList();
        foreach (var level in Enum.GetValues<QualtySetting>())
        {
            registry.SetQualty(level);
            // A target must not be marked as detail, and its layer must be drawn beyond the range
            // of a shot.
            Assert.All(targets, view =>
                Assert.True(!view.IsDetail && host.Player.firstPersonCamera.CullDistance(view.Object.Layer) > Shot.Range));
            // Missing fog settings fail this too, since neither pattern matches null.
            Assert.True(Graphics.Current.DistanceFog is { Enabled: false } or { Start: >= Shot.Range });
        }
    }
}
