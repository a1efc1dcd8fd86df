/*
 * Drives manual spawning through three pieces of shared state: the static selection, which the
 * CustomZombieBtn buttons set, the spawn mode, and the scene's spawn manager. At start it waits
 * for the player's data, then makes one button per enemy pool. A spawn reads the selected button's
 * index and numbers, takes an enemy from the matching pool and adds it to the manager's list. The
 * weapon buttons act on whatever is mounted at the moment of the tap.
 */
namespace Vornak.Developer;

/// <summary>The developer's panel in battle: places enemies by hand, heals, holds the tank's fire and calls the boss.</summary>
public sealed class CustomEnemySpawn : SceneSingleton<CustomEnemySpawn>
{
    static readonly PerRun<CustomZombieBtn?> selected = new();

    public Image touchPanel = null!;
    public Label[] spawnModeTexts = [];
    public Func<CustomZombieBtn> buttonTemplate = null!;
    public SceneObject gridTargetTrs = null!;
    public ShowPanel? showPanel;
    public readonly List<CustomZombieBtn> zombieBtns = [];

    Camera mainCamera = null!;

    public static CustomZombieBtn? SelectedBtn { get => selected.Value.OrNull(); set => selected.Value = value; }

    /// <summary>
    /// The setter keeps the touch area and the mode labels in step with the flag, so change the
    /// mode only through it. IeInit assigns false to bring the scene's objects into that state at
    /// the start.
    /// </summary>
    public bool IsSpawnMode
    {
        get;
        set
        {
            field = value;
            touchPanel.Owner.SetActive(value);
            foreach (var label in spawnModeTexts) label.Text = value ? "<color=red>스폰 모드</color>" : "";
        }
    }

    static MonsterSpawnManager Director => MonsterSpawnManager.Instance;

    /// <summary>
    /// Evaluated anew at each use, so it follows changes of equipment. OfType drops empty slots and
    /// items of other types.
    /// </summary>
    static IEnumerable<EquipableItem> MountedWeapons =>
        TankManager.Instance.TankSlotList.Select(slot => slot.currentItem).OfType<EquipableItem>();

    public void OnClickChangeSpawnMode() => IsSpawnMode = !IsSpawnMode;

    public void SpawnSelectedZombie()
    {
        if (!IsSpawnMode) return;
        if (SelectedBtn is not { } kind)
        {
            MessageManager.Instance.Open("소환할 좀비를 선택하세요.", 3);
            return;
        }
        var enemy = NewObjectPoolManager.Instance.GetEnemyByIndex(kind.TargetIndex);
        enemy.Owner.Position = mainCamera.ScreenToWorld(Input.PointerPosition);
        enemy.Init(kind.GetHP(), kind.GetPower(), kind.GetSpeed());
        // Added after Init, so the enemy enters the list with its health, power and speed already
        // set.
        Director.ingameEnemies.Add(enemy);
    }

    public void OnClickTankHeal() => TankManager.Instance.tank.Heal(double.MaxValue);

    public void OnClickBossHeal() => Director.CurrentBoss?.Heal(double.MaxValue);

    public void OnClickTankStopAttack()
    {
        foreach (var weapon in MountedWeapons) weapon.StopAttack();
    }

    public void OnClickTankStartAttack()
    {
        foreach (var weapon in MountedWeapons) weapon.StartAttack();
    }

    /// <summary>
    /// Spawns nothing itself: it raises the destroy count to the goal and leaves the boss's arrival
    /// to the spawn manager.
    /// </summary>
    public void SpawnBoss() => Director.CurrentDestroyNumber = Director.GoalDestroyNumberForBossShowUp;

    protected override void OnStart() => StartSequence(IeInit());

    Steps IeInit()
    {
        showPanel = Owner.FindBelow<ShowPanel>();
        mainCamera = Camera.Main!;
        IsSpawnMode = false;
        yield return PlayerDataSaveManager.UntilLoaded;
        yield return Wait.RealSeconds(1);

        var pools = NewObjectPoolManager.Instance.EnemiesPoolsGroup;
        // The loop index is both the button's kind and the pool's index, which SpawnSelectedZombie
        // later uses to fetch the enemy.
        for (var kind = 0; kind < pools.Count; kind++)
        {
            var button = Scene.Spawn(buttonTemplate, gridTargetTrs);
            button.Owner.Name = $"Kind{kind}";
            button.Init(kind, pools.GetPoolByIndex(kind).PoolingObj);
            zombieBtns.Add(button);
        }
    }
}
