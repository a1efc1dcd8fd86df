/*
 * Catches bosses in mid-attack by playing until a condition on the scene holds, then a little
 * longer. LastBoss opens a fresh game for each picture, while the souls share one ranking fight in
 * which SetSoul switches between them. Both go through Catch, which holds the boss in place, waits
 * for the attack and takes the picture.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

/// <summary>Each last boss and each soul, caught in the middle of an attack.</summary>
sealed class BossShots : IShots
{
    static readonly Vector2 Aside = new(-4, -1.2f);

    public void Take(ShotCamera camera)
    {
        LastBoss(0, "overeater", Shows<AttackAreaGuide>, then: 2.9);
        LastBoss(1, "vagabond", () => Scene.Find<LastBoss1>()!.patternAnimationHelper[0].IsPlaying, then: 1.5);
        LastBoss(2, "gunner", () => Scene.FindAll<ZombieBullet>().Length >= 7);
        LastBoss(3, "nurse-laser", () => Scene.Find<BossLaser>()!.IsOn, then: 0.2);
        LastBoss(3, "nurse-spit", Shows<BossSpit>, then: 0.9);
        LastBoss(4, "head-fan", Shows<ZombieMagicBolt>, then: 0.4);
        LastBoss(4, "head-stare", () => Scene.Find<AnnouncedBeam>()?.IsBurning == true, then: 0.05);
        // The last planet is left out here, as the bound is exclusive; its boss appears only in
        // the attack pictures above.
        for (var planet = 0; planet < PreparedPlayer.LastPlanet; planet++)
        {
            LastBoss(planet, $"rage-{planet}", () => Scene.Find<LastIngameBoss>()!.BossState == EBossState.Mad, then: 1.3);
        }

        using (var game = TestGame.AtPlanet(3).CallLastBoss().Play(1)) camera.Take("intro");

        using var ranked = TestGame.AtPlanet(1);
        var keeper = ranked.EnterRanking().Challenge();
        // Puts off the keeper's own change of soul, which would otherwise replace the one chosen
        // by SetSoul during the wait.
        keeper.checkTimeToChangeSoul = float.MaxValue;
        ranked.Play(4);
        foreach (var (index, soul) in keeper.soulBosses.Index())
        {
            keeper.SetSoul(index);
            // Souls with a telling object in the scene are recognised by it; the rest count as
            // attacking once their state is past Aiming.
            Func<bool> isAttacking = soul switch
            {
                OvereaterSoul => Shows<AttackAreaGuide>,
                MadPoliceSoul => Shows<ZombieBullet>,
                OsirisSoul => Shows<ZombieMagicBolt>,
                _ => () => soul.AttackState > SoulBoss.Aiming,
            };
            Catch(ranked, keeper, $"soul-{soul.Owner.Name}", isAttacking, then: soul is OvereaterSoul ? 2 : 0.6);
        }

        void LastBoss(int planet, string name, Func<bool> isAttacking, double then = 0)
        {
            using var game = TestGame.AtPlanet(planet);
            var boss = game.MeetLastBoss();
            Catch(game.Play(4), boss, name, isAttacking, then);
        }

        void Catch(TestGame game, LastIngameBoss boss, string name, Func<bool> isAttacking, double then)
        {
            // Held at a distance, or it would stand on the tank by the time it attacks.
            bool Held(bool isDone)
            {
                // This runs whenever PlayUntil tests its condition, so the boss is put back time
                // and again; one that is not moveable at that moment is left alone.
                if (boss.isMoveable) boss.Owner.Position = Aside;
                return isDone;
            }
            // An attack already under way must end first, so that the delay in then counts from
            // the start of a new one. Each wait has a limit of 120.
            game.PlayUntil(() => Held(!isAttacking()), 120).PlayUntil(() => Held(isAttacking()), 120).Play(then);
            // The stage's own health figure is put in just for the picture, then the endless one
            // returns so that the boss outlasts the next wait.
            boss.Max_Hp = MonsterSpawnManager.Instance.GetCurrentStageData().boss_Hp;
            camera.Take(name);
            boss.Max_Hp = TestGame.Endless;
        }
    }

    static bool Shows<T>() where T : Component => Scene.Find<T>() is not null;
}
