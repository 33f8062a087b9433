using Scopeward.Engine.UI;
using TarnwickGames.ZellaryModule;

namespace _Scopeward.Scripts.Meta;

/// <summary>Lets the button on its object be pressed only while a rewarded video is loaded, and shows an indicator otherwise.</summary>
public sealed class RewardedButton(SceneObject loadingIndicator) : Component
{
    protected override void OnWake() => Zellary.Instance.WhenInitialized(Refresh);

    protected override void OnEnable()
    {
        Zellary.RewardedVideo.LoadedStatusChanged += Refresh;

        // Until the module has started the button stays live, so that a press can tell the player that there are no ads.
        if (Zellary.Instance.Ready)
            Refresh();
    }

    protected override void OnDisable() => Zellary.RewardedVideo.LoadedStatusChanged -= Refresh;

    private void Refresh()
    {
        if (IsDestroyed)
            return;
        var isLoaded = Zellary.RewardedVideo.IsLoaded;
        Require<Button>().Interactable = isLoaded;
        loadingIndicator.Active = !isLoaded;
    }
}
