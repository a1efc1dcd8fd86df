namespace Vornak.Battle;

public partial class EquipableItem
{
    const int AuraGunIndex = 18;

    readonly List<EffectController> childEffects = [];

    /// <summary>Puts its halo on the one gun that wears it.</summary>
    public void StartEffect()
    {
        if (data is not { itemType: ItemType.MainGun, itemIndex: AuraGunIndex }) return;
        var aura = Wear(EffectKind.Aura);
        aura.SetSpriteIndex(data.promotionLevelCheckSimulation);
        aura.isNeedPushItSelf = false;
    }

    public void AddChildEffect(EffectController childEffect)
    {
        if (!childEffects.Contains(childEffect)) childEffects.Add(childEffect);
    }

    public void PushChildeEffect()
    {
        for (var i = childEffects.Count - 1; i >= 0; i--)
        {
            // One that ran out earlier may be another weapon's by now.
            if (childEffects[i].Owner.Parent != Owner) continue;
            childEffects[i].Owner.SetParent(null, keepPlace: false);
            childEffects[i].Push(0);
        }
        childEffects.Clear();
    }

    // A weapon that has flown off with its part of the tank will not hear the battle end.
    protected override void OnDisable()
    {
        if (Scene.Root.IsActive) PushChildeEffect();
    }

    EffectController Wear(EffectKind kind)
    {
        var effect = NewObjectPoolManager.Instance.GetEffectByIndex((int)kind);
        effect.Owner.SetParent(Owner, keepPlace: false);
        (effect.Owner.LocalPosition, effect.Owner.LocalRotation) = (Vector2.Zero, 0);
        AddChildEffect(effect);
        return effect;
    }
}
