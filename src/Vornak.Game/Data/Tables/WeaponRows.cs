/*
 * Builds weapons and tanks from table rows. Weapon and Tank each create an object with its index
 * and kind and pass it to Read, which fills it in place: shared fields through
 * ItemRows.ReadCommon, then the level cap, the upgrade prices and one Ability per promotion level.
 * Tank goes on to read its mounts and shape, and reads its hidden items through Weapon with the
 * kind Etc, for which Read demands less.
 */
namespace Vornak.Data;

/// <summary>How weapons and tanks are written in their tables.</summary>
static class WeaponRows
{
    public static DataWeaponItem Weapon(TableRow row, int index, ItemType kind) =>
        Read(row, new DataWeaponItem { itemIndex = index, itemType = kind });

    public static DataTankAsItem Tank(TableRow row, int index)
    {
        var tank = new DataTankAsItem { itemIndex = index, itemType = ItemType.Tank, upgradeType = (int)UpgradeKind.Hp };
        Read(row, tank);
        tank.linkedSlotGroupIndex = index;
        tank.tireSprite = row.Required("tireSprite").Sprite();
        tank.skidMarkPositions = row.Required("skidMarkPositions").List(place => place.Vector());
        tank.colOffset = row["colOffset"]?.Vector() ?? tank.colOffset;
        tank.colSize = row["colSize"]?.Vector() ?? tank.colSize;
        tank.slotDatas = row.Required("slotDatas").List((kind, slot) =>
            new ObtainSlotData { tankIndex = index, slotIndex = slot, slotType = MountKind(kind) });
        tank.hiddenItems = row["hiddenItems"]?.List((item, i) => item.Row(fields => Weapon(fields, i, ItemType.Etc))) ?? [];
        // The link makes a hidden item take its level and promotion level from the tank's saved
        // row, as the kind Etc has no row of its own.
        foreach (var builtIn in tank.hiddenItems) builtIn.OwningTank = tank;
        return tank;
    }

    static T Read<T>(TableRow row, T item) where T : DataWeaponItem
    {
        // Kept aside because ReadCommon may overwrite itemType; a row may repeat the kind but not
        // change it.
        var kind = item.itemType;
        ItemRows.ReadCommon(row, item);
        row.Check(item.itemType == kind, $"\"itemType\" must be {kind}");
        row.Check(item.needCoinForBuyArray.Length == 0 || item.IsPaidInCoin, "coin prices on an item not sold for coins");
        row.Check(item.needDiaForBuyArray.Length == 0 || item.IsPaidInDia, "diamond prices on an item not sold for diamonds");

        // The cap must be settled before the prices, since SetNeedCoinForUpgrade makes one entry
        // per level below it.
        item.itemMaxLevel = row["itemMaxLevel"]?.Int(0, DataWeaponItem.itemFinalMaxLevel) ?? item.itemMaxLevel;
        item.upgradeType = row["upgradeType"]?.Int(0, (int)UpgradeKind.ReinforcePower) ?? item.upgradeType;

        // A built-in weapon grows with its tank; anything else would be upgraded for nothing without a price.
        var upgradeCoin = kind == ItemType.Etc || item.itemMaxLevel == 0 ? row["upgradeCoin"] : row.Required("upgradeCoin");
        if (upgradeCoin is { } price) item.SetNeedCoinForUpgrade(price.Amount(), item.itemMaxLevel);

        // Level 0 falls back on the defaults of a new Ability, such as a shootDelay of 0.8; a
        // later level falls back on the one just read, which relies on List reading in order.
        var previous = new Ability();
        item.abilities = row.Required("abilities").List((value, level) =>
            previous = value.Row(at => Ability(at, level, previous)));
        row.Check(item.abilities.Length == ConstValue.PromotionMaxLevel + 1, "\"abilities\" needs one entry per promotion level");
        // Must follow the length check, which reports a list that is too short before abilities[0]
        // is touched.
        if (item.itemSprites.Length == 0) item.itemSprites = item.abilities[0].sprites;
        row.Check(kind == ItemType.Etc || item.abilities.All(ability => ability.sprites.Length > 0), "an ability has no sprites");
        return item;
    }

    /// <summary>A promotion level lists only what differs from the one before.</summary>
    static Ability Ability(TableRow row, int level, Ability before)
    {
        var ability = new Ability
        {
            index = level,
            sprites = row["sprites"]?.Sprites() ?? before.sprites,
            defaultValue = row["defaultValue"]?.Int() ?? before.defaultValue,
            containBullet = row["containBullet"]?.Name<BulletKind>() ?? before.containBullet,
            bulletScale = row["bulletScale"]?.Float() ?? before.bulletScale,
            shootDelay = row["shootDelay"]?.Float() ?? before.shootDelay,
            shootDelayBtwMultiBullet = row["shootDelayBtwMultiBullet"]?.Float() ?? before.shootDelayBtwMultiBullet,
            shootPos = row["shootPos"]?.List(muzzle => muzzle.Vector()) ?? before.shootPos,
            shootDir = row["shootDir"]?.List(degrees => degrees.Float()) ?? before.shootDir,
            tankSpeed = row["tankSpeed"]?.Float() ?? before.tankSpeed,
        };
        // Tested after inheritance: a level that goes from two muzzles to three but leaves out
        // shootDir keeps two directions and is refused.
        row.Check(ability.shootDir.Length == 0 || ability.shootDir.Length == ability.shootPos.Length,
            "\"shootDir\" must be empty or as long as \"shootPos\"");
        return ability;
    }

    static ItemType MountKind(TableValue value) =>
        value.Name<ItemType>() is (ItemType.MainGun or ItemType.SubGun or ItemType.Drone) and var kind
            ? kind
            : throw value.Fault("a mount takes a MainGun, a SubGun or a Drone");
}
