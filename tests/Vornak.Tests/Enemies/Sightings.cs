/*
 * Maps the name of each boss attack to a test of the scene, so that boss and soul tests can share
 * one vocabulary. Watch plays the game in short steps and strikes off each name once its sign has
 * been seen.
 */
namespace Vornak.Tests.Enemies;

/// <summary>What a player would see of each boss attack, by name.</summary>
static class Sightings
{
    /// <summary>
    /// The puddle needs the exact type, because spits and bolts derive from it. Dogs count when a
    /// position 2% further from the origin lies outside the view, which catches them at the edge as
    /// well.
    /// </summary>
    static readonly Dictionary<string, Func<bool>> Signs = new()
    {
        ["lane"] = () => Any<AttackAreaGuide>(guide => guide.Owner.FindAbove<IngameBoss>() is not null),
        ["puddle"] = () => Any<IngameEnemyAttack>(attack => attack.GetType() == typeof(IngameEnemyAttack) && attack.lifeTime > 0),
        ["lines"] = () => Any<IngameWalkEnemy>(),
        ["madness"] = () => Any<IngameEnemy>(enemy => enemy.isMad && enemy is IngameWalkEnemy),
        ["shot"] = () => Any<ZombieBullet>(bullet => bullet is not ZombieMagicBolt),
        ["dogs"] = () => Scene.FindAll<InGameDogEnemy>().Any(dog => !Camera.Main!.View.Contains(dog.Owner.Position * 1.02f)),
        ["laser"] = () => Any<BossLaser>(laser => laser.IsOn),
        ["gob"] = () => Any<BossSpit>(),
        ["bolts"] = () => Any<ZombieMagicBolt>(),
        ["stare"] = () => Any<AnnouncedBeam>(beam => beam.IsBurning),
        ["parao"] = () => Any<IngameParao>(),
    };

    /// <summary>
    /// An unknown name throws, so a misspelt attack fails at once.
    /// </summary>
    public static bool Shows(string attack) => Signs[attack]();

    /// <summary>Plays until each of the attacks has been seen.</summary>
    public static TestGame Watch(this TestGame game, string attacks)
    {
        var unseen = attacks.Split(' ').ToList();
        // 1,800 rounds of 5 frames allow 9,000 frames in all. The attacks may come in any order,
        // and one sighting is enough.
        for (var left = 150 * 12; left > 0 && unseen.Count > 0; left--)
        {
            game.Frames(5);
            unseen.RemoveAll(Shows);
        }
        Assert.Empty(unseen);
        return game;
    }

    static bool Any<T>(Func<T, bool>? condition = null) where T : class => Scene.FindAll<T>().Any(condition ?? (_ => true));
}
