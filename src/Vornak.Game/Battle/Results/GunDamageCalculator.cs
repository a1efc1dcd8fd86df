/*
 * Spawns its rows once and reuses them in each battle. The start of a battle clears the reports
 * and notes how many slots are equipped; each report then adds to the total, and the one that
 * completes the count sorts and shows them all. Shares need the full total, so no row is filled
 * before that.
 */
namespace Vornak.Battle;

/// <summary>Collects the weapons' reports at a battle's end and lists their shares of the damage, largest first.</summary>
public sealed class GunDamageCalculator : SceneSingleton<GunDamageCalculator>
{
    const float RoomForRow = 220;

    public Func<GunDamageList> rowPrefab = null!;
    public LayoutGroup rootObj = null!;
    public readonly List<GunDamageList> gunDmgLists = [];
    /// <summary>
    /// Rows are not added later, so this limits how many reports can be shown.
    /// </summary>
    public int poolCount = 25;

    readonly List<GunDmgData> gunDmgDatas = [];
    int allEquipedCount;

    public double TotalDamage { get; set => field = Math.Min(value, double.MaxValue); }

    /// <summary>
    /// Swapping the operands turns the order round, which puts the largest damage first.
    /// </summary>
    public static int Compare(GunDmgData x, GunDmgData y) => y.Compare(x);

    public void PushGunDmgList(DataItem itemData, double damage)
    {
        gunDmgDatas.Add(new GunDmgData(itemData, damage));
        TotalDamage += damage;
        // Each equipped slot must report once, even with no damage, or the count is not reached
        // and no shares appear.
        if (gunDmgDatas.Count == allEquipedCount) ShowShares();
        Memory.CleanUp();
    }

    public void PushBtnToRoot(int index, DataItem itemData, double damage, bool IsBest)
    {
        gunDmgLists[index].SetActive(true);
        // A battle without damage gives shares of 0 instead of a division by zero.
        gunDmgLists[index].UpdateUI(itemData, TotalDamage > 0 ? (float)(damage / TotalDamage) : 0, IsBest);
    }

    public void SetActiveFalseAllGunDmgList()
    {
        foreach (var row in gunDmgLists) row.SetActive(false);
    }

    public void InitList()
    {
        for (var i = 0; i < poolCount; i++) gunDmgLists.Add(Scene.Spawn(rowPrefab, rootObj.Owner));
        SetActiveFalseAllGunDmgList();
    }

    protected override void OnStart()
    {
        InitList();
        this.Listen(ConstValue.EventInGameStart, () =>
        {
            (TotalDamage, allEquipedCount) = (0, TankManager.Instance.GetEquipedAllSlotCount());
            SetActiveFalseAllGunDmgList();
            gunDmgDatas.Clear();
        });
    }

    void ShowShares()
    {
        GameOverUIManager.Instance.UpdateTotalDamageUI(TotalDamage);
        gunDmgDatas.Sort(Compare);
        // Centres rows that fit and aligns the rest to the start: on a width of 1080, 4 rows need
        // 880 and are centred, while 5 need 1100 and are not.
        rootObj.Alignment = new Vector2(gunDmgDatas.Count * RoomForRow < Screen.Width ? 0.5f : 0);
        foreach (var (i, report) in gunDmgDatas.Index()) PushBtnToRoot(i, report.dataItem, report.damage, IsBest: i == 0);
    }
}
