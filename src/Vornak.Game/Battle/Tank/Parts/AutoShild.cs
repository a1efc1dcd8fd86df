/*
 * Runs one endless cycle per battle: wait, cast the shield, slide the parts out, wait for the
 * shield to drop, slide them back. The cast goes through SpellProcessor to shildTarget, whose
 * IsShildOn times the rest of the cycle. The battle's end stops the cycle and puts the parts back
 * without a slide.
 */
namespace Vornak.Battle;

/// <summary>Casts the shield on its target again and again throughout a battle.</summary>
public sealed class AutoShild : Component
{
    public const string OnKey = "On", OffKey = "Off";
    public const float autoShildDuration = 5;

    public DataTankAsItem shildTankData = null!;
    public SpriteByIndex[] spriteByIndexs = [];
    public Animator? anim;
    public BaseUnit shildTarget = null!;
    public ShildParts[] shildParts = [];

    Sequence cycle;

    public void StartIngame()
    {
        RestartSequence(ref cycle, IeAutoShild());
        SetSpriteIndexByPromotionLv();
    }

    public void EndIngame()
    {
        cycle.Stop();
        // Comes after the stop, so that the cycle cannot send the parts out again.
        SetShild(isOn: false, isNoDelay: true);
        anim?.Play(OffKey);
    }

    public void SetShild(bool isOn, bool isNoDelay)
    {
        foreach (var part in shildParts)
        {
            if (isOn) part.ToAimPos();
            else if (isNoDelay) part.ToFirstPosNoDealy();
            else part.ToFirstPos();
        }
    }

    public void SetSpriteIndexByPromotionLv()
    {
        foreach (var sprite in spriteByIndexs) sprite.SetIndex(shildTankData.promotionLevelCheckSimulation);
    }

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventInGameStart, StartIngame);
        this.ListenToBattleEnd(EndIngame);
    }

    Steps IeAutoShild()
    {
        while (true)
        {
            // This wait also covers the parts' way back, 0.5 seconds of delay and 1.5 of sliding.
            // It must stay longer than that, because ToAimPos ignores a part that is not yet home,
            // and the wait for IsAtAimPos would then not end.
            yield return Wait.Seconds(autoShildDuration);
            SpellProcessor.UseSpellOnCharactor(shildTarget, ESpellType.Shild);
            SetShild(isOn: true, isNoDelay: false);
            // The first part stands for the rest, which were all started together. Without parts
            // there is no index 0 to ask.
            if (shildParts.Length > 0) yield return Wait.Until(() => shildParts[0].IsAtAimPos);
            anim?.Play(OnKey);
            yield return Wait.While(() => shildTarget.IsShildOn);
            SetShild(isOn: false, isNoDelay: false);
            anim?.Play(OffKey);
        }
    }
}
