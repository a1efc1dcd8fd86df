using Vornak.Tools.Driver;

namespace Vornak.Tools.Campaign;

/// <summary>
/// Spends coins as a plain player does: on whatever adds the most damage a second to the loadout for each coin, among
/// what it can afford now, and on its tank's HP alongside; and mounts the strongest copies it owns.
/// </summary>
/// <param name="damageAtLevel0">Each weapon's damage a second against a crowd, alone and at level 0.</param>
/// <param name="valuesNewWeaponsNow">
/// Whether a new weapon is worth what it adds at once, as an upgrade is, rather than what it becomes once upgraded. Both
/// are a plain player's reading of the best damage for the coins, and the balance should hold for either.
/// </param>
sealed class Shopper(IReadOnlyDictionary<string, double> damageAtLevel0, bool valuesNewWeaponsNow = false)
{
    /// <summary>What the player has of each weapon: copies and level.</summary>
    readonly record struct Holding(int Copies, int Level);

    /// <param name="Worth">What the gain costs in all, when it takes more than this purchase.</param>
    sealed record Purchase(string What, double Price, double Gain, Func<bool> Make, double? Worth = null);

    static PlayerSaveData Record => PlayerDataSaveManager.Instance.PlayerData;

    static DataTankAsItem Tank => TankManager.Instance.TankData;

    /// <summary>The damage a second of the strongest loadout that the tank in use can carry.</summary>
    public double LoadoutDamage => Damage(Tank, Holdings());

    /// <summary>Buys and upgrades, best first, until nothing that it can afford adds damage. Says what it bought.</summary>
    public List<string> Spend(Action settle)
    {
        List<string> bought = [];
        while (Best() is { } purchase && purchase.Make())
        {
            bought.Add(purchase.What);
            settle();
        }
        return bought;
    }

    /// <summary>Takes the tank with the most damage that is owned, and fills its mounts with the strongest copies.</summary>
    public void Mount(Action settle)
    {
        var holdings = Holdings();
        var tank = PlayerDataSaveManager.Instance.tankAsItems.Where(tank => tank.currentObtainCount > 0)
            .MaxBy(tank => Damage(tank, holdings))!;
        if (tank != Tank)
        {
            TankManager.Instance.TankData = tank;
            settle();
        }

        TankManager.Instance.TrashAllItemOnNowTank();
        foreach (var slot in TankManager.Instance.TankSlotList)
        {
            var best = Weapons().Where(weapon => weapon.itemType == slot.slotType && weapon.IsEquipalbeRightNow)
                .MaxBy(Potential);
            if (best is not null && Potential(best) > 0) slot.EquipItem(best, false);
        }
        TankSlot.SaveLoadout();
        settle();
    }

    /// <summary>The cheapest upgrade of a mounted weapon, which the first battle should pay for.</summary>
    public static double CheapestUpgrade => TankManager.Instance.TankSlotList
        .Select(slot => slot.equipedItemData).OfType<DataWeaponItem>()
        .Where(weapon => !weapon.IsMaxLevel).Select(weapon => weapon.needCoinForUpgrade).DefaultIfEmpty(double.NaN).Min();

    /// <summary>The highest grade among the mounted weapons.</summary>
    public static int MountedGrade => TankManager.Instance.TankSlotList
        .Select(slot => slot.equipedItemData).OfType<DataWeaponItem>().Select(weapon => weapon.grade).DefaultIfEmpty(0).Max();

    Purchase? Best()
    {
        var coins = Record.Coin;
        var holdings = Holdings();
        var now = Damage(Tank, holdings);
        List<Purchase> choices = [];
        foreach (var weapon in Weapons())
        {
            var held = holdings.GetValueOrDefault(weapon.itemNameKey);
            if (held.Copies > 0 && !weapon.IsMaxLevel)
            {
                var upgraded = new Dictionary<string, Holding>(holdings) { [weapon.itemNameKey] = held with { Level = held.Level + 1 } };
                choices.Add(new($"upgrade {weapon.itemNameKey}", weapon.needCoinForUpgrade, Damage(Tank, upgraded) - now,
                    () => Connection.Require() && weapon.UpgradeProcess()));
            }
            if (weapon is { IsSoldOut: false, needCoinForBuy: > 0 })
            {
                var more = new Dictionary<string, Holding>(holdings) { [weapon.itemNameKey] = held with { Copies = held.Copies + 1 } };
                choices.Add(valuesNewWeaponsNow
                    ? new($"buy {weapon.itemNameKey}", weapon.needCoinForBuy, Damage(Tank, more) - now, () => PopUpManager.Instance.BuyProcess(weapon))
                    : WhatItBecomes(weapon, held, more, holdings));
            }
        }

        // A tank with more mounts is worth what they would hold with one more copy of every weapon already owned.
        var spares = holdings.ToDictionary(pair => pair.Key, pair => pair.Value.Copies > 0 ? pair.Value with { Copies = pair.Value.Copies + 1 } : pair.Value);
        foreach (var tank in PlayerDataSaveManager.Instance.tankAsItems.Where(tank => tank is { currentObtainCount: 0, needCoinForBuy: > 0 }))
        {
            choices.Add(new($"buy {tank.itemNameKey}", tank.needCoinForBuy, Damage(tank, spares, atMost: true) - Damage(Tank, spares, atMost: true),
                () => PopUpManager.Instance.BuyProcess(tank)));
        }
        var best = choices.Where(choice => choice.Gain > 0 && choice.Price <= coins).MaxBy(choice => choice.Gain / (choice.Worth ?? choice.Price));

        // The body's level is its HP: a plain player keeps it in step, raising it whenever that costs no more than the
        // damage it would buy instead.
        if (Tank is { IsMaxLevel: false } body && body.needCoinForUpgrade <= Math.Min(coins, best?.Price ?? coins))
        {
            return new($"upgrade {body.itemNameKey}", body.needCoinForUpgrade, 0, () => Connection.Require() && body.UpgradeProcess());
        }
        return best;
    }

    /// <summary>A new weapon starts weak, so it is worth what it becomes once upgraded as far as coins can take it.</summary>
    Purchase WhatItBecomes(DataWeaponItem weapon, Holding held, Dictionary<string, Holding> more, Dictionary<string, Holding> holdings)
    {
        var upgrades = weapon.needCoinForUpgradeArray.Skip(held.Level).Sum();
        return new($"buy {weapon.itemNameKey}", weapon.needCoinForBuy, Damage(Tank, more, atMost: true) - Damage(Tank, holdings, atMost: true),
            () => PopUpManager.Instance.BuyProcess(weapon), weapon.needCoinForBuy + upgrades);
    }

    static IEnumerable<DataWeaponItem> Weapons() => FiringRange.Weapons;

    static Dictionary<string, Holding> Holdings() =>
        Weapons().ToDictionary(weapon => weapon.itemNameKey, weapon => new Holding(weapon.currentObtainCount, weapon.itemLevel));

    double DamageOf(DataWeaponItem weapon, int level) =>
        damageAtLevel0.GetValueOrDefault(weapon.itemNameKey) * weapon.GetPowerByLevel(level) / weapon.GetPowerByLevel(0);

    /// <summary>What a weapon deals once upgraded as far as coins can take it, which decides what is mounted.</summary>
    double Potential(DataWeaponItem weapon) => DamageOf(weapon, weapon.itemMaxLevel) + DamageOf(weapon, weapon.itemLevel) * 1e-6;

    /// <summary>
    /// What a tank deals with the copies of the most promise on its mounts: now, or once they are upgraded as far as coins
    /// can take them.
    /// </summary>
    double Damage(DataTankAsItem tank, Dictionary<string, Holding> holdings, bool atMost = false)
    {
        var total = 0.0;
        foreach (var mounts in tank.slotDatas.GroupBy(slot => slot.slotType))
        {
            total += Weapons().Where(weapon => weapon.itemType == mounts.Key)
                .SelectMany(weapon => Enumerable.Repeat(weapon, holdings[weapon.itemNameKey].Copies))
                .OrderByDescending(Potential).Take(mounts.Count())
                .Sum(weapon => DamageOf(weapon, atMost ? weapon.itemMaxLevel : holdings[weapon.itemNameKey].Level));
        }
        return total;
    }
}
