namespace Vornak.Tools.Driver;

public sealed partial class TestGame
{
    static readonly Vector2 Thumb = new(300, 200);

    public TankManager Tank => TankManager.Instance;

    /// <summary>A player in the lobby on a tank of the table, with plain weapons on all its mounts.</summary>
    public static TestGame WithTank(int index, int promotion = 0) => InLobby(prepare: record =>
    {
        record.currentUsedTankIndex = index;
        (record.tankDatas[index].currentObtainCount, record.tankDatas[index].currentPromotionLevel) = (1, promotion);
        foreach (var slot in GameTables.Current.Tanks[index].slotDatas)
        {
            var weapon = slot.slotIndex % 2;
            record.RowsOf(slot.slotType)![weapon].currentObtainCount++;
            record.slotDatas[index].weaponIndex[slot.slotIndex] = weapon;
        }
    });

    /// <summary>Presses the battle button, with weapons mounted if none were, and plays until the intro is over.</summary>
    public TestGame StartBattle()
    {
        if (!Tank.IsTankHasAnyWeapone()) AutoEquip();
        Tap("Battle");
        if (Sees(ConstValue.ingnoreAdsMsg)) Tap(ConstValue.ingnoreAdsMsg);
        return PlayUntil(() => Tank.isOnGame && Time.Scale > 0, 10, "the battle runs");
    }

    /// <summary>Holds the joystick in a direction, until <see cref="Release"/>. It takes a frame or two.</summary>
    public TestGame Steer(Vector2 direction)
    {
        if (!Input.IsPointerHeld) Press(Thumb);
        return MoveTo(Thumb + direction.Normalized() * 60, frames: 1);
    }

    /// <summary>Gives the tank more HP than this battle can take from it.</summary>
    public TestGame Toughen()
    {
        Tank.tank.Max_Hp = 1e15;
        return this;
    }

    /// <summary>Destroys the tank, through any shield and spare parts, and waits for the board's buttons.</summary>
    public TestGame Lose() => Fall().AwaitBoard();

    /// <summary>Destroys the tank, through any shield and spare parts, and stops in the frame that the battle ends.</summary>
    public TestGame Fall() => PlayUntil(() =>
    {
        Tank.tank.Damaged(Tank.tank.Max_Hp);
        return !Tank.isOnGame;
    }, what: "the tank is destroyed");

    /// <summary>Waits for the board's buttons, and turns down the question that may come up over them.</summary>
    public TestGame AwaitBoard()
    {
        if (Input.IsPointerHeld) Release();
        return PlayUntil(() =>
        {
            if (Sees(ConstValue.doYouHaveFunWithVornak)) Tap(ConstValue.noMsg).Play(1);
            return CanTap("Game over/Collect");
        }, what: "the board offers its rewards");
    }

    /// <summary>Takes the plain reward and plays until the lobby stands still.</summary>
    public TestGame TakeReward() => AwaitBoard().Tap("Game over/Collect").Play(1.6);

    /// <summary>Leaves the battle through the pause panel and plays until the lobby stands still.</summary>
    public TestGame LeaveBattle() => (Input.IsPointerHeld ? Release() : this).Tap("Pause").Tap("Leave").Play(1.2);
}
