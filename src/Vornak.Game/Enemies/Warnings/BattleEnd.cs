namespace Vornak.Enemies;

/// <summary>For what must not be left standing when a battle is over.</summary>
public static class BattleEnd
{
    /// <summary>Calls the action whenever a battle ends, with results or without.</summary>
    public static void OnBattleOver(this Component listener, Action action)
    {
        listener.Listen(ConstValue.EventInGameEnd, action);
        listener.Listen(ConstValue.EventInGameForcedEnd, action);
    }
}
