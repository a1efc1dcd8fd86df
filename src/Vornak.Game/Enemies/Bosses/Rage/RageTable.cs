namespace Vornak.Enemies;

/// <summary>A boss's tuning for each rage state.</summary>
public sealed record RageTable<TTuning>(TTuning Idle, TTuning AlmostMad, TTuning Mad, TTuning Dead)
{
    public TTuning this[EBossState state] => state switch
    {
        EBossState.AlmostMad => AlmostMad,
        EBossState.Mad => Mad,
        EBossState.Dead => Dead,
        _ => Idle,
    };
}
