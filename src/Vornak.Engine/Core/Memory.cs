namespace Vornak.Engine;

/// <summary>The game's requests for a full clean-up of its memory, made where a pause would go unnoticed.</summary>
public static class Memory
{
    static bool isCleanUpDue;

    /// <summary>
    /// Asks for a full garbage collection. It runs between two frames, once the game is not in action
    /// (<see cref="App.IsInAction"/>), since any frame that it lands in is late.
    /// </summary>
    public static void CleanUp() => isCleanUpDue = true;

    /// <summary>Called between frames.</summary>
    internal static void CleanUpIfDue()
    {
        if (!isCleanUpDue || App.IsInAction) return;
        isCleanUpDue = false;
        GC.Collect();
    }

    internal static void Reset() => isCleanUpDue = false;
}
