namespace Vornak.Enemies;

/// <summary>The Soul Keeper of the ranking battle. It has no attack of its own: one soul after another takes it over.</summary>
public sealed class RankBoss : LastIngameBoss
{
    public const string CastingKey = "IsCasting";

    const float CastSeconds = 0.5f;

    public Animator anim = null!;
    public SoulBoss[] soulBosses = [];
    public SpriteRenderer patternEffectSr = null!;
    public float checkTimeToChangeSoul = 3;

    public SoulBoss? CurrentSoulBoss
    {
        get;
        private set
        {
            field?.PushSoul();
            field = value;
            value?.Owner.SetActive(true);
        }
    }

    public bool IsCasting { get => anim.GetBool(CastingKey); private set => anim.SetBool(CastingKey, value); }

    /// <summary>The mark that a soul shows while it aims. It comes up black.</summary>
    public bool IsParrternEffectOn
    {
        get => patternEffectSr.Owner.IsActiveSelf;
        set
        {
            patternEffectSr.Owner.SetActive(value);
            if (value) PatternEffectColor = Color.Black;
        }
    }

    public Color PatternEffectColor { get => patternEffectSr.Color; set => patternEffectSr.Color = value; }

    public override void Init(int stage_index)
    {
        CurrentSoulBoss = null;
        IsCasting = false;
        base.Init(stage_index);
        StartSequence(IeChangeSoul());
    }

    /// <summary>Hands the body over: from now on only the souls move it.</summary>
    public void SetSoul(int index)
    {
        moveToCor.Stop();
        CurrentSoulBoss = soulBosses[index];
        CurrentSoulBoss.Init(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var soul in soulBosses) soul.Owner.SetActive(false);
    }

    public override void OnBeforeDestroy(bool IsDestroyByHit)
    {
        CurrentSoulBoss = null;
        base.OnBeforeDestroy(IsDestroyByHit);
    }

    // A ranking level is no planet.
    protected override void RecordVictory() { }

    protected override void ExcuteState()
    {
        base.ExcuteState();
        CurrentSoulBoss?.BossState = BossState;
    }

    Steps IeChangeSoul()
    {
        while (!isDeadAlready)
        {
            yield return Wait.Seconds(checkTimeToChangeSoul);
            var index = Chance.Range(0, soulBosses.Length);
            if (soulBosses[index] != CurrentSoulBoss) yield return Wait.For(IeSetSoul(index));
        }
    }

    Steps IeSetSoul(int index)
    {
        while (CurrentSoulBoss is { AttackState: not SoulBoss.NotAttacking }) yield return Wait.Frame;
        IsCasting = true;
        EffectController.ShowEffect(EffectKind.SoulCast, Owner, true, Owner.Scale, 0);
        yield return Wait.Seconds(CastSeconds);
        if (!IsAlreadyStartDestroy) SetSoul(index);
        IsCasting = false;
    }
}
