/*
 * Acts as a short-lived carrier: SplitableTankParts spawns it, and PlaySplitAnim makes the part
 * its child and hurls both away. A second later the part is let go with an explosion and fades,
 * and the carrier destroys itself.
 */
namespace Vornak.Battle;

/// <summary>Carries a part that flies off the tank, until it explodes.</summary>
public class SplitAnimation : Component
{
    const float FlightSeconds = 1;

    public Body rigid = null!;

    public void PlaySplitAnim(SplitableTankParts splitableTankParts)
    {
        // The carrier goes to the part before adopting it, so both start from the same spot.
        Owner.Position = splitableTankParts.Owner.Position;
        splitableTankParts.Owner.SetParent(Owner);
        rigid.AngularDrag = 0.001f;
        rigid.AddTorque(Chance.Range(500f, 800f));
        rigid.AddForce(Chance.InsideUnitCircle() * Chance.Range(100f, 200f));
        StartSequence(IeDestroy(splitableTankParts));
    }

    public virtual void ShowEffect(int index, SceneObject? posTrs, float scale)
    {
        posTrs ??= Owner;
        EffectController.Show(index, 0, posTrs.Position, posTrs.Up, scale);
    }

    Steps IeDestroy(SplitableTankParts part)
    {
        yield return Wait.Seconds(FlightSeconds);
        // The battle's end takes the part back.
        if (part.Owner.Parent == Owner)
        {
            ShowEffect((int)EffectKind.TankWreck, part.Owner, 0.5f);
            // Let go before the carrier is destroyed. Switching the part off and on runs its
            // OnEnable, which may reset its alpha to 1, so the fade must start afterwards.
            part.Owner.SetParent(null).SetActive(false).SetActive(true);
            part.PlayFadeInOut(0, 0.5f, 0.5f);
        }

        yield return Wait.Frame;
        Owner.Destroy();
    }
}
