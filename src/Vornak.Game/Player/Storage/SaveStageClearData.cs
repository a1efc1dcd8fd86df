using static System.FormattableString;

namespace Vornak.Player;

/// <summary>
/// Battle totals as the server counts them. A battle's report is a claim of its own now; totals that an older game kept
/// beside the record are read once and sent the same way.
/// </summary>
public class SaveStageClearData()
{
    const int HashStart = 5381;
    const int HashMultiplier = 33;
    const int HashCombiner = 0x2545_F491;

    public double rewardCoin;
    public int rewardDia;
    public double bestScore;
    public int bestStage;
    public int zombieKillCount;
    public int playCount;
    public bool isNeedUpdateBestScore;

    /// <summary>The name under which an older game kept these totals, which the server counts only once. Outside the
    /// hash, so that older stored totals still verify.</summary>
    public string id = "";

    public SaveStageClearData(
        double rewardCoin, int rewardDia, double bestScore, int bestStage, int zombieKillCount, int playCount)
        : this() => SetData(rewardCoin, rewardDia, bestScore, bestStage, zombieKillCount, playCount);

    public bool IsNeedUpdateToDB =>
        rewardCoin > 0 || rewardDia > 0 || bestScore > 0 || bestStage > 0 || zombieKillCount > 0 || playCount > 0;

    public static SaveStageClearData? FromJson(string json) => Json.Read<SaveStageClearData>(json);

    public string ToJson() => Json.Write(this);

    public SaveStageClearData ResetData()
    {
        (isNeedUpdateBestScore, id) = (false, "");
        return SetData(0, 0, 0, 0, 0, 0);
    }

    public SaveStageClearData SetData(
        double rewardCoin, int rewardDia, double bestScore, int bestStage, int zombieKillCount, int playCount)
    {
        (this.rewardCoin, this.rewardDia, this.bestScore) = (rewardCoin, rewardDia, bestScore);
        (this.bestStage, this.zombieKillCount, this.playCount) = (bestStage, zombieKillCount, playCount);
        return this;
    }

    public SaveStageClearData AddData(
        double rewardCoin, int rewardDia, double bestScore, int bestStage, int zombieKillCount, int playCount)
    {
        // Not compared with the player's record: game over has raised that already, and a new best would never be reported.
        isNeedUpdateBestScore |= bestScore > this.bestScore;
        return SetData(Math.Min(this.rewardCoin + rewardCoin, double.MaxValue), this.rewardDia + rewardDia,
            Math.Max(this.bestScore, bestScore), Math.Max(this.bestStage, bestStage),
            this.zombieKillCount + zombieKillCount, this.playCount + playCount);
    }

    public string ToCompositedString() => Invariant($"{rewardCoin}{rewardDia}{bestScore}{bestStage}{zombieKillCount}{playCount}");

    /// <summary>Two interleaved djb2 hashes; the runtime's own string hash differs from run to run.</summary>
    public override int GetHashCode()
    {
        Span<int> hashes = [HashStart, HashStart];
        foreach (var (position, unit) in ToCompositedString().Index())
            hashes[position % 2] = unchecked(hashes[position % 2] * HashMultiplier) ^ unit;
        return unchecked(hashes[0] + hashes[1] * HashCombiner);
    }

    public override string ToString() =>
        Invariant($"Reward Coin : {rewardCoin}, Reward Dia {rewardDia}, BestScore : {bestScore}, BestStage : {bestStage}, ")
        + Invariant($"ZombieKillCount : {zombieKillCount}, PlayCount : {playCount},")
        + $"Is Need Update Best Score : {isNeedUpdateBestScore}";
}
