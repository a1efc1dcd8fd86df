namespace Vornak.Enemies;

/// <summary>How often a boss attacks: every <paramref name="checkTime"/> seconds, one time in <paramref name="rate"/>.</summary>
public abstract record BossTuning(float checkTime, int rate);

/// <summary>A charge: aim for madRunDelay, hold still, then rush for madRunTime.</summary>
public sealed record ChargeTuning(
    float checkTime, int rate,
    float madRunDelay, float delayBtwnMadRuneAndSeek, float madRunTime, float madSpeedRate, float rotaionSpeed)
    : BossTuning(checkTime, rate);

/// <summary>A volley: aim for seekingTime, then strike between the attackAmount slices of attackTime.</summary>
public sealed record VolleyTuning(
    float checkTime, int rate, float seekingTime, float attackTime, int attackAmount, float rotateTime)
    : BossTuning(checkTime, rate);

/// <summary>A fan of cuzShootCount bolts.</summary>
public sealed record FanTuning(float checkTime, int rate, int cuzShootCount) : BossTuning(checkTime, rate);
