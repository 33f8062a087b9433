namespace _Scopeward.VehicleLevel.Scripts;

/// <summary>A lane of the road, which holds one car at a time.</summary>
public sealed class LaneModel(string laneName, float offset)
{
    public string LaneName { get; set; } = laneName;
    public bool Available { get; set; } = true;

    /// <summary>Along X.</summary>
    public float Offset => offset;
}

/// <summary>Sends the level's cars after the player, one by one, as lanes come free.</summary>
public sealed class Spawner : Component
{
    public const string SpawnPointTag = "EnemySpawnPoint";

    private const float FirstWait = 1.5f;

    public readonly List<LaneModel> laneList = [new("Left", 2), new("Mid", -0.2f), new("Right", -2.4f)];

    /// <summary>Each builds a car whose first child carries the controller.</summary>
    public required IReadOnlyList<Func<EnemyVehicleController>> _carTemplates;

    public float _spawnMinWait;
    public float _spawnMaxWait;
    public int enemyCarCount;

    private readonly List<Func<EnemyVehicleController>> _enemyTemplates = [];
    private int _enemySpawned;

    /// <summary>Cars destroyed so far.</summary>
    public int enemyShot { get; private set; }

    /// <summary>Cars on the road.</summary>
    public int enemyCount => _enemySpawned - enemyShot;

    protected override void OnStart() => Run(SpawnCars());

    private IEnumerator<Wait> SpawnCars()
    {
        var enemySpawnPoint = App.Scenes.FindObject(each => each.Tag == SpawnPointTag)
            ?? throw new InvalidOperationException($"No object is tagged {SpawnPointTag}.");
        yield return Wait.Seconds(FirstWait);
        while (_enemySpawned < enemyCarCount && _carTemplates.Count > 0)
        {
            if (laneList.FindAll(lane => lane.Available) is [_, ..] free)
                Spawn(App.Chance.Pick(free), enemySpawnPoint.Transform.Position.Z);
            yield return Wait.Seconds(App.Chance.Range(_spawnMinWait, _spawnMaxWait));
        }
    }

    private void Spawn(LaneModel lane, float z)
    {
        // No car comes twice before every car has come once.
        if (_enemyTemplates.Count == 0)
            _enemyTemplates.AddRange(_carTemplates);
        var template = App.Chance.Pick(_enemyTemplates);
        _enemyTemplates.Remove(template);

        var car = template();
        lane.Available = false;
        car.Removed += () => (lane.Available, enemyShot) = (true, enemyShot + 1);
        car.Spawn(new(lane.Offset, 0, z), Quaternion.Identity);
        _enemySpawned++;
    }
}
