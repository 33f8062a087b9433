using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>The boss's picture: it springs up in the middle of the HUD, shrinks to its post, and stays there in the scope too.</summary>
public sealed class BossBanner
{
    private const int LevelsPerBoss = 5;
    private const float EntranceDelay = 0.5f;
    private const float EntranceTime = 0.5f;
    private const float EntranceScale = 2;
    private const float ShrinkDelay = 0.5f;
    private const float MoveDelay = 0.6f;
    private const float RetreatTime = 0.15f;
    private const float AnchorTime = 0.25f;
    public const float PostScale = 0.6168166f;

    public static readonly Vector3 Post = new(0, -190, 0);

    public required Image bossImage;

    /// <summary>One for each block of five levels; they repeat after the last.</summary>
    public required IReadOnlyList<Sprite?> bossSprites;

    /// <summary>The banner's twin on the scope overlay.</summary>
    public required Image scopeImage;

    public void Show(int levelIndex)
    {
        var banner = bossImage.Transform;
        bossImage.Sprite = scopeImage.Sprite = bossSprites[levelIndex / LevelsPerBoss % bossSprites.Count];
        bossImage.Prepare(EntranceScale);
        scopeImage.Prepare();
        banner.Object.Show();
        banner.LocalScale = Vector3.Zero;
        banner.ScaleTo(EntranceScale, EntranceTime).Eased(Ease.Spring).Delayed(EntranceDelay).Then(Retreat);
    }

    private void Retreat()
    {
        var widget = bossImage.Widget;
        widget.Transform.ScaleTo(PostScale, RetreatTime).Delayed(ShrinkDelay);
        widget.Transform.MoveLocalTo(Post, RetreatTime).Delayed(MoveDelay);
        widget.Object.Tween(0, 1, AnchorTime, _ => widget.Pivot = widget.AnchorMin = widget.AnchorMax = new(0.5f))
            .Delayed(MoveDelay).Then(scopeImage.Object.Show);
    }
}
