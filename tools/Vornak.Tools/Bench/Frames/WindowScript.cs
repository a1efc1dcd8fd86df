using System.Diagnostics;
using Vornak.Desktop.Window;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Bench.Frames;

/// <summary>
/// Plays a script in the real window through <see cref="TestGame"/>, and notes when each frame reaches the screen. The
/// script runs on a thread of its own, but only while the window waits for it before a step, so that the two never touch
/// the game at once.
/// </summary>
sealed class WindowScript : IWindowRider
{
    /// <summary>Ten minutes at sixty frames a second; presents past that go unnoted.</summary>
    const int MostPresents = 36_000;

    readonly long start = Stopwatch.GetTimestamp();
    readonly double[] presents = new double[MostPresents];
    readonly int[] fullCollections = new int[MostPresents];
    readonly List<SessionMark> marks = [];
    readonly SemaphoreSlim scriptsTurn = new(0), windowsTurn = new(0);
    int presented;
    volatile bool isOver;

    /// <param name="script">Plays the session, and names each part of it as it begins.</param>
    public WindowScript(Action<TestGame, Action<string>> script) => new Thread(() =>
    {
        scriptsTurn.Wait();
        try
        {
            script(TestGame.Riding(AwaitStep), Mark);
            Mark("end");
        }
        catch (Exception error)
        {
            Fault = error;
        }
        isOver = true;
        windowsTurn.Release();
    })
    { IsBackground = true, Name = "Script" }.Start();

    public Exception? Fault { get; private set; }

    public SessionLog Log => new(presents[..presented], fullCollections[..presented], marks);

    public void BeforeStep()
    {
        if (isOver)
        {
            App.Quit();
            return;
        }
        scriptsTurn.Release();
        windowsTurn.Wait();
    }

    public void Presented()
    {
        if (presented == MostPresents) return;
        (presents[presented], fullCollections[presented]) = (Now, GC.CollectionCount(2));
        presented++;
    }

    double Now => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>Lets the window take one step, and waits for its next.</summary>
    void AwaitStep()
    {
        windowsTurn.Release();
        scriptsTurn.Wait();
    }

    void Mark(string part) => marks.Add(new SessionMark(part, Now, GC.CollectionCount(2)));
}
