/*
 * Names the positions in AudioManager's clip arrays and passes play requests to the scene's
 * AudioManager. The values are array indexes, so reordering sfxClips or bgmClips means changing
 * them too. Without a current AudioManager a call does nothing, and an index past the end of its
 * array is ignored there.
 */
namespace Vornak.Framework;

/// <summary>The sound effects, by their place in <see cref="AudioManager.sfxClips"/>.</summary>
public static class Sfx
{
    public const int Tick = 1;
    public const int BossDestroyed = 3;
    public const int BossTouched = 4;
    public const int Click = 5;
    public const int WaveCleared = 6;
    public const int GoodsArrive = 7;
    public const int EnemyDestroyed = 8;
    public const int BoardFalls = 9;
    public const int Alert = 10;
    public const int GameOverPopup = 11;
    public const int BattleStart = 12;
    public const int TankDamaged = 13;
    public const int Warning = 14;
    public const int Equip = 15;
    public const int Reward = 16;
    public const int DiaCounted = 17;
    public const int Pickup = 18;
    public const int CoinArrives = 19;
    public const int GameOverAfterManyBosses = 20;
    public const int NewBest = 21;
    public const int GameOver = 22;
    public const int BossEnters = 23;
    public const int FirstWhoosh = 24;
    public const int SecondWhoosh = 25;
    public const int BossShot = 28;
    public const int DogSummoned = 29;
    public const int DogDestroyed = 30;

    /// <summary>
    /// One more than the highest index, 30, not the number of names: 0, 2, 26 and 27 have none.
    /// </summary>
    public const int Count = 31;

    /// <summary>Plays an effect, in a scene that has sound.</summary>
    public static void Play(int effect) => AudioManager.Current?.PlaySfxByIndex(effect);
}

/// <summary>The music tracks, by their place in <see cref="AudioManager.bgmClips"/>.</summary>
public static class Music
{
    public const int Lobby = 0;
    public const int Battle = 1;

    /// <summary>
    /// Stops the track that played before, since AudioManager keeps one current track.
    /// </summary>
    public static void Play(int track) => AudioManager.Current?.PlayBgmByIndex(track);
}
