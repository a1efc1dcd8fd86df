/*
 * Takes effects from their pools, places them and gives them back. The static calls lead through
 * ShowIfWanted, which checks the index and the player's switch, to Show, which sets up a pooled
 * instance. An instance goes back through PushItSelf, which isNeedPushItSelf can block, or
 * straight through Push, which ignores that flag.
 */
namespace Vornak.Battle;

/// <summary>A pooled sprite effect. Its animation gives it back when it ends.</summary>
public sealed class EffectController : Component, IPoolableObj
{
    public bool isNeedPushItSelf = true;

    /// <summary>What differs between promotion levels, if anything does.</summary>
    public SpriteByIndex? spriteByIndex;
    public int effectIndex;

    EffectPool? pool;

    /// <summary>Shows an effect at a target, at the square of <paramref name="scale"/>.</summary>
    public static void ShowEffect(int index, SceneObject targetTrs, bool isSetDirWithHeadUp, float scale, int changeIndex) =>
        ShowIfWanted(index, changeIndex, targetTrs.Position, isSetDirWithHeadUp ? targetTrs.Up : Vector2.UnitY, scale * scale);

    public static void ShowEffect(
        EffectKind kind, SceneObject targetTrs, bool isSetDirWithHeadUp, float scale, int changeIndex) =>
        ShowEffect((int)kind, targetTrs, isSetDirWithHeadUp, scale, changeIndex);

    /// <summary>Shows an effect unless its index is negative or the player has switched effects off.</summary>
    public static void ShowIfWanted(int index, int promotionLv, Vector2 position, Vector2 up, float scale)
    {
        if (index >= 0 && DamageUiManager.Instance.IsNeedToShowDamageEffect) Show(index, promotionLv, position, up, scale);
    }

    /// <summary>
    /// Checks neither the index nor the player's switch, so a direct caller must pass an index that
    /// has a pool.
    /// </summary>
    public static void Show(int index, int promotionLv, Vector2 position, Vector2 up, float scale)
    {
        var effect = NewObjectPoolManager.Instance.GetEffectByIndex(index);
        // The instance is reused, so sprite, place, scale and direction are all set anew;
        // otherwise those of its last use would show.
        effect.SetSpriteIndex(promotionLv);
        effect.SetPosition(position);
        effect.SetScale(new Vector2(scale));
        effect.LookAt(up);
    }

    public void SetSpriteIndex(int index)
    {
        spriteByIndex?.SetIndex(index);
        spriteByIndex?.SetSpriteWithInitFrame();
    }

    public void SetPosition(Vector2 position) => Owner.Position = position;

    public void SetLocalPosition(Vector2 position) => Owner.LocalPosition = position;

    public void SetLocalRotaion(float degrees) => Owner.LocalRotation = degrees;

    public void SetScale(Vector2 scale) => Owner.LocalScale = scale;

    public void LookAt(Vector2 up) => Owner.Up = up;

    public void SetParent(SceneObject? trs) => Owner.SetParent(trs);

    public void SetPushItself(bool isNeedToPushItself) => isNeedPushItSelf = isNeedToPushItself;

    public void PushItSelf()
    {
        if (!isNeedPushItSelf) return;
        // Frees the effect from its wearer before the pool takes it, or it would stay attached to
        // that object while it waits for reuse.
        SetParent(null);
        Push(0);
    }

    public void Push(float delay)
    {
        // Zero or a negative delay returns the effect at once. The delayed path ends in Push(0),
        // which takes the immediate branch and so cannot wait again.
        if (delay > 0) StartSequence(IePushInsec(delay));
        else pool?.Push(this);
    }

    /// <summary>
    /// A pool of another type leaves the field null, and Push then does nothing.
    /// </summary>
    public void SetPool(Component pool) => this.pool = pool as EffectPool;

    Steps IePushInsec(float delay)
    {
        yield return Wait.Seconds(delay);
        Push(0);
    }
}
