using Scopeward.Engine.UI;
using TarnwickGames;
using TarnwickGames.ZellaryModule;

namespace _Scopeward.Scripts.Meta;

/// <summary>Lets the button on its object be pressed only while a rewarded video is loaded, and shows an indicator otherwise.</summary>
public sealed class RewardedButton(SceneObject loadingIndicator) : Component
{
    protected override void OnEnable()
    {
        Zellary.RewardedVideo.LoadedStatusChanged += Refresh;

        // A readiness callback cannot be taken back: while the module stays down, each one would keep a whole scene in memory.
        Zellary.Instance.State.Subscribe(OnModuleStateChanged);
    }

    protected override void OnDisable()
    {
        Zellary.RewardedVideo.LoadedStatusChanged -= Refresh;
        Zellary.Instance.State.Unsubscribe(OnModuleStateChanged);
    }

    /// <summary>Until the module has started the button stays live, so that a press can tell the player that there are no ads.</summary>
    private void OnModuleStateChanged(bool init, InitializationResult state)
    {
        if (state == InitializationResult.Initialized)
            Refresh();
    }

    private void Refresh()
    {
        var isLoaded = Zellary.RewardedVideo.IsLoaded;
        Require<Button>().Interactable = isLoaded;
        loadingIndicator.Active = !isLoaded;
    }
}
