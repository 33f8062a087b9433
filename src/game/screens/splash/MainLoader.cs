using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>A loader that needs no sequencer: it fills its bar at a steady pace and then lets the scene in.</summary>
public sealed class MainLoader(Image loaderFillBar, string sceneName) : Component
{
    private const int Steps = 100;
    private const float StepSeconds = 0.01f;

    protected override void OnWake() => loaderFillBar.Fill = 0;

    protected override void OnStart() => Run(LoadYourAsyncScene());

    private IEnumerator<Wait> LoadYourAsyncScene()
    {
        var load = App.Scenes.Load(sceneName);
        load.IsHeld = true;
        for (var step = 0; step <= Steps; step++)
        {
            loaderFillBar.Fill = (float)step / Steps;
            yield return Wait.Seconds(StepSeconds);
        }
        load.IsHeld = false;
    }
}
