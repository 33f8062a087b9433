/*
 * Ties the manager's progress event to the view's bar: RemoveHandlers detaches the same method
 * that AddHandlers attached, so the two must run in pairs, or the manager would keep this
 * controller referenced and go on calling it.
 */
using Scopeward.Engine.UI;
using TarnwickGames.CorvaneCore;
using TarnwickGames.GameUtilities;

namespace _Scopeward.Scripts.Screens;

/// <summary>A splash screen for the view framework.</summary>
public sealed class SplashView : EmptyView
{
    public required Image loadingBar;

    protected override void AddHandlers() { }

    protected override void RemoveHandlers() { }
}

/// <summary>Fills its view's bar with the start-up's progress.</summary>
public sealed class SplashController : ViewController<SplashView>
{
    protected override void AddHandlers() => GameInitializeManager.Require().InitializationProgressChanged += UpdateLoadingBar;

    protected override void RemoveHandlers() => GameInitializeManager.Require().InitializationProgressChanged -= UpdateLoadingBar;

    private void UpdateLoadingBar(float value) => View.loadingBar.Fill = value;
}
