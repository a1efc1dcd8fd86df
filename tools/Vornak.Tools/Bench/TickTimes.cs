using System.Diagnostics;

namespace Vornak.Tools.Bench;

/// <summary>What a run of frames cost, without drawing.</summary>
public sealed record TickTimes(double[] SortedMs, double BytesPerTick, int FullCollections)
{
    public double Ms(int percentile) => SortedMs[SortedMs.Length * percentile / 100];

    /// <param name="beforeEach">Sets the stage for a frame. It counts as part of the frame.</param>
    public static TickTimes Take(int count, Action beforeEach)
    {
        var times = new double[count];
        GC.Collect();
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            beforeEach();
            App.Tick();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        return new TickTimes(times, (double)bytes / count, GC.CollectionCount(2) - collections);
    }
}
