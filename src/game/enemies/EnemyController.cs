using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;

namespace _Scopeward.Scripts.Enemies;

/// <summary>An enemy at a stop point: it idles until alerted, takes cover, fires at the player and dies of any hit.</summary>
public sealed partial class EnemyController : Component
{
    public bool isBoss;

    /// <summary>Stays on its spot. Death sets it too.</summary>
    public bool dontMove;

    /// <summary>Never fires or aims, and dies without a groan or a splat.</summary>
    public bool invisible;

    public EnemyIdleAnimationType enemyIdleAnimationType;

    public bool useOutfit;
    public int outfitIndex;
    public List<SceneObject> outfits = [];

    public bool armed = true;

    /// <summary>Carries its weapon from the start, not only once alerted.</summary>
    public bool firstArmedState = true;

    public List<SceneObject> weapons = [];

    public required NPCAnimationController animController;
    public required RagdollController ragdollController;
    public EnemyAudioController? enemyAudioController;
    public TargetIndicatorView? indicatorView;

    private EnemyPatrolling? _enemyPatrolling;
    private EnemyParticle? _enemyParticle;
    private SceneObject? _selectedWeapon;
    private Character? _character;
    private bool _isDead;
    private bool _isStop;
    private bool _isCoverChecked;

    public bool IsDead => _isDead;

    /// <summary>Alive and on stage. An enemy whose point the player has not turned to yet is out of harm's way.</summary>
    public bool CanBeKilled => !_isDead && IsRunning;

    /// <summary>Has been told to take cover.</summary>
    public bool IsAlerted => _isCoverChecked;

    /// <summary>Brings the enemy on stage, when its point becomes the player's next.</summary>
    public void Init()
    {
        animController.Init();
        _enemyPatrolling = Get<EnemyPatrolling>();
        _enemyParticle = Get<EnemyParticle>();
        DrawFiringRhythm();
        if (useOutfit)
            outfits.ShowOnly(outfitIndex);
        SelectWeapon();
        animController.SetAnimation(enemyIdleAnimationType.ToString());
    }

    /// <summary>Alerts the enemy. Only the first call acts.</summary>
    public void Cover(Character character)
    {
        if (_isCoverChecked || _isDead)
            return;

        _isCoverChecked = true;
        _checkpoint = coverPoints.GetNextCheckpoint();
        if (!isBoss)
            HeadForCover();
        if (invisible)
            return;

        if (armed)
            _selectedWeapon?.Active = true;
        _character = character;
        AimEnemy();
    }

    /// <summary>Freezes the enemy where it is, for the bullet camera.</summary>
    public void StopAnimation()
    {
        _isStop = true;
        animController.StopAnimation();
        _enemyPatrolling?.Freeze();
    }

    public void StartAnimation()
    {
        if (_isDead)
            return;

        if (_isStop)
            _enemyPatrolling?.Thaw();
        _isStop = false;
        animController.StartAnimation();
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.isGameOver)
        {
            SetFiring(false);
            return;
        }

        if (_character is null || !armed || _isDead || _isStop)
            return;

        _delayTimer += Time.Delta;
        if (_isMovingToCover)
            return;

        if (_checkpoint is null)
        {
            if (_delayTimer >= _delay)
                FireBursts();
        }
        else if (Time.Now >= _nextMoveTime)
            MoveOn();
        else if (_checkpoint.isLoop)
            FireWhileOut();
        else
            FireBursts();
    }

    private void SelectWeapon()
    {
        if ((firstArmedState || armed) && weapons.Count > 0)
            _selectedWeapon = App.Chance.Pick(weapons);
        foreach (var weapon in weapons)
        {
            if (!firstArmedState || weapon != _selectedWeapon)
                weapon.Active = false;
        }
    }
}
