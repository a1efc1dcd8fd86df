/*
 * Takes an effect from its pool when a battle starts, hangs it on the owner, and detaches and
 * returns it when the battle ends.
 */
namespace Vornak.Battle;

/// <summary>Wears an effect for the length of each battle.</summary>
public class PutEffect : Component
{
    public int effectIndex;

    EffectController? effect;

    public virtual void InGameStart()
    {
        var pools = NewObjectPoolManager.Instance;
        // Index 0 means nothing is worn, although ShowIfWanted accepts 0 as an effect.
        if (effectIndex < 1 || effectIndex >= pools.EffectKindCount) return;
        effect = pools.GetEffectByIndex(effectIndex);
        effect.SetParent(Owner);
        effect.SetLocalPosition(Vector2.Zero);
        effect.SetLocalRotaion(0);
    }

    public virtual void InGameEnd()
    {
        // Detaches here as well, because PushItSelf does nothing while isNeedPushItSelf is off.
        effect?.SetParent(null);
        effect?.PushItSelf();
    }

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventInGameStart, InGameStart);
        this.ListenToBattleEnd(InGameEnd);
    }
}
