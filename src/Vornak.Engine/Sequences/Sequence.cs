namespace Vornak.Engine;

/// <summary>The handle of a step sequence. The default handle is one that is not running.</summary>
public readonly struct Sequence
{
    internal Sequence(SequenceRunner? runner, int ticket) => (Runner, Ticket) = (runner, ticket);

    public bool IsRunning => Runner is not null && Runner.Ticket == Ticket && Runner.IsRunning;

    internal SequenceRunner? Runner { get; }

    /// <summary>Runners are reused; the ticket tells this use from later ones.</summary>
    internal int Ticket { get; }

    public void Stop()
    {
        if (IsRunning) Runner!.Stop();
    }
}
