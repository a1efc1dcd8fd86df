/*
 * Passes the cast to the target's own Shild and reads IsShildOn back, so the unit decides how long
 * the shield lasts.
 */
namespace Vornak.Battle;

/// <summary>Raises the caster's own shield.</summary>
public sealed class SpellShild : Spell
{
    public override ESpellType SpellType => ESpellType.Shild;

    public override void ProcessOnCharactor(BaseUnit target) => target.Shild();

    public override bool IsValidTarget(BaseUnit caster, BaseUnit target) => caster == target;

    public override bool IsProcessing(BaseUnit target) => target.IsShildOn;
}
