using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

/// <summary>Each last boss and each soul, caught in the middle of an attack.</summary>
sealed class BossShots : IShots
{
    public void Take(ShotCamera camera)
    {
        LastBoss(0, "overeater", game => game.PlayUntil(Shows<AttackAreaGuide>, 90).Play(1.95));
        LastBoss(1, "vagabond", game => game.PlayUntil(Shows<IngameWalkEnemy>, 90).Play(0.8));
        LastBoss(2, "gunner", game => game.PlayUntil(() => Scene.FindAll<ZombieBullet>().Length >= 7, 120));
        LastBoss(3, "nurse", game => game.PlayUntil(() => Scene.Find<BossLaser>()!.IsOn, 90).Play(0.8));
        LastBoss(4, "head-fan", game => game.PlayUntil(Shows<ZombieMagicBolt>, 90).Play(0.7));
        LastBoss(4, "head-stare", game => game.PlayUntil(() => Scene.Find<AnnouncedBeam>()?.IsBurning == true, 90).Frames(3));
        LastBoss(0, "rage", game => game.Play(25.5));

        using var ranked = TestGame.AtPlanet(1);
        var keeper = ranked.EnterRanking().Challenge();
        keeper.checkTimeToChangeSoul = float.MaxValue;
        ranked.Play(4);
        foreach (var (index, soul) in keeper.soulBosses.Index())
        {
            keeper.Owner.Position = new Vector2(-4, 1.5f);
            keeper.SetSoul(index);
            ranked.PlayUntil(() => soul.AttackState >= (soul is OsirisSoul or OvereaterSoul ? 0 : 1)).Play(1);
            camera.Take($"soul-{soul.Owner.Name}");
        }

        void LastBoss(int planet, string name, Action<TestGame> untilAttack)
        {
            using var game = TestGame.AtPlanet(planet);
            var boss = game.MeetLastBoss();

            // Held at a distance, or it would stand on the tank by the time it attacks.
            if (boss.isMoveable) (boss.Owner.Position, boss.move_speed) = (new Vector2(-4, 1.5f), planet == 0 ? 0.6f : 0.02f);
            untilAttack(game.Play(5));
            camera.Take(name);
        }
    }

    static bool Shows<T>() where T : Component => Scene.Find<T>() is not null;
}
