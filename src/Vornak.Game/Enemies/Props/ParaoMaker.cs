namespace Vornak.Enemies;

/// <summary>The stone monument at the top of the arena, which raises Paraos.</summary>
public sealed class ParaoMaker : Component
{
    /// <summary>The summoning effects, each shown only while it plays.</summary>
    public AnimationHelper[] animationHelpers = [];

    /// <summary>The stone images, which the living head replaces.</summary>
    public SceneObject[] bossImgs = [];

    public void MakeParao() => MakeParao(MonsterSpawnManager.Instance.GetRandomPosInArea());

    public void MakeParao(Vector2 pos)
    {
        PlayAnimationByIndex(0);
        PlayAnimationByIndex(1);
        MonsterSpawnManager.Instance.Spawn(EnemyKind.Parao, pos);
    }

    public void SetActiveStoneImg(bool isActive)
    {
        foreach (var image in bossImgs) image.SetActive(isActive);
    }

    public void PlayAnimationByIndex(int index)
    {
        if (index >= animationHelpers.Length || animationHelpers[index] is not { IsPlaying: false } effect) return;
        effect.Owner.SetActive(true);
        effect.PlayAnimationByIndex(0, () => effect.Owner.SetActive(false));
    }

    protected override void OnStart() => this.Listen(ConstValue.EventInGameStart, () =>
    {
        Owner.Position = MonsterSpawnManager.ViewPoint(0.5f, 0.8f);
        SetActiveStoneImg(true);
    });
}
