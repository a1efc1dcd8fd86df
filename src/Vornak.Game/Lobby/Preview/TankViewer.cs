/*
 * Swaps the tank on show for the one that a player's record names. UpdateTank restarts IeShow, so
 * a newer request takes over from one still under way. IeShow clears the old mounts, waits a
 * frame, fills the new ones and only then starts the firing.
 */
namespace Vornak.Lobby;

/// <summary>Shows the tank of another player's record, with all its weapons firing.</summary>
public sealed class TankViewer : Component
{
    public SpriteRenderer tankSr = null!, tankShadowSr = null!;
    public TankSlotGroup[] slotGroups = [];
    public TireAnimationController tireAnimationController = null!;

    DataTankAsItem? currentTankData;
    Sequence showCor;

    TankSlotGroup? ShownGroup => currentTankData is null ? null : slotGroups[currentTankData.linkedSlotGroupIndex];
    /// <summary>
    /// Empty mounts are left out, and before the first tank the row is empty, so the callers need
    /// no null checks.
    /// </summary>
    IEnumerable<EquipableItem> Weapons => ShownGroup?.tankSlots.Select(slot => slot.item).OfType<EquipableItem>() ?? [];

    public void UpdateTank(PlayerSaveData playerData) => RestartSequence(ref showCor, IeShow(playerData));

    public void ShowTankAttack()
    {
        foreach (var weapon in Weapons) weapon.StartAttack();
    }

    public void StopTankAttack()
    {
        foreach (var weapon in Weapons) weapon.StopAttack();
    }

    Steps IeShow(PlayerSaveData playerData)
    {
        // Every mount is emptied, or this player's empty ones would show the weapons of the player viewed before.
        StopTankAttack();
        ShownGroup?.tankSlots.ForEach(slot => slot.UnEquipItem(false));
        ShownGroup?.SetActive(false);
        yield return Wait.Frame;

        // ShownGroup follows currentTankData: the old group must be cleared before this
        // assignment, and from here on the property gives the new one.
        var tank = currentTankData = PlayerDataSaveManager.Instance.tankAsItems[playerData.currentUsedTankIndex];
        var group = ShownGroup!;
        group.SetActive(true);
        group.InitSpriteIfNeed(tank.promotionLevelCheckSimulation, 0);
        tankSr.Sprite = tankShadowSr.Sprite = tank.ItemSprites[0];
        tireAnimationController.SetCurrentTireByTankData(tank);

        foreach (var definition in tank.slotDatas)
        {
            if (definition.itemData is not { } weapon) continue;
            var slot = group.GetTankSlotByIndex(definition.slotIndex);
            // A missing mount gives null, which differs from every slotType. Either mismatch ends
            // the sequence: weapons already mounted stay, the rest are left out, and the firing
            // below does not start.
            if (slot?.slotType != definition.slotType) yield break;
            slot.EquipItem(weapon, false);
        }
        ShowTankAttack();
    }
}
