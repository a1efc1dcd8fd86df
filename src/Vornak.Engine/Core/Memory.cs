namespace Vornak.Engine;

/// <summary>The game's requests for a full clean-up of its memory, made where a pause would go unnoticed.</summary>
public static class Memory
{
    /// <summary>A clean-up was asked for, and waits for the action to end.</summary>
    public static bool IsCleanUpDue { get; private set; }

    /// <summary>
    /// Asks for a full garbage collection. It runs between two frames, once the game is not in action
    /// (<see cref="App.IsInAction"/>), since any frame that it lands in is late.
    /// </summary>
    public static void CleanUp() => IsCleanUpDue = true;

    /// <summary>Called between frames.</summary>
    internal static void CleanUpIfDue()
    {
        if (!IsCleanUpDue || App.IsInAction) return;
        IsCleanUpDue = false;
        // Aggressive, so that the heap also hands back the regions it emptied, which a plain collection keeps for later.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    internal static void Reset() => IsCleanUpDue = false;
}
