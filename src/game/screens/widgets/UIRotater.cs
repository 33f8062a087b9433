/*
 * Turns its object at a steady rate and moves its scale back and forth between two limits, using
 * game time.
 */
namespace _Scopeward.Scripts.Screens;

/// <summary>Turns its object slowly while it swells and shrinks.</summary>
public sealed class UIRotater : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 2.5f;

    public float minScale = 0.95f;
    public float maxScale = 1.95f;
    public float scaleSpeed = 0.1f;

    private bool _toBig = true;
    private float _currentScale;

    protected override void OnStart() => _currentScale = minScale;

    protected override void OnUpdate()
    {
        Transform.Turn(0, 0, rotationSpeed * Time.Delta);
        _currentScale = Maths.MoveTowards(_currentScale, _toBig ? maxScale : minScale, scaleSpeed * Time.Delta);
        // MoveTowards stops exactly at the limit, which flips the direction. With the defaults,
        // one way takes (1.95 - 0.95) / 0.1 = 10 seconds.
        _toBig = _toBig ? _currentScale < maxScale : _currentScale <= minScale;
        Transform.LocalScale = new Vector3(_currentScale);
    }
}
