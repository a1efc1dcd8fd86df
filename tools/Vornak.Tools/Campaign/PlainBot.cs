using Vornak.Tools.Driver;

namespace Vornak.Tools.Campaign;

/// <summary>
/// A plain player, from an empty data folder to the last planet: it keeps away from crowds, buys the best damage for its
/// coins, takes the free rewards as play time passes and watches no video. It plays without a break, so play time is the
/// time on the game's clock.
/// </summary>
public sealed class PlainBot(TestGame game, IReadOnlyDictionary<string, double> damageAtLevel0, bool valuesNewWeaponsNow = false)
{
    public const int LastPlanet = 4;

    /// <summary>A battle that lasts this long is given up: the bot can neither win it nor lose it.</summary>
    static readonly TimeSpan LongestBattle = TimeSpan.FromMinutes(25);

    // Threats further than this are no worry; the pull home keeps the tank from wandering off the field.
    const float Wariness = 5f, PullHome = 0.015f;
    const int FramesPerDecision = 6;

    readonly Shopper shopper = new(damageAtLevel0, valuesNewWeaponsNow);
    readonly DateTimeOffset start = game.Clock.GetUtcNow();

    /// <summary>One battle: where, for how long, how far it came, and the highest grade on the tank.</summary>
    public sealed record Battle(int Planet, TimeSpan Length, TimeSpan PlayedBefore, int BestWave, bool IsNewBest, bool Clears,
        double CoinsAfter, double CheapestUpgrade, double Damage, string Bought, int Grade);

    public List<Battle> Battles { get; } = [];

    public TimeSpan Played => game.Clock.GetUtcNow() - start;

    static TankManager Tank => TankManager.Instance;

    static PlayerSaveData Record => PlayerDataSaveManager.Instance.PlayerData;

    /// <summary>Plays until the last planet is cleared or the time is up; a line a battle goes to <paramref name="log"/>.</summary>
    public void Play(TimeSpan limit, Action<Battle>? log = null)
    {
        // The tutorial's steps come on the lobby visits after its first battles, and between them the lobby is the
        // player's, who spends the coins of each battle there as after any other.
        game.FollowTutorial(fight: () =>
        {
            Note(Fight(), log);
            game.EnterLobby();
            Shop();
        });
        while (Record.BestPlanetIndex <= LastPlanet && Played < limit)
        {
            game.EnterLobby();
            if (Record.BestPlanetIndex > Planet) Travel(Planet + 1);
            TakeFreeRewards();
            Shop();
            if (!StartBattle()) continue;
            Note(Fight(), log);
        }
    }

    /// <summary>What was bought since the last battle, which the next battle's line names.</summary>
    readonly List<string> bought = [];

    void Shop()
    {
        bought.AddRange(shopper.Spend(Settle));
        shopper.Mount(Settle);
    }

    static int Planet => Tank.CurrentPlanetIndex;

    /// <summary>Sets off, unless the lobby is reloaded meanwhile (as at the turn of a day), when it is to do again.</summary>
    bool StartBattle()
    {
        var scene = Scene.Root;
        game.Tap("Battle");
        if (game.Sees(ConstValue.ingnoreAdsMsg)) game.Tap(ConstValue.ingnoreAdsMsg);
        game.PlayUntil(() => Scene.Root != scene || TankManager.Current is { isOnGame: true } && Time.Scale > 0, 10, "the battle runs");
        return Scene.Root == scene;
    }

    void Note((TimeSpan Length, int Planet, int BestBefore, int PlanetBefore) fight, Action<Battle>? log)
    {
        var battle = new Battle(fight.Planet, fight.Length, Played - fight.Length, Record.BestStageIndex,
            Record.BestStageIndex > fight.BestBefore, Record.BestPlanetIndex > fight.PlanetBefore, Record.Coin,
            Shopper.CheapestUpgrade, shopper.LoadoutDamage, string.Join(", ", bought), Shopper.MountedGrade);
        bought.Clear();
        Battles.Add(battle);
        log?.Invoke(battle);
    }

    /// <summary>Drives away from what comes near, until the tank is destroyed or the planet cleared, and takes the plain reward.</summary>
    (TimeSpan, int, int, int) Fight()
    {
        var (began, planet, best, cleared) = (game.Clock.GetUtcNow(), Planet, Record.BestStageIndex, Record.BestPlanetIndex);
        var home = Tank.Owner.Position;
        while (Tank.isOnGame)
        {
            if (game.Clock.GetUtcNow() - began > LongestBattle)
            {
                game.Lose();
                break;
            }
            if (Time.Scale > 0 && Flight(home) is { } away) game.Steer(away);
            else if (Input.IsPointerHeld) game.Release();
            game.Frames(FramesPerDecision);
        }
        var length = game.Clock.GetUtcNow() - began;
        game.TakeReward();
        return (length, planet, best, cleared);
    }

    static Vector2? Flight(Vector2 home)
    {
        var here = Tank.Owner.Position;
        var push = (home - here) * PullHome;
        foreach (var hostile in Scene.FindAll<IngameEnemy>())
        {
            if (!hostile.Owner.IsActive || hostile.isDeadAlready) continue;
            var away = here - hostile.Owner.Position;
            var distance = away.Length();
            if (distance < Wariness) push += away / Math.Max(distance * distance, 0.05f);
        }
        return push.Length() > 0.05f ? push : null;
    }

    /// <summary>Whatever the lobby gives for nothing: ranks reached, the calendar, the pile of free coins and the mail.</summary>
    void TakeFreeRewards()
    {
        Collect("Rank", "Claim");
        Collect("Daily", "DailyPanel/Collect");
        Collect("FreeCoins", "FreeCoinPanel/Collect");
        Collect("Mail", "Receive");
    }

    void Collect(string button, string reward)
    {
        CloseAll();
        if (!game.CanTap(button)) return;
        game.Tap(button).Play(0.5);
        for (var i = 0; i < 20 && game.CanTap(reward); i++) game.Tap(reward).Play(0.6);
        CloseAll();
    }

    void CloseAll()
    {
        for (var i = 0; i < 5 && !game.CanTap("Battle"); i++) game.Escape().Play(0.4);
    }

    /// <summary>Goes on to the next planet, once whatever the lobby opened on arrival is closed.</summary>
    void Travel(int planet)
    {
        CloseAll();
        game.Tap("Planet").Play(1).Tap("NextPlanet").Play(1).Tap(Screen.Size / 2);
        game.PlayUntil(() => Scene.Name == $"NewPlay{planet}", what: "the next planet loads").EnterLobby();
    }

    void Settle() => game.Frames(3);
}
