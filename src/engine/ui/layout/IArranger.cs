namespace Scopeward.Engine.UI;

/// <summary>Sizes its own widget or places its children, once a frame and after those children have arranged themselves.</summary>
public interface IArranger
{
    void Arrange();
}
