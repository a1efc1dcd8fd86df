namespace Vornak.Enemies;

/// <summary>A director whose wave bosses all rage. Only the last of them ends the battle.</summary>
public abstract class RagingBossSpawnManager : PlanetSpawnManager
{
    public override void MakeBoss()
    {
        base.MakeBoss();
        (CurrentBoss as LastIngameBoss)?.SetAsLastBoss(GetCurrentStageData().boss_Index == ConstValue.LastBossIndex);
    }
}
