namespace Scopeward.Engine;

/// <summary>A loaded scene: the objects that go away together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The build index; -1 for the objects that outlast scenes.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void Adopt(SceneObject newcomer)
    {
        newcomer.Transform.Relink(null, keepWorldPose: newcomer.Parent is not null);
        AddRoot(newcomer);
        newcomer.Refresh();
    }

    internal void AddRoot(SceneObject root)
    {
        root.RootOf = this;
        _roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        root.RootOf = null;
        _roots.Remove(root);
    }

    internal void Close()
    {
        while (_roots.Count > 0)
            _roots[0].TearDown();
    }
}
