namespace Vornak.Battle;

public enum ESpellType { Shild }

/// <summary>Something that can be cast on a unit. A spell keeps no state.</summary>
public abstract class Spell
{
    public abstract ESpellType SpellType { get; }

    public abstract void ProcessOnCharactor(BaseUnit target);

    public abstract bool IsValidTarget(BaseUnit caster, BaseUnit target);

    public abstract bool IsProcessing(BaseUnit target);
}
