namespace _Scopeward.Scripts.Level;

/// <summary>A level object that waits for an authored event.</summary>
public class BaseLevelObjectTrigger : Component
{
    public bool isTrigger;

    public virtual void Trigger() => isTrigger = true;
}
