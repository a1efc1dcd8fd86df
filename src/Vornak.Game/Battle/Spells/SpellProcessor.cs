/*
 * Holds one shared Spell for each kind in a table that the first Get builds, unless Initialize has
 * already run.
 */
namespace Vornak.Battle;

/// <summary>The spells by kind.</summary>
public static class SpellProcessor
{
    static Dictionary<ESpellType, Spell>? spells;

    /// <summary>
    /// Two spells of one kind would make this throw, and Get throws for a kind left out.
    /// </summary>
    public static void Initialize() => spells = new Spell[] { new SpellShild() }.ToDictionary(spell => spell.SpellType);

    public static Spell Get(ESpellType spellType)
    {
        if (spells is null) Initialize();
        return spells![spellType];
    }

    public static void UseSpellOnCharactor(BaseUnit target, ESpellType spellType) => Get(spellType).ProcessOnCharactor(target);
}
