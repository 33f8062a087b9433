using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Animation;
using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Level;

/// <summary>A bystander who panics at the first shot. The shooter, not the civilian, ends the level when one is hit.</summary>
public sealed class CivilianController() : BaseShootable(ShootableType.Props)
{
    public int outfitIndex;
    public List<SceneObject> outfits = [];
    public AnimationName animationName;

    private Animator? _animator;
    private List<Body> _rigidbodies = [];
    private CapsuleCollider? capsuleCollider;
    private bool _isTrigger;

    /// <summary>What a civilian does before the first shot. The names are the animator's flags.</summary>
    public enum AnimationName
    {
        None,
        Dance1,
        Dance2,
        Walk,
        Swim,
    }

    public void Init()
    {
        outfits.ShowOnly(outfitIndex);
        ChangeState(true);
    }

    /// <summary>Starts or ends the pastime. A swimmer never stops swimming.</summary>
    public void ChangeState(bool value)
    {
        if (animationName != AnimationName.None)
            _animator?.SetBool(animationName.ToString(), value || animationName == AnimationName.Swim);
    }

    public void Scary()
    {
        ChangeState(false);
        _animator?.SetBool("Scary", true);
        Get<EnemyPatrol>()?.Enabled = false;
    }

    /// <summary>True has the civilian animated, false makes a ragdoll of it.</summary>
    public void SetKinematic(bool value)
    {
        _animator?.Enabled = value;

        // The capsule does not fall with the body; left standing, it would make a shot at thin air lose the level.
        capsuleCollider?.Enabled = value;
        foreach (var body in _rigidbodies)
            body.IsKinematic = value;
    }

    public override void OnEnemyShot(Vector3 shootDirection, RayHit hit)
    {
        if (_isTrigger)
            return;

        _isTrigger = true;
        HapticController.TriggerLight();
        SetKinematic(false);
        capsuleCollider?.Remove();
        Remove();
    }

    protected override void OnWake()
    {
        (_animator, capsuleCollider) = (Get<Animator>(), Get<CapsuleCollider>());
        _rigidbodies = [.. Object.AllInChildren<Body>()];
        SetKinematic(true);
    }
}
