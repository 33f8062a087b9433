using Scopeward.Engine.UI;
using TarnwickGames.ZellaryModule;

namespace _Scopeward.Scripts.Meta;

/// <summary>The ads test panel: a button for each operation of each format, which can be pressed when it makes sense.</summary>
public sealed class ZellaryTest : Component
{
    public required IReadOnlyList<Row> Rows { get; init; }

    protected override void OnStart()
    {
        foreach (var row in Rows)
        {
            row.Load.Clicked += row.Ad.Load;
            row.Show.Clicked += () => row.Ad.Show();
            if (row.Ad is not IAdPartialScreen view)
                continue;
            row.Hide?.Clicked += view.Hide;
            row.Destroy?.Clicked += view.Destroy;
        }
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            var (ad, load, show, hide, _) = Rows[i];
            load.Interactable = !ad.IsLoading && !ad.IsLoaded;
            show.Interactable = ad.IsLoaded && ad is not IAdPartialScreen { IsShowing: true };
            hide?.Interactable = ad.IsLoaded && ad.IsShowing;
        }
    }

    /// <summary>One format's buttons. Only a partial-screen format has the last two.</summary>
    public sealed record Row(IAd Ad, Button Load, Button Show, Button? Hide = null, Button? Destroy = null);
}
