namespace Vornak.Battle;

/// <summary>Does nothing itself: while it is in play, every sub gun hits harder.</summary>
public class ReinforceBullet : BaseBullet
{
    public const ItemType ReinforceType = ItemType.SubGun;

    static readonly PerRun<(bool IsOn, double Percent)> Kit = new();

    /// <summary>The sub gun whose power is the bonus, in per cent.</summary>
    public int reinforeceDataIndex = 13;

    public static bool IsReinforceBulletOn => Kit.Value.IsOn;

    public static double ReinforcePower => Kit.Value.Percent / 100;

    protected override void OnEnable() =>
        Kit.Value = (true, PlayerDataSaveManager.Instance.GetWeapon(ReinforceType, reinforeceDataIndex)!.GetCurrentPower());

    protected override void OnDisable()
    {
        base.OnDisable();
        Kit.Value = Kit.Value with { IsOn = false };
    }
}
