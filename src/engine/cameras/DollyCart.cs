namespace Scopeward.Engine.Cameras;

/// <summary>Carries its object along a track, turned as the track is, and stops at the end or when the track is gone.</summary>
public sealed class DollyCart : Component
{
    public SmoothTrack? Track { get; set; }

    /// <summary>Metres of track for each second of game time.</summary>
    public float Speed { get; set; }

    public float Distance { get; set; }

    protected internal override void OnLateUpdate()
    {
        if (!Track.IsAlive())
            return;
        Distance = Math.Clamp(Distance + Speed * Time.Delta, 0, Track.Length);
        Transform.SetPose(Track.PointAt(Distance), Track.Transform.Rotation);
    }
}
