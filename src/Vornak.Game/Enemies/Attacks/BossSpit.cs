/*
 * Takes its health and power from the boss columns of the stage row, and its colour index decides
 * what happens when it ends. Init resets the scale, so a thrower that wants another size must call
 * SetScale afterwards.
 */
namespace Vornak.Enemies;

/// <summary>A boss's spit. By its colour it may hatch a zombie or explode where it ends.</summary>
public sealed class BossSpit : ZombieSpit
{
    public const int HatchingColor = 1, ExplodingColor = 2;

    public int currentColorIndex;

    public override void Init(int stage_index)
    {
        base.Init(stage_index);
        // Comes after base.Init so that the boss values stand. Power reads back halved: a boss_Dmg
        // of 100 gives 50.
        var row = Director.GetStageDataByIndex(stage_index);
        (Max_Hp, Power) = (row.boss_Hp, row.boss_Dmg);
        SetScale(1);
    }

    public void SetColorIndex(int index, Color color) => (currentColorIndex, sr.Color) = (index, color);

    public void SetSpeed(float speed) => move_speed = firstMoveSpeed = speed;

    public void SetScale(float scale) => Owner.Scale = scale;

    public override void OnBeforeDestroy(bool IsDestroyByHit)
    {
        // The explosion does not depend on a running game, whereas hatching does.
        if (currentColorIndex == ExplodingColor) Throw(AttackKind.Explosion, Owner.Position, Owner.Up);
        if (currentColorIndex != HatchingColor || !TankManager.Instance.isOnGame) return;
        Burst(EffectKind.BigBurst, 1);
        Director.Spawn(MonsterSpawnManager.RandomElite(), Owner.Position);
    }
}
