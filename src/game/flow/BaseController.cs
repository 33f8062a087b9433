namespace _Scopeward.Scripts.Flow;

/// <summary>A component that takes part in the level loop. The <see cref="GameManager"/> drives its hooks.</summary>
public abstract class BaseController : Component
{
    /// <summary>Controllers run in ascending order of this.</summary>
    public int priority;

    public bool isFinish;

    /// <summary>False in the vehicle level.</summary>
    public bool isNormalLevel;

    /// <summary>Keeps the per-frame work going after the end of play.</summary>
    public bool isEnabledOnGameOver;

    /// <summary>Runs once per scene, before any level is played.</summary>
    public virtual void Init() { }

    public virtual void StartGame() { }

    /// <summary>Play goes on after a loss.</summary>
    public virtual void OnExtraLives() { }

    public virtual void FinishGame(int score) { }

    public virtual void GameOver(bool isSuccess, int multiple, int score, GameOverFailType gameOverFailType) { }

    public void BeforeStarting(bool isNormalLevel)
    {
        Enabled = true;
        this.isNormalLevel = isNormalLevel;
        StartGame();
    }

    public void BeforeExtraLives(bool isNormalLevel)
    {
        Enabled = true;
        this.isNormalLevel = isNormalLevel;
        OnExtraLives();
    }

    public void BeforeGameOver(bool isSuccess, int multiple, int score, GameOverFailType gameOverFailType)
    {
        if (!isEnabledOnGameOver)
            Enabled = false;
        GameOver(isSuccess, multiple, score, gameOverFailType);
    }

    public void BeforeFinishing(int score)
    {
        FinishGame(score);
        isFinish = true;
    }
}
