namespace Scopeward.Engine.Rendering;

/// <summary>A colour grade. Exposure and saturation are factors; contrast and vignette run from 0, none, to 1.</summary>
public sealed record PostProfile(float Exposure = 1, float Contrast = 0.18f, float Saturation = 1.06f, float Vignette = 0.2f)
{
    public static readonly PostProfile Standard = new();
    public static readonly PostProfile Neutral = new(1, 0, 1, 0);
}

/// <summary>Grades the main view while it is the latest one enabled. Without any, the standard profile holds.</summary>
public sealed class PostVolume : Component
{
    public static PostProfile ActiveProfile => Stage.Current.PostVolumes is [.., var latest] ? latest.Profile : PostProfile.Standard;

    public PostProfile Profile { get; set; } = PostProfile.Standard;

    protected override void OnEnable() => Stage.Current.PostVolumes.Add(this);

    protected override void OnDisable() => Stage.Current.PostVolumes.Remove(this);
}
