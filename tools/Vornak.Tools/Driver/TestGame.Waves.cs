namespace Vornak.Tools.Driver;

public sealed partial class TestGame
{
    public MonsterSpawnManager Director => MonsterSpawnManager.Instance;

    /// <summary>Every enemy, boss and attack in play.</summary>
    public IngameEnemy[] Hostiles => Scene.FindAll<IngameEnemy>();

    public TestGame HoldFire()
    {
        foreach (var weapon in Scene.FindAll<EquipableItem>()) weapon.StopAttack();
        return this;
    }

    /// <summary>Counts the wave's kills as made, and plays until its boss is in play and any intro is over.</summary>
    public IngameBoss CallWaveBoss()
    {
        Director.CurrentDestroyNumber = Director.GoalDestroyNumberForBossShowUp;
        var boss = PlayUntil(() => Director.CurrentBoss is { isDeadAlready: false }).Director.CurrentBoss!;
        PlayUntil(() => Time.Scale > 0);
        return boss;
    }
}
