namespace Vornak.Enemies;

/// <summary>The director of the box defence, whose zombies go for the nearest supply box.</summary>
public sealed class SecondSpawnManager : MonsterSpawnManager
{
    public override SceneObject GetNearTargetTrs(SceneObject from) => SupplierManager.Instance.GetCloseBoxOrDefaultTank(from);

    public override void resetData()
    {
        maxZombieCount = PlanetSpawnManager.LargestCrowd;
        base.resetData();
    }
}
