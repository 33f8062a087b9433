using Scopeward.Engine.Rendering;

namespace Scopeward.Quality;

/// <summary>Looks at a frame's timing every so often, and lowers the settings that bear on whatever limits the frame rate.</summary>
public sealed class AdaptiveSettingManager : Setter
{
    /// <summary>No picture is given up for a rate above this, whatever the display could show.</summary>
    private const int SmoothRate = 60;

    private const float HeldShare = 0.9f;

    public bool isContinouslyWorkActive;

    /// <summary>In seconds of game time.</summary>
    public float checkInterval = 7;

    private FrameTimeSample m_Sample;
    private double nextCheckTime;
    private (long Frame, double Time) _lastCheck;

    public int bottleneckHistorySize { get; set; } = 60;
    public int sampleHistorySize { get; set; } = 30;
    public FrameTimeSampleHistory m_FrameHistory { get; private set; } = new(0);
    public BottleneckHistory m_BottleneckHistory { get; private set; } = new(0);

    /// <summary>Judged over the whole interval, so that neither one slow frame nor a busy but punctual machine costs quality.</summary>
    private bool HoldsFrameRate
    {
        get
        {
            var wanted = App.Screen.TargetFrameRate is var target and > 0 and < SmoothRate ? target : SmoothRate;
            return Time.FrameCount - _lastCheck.Frame > HeldShare * wanted * (Time.RealNow - _lastCheck.Time);
        }
    }

    public override void Init()
    {
        m_FrameHistory = new(sampleHistorySize);
        m_BottleneckHistory = new(bottleneckHistorySize);
        nextCheckTime = Time.Now + checkInterval;
        _lastCheck = (Time.FrameCount, Time.RealNow);
    }

    public void WorkContinuously(float checkInterval)
    {
        this.checkInterval = checkInterval;
        nextCheckTime = Time.Now + checkInterval;
        isContinouslyWorkActive = true;
    }

    public void StopWorking() => isContinouslyWorkActive = false;

    public void CollectData() => UpdateFrameTiming();

    public void CheckAndUpdateSetting()
    {
        UpdateFrameTiming();
        if (m_Sample.Classify() is var bottleneck and not PerformanceBottleneck.Balanced && !HoldsFrameRate)
            Registry.DowngradeSystems(bottleneck);
        _lastCheck = (Time.FrameCount, Time.RealNow);
    }

    protected override void OnUpdate()
    {
        if (!isEnabled || !isContinouslyWorkActive || Time.Now < nextCheckTime)
            return;
        nextCheckTime = Time.Now + checkInterval;
        CheckAndUpdateSetting();
    }

    private void UpdateFrameTiming()
    {
        var timing = Graphics.Current.LatestTiming;
        m_Sample = new(timing.Frame > 0
            ? 1000 / timing.Frame : 0, timing.Frame, timing.MainThread, timing.PresentWait, timing.RenderThread, timing.Gpu);
        m_FrameHistory.DiscardOldSamples(sampleHistorySize);
        m_FrameHistory.Add(m_Sample);
        m_FrameHistory.ComputeAggregateValues();
        m_BottleneckHistory.DiscardOldSamples(bottleneckHistorySize);
        m_BottleneckHistory.AddBottleneckFromAveragedSample(m_FrameHistory.SampleAverage);
        m_BottleneckHistory.ComputeHistogram();
    }
}
