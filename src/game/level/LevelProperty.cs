namespace _Scopeward.Scripts.Level;

/// <summary>An environment's template, with the name by which consecutive levels recognise that they share it.</summary>
public sealed record SceneTemplate(string Name, Func<SceneObject> Build);

/// <summary>The root of a level template: its stop points, its prize and the environment it stands in.</summary>
public sealed class LevelProperty : Component
{
    /// <summary>From 0. It picks the boss banner.</summary>
    public int levelIndex;

    /// <summary>In running order.</summary>
    public List<PointController> points = [];

    /// <summary>The score of a win.</summary>
    public int moneyValue = 200;

    public required SceneTemplate sceneTemplate;
    public Vector3 sceneLocalPosition;
    public Vector3 sceneLocalEulerAngles;
    public required Transform playerSpawnPoint;

    /// <summary>For authoring: builds the environment under the level itself.</summary>
    public SceneObject PreviewScene()
    {
        var environment = sceneTemplate.Build();
        Pose(environment);
        environment.Transform.SetParent(Transform);
        return environment;
    }

    internal void Pose(SceneObject environment) =>
        (environment.Transform.LocalPosition, environment.Transform.LocalAngles) = (sceneLocalPosition, sceneLocalEulerAngles);

    protected override void OnWake()
    {
        foreach (var enemy in points.Skip(1).SelectMany(point => point.enemyControllers))
            enemy.Object.Hide();
    }
}
