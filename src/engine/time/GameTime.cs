namespace Scopeward.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class GameTime
{
    public const float DefaultFixedStep = 0.02f;

    /// <summary>A stall never moves the game further than this in one frame.</summary>
    private const float LongestFrame = 0.1f;

    private const float ShortestFixedStep = 0.0001f;

    private double _unstepped;

    public float Scale { get; set => field = MathF.Max(0, value); } = 1;
    public float FixedStep { get; set => field = MathF.Max(ShortestFixedStep, value); } = DefaultFixedStep;

    /// <summary>Game time since the previous frame. Inside a fixed step use <see cref="FixedStep"/>.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next, 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)(_unstepped / FixedStep));

    /// <summary>Stands game time still, whatever the scale, for as long as any hold is kept.</summary>
    public Holds Holds { get; } = new();

    internal void Advance(double realSeconds)
    {
        RealDelta = MathF.Min((float)realSeconds, LongestFrame);
        Delta = Holds.Any ? 0 : RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        _unstepped += Delta;
        FrameCount++;
    }

    internal bool TakeFixedStep()
    {
        if (_unstepped < FixedStep)
            return false;
        _unstepped -= FixedStep;
        return true;
    }
}
