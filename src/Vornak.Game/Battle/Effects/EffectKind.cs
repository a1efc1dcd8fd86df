namespace Vornak.Battle;

/// <summary>The effects, by their place among the effect pools.</summary>
public enum EffectKind
{
    Spark, CyanSpark, SmallBurst, Flame, BigBurst, Zap, Frost, Toxic, Plasma, Explosion,
    TankWreck, Slash, Shockwave, Blast, Glitter, Paralysis, Exhaust, SoulCast, Aura, HammerStrike,
}
