namespace TarnwickGames.CorvaneCore;

/// <summary>A timed view that scales its content.</summary>
public abstract class LerpScaleView : LerpView
{
    protected override void Show(float value) => ContentRoot?.Transform.LocalScale = new Vector3(value, value, 0);
}

/// <summary>Scales evenly.</summary>
public abstract class ScaledView : LerpScaleView
{
    protected override float Evaluate(float lerp) => lerp;
}

/// <summary>Scales along a curve.</summary>
public abstract class CurveScaleView : LerpScaleView
{
    public Func<float, float> animationCurve = EaseInAndOut;

    protected override float Evaluate(float lerp) => animationCurve(lerp);
}
