/*
 * Keeps one table row per planet and builds that planet's part of a battle scene from it. The
 * planet number is the row's position: Build lays the ground, fills the enemy pools and then calls
 * the row's director method. The same number picks the stage table, in which WaveCount measures
 * the planet's share. The ranking battle calls Director by itself and fills its pools with its own
 * boss.
 */
namespace Vornak.Scenes;

/// <summary>What sets the six planets apart: their ground, their director and their bosses.</summary>
public static class Planets
{
    /// <summary>
    /// Must equal the position of the depot's row in All, because Stages and WaveCount branch on it
    /// while Build and Ground index with it.
    /// </summary>
    public const int Depot = 5;

    static readonly Planet[] All =
    [
        new("dustbowl", Director<MonsterSpawnManager>, WaveBossTemplates.Plain("bruiser", "scarecrow", "hog")),
        new("dead-road", Director<DeadRoadSpawnManager>, WaveBossTemplates.Plain("trucker", "biker", "paver")),
        new("dead-city", Director<DeadCitySpawnManager>, WaveBossTemplates.Plain("riot", "rat", "chef")),
        new("hellspital", Director<HellspitalSpawnManager>, WaveBossTemplates.Raging("surgeon", "wheels", "hazmat")),
        new("osiris", OsirisDirector, WaveBossTemplates.Raging("jackal", "scarab", "cobra")),
        new("depot", DepotDirector, WaveBossTemplates.Plain("forklift", "mimic", "sludge")),
    ];

    public static IEnumerable<Sprite> Grounds => All.Select(planet => Sprite.Named($"grounds/{planet.Ground}"));

    /// <summary>Adds a planet's ground, props, enemy pools and director to a battle scene.</summary>
    public static MonsterSpawnManager Build(SceneObject root, NewObjectPoolManager pools, int planet)
    {
        Ground(root, planet);
        // The last boss goes behind the wave bosses, and as a lambda it is not built until the
        // pools call it.
        EnemyPools.Build(pools, [.. All[planet].WaveBosses, () => LastBossTemplates.For(planet)]);
        return All[planet].Director(root);
    }

    public static DataStage Stages(int planet) => planet == Depot ? GameTables.Current.DepotStages : GameTables.Current.Stages;

    /// <summary>Planets that share a table follow one another in it, each ending with its last boss.</summary>
    public static int WaveCount(int planet)
    {
        var lastBosses = Stages(planet).stage_datas.Index().Where(row => row.Item.boss_Index == ConstValue.LastBossIndex);
        // A planet starts on the row after the previous last boss. With last bosses on rows 9 and
        // 19, starts is [0, 10, 20] and planet 1 has 20 - 10 = 10 waves. Too few last bosses in
        // the table make the index below run out of range.
        int[] starts = [0, .. lastBosses.Select(row => row.Index + 1)];
        // The depot has a table to itself, so it comes first there in spite of its number.
        var place = planet == Depot ? 0 : planet;
        return starts[place + 1] - starts[place];
    }

    public static SpriteRenderer Ground(SceneObject root, int planet) => root.Child("Ground").Add<SpriteRenderer>(ground =>
        (ground.Sprite, ground.SortingLayer) = (Grounds.ElementAt(planet), SortingLayer.Ground));

    /// <summary>A director with its formation builder and its source of bosses.</summary>
    public static T Director<T>(SceneObject root) where T : MonsterSpawnManager, new()
    {
        var director = root.Child("Director").Add<T>();
        director.enemyPatternSpawner = director.Owner.Add<EnemyPatternSpawner>(lines => lines.distanceBtwEnemy = 0.42f);
        director.Owner.Add<ResourceManager>();
        return director;
    }

    static OsirisSpawnManager OsirisDirector(SceneObject root)
    {
        var director = Director<OsirisSpawnManager>(root);
        director.paraoMaker = PropTemplates.Monument(root);
        return director;
    }

    static SecondSpawnManager DepotDirector(SceneObject root)
    {
        // boxObj receives the method and not a box, so each call makes a new one.
        root.Child("Supplier").Add<SupplierManager>(supplier => supplier.boxObj = PropTemplates.SupplyBox);
        return Director<SecondSpawnManager>(root);
    }

    sealed record Planet(string Ground, Func<SceneObject, MonsterSpawnManager> Director, Func<IngameBoss>[] WaveBosses);
}
