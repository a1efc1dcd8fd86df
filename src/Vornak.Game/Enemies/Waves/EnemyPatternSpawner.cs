/*
 * Spawns walkers in formation through MonsterSpawnManager. A line wave picks a point on an edge,
 * warns, waits and sends its lines inward; a tornado wave releases walkers singly from one point,
 * turning the direction each time. The stage row sits in one field that is read at each spawn, so
 * the latest call sets it for formations still running. The end of a battle stops them.
 */
using static Vornak.Enemies.WarningBackGroup;

namespace Vornak.Enemies;

/// <summary>Sends formations of walkers: lines from an edge after a warning, or a spiral out of one point.</summary>
public sealed class EnemyPatternSpawner : Component
{
    public float distanceBtwEnemy = 0.3f;
    public float delayBtwLine = 0.5f;
    public float waitForWarning = 2;

    int currentStageIndex = 1;

    public void MakeRadomDirWave(int stageIndex, int enemyAmountEachLine, int amountOfLine) =>
        MakeWave(stageIndex, enemyAmountEachLine, amountOfLine, Chance.Range(0, ScreenEdges.Count));

    public void MakeWave(int stageIndex, int enemyAmountEachLine, int amountOfLine, int dirType)
    {
        currentStageIndex = stageIndex;
        // A number outside the enum falls back to the top edge: 2 gives RIGHT, 7 gives TOP.
        var edge = Enum.IsDefined((EViewDir)dirType) ? (EViewDir)dirType : EViewDir.TOP;
        StartSequence(IeMakeLineWave(amountOfLine, enemyAmountEachLine, edge));
    }

    public void MakeTornadoWave(int stageIndex, int enemyAmount, int enemyAmounInCircle, float delayEachEnemy)
    {
        currentStageIndex = stageIndex;
        StartSequence(IeMakeTornadoWave(enemyAmount, enemyAmounInCircle, delayEachEnemy));
    }

    protected override void OnStart() => this.ListenToBattleEnd(StopSequences);

    Steps IeMakeLineWave(int amountOfLine, int enemyAmountEachLine, EViewDir edge)
    {
        // A boss may still order a wave in the few frames that it outlives the battle.
        if (!TankManager.Instance.isOnGame) yield break;
        // Drawn once, before the warning, so the mark and all the lines share it.
        var start = edge.PointAt(Chance.Range(0.1f, 0.7f));
        MonsterSpawnManager.ShowEdgeWarning(edge);
        MonsterSpawnManager.Instance.ShowWarningMark(start, -edge.Inward(), Color.Green);
        yield return Wait.Seconds(waitForWarning);

        for (var line = 0; line < amountOfLine; line++)
        {
            for (var k = 0; k < enemyAmountEachLine; k++) MakeWalker(start + edge.Along() * distanceBtwEnemy * k, edge.Inward());
            yield return Wait.Seconds(delayBtwLine);
        }
    }

    Steps IeMakeTornadoWave(int enemyAmount, int enemyAmounInCircle, float delayEachEnemy)
    {
        var centre = MonsterSpawnManager.ViewPoint(Chance.Range(0.25f, 0.75f), Chance.Range(0.25f, 0.75f));
        for (var k = 0; k < enemyAmount; k++)
        {
            // Whole-number division sets the turn: 12 in a circle gives 30 degrees each, 7 gives
            // 51, so the eighth walker starts at 357. The count must not be zero.
            MakeWalker(centre, Vector2.UnitY.Rotated(360 / enemyAmounInCircle * k));
            yield return Wait.Seconds(delayEachEnemy);
        }
    }

    void MakeWalker(Vector2 startPos, Vector2 moveDirection) =>
        MonsterSpawnManager.Instance.Spawn(EnemyKind.Walker, startPos, moveDirection, currentStageIndex);
}
