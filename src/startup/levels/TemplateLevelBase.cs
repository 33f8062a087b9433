namespace TarnwickGames.GameUtilities;

/// <summary>A level that is an instance of a template.</summary>
public sealed class TemplateLevelBase : LevelBase
{
    /// <summary>The resource path of a template whose root is a <see cref="LevelBehaviourBase"/>.</summary>
    public required string _levelTemplate;

    /// <summary>The live instance. Its arrival ends the load, and its going ends the unload.</summary>
    public LevelBehaviourBase? BehaviourBase
    {
        get;
        internal set
        {
            field = value;
            (value is null ? UnLoaded : Loaded)?.Invoke();
        }
    }

    public override void Load(Action? onLoaded, Action? onLoading)
    {
        base.Load(onLoaded, onLoading);
        UnLoaded = null;
        var template = App.Current.Resources.Template<LevelBehaviourBase>(_levelTemplate);
        (template ?? throw new InvalidOperationException($"There is no level template {_levelTemplate}."))().Spawn();
    }

    public override void Unload(Action? unLoaded, Action? unLoading)
    {
        base.Unload(unLoaded, unLoading);
        if (BehaviourBase is null)
            UnLoaded?.Invoke();
        else
            BehaviourBase.Object.Destroy();
    }
}

/// <summary>The root of a template level.</summary>
public class LevelBehaviourBase : Component
{
    protected virtual void Initialize() { }

    protected virtual void Dispose() { }

    protected override void OnWake()
    {
        (LevelUtility.CurrentLevel as TemplateLevelBase)?.BehaviourBase = this;
        Initialize();
    }

    protected override void OnDestroy()
    {
        Dispose();
        if (LevelUtility.CurrentLevel is TemplateLevelBase level && level.BehaviourBase == this)
            level.BehaviourBase = null;
    }
}
