/*
 * Listens to GameInitializeManager from OnWake until the start-up finishes or the object is
 * destroyed, whichever comes first, and copies each progress value to the bar.
 */
using Scopeward.Engine.UI;
using TarnwickGames.GameUtilities;

namespace _Scopeward.Scripts.Screens;

/// <summary>Fills the splash screen's bar with the start-up's progress.</summary>
/// <param name="enterButton">Hidden for good: the game enters by itself.</param>
public sealed class SplashUIManager(Image loadingBar, Button? enterButton = null) : Component
{
    protected override void OnWake()
    {
        loadingBar.Fill = 0;
        enterButton?.Object.Hide();
        GameInitializeManager.Require().InitializationProgressChanged += OnInitializationProgressChanged;
        GameInitializeManager.Require().InitializationFinished += OnInitializationFinished;
    }

    protected override void OnDestroy() => Unsubscribe();

    private void OnInitializationProgressChanged(float progress) => loadingBar.Fill = progress;

    private void OnInitializationFinished() => Unsubscribe();

    /// <summary>
    /// Runs twice when the object is destroyed after the start-up has finished; removing a handler
    /// that is no longer attached does nothing, so the second run is harmless.
    /// </summary>
    private void Unsubscribe()
    {
        GameInitializeManager.Require().InitializationProgressChanged -= OnInitializationProgressChanged;
        GameInitializeManager.Require().InitializationFinished -= OnInitializationFinished;
    }
}
