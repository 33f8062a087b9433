namespace Scopeward.Engine;

/// <summary>The running tweens.</summary>
public sealed class Tweens : IFrameSystem
{
    private readonly App _app = App.Current;
    private readonly List<Tween> _tweens = [];
    private int _lastId;

    public static Tweens Current => App.Current.Shared<Tweens>();

    public FramePhase Phase => FramePhase.Tweens;

    /// <summary>Starts a tween whose step is made when its delay is over and is then given the eased progress.</summary>
    public Tween Start(SceneObject? owner, float duration, Func<Action<float>> begin)
    {
        var tween = new Tween(++_lastId, owner, duration, begin);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>An id that is not running, 0 included, is ignored.</summary>
    public void Cancel(int id, bool complete = false) => _tweens.Find(each => each.Id == id)?.Cancel(complete);

    public void Cancel(SceneObject owner, bool complete = false) =>
        _tweens.FindAll(each => each.Owner == owner).ForEach(each => each.Cancel(complete));

    public void CancelAll(bool complete = false) => _tweens.ToList().ForEach(each => each.Cancel(complete));

    public void Step()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsRunning && !_app.Log.Guard((tween, _app.Time), static each => each.tween.Advance(each.Time)))
                tween.Cancel();
        }

        _tweens.RemoveAll(static each => !each.IsRunning);
    }
}
