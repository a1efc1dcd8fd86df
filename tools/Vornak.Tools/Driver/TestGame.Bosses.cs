namespace Vornak.Tools.Driver;

public sealed partial class TestGame
{
    /// <summary>More HP than any battle can take away.</summary>
    public const double Endless = 1e15;

    /// <summary>Starts a battle at its last wave, with a tank that cannot die.</summary>
    public TestGame CallLastBoss()
    {
        StartBattle().Toughen();
        NewInGameUIManager.Instance.CurrentWave = Director.CurrentStageIndex = Director.MaxWave;
        Director.CurrentDestroyNumber = Director.GoalDestroyNumberForBossShowUp;
        return this;
    }

    /// <summary>Plays on from <see cref="CallLastBoss"/> past the intro, and makes the boss as lasting as the tank.</summary>
    public LastIngameBoss MeetLastBoss() => CallLastBoss().AwaitLastBoss();

    /// <summary>Presses the lobby's ranking button and waits for the standings.</summary>
    public TestGame EnterRanking() => Tap("Ranking").AwaitRanking();

    public TestGame AwaitRanking() => PlayUntil(
        () => RankingManager.Current is { IsLoadAll: true } && !PlayerDataSaveManager.Instance.IsLoadingPanelOn,
        what: "the ranking lobby shows").Play(0.6);

    /// <summary>Buys the battle that the pickers show, for a tank and a boss that cannot kill each other.</summary>
    public RankBoss Challenge()
    {
        Tap("Challenge").Tap("Pay").PlayUntil(() => TankManager.Current is { isOnGame: true }, what: "the ranking battle runs");
        return (RankBoss)Toughen().AwaitLastBoss();
    }

    /// <summary>Destroys the boss and waits for the board's buttons.</summary>
    public TestGame Defeat(LastIngameBoss boss)
    {
        boss.Damaged(boss.Current_Hp);
        return AwaitBoard();
    }

    /// <summary>Takes a ranking battle's plain reward and goes back to the standings.</summary>
    public TestGame ReturnToRanking() => AwaitBoard().Tap("Game over/Collect").AwaitRanking();

    LastIngameBoss AwaitLastBoss()
    {
        PlayUntil(() => Director.CurrentBoss is not null, what: "the boss enters");
        var boss = (LastIngameBoss)Director.CurrentBoss!;
        boss.Max_Hp = Endless;
        Frames(2).PlayUntil(() => Time.Scale > 0, what: "the boss's intro ends");
        return boss;
    }
}
