/*
 * Holds the integer ids that tell the messages on the event bus apart. The ids here run from 1 to
 * 36 without a gap or repeat. A poster and a listener meet only on the same number, so two events
 * given one id could not be told apart.
 */
namespace Vornak.Framework;

// The ids posted on the event bus.
public static partial class ConstValue
{
    /// <summary>
    /// Being compile-time constants, the ids can serve as case labels. Their values are also copied
    /// into any assembly that uses them, which must be rebuilt when one changes.
    /// </summary>
    public const int EventInGameStart = 1;
    public const int EventInGameEnd = 2;
    public const int EventInGameForcedEnd = 3;
    public const int EventBossDestory = 4;
    public const int EventEnemyDestory = 5;
    public const int EventTankDestory = 6;
    public const int EventItemEquip = 7;
    public const int EventItemUnequip = 8;
    public const int EventMainDragStart = 9;
    public const int EventMainDragEnd = 10;
    public const int EventDragableItemOn = 11;
    public const int EventDragableItemOff = 12;
    public const int EventDragableItemDestoryedForSure = 13;
    public const int EventCoinChanged = 14;
    public const int EventSkidMark = 15;
    public const int EventPushBullet = 16;
    public const int EventPushItemAll = 17;
    public const int EventEnemyPushed = 18;
    public const int EventTabClick = 19;
    public const int EventTutorialClear = 20;
    public const int EventNewWeaponBtnSelect = 21;
    public const int EventClickOther = 22;
    public const int EventSaveData = 23;
    public const int EventBossPushed = 24;
    public const int EventLastBossKilled = 25;
    public const int EventChangedMountingTank = 26;
    public const int EventWeaponBtnNeedToUpdate = 27;
    public const int EventQuestRewardUpdate = 28;
    public const int EventLotteryRewardPicked = 29;
    public const int EventNeedSplit = 30;
    public const int EventMagicMadTime = 31;
    public const int EventPromotionProcess = 32;
    public const int EventAllEnemyWillKill = 33;
    public const int EventAutoSet = 34;
    public const int EventTrash = 35;
    /// <summary>
    /// The highest id in this list, so an addition here continues from 37.
    /// </summary>
    public const int EventNameChange = 36;
}
