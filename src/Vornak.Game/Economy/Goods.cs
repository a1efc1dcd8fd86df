namespace Vornak.Economy;

/// <summary>The one place where a granted item turns into player state.</summary>
static class Goods
{
    /// <summary>A weapon only gets its button in the garage here; counting its copies is the weapon's own business.</summary>
    public static void Grant(DataItem item, double amount, bool isNeedSave, bool isOnlyLocalSave)
    {
        switch (item)
        {
            case { itemType: ItemType.Coin }:
                TankManager.Instance.AddCoin(amount, isNeedSave);
                return;
            case { itemType: ItemType.Dia }:
                TankManager.Instance.AddDia((int)amount, isNeedSave, isOnlyLocalSave);
                return;
            case DataWeaponItem { itemType: not ItemType.Etc } weapon:
                WeaponBtnManager.Instance.CreateWeaponBtnAndSort(weapon);
                break;
            case DataPromotionTicket ticket:
                ticket.Add((int)amount);
                break;
            case DataRankBattleTicket ticket:
                ticket.Add((int)amount);
                break;
            default:
                return;
        }
        if (isNeedSave) PlayerDataSaveManager.Instance.Save(isOnlyLocalSave, true, null);
    }

    /// <summary>Shows a prize with its sound.</summary>
    public static void Announce(string messageFormat, object what, DataItem picture)
    {
        Sfx.Play(Sfx.Reward);
        AlertManager.Instance.RewardAlert(string.Format(messageFormat, what), picture);
    }
}
