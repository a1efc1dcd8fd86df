namespace Vornak.Battle;

/// <summary>A floating number or short text. Its animation gives it back when it ends.</summary>
public sealed class DamageUI : Component, IPoolableObj
{
    public const string NumberState = "Number", MessageState = "Message";

    public Label damageText = null!;
    public Animator anim = null!;

    DamageUIPool? pool;
    double? shownDamage;

    public void Init(double damage, Vector2 pos)
    {
        // A weapon deals the same amount over and over, so the text often stands already.
        if (damage != shownDamage) damageText.Text = StringNumber.ToStringInt(damage, needFloat: false, autoSize: true);
        shownDamage = damage;
        WorldToUI(pos);
        anim.Keep(NumberState);
    }

    public void Init(string msg, Vector2 pos)
    {
        (damageText.Text, shownDamage) = (msg, null);
        WorldToUI(pos);
        anim.Play(MessageState);
    }

    public void WorldToUI(Vector2 worldPos) => Owner.Position = worldPos;

    public void SetPool(Component pool) => this.pool = pool as DamageUIPool;

    public void Push(float delay) => pool?.Push(this);

    public void SetParent(SceneObject? parent) => Owner.SetParent(parent);

    public SceneObject? GetParent() => Owner.Parent;
}
