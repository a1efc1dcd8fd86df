namespace Vornak.Engine;

/// <summary>A static value that outlives scenes and starts afresh at every boot.</summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    int run = -1;
    T stored = default!;

    public T Value
    {
        get
        {
            if (run != App.Run) Value = initial is null ? default! : initial();
            return stored;
        }
        set => (stored, run) = (value, App.Run);
    }
}
