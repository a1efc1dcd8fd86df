namespace Vornak.Enemies;

/// <summary>The pharaoh's head that the last boss of Osiris and its soul both wear: it wakes, spits bolts and stares.</summary>
public sealed class OsirisHead : Component
{
    public const string AttackKey = "AttackIndex";
    public const int HeadAttacks = 3;

    const int IntroClip = 0, RestClip = 1, AttackClip = 2;

    public AnimationHelper face = null!;

    /// <summary>Plays the stare chosen by <see cref="AttackKey"/>.</summary>
    public Animator anim = null!;

    public AnnouncedBeam headAttack = null!;

    /// <summary>The wings, then the eye that stares.</summary>
    public SceneObject[] objsToTurnOnAfterIntro = [];

    public SceneObject mouthTrs = null!;

    public ParaoMaker? ParaoMaker { get; set; }

    /// <summary>Plays the intro from a bare head, and calls back when the parts have grown.</summary>
    public void Wake(Action startAttack)
    {
        foreach (var part in objsToTurnOnAfterIntro) part.SetActive(false);
        face.PlayAnimationIndexThenPlayNextIndex(IntroClip, RestClip, () =>
        {
            CameraController.Instance.ShakeEffect(2);
            foreach (var part in objsToTurnOnAfterIntro) part.SetActive(true);
            startAttack();
        });
    }

    /// <summary>A fan of bolts half the time; otherwise a stare or, with the eye gone, a Parao. True for a stare.</summary>
    public bool Attack(int boltCount, SceneObject shooter)
    {
        face.PlayAnimationByIndex(AttackClip);
        if (Chance.OneIn(2)) BossAttacks.ShootAroundTank(boltCount, mouthTrs, shooter);
        else if (!objsToTurnOnAfterIntro[1].IsActiveSelf) MakeParao(1);
        else
        {
            SetPatternAttackIndex(Chance.Range(1, HeadAttacks + 1));
            return true;
        }
        return false;
    }

    public void Rest() => face.PlayAnimationByIndex(RestClip);

    public void MakeParao(int count)
    {
        for (var i = 0; i < count; i++) ParaoMaker?.MakeParao();
    }

    public void SetPatternAttackIndex(int index) => anim.SetInt(AttackKey, index);

    public void StartHeadAttack() => headAttack.Announce(IngameTank.Instance.Owner);

    public void StopHeadAttack() => headAttack.Owner.SetActive(false);

    protected override void OnDisable()
    {
        StopHeadAttack();
        SetPatternAttackIndex(0);
    }
}
