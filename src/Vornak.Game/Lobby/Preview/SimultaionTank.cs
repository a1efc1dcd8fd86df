namespace Vornak.Lobby;

/// <summary>The rig on which the item popup's weapon fires at dummies. It also holds the previewed promotion level.</summary>
public sealed class SimultaionTank : SceneSingleton<SimultaionTank>
{
    const float DroneAngle = 20;

    public EquipableItem item = null!;

    /// <summary>The body that carries the weapon.</summary>
    public SpriteRenderer sr = null!;
    public SceneObject simulationSlotTrs = null!;
    public Vector2 slotFirstPos = new(0, 0.3f), offesetForTank = new(0, 0.2f), offesetForDrone = new(0.2f, 0.8f);

    public int PromotionLevel { get; set => field = Math.Clamp(value, 0, ConstValue.PromotionMaxLevel); }

    public void EquipItem(DataWeaponItem data)
    {
        SetSlotPos(data.itemType switch
        {
            ItemType.MainGun => Vector2.Zero,
            ItemType.Drone => slotFirstPos + offesetForDrone,
            ItemType.Tank => slotFirstPos + offesetForTank,
            _ => slotFirstPos,
        });
        SetDirToEnemy(data.itemType == ItemType.Drone ? DroneAngle : 0);
        sr.Enabled = data.itemType != ItemType.Tank;

        this.Post(ConstValue.EventPushBullet);
        item.SetItemData(data);
        item.SetSimulationAttak(true);
    }

    public void SetSlotPos(Vector2 pos) => simulationSlotTrs.LocalPosition = pos;

    public void SetDirToEnemy(float angle) => simulationSlotTrs.LocalRotation = angle;

    // It stands in the scene only to be registered, and is shown while the popup is open.
    protected override void OnStart() => Owner.SetActive(TankManager.Instance.IsSimulation);
}
