using static Vornak.Scenes.EnemyParts;

namespace Vornak.Scenes;

/// <summary>A planet's three wave bosses: a heavy one, a fast one, and one that fouls the ground.</summary>
public static class WaveBossTemplates
{
    public static Func<IngameBoss>[] Plain(string heavy, string fast, string foul) => Trio<IngameBoss>(heavy, fast, foul, null);

    /// <summary>These redden, with a banner, when the player takes too long over them.</summary>
    public static Func<IngameBoss>[] Raging(string heavy, string fast, string foul) =>
        Trio<LastIngameBoss>(heavy, fast, foul, boss => boss.stateColors = [Color.White, Color.Hex("#ffb070"), Danger]);

    static Func<IngameBoss>[] Trio<T>(string heavy, string fast, string foul, Action<T>? wire) where T : IngameBoss, new() =>
    [
        () => Boss(heavy, speed: 1, radius: 0.66f, frameRate: 6, wire),
        () => Boss(fast, speed: 1.55f, radius: 0.5f, frameRate: 12, wire),
        () => Fouling(Boss(foul, speed: 0.95f, radius: 0.58f, frameRate: 6, wire)),
    ];

    static T Boss<T>(string name, float speed, float radius, int frameRate, Action<T>? wire) where T : IngameBoss, new()
    {
        var boss = Hostile(name, speed, radius, [$"wave-bosses/{name}"], wire);
        boss.Clips().framePerSec = frameRate;
        return boss;
    }

    static IngameBoss Fouling(IngameBoss boss)
    {
        AddPukeTrail(boss, mouthY: -0.7f, retch => retch.Scale(boss.Owner, (0, 1), (0.25f, 1.08f), (0.4f, 1)));
        return boss;
    }
}
