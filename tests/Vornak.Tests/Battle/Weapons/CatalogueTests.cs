/*
 * Takes the weapons of the catalogue through battle and preview, then weighs their damage against
 * one another. The first test mounts each weapon of a kind in turn on one range, asks
 * WorksInBattle and WorksInPreview whether it does its job, and checks after both that no bullet
 * or effect is left over. The balance tests share one lazily run trial and compare damage per
 * second within a grade and across grades.
 */
using Vornak.Tools.Campaign;

namespace Vornak.Tests.Battle;

public class CatalogueTests
{
    /// <summary>
    /// One case per kind and promotion, so a failure names the pair and not just the kind.
    /// </summary>
    public static TheoryData<ItemType, int> KindsAndPromotions()
    {
        TheoryData<ItemType, int> cases = [];
        foreach (var kind in (ItemType[])[ItemType.MainGun, ItemType.SubGun, ItemType.Drone])
        {
            for (var promotion = 0; promotion < WeaponTrial.Promotions; promotion++) cases.Add(kind, promotion);
        }
        return cases;
    }

    [Theory, MemberData(nameof(KindsAndPromotions))]
    public void Every_weapon_does_its_job_in_battle_and_in_the_preview_and_leaves_nothing_behind(ItemType kind, int promotion)
    {
        using var range = new FiringRange();
        foreach (var weapon in FiringRange.Weapons.Where(weapon => weapon.itemType == kind))
        {
            var name = weapon.itemNameKey;
            var mounted = range.Mount(name, promotion);
            range.Fight();
            Assert.True(WorksInBattle(range, mounted), $"{name} does nothing in battle");
            range.Leave();
            AssertAllIsBackInItsPool(name);

            range.Preview(name, promotion);
            // WorksInPreview is called once the preview is open, since it reads the preview's tank
            // and dummies; the condition it returns is then polled for up to 12 seconds.
            range.Game.PlayUntil(WorksInPreview(weapon), seconds: 12, $"{name} works in the preview");
            PopUpManager.Instance.SetActivePopup(false);
            // Gives effects still playing time to end before the pools are inspected.
            range.Game.Play(1.5);
            AssertAllIsBackInItsPool(name);
        }
    }

    // Both checks read one trial, which takes a while.
    static readonly Lazy<List<WeaponTrial.Result>> Trial = new(() => WeaponTrial.Run(seconds: 24, 0, 2));

    [Fact]
    public void No_weapon_does_less_than_half_or_more_than_twice_the_median_of_its_kind_and_grade() =>
        Assert.DoesNotContain(Trial.Value, trial => trial.ShareOfMedian is < 0.5 or > 2);

    /// <summary>
    /// A weapon bought a grade up deals, new, at least what the grade below deals at its top level, and not much more: so
    /// moving up a grade never costs damage.
    /// </summary>
    [Fact]
    public void Each_grade_of_a_kind_starts_a_little_above_the_top_of_the_grade_below()
    {
        foreach (var kind in Trial.Value.Where(trial => trial.Promotion == 0).GroupBy(trial => trial.Weapon.itemType))
        {
            // One weapon per grade is enough, as the median worked out from it is the same for its
            // whole kind and grade.
            var grades = kind.GroupBy(trial => trial.Weapon.grade).OrderBy(grade => grade.Key).Select(grade => grade.First()).ToList();
            foreach (var (below, above) in grades.Zip(grades.Skip(1)))
            {
                // With a median of 100, a rate of 1.1 and 10 levels, the top is about 259, so the
                // next grade must start between 259 and 324.
                var top = AtTopLevel(below, Median(below));
                var step = Median(above) / top;
                Assert.True(step is >= 1 and <= 1.25, $"{kind.Key} of grade {above.Weapon.grade} starts at {step:F2} × the top of the grade below");
            }
        }
    }

    /// <summary>
    /// With every coin weapon below the last grade at its top level, coins can buy more damage only a grade up: so each
    /// weapon of the last grade sold for coins deals, new, at least what any coin weapon below it deals at its top level.
    /// </summary>
    [Fact]
    public void The_last_grade_bought_for_coins_starts_above_every_coin_weapon_below_it_at_its_top()
    {
        var forCoins = Trial.Value.Where(trial => trial.Promotion == 0 && trial.Weapon.buyType == BuyType.Coin);
        foreach (var kind in forCoins.GroupBy(trial => trial.Weapon.itemType))
        {
            var last = kind.Max(trial => trial.Weapon.grade);
            // Needs a coin weapon below the last grade, as Max throws on an empty sequence. It
            // takes the best single weapon, a stricter bar than the median used between grades.
            var bestTop = kind.Where(trial => trial.Weapon.grade < last)
                .Max(trial => AtTopLevel(trial, trial.DamagePerSecond));
            foreach (var start in kind.Where(trial => trial.Weapon.grade == last))
            {
                var step = start.DamagePerSecond / bestTop;
                Assert.True(step >= 1, $"{start.Weapon.itemNameKey} starts at {step:F2} × the best top level of the coin weapons below it");
            }
        }
    }

    /// <summary>What a weapon that deals <paramref name="damageAtLevel0"/> new deals once upgraded to its top level.</summary>
    static double AtTopLevel(WeaponTrial.Result trial, double damageAtLevel0) =>
        damageAtLevel0 * Math.Pow(ConstValue.WeaponUpgradePowerRate, trial.Weapon.itemMaxLevel);

    /// <summary>
    /// Undoes the division behind the share: 150 damage per second at a share of 1.5 means a median
    /// of 100.
    /// </summary>
    static double Median(WeaponTrial.Result trial) => trial.DamagePerSecond / trial.ShareOfMedian;

    /// <summary>
    /// Judges by damage dealt, except for four weapons whose job is something else. It expects the
    /// weapon to be mounted and the battle begun.
    /// </summary>
    static bool WorksInBattle(FiringRange range, EquipableItem weapon)
    {
        switch (weapon.data.itemNameKey)
        {
            case "Piggy bank":
                CoinCalculator.Instance.RewardCoinFromGame = 1000;
                CoinCalculator.Instance.EventGameEnd();
                // The bank has to add more than 5 % to the 1000 coins.
                return CoinCalculator.Instance.GetCoinFromThisGame() > 1050;
            case "Reinforcement kit":
                range.Play(0.1);
                return ReinforceBullet.IsReinforceBulletOn && ReinforceBullet.ReinforcePower > 0;
            case "Air horn":
                var start = weapon.Owner.Position + weapon.Owner.Up * 1.5f;
                var pushed = range.Zombie(start, speed: 1);
                // A factor of 0 stops the zombie's own walk, so the distance it covers along the
                // weapon's direction comes from the push.
                pushed.Slow(0, duration: 10);
                return range.Play(3.5).Damage == 0 && Vector2.Dot(pushed.Owner.Position - start, weapon.Owner.Up) > 1;
            case "Meat catapult":
                // The extra second lets the meat come to rest before its position is read.
                range.Game.PlayUntil(() => FiringRange.Bullets.Any()).Play(1);
                var meat = FiringRange.Bullets.Single().Owner.Position;
                var lured = range.Zombie(meat + weapon.Owner.Right * 1.5f, speed: 1);
                // From 1.5 away at speed 1, two seconds are enough to arrive if it heads straight
                // for the meat.
                return range.Play(2).Damage == 0 && Vector2.Distance(lured.Owner.Position, meat) < 0.3f;
            default:
                // The range's damage and the weapon's own tally must both rise, so damage credited
                // to nobody fails.
                return range.Surround(60).Play(4).Damage > 0 && weapon.TotalDamageFromCurrentGame > 0;
        }
    }

    static Func<bool> WorksInPreview(DataWeaponItem weapon)
    {
        var rig = SimultaionTank.Instance.item;
        // Cleared so that damage from an earlier preview can't pass for this weapon's.
        rig.TotalDamageFromCurrentGame = 0;
        // Starting places are noted now, and the returned condition later measures how far a dummy
        // was pushed or lured from its own.
        var dummies = Scene.FindAll<SimulationEnemy>().Select(dummy => (dummy.Owner, Home: dummy.Owner.Position)).ToList();
        return weapon.itemNameKey switch
        {
            "Piggy bank" => () => rig.spriteRenderes[0].Sprite == weapon.ItemSprites[0],
            "Reinforcement kit" => () => ReinforceBullet.IsReinforceBulletOn,
            "Air horn" or "Meat catapult" =>
                () => dummies.Exists(dummy => Vector2.Distance(dummy.Owner.Position, dummy.Home) > 0.3f),
            _ => () => rig.TotalDamageFromCurrentGame > 0,
        };
    }

    static void AssertAllIsBackInItsPool(string weapon)
    {
        var effects = NewObjectPoolManager.Instance.effectPoolGroup.pools.SelectMany(pool => pool.pool);
        var strays = FiringRange.Bullets.Concat<Component>(effects.Where(effect => effect.Owner.IsActiveSelf));
        // Comparing descriptions instead of counting makes a failure name the weapon and the path
        // of what it left behind.
        Assert.Empty(strays.Select(stray => $"{weapon}: {stray.Owner.Path}"));
        // This flag is static, so if it stayed on it would carry over to the next weapon.
        Assert.False(ReinforceBullet.IsReinforceBulletOn);
    }
}
