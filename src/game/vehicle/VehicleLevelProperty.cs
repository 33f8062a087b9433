namespace _Scopeward.VehicleLevel.Scripts;

/// <summary>Where a chase takes place.</summary>
public enum VehicleLevelType
{
    Military,
    City,
}

/// <summary>Describes a chase: the player mans a gun on a moving truck, and cars close in on three lanes.</summary>
public sealed class VehicleLevelProperty : Component
{
    public int levelId;
    public int prizeMoney;
    public int enemyCarsCount;
    public VehicleLevelType vehicleLevelType;
    public required Spawner spawner;

    protected override void OnStart() => spawner.enemyCarCount = enemyCarsCount;
}
