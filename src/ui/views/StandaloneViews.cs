namespace TarnwickGames.CorvaneCore;

/// <summary>An <see cref="EmptyView"/> that needs no controller.</summary>
public sealed class StandaloneEmptyView : EmptyView
{
    protected override void AddHandlers() { }
    protected override void RemoveHandlers() { }
}

/// <summary>An <see cref="AnimatedView"/> that needs no controller.</summary>
public sealed class StandaloneAnimatedView : AnimatedView
{
    protected override void AddHandlers() { }
    protected override void RemoveHandlers() { }
}

/// <summary>A <see cref="FadedView"/> that needs no controller.</summary>
public sealed class StandaloneFadedView : FadedView
{
    protected override void AddHandlers() { }
    protected override void RemoveHandlers() { }
}

/// <summary>A <see cref="ScaledView"/> that needs no controller.</summary>
public sealed class StandaloneScaledView : ScaledView
{
    protected override void AddHandlers() { }
    protected override void RemoveHandlers() { }
}

/// <summary>A <see cref="CurveFadeView"/> that needs no controller.</summary>
public sealed class StandaloneCurveFadeView : CurveFadeView
{
    protected override void AddHandlers() { }
    protected override void RemoveHandlers() { }
}

/// <summary>A <see cref="CurveScaleView"/> that needs no controller.</summary>
public sealed class StandaloneCurveScaleView : CurveScaleView
{
    protected override void AddHandlers() { }
    protected override void RemoveHandlers() { }
}
